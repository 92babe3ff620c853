using Microsoft.AspNetCore.SignalR;
using Volleyball.Protocol.Rooms;
using Volleyball.Server.Accounts;

namespace Volleyball.Server.Rooms;

/// <summary>
/// The door of the room service: it admits a connection and passes its frames to its <see cref="Peer"/>.
/// </summary>
internal sealed class RoomHub(
    AccountStore accounts, RoomDirectory rooms, IHubContext<RoomHub> hub, ILogger<RoomHub> log) : Hub
{
    private Peer? Peer
    {
        get => Context.Items.TryGetValue(nameof(Peer), out var peer) ? (Peer?)peer : null;
        set => Context.Items[nameof(Peer)] = value;
    }

    public override Task OnConnectedAsync()
    {
        var request = Context.GetHttpContext()?.Request;
        var outbox = new Outbox(hub.Clients.Client(Context.ConnectionId), Context.Abort);

        if (!int.TryParse(request?.Query[RoomProtocol.VersionQuery], out var version)
            || version != RoomProtocol.Version)
            outbox.Close(DisconnectCause.WrongVersion);
        else if (accounts.FindCaller(request) is not { } account)
            outbox.Close(DisconnectCause.UnknownAccount);
        else
            Peer = new Peer(account.Id, account.Name, outbox, rooms, log);

        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        Peer?.Close(DisconnectCause.LinkLost);
        return Task.CompletedTask;
    }

    [HubMethodName(RoomProtocol.SendMethod)]
    public void Send(byte[]? frame) => Peer?.Receive(frame ?? []);
}
