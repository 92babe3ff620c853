using System.Collections.Concurrent;
using Volleyball.Services;
using Volleyball.Services.Rooms;

namespace Volleyball.Scenarios;

/// <summary>
/// Somebody else on the server, played by a script: an account, its requests and a bare room connection.
/// </summary>
public sealed class OtherPlayer : IRoomListener, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    private static int lastId;

    private readonly BlockingCollection<RoomMessage> received = [];
    private IRoomConnection? connection;
    private double roomOpenedAt;

    /// <summary>Registers the account.</summary>
    public OtherPlayer(Uri server, string name)
    {
        Access = new ServerAccess(server, Guid.NewGuid().ToString());
        if (Ask(HttpRequestType.Register, new NetworkRegister(name, profile: 3)) != NetworkError.Accepted)
            throw new ScenarioException($"The server refused to register {name}.");
    }

    public string Id { get; } = $"{Environment.ProcessId}0{Interlocked.Increment(ref lastId)}";

    public ServerAccess Access { get; }

    public double RoomTime => connection!.ServerTime - roomOpenedAt;

    /// <summary>Makes a game request and answers its result.</summary>
    public int Ask(HttpRequestType type, NetworkJson body)
    {
        body.user_id = Id;
        return Post<NetworkError>(type.Path(), body.ToJson()).result;
    }

    /// <summary>Logs in to Friends with that much money, and answers the social id.</summary>
    public string JoinFriends(int money = 0)
    {
        Ask(HttpRequestType.SetUserMoney, new NetworkSetUserMoney(money));
        return Post<FriendsSession>(FriendsProtocol.Session, "").id;
    }

    /// <summary>Connects to the room service and enters a room by one of the three requests.</summary>
    public RoomJoined Enter(RoomMessage request)
    {
        connection = new RoomClient(Access, RoomLinkOptions.Default, mainThread: null).Connect(this);
        Expect<Pong>();
        Send(request);
        var joined = Expect<RoomJoined>();
        roomOpenedAt = joined.OpenedAt;
        return joined;
    }

    /// <summary>
    /// Like <see cref="Enter"/>, but answers null when the room service cannot be reached or turns the request down.
    /// </summary>
    public RoomJoined? TryEnter(RoomMessage request)
    {
        Leave();
        connection = new RoomClient(Access, RoomLinkOptions.Default, mainThread: null).Connect(this);
        if (Next<Pong, Goodbye>() is not Pong)
            return null;
        Send(request);
        var answer = Next<RoomJoined, JoinFailed>();
        if (answer is RoomJoined joined)
            roomOpenedAt = joined.OpenedAt;
        return answer as RoomJoined;
    }

    /// <summary>A message that has arrived, without waiting for one.</summary>
    public RoomMessage? Received() => received.TryTake(out var message) ? message : null;

    public void Send(RoomMessage message) => connection!.Send(message);

    /// <summary>Disconnects from the room service, if connected, and forgets what it had sent.</summary>
    public void Leave()
    {
        connection?.Close();
        connection = null;
        while (received.TryTake(out _))
        {
        }
    }

    /// <summary>Waits for the next message of that kind, and drops those before it.</summary>
    public T Expect<T>() where T : RoomMessage
    {
        while (received.TryTake(out var message, Patience))
        {
            if (message is T expected)
                return expected;
        }

        throw new ScenarioException($"The other player got no {typeof(T).Name}.");
    }

    /// <summary>Disconnects from the room service.</summary>
    public void Dispose() => connection?.Close();

    // The first of either kind, or null when neither comes in time.
    private RoomMessage? Next<TOne, TOther>() where TOne : RoomMessage where TOther : RoomMessage
    {
        while (received.TryTake(out var message, Patience))
        {
            if (message is TOne or TOther)
                return message;
        }

        return null;
    }

    void IRoomListener.OnConnected() => received.Add(new Pong(0, 0));

    void IRoomListener.OnPacket(RoomPacket packet) => received.Add(packet.Message);

    void IRoomListener.OnClosed(DisconnectCause cause) => received.Add(new Goodbye(cause));

    private TReply Post<TReply>(string path, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Access.Address, path));
        request.Content = new StringContent(body);
        request.Headers.Add("Authorization", Access.Authorization);
        using var response = Http.Send(request);
        return JsonFormat.FromJson<TReply>(new StreamReader(response.Content.ReadAsStream()).ReadToEnd());
    }
}
