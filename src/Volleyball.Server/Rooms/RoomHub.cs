/*
 * Admits a connection after checking protocol version, account and connection limit in turn, then
 * keeps its peer and lease in the connection's items. SignalR makes a new hub object for each
 * call, so those items carry the state from connecting to disconnecting. A refused connection gets
 * a goodbye through its outbox and no peer, so its frames are ignored.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.SignalR;
using Volleyball.Protocol.Rooms;
using Volleyball.Server.Accounts;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Rooms;

/// <summary>
/// The door of the room service: it admits a connection and passes its frames to its <see cref="Peer"/>.
/// </summary>
internal sealed class RoomHub(
    AccountStore accounts,
    RoomDirectory rooms,
    RoomConnections connections,
    MemoryReturn memory,
    ServerOptions options,
    IHubContext<RoomHub> hub,
    ILogger<RoomHub> log) : Hub
{
    private Peer? Peer
    {
        get => Context.Items.TryGetValue(nameof(Peer), out var peer) ? (Peer?)peer : null;
        set => Context.Items[nameof(Peer)] = value;
    }

    public override Task OnConnectedAsync()
    {
        memory.Opened();
        var request = Context.GetHttpContext()?.Request;
        // Delivery outlasts this hub object, so the outbox sends through the hub context.
        var outbox = new Outbox(hub.Clients.Client(Context.ConnectionId), Context.Abort, options.Limits.OutboxBytes);

        // A missing version fails to parse and is refused like a wrong one.
        if (!int.TryParse(request?.Query[RoomProtocol.VersionQuery], out var version)
            || version != RoomProtocol.Version)
            outbox.Close(DisconnectCause.WrongVersion);
        else if (accounts.FindCaller(request) is not { } account)
            outbox.Close(DisconnectCause.UnknownAccount);
        else if (connections.TryOpen(account.Id) is not { } lease)
            outbox.Close(DisconnectCause.RuleBroken);
        else
            (Peer, Context.Items[nameof(RateLimitLease)]) = (new Peer(account, outbox, rooms, log), lease);

        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        memory.Closed();
        // The seat is given up before the lease frees the account's connection slot.
        Peer?.Close(DisconnectCause.LinkLost);
        (Context.Items.TryGetValue(nameof(RateLimitLease), out var lease) ? lease as RateLimitLease : null)?.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>
    /// A null frame becomes an empty one and still counts against the peer's rate.
    /// </summary>
    [HubMethodName(RoomProtocol.SendMethod)]
    public void Send(byte[]? frame) => Peer?.Receive(frame ?? []);
}
