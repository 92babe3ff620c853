using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Volleyball.Playtest.Abuse;

/// <summary>A room-hub connection that sends but never reads a byte of what comes back.</summary>
internal sealed class DeafConnection : IDisposable
{
    private static readonly MessagePackHubProtocol Protocol = new();
    private static readonly byte[] Handshake =
        Encoding.UTF8.GetBytes("{\"protocol\":\"messagepack\",\"version\":1}\u001e");

    private readonly ClientWebSocket socket = new();
    private readonly HttpMessageInvoker invoker;

    private DeafConnection(Account account) => invoker = new HttpMessageInvoker(Client.Handler(account.Client.From));

    /// <summary>Whether the connection is still open as far as this end knows.</summary>
    public bool IsOpen => socket.State == WebSocketState.Open;

    public static async Task<DeafConnection> Open(Uri server, Account account)
    {
        var connection = new DeafConnection(account);
        var path = $"{RoomProtocol.Path}?{RoomProtocol.VersionQuery}={RoomProtocol.Version}";
        var address = new UriBuilder(new Uri(server, path)) { Scheme = "ws" };
        connection.socket.Options.SetRequestHeader("Authorization", account.Authorization);
        await connection.socket.ConnectAsync(address.Uri, connection.invoker, CancellationToken.None);
        await connection.socket.SendAsync(Handshake, WebSocketMessageType.Binary, true, CancellationToken.None);
        return connection;
    }

    /// <summary>Sends one room message; false once the server has let the connection go.</summary>
    public async Task<bool> Send(RoomMessage message)
    {
        var invocation = new InvocationMessage(RoomProtocol.SendMethod, [RoomCodec.Encode(message)]);
        var bytes = Protocol.GetMessageBytes(invocation);
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            await socket.SendAsync(bytes, WebSocketMessageType.Binary, true, timeout.Token);
            return true;
        }
        catch (Exception error)
            when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        socket.Abort();
        socket.Dispose();
        invoker.Dispose();
    }
}
