using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Volleyball.Protocol.Rooms;

namespace Volleyball.Services;

/// <summary>Connections to the hubs of the game server.</summary>
internal static class ServerHubs
{
    // The lobbies give up after four seconds.
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(4);

    public static HubConnection CreateHub(this ServerAccess server, string path) => new HubConnectionBuilder()
        .WithUrl(new Uri(server.Address, path), HttpTransportType.WebSockets, http =>
        {
            http.SkipNegotiation = true;
            http.Headers["Authorization"] = server.Authorization;
            if (server.Address.IsLoopback)
                http.WebSocketConfiguration = socket => socket.Proxy = null;
        })
        .AddMessagePackProtocol()
        .WithKeepAliveInterval(HubTiming.KeepAlive)
        .WithServerTimeout(HubTiming.Timeout)
        .Build();

    /// <summary>False when the server cannot be reached in time, for whatever reason.</summary>
    public static async Task<bool> TryStartAsync(this HubConnection hub)
    {
        using var timeout = new CancellationTokenSource(ConnectTimeout);
        var start = hub.StartAsync(timeout.Token);
        await start.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return start.IsCompletedSuccessfully;
    }
}
