using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Volleyball.Playtest.Abuse;

/// <summary>
/// Talks HTTP to the server from one loopback address of its own. The whole of 127/8 is loopback, so many such clients
/// look to the server like many machines.
/// </summary>
internal sealed class Client
{
    private static int lastAddress = 1;
    private static long lastId = Environment.ProcessId * 1_000_000L;

    private readonly Uri server;

    public Client(Uri server, IPAddress? from = null)
    {
        this.server = server;
        From = from ?? NextAddress();
        Http = new HttpClient(Handler(From)) { Timeout = TimeSpan.FromSeconds(30) };
    }

    public IPAddress From { get; }

    public HttpClient Http { get; }

    public static IPAddress NextAddress()
    {
        var n = Interlocked.Increment(ref lastAddress);
        return new IPAddress([127, 0, (byte)(n / 250), (byte)(1 + (n % 250))]);
    }

    public static SocketsHttpHandler Handler(IPAddress from) => new()
    {
        UseProxy = false,
        MaxConnectionsPerServer = 512,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };

    public static string NewId() => $"{Interlocked.Increment(ref lastId)}";

    /// <summary>Registers a new account under a name of letters.</summary>
    public async Task<Account?> TryRegister(string name)
    {
        var account = new Account(this, NewId(), Guid.NewGuid().ToString());
        return await account.Result(HttpRequestType.Register, new NetworkRegister(name, profile: 2)) == 1
            ? account
            : null;
    }

    public async Task<Account> Register(string name) =>
        await TryRegister(name) ?? throw new StartupException($"The server refused to register {name}.");

    public async Task<(HttpStatusCode Status, string Body)> Send(
        HttpMethod method, string path, string? body, string? secret)
    {
        using var request = new HttpRequestMessage(method, new Uri(server, path));
        request.Content = body is null ? null : new StringContent(body);
        if (secret is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", secret);
        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}

/// <summary>An account and the client that made it.</summary>
internal sealed record Account(Client Client, string Id, string Secret)
{
    public string Authorization => $"Bearer {Secret}";

    public Volleyball.Services.ServerAccess Access(Uri server) => new(server, Secret);

    /// <summary>The reply's result, or <see cref="int.MinValue"/> when the reply is not one.</summary>
    public async Task<int> Result(HttpRequestType type, NetworkJson body)
    {
        var (status, text) = await Ask(type, body);
        return status == HttpStatusCode.OK && JsonFormat.TryFromJson<NetworkError>(text) is { } reply
            ? reply.result
            : int.MinValue;
    }

    public Task<(HttpStatusCode Status, string Body)> Ask(HttpRequestType type, NetworkJson body)
    {
        body.user_id = Id;
        return Client.Send(HttpMethod.Post, type.Path(), body.ToJson(), Secret);
    }

    public async Task<T?> Read<T>(HttpRequestType type, NetworkJson body)
        where T : class
    {
        var (status, text) = await Ask(type, body);
        return status == HttpStatusCode.OK ? JsonFormat.TryFromJson<T>(text) : null;
    }

    /// <summary>Logs in to the friends network and answers the social id.</summary>
    public async Task<string> JoinFriends()
    {
        var (_, text) = await Client.Send(HttpMethod.Post, FriendsProtocol.Session, "", Secret);
        return JsonFormat.FromJson<FriendsSession>(text).id;
    }
}
