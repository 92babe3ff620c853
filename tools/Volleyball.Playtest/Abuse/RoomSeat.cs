using System.Collections.Concurrent;
using System.Diagnostics;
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

    private static double Now => Stopwatch.GetElapsedTime(0).TotalSeconds;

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
        while (received.TryTake(out var message, Patience))
        {
            if (message is RoomJoined joined)
            {
                Avatar = new ViewId(joined.LocalId, 1);
                return joined;
            }

            if (message is JoinFailed or Goodbye)
                return null;
        }

        return null;
    }

    public void Send(RoomMessage message) => connection.Send(message);

    /// <summary>A state of the size of an avatar's, stamped with the time it leaves.</summary>
    public void SendState(bool measured) =>
        connection.Send(
            new ObjectState(Avatar, Now, [measured, 3, 123456789, (short)100, 80f, 100f, Vector2.One, 0.01f]));

    public void OnConnected() => connected.TrySetResult(true);

    public void OnPacket(RoomPacket packet)
    {
        if (packet.Message is ObjectState { Values: [true, ..] } state)
            RelayMs.Enqueue((Now - state.SentAt) * 1000);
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
