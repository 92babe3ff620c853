using System.Collections.Concurrent;
using Volleyball.Playtest.Benchmarks;
using Volleyball.Services.Rooms;

namespace Volleyball.Playtest.Abuse;

/// <summary>A connection to the room hub as the game makes it, which keeps what arrives.</summary>
internal sealed class RoomSeat : IRoomListener, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly BlockingCollection<RoomMessage> received = [];
    private readonly TaskCompletionSource<bool> connected = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private IRoomConnection connection = null!;

    public ConcurrentQueue<double> RelayMs { get; } = new();

    public ViewId Avatar { get; private set; }

    public Account Account { get; private set; } = null!;

    /// <summary>Connects, or answers null when the hub turns the connection away.</summary>
    public static async Task<RoomSeat?> Connect(Uri server, Account account)
    {
        var seat = new RoomSeat { Account = account };
        var client = new RoomClient(account.Access(server), RoomLinkOptions.Default, mainThread: null);
        seat.connection = client.Connect(seat);
        return await seat.connected.Task.WaitAsync(Patience) ? seat : null;
    }

    /// <summary>Asks for a room and answers the one it got, or null.</summary>
    public RoomJoined? Enter(RoomMessage request)
    {
        connection.Send(request);
        var joined = Await<RoomJoined>();
        if (joined is not null)
            Avatar = new ViewId(joined.LocalId, 1);
        return joined;
    }

    /// <summary>Skips to the next message of the kind, or answers null when a refusal or the end comes first.</summary>
    public T? Await<T>()
        where T : RoomMessage
    {
        while (received.TryTake(out var message, Patience))
        {
            if (message is T wanted)
                return wanted;
            if (message is JoinFailed or Goodbye)
                return null;
        }

        return null;
    }

    public void Send(RoomMessage message) => connection.Send(message);

    public void SendState(bool measured) => connection.Send(RelayStamp.State(Avatar, measured));

    public void OnConnected() => connected.TrySetResult(true);

    public void OnPacket(RoomPacket packet)
    {
        if (RelayStamp.RelayMs(packet.Message) is { } relayMs)
            RelayMs.Enqueue(relayMs);
        else if (packet.Message is not ObjectState)
            received.Add(packet.Message);
    }

    public void OnClosed(DisconnectCause cause)
    {
        connected.TrySetResult(false);
        received.Add(new Goodbye(cause));
    }

    public void Dispose() => connection.Close();
}
