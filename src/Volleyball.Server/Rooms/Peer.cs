using Volleyball.Protocol.Rooms;
using Volleyball.Server.Accounts;
using static Volleyball.Server.Rooms.RuleBrokenException;

namespace Volleyball.Server.Rooms;

/// <summary>One connected game: checks what it sends and passes it to the directory or to its room.</summary>
internal sealed class Peer(Account account, Outbox outbox, RoomDirectory rooms, ILogger log)
{
    private readonly Lock gate = new();

    // A match sends about 70 a second: the streams of an avatar and a ball, and a few calls.
    private readonly RateLimit rate = new(perSecond: 300, burst: 1000);
    private Seat? seat;
    private JoinRandomRoom? failedSearch;
    private bool closed;

    public string AccountId => account.Id;

    public string Nickname => account.Name;

    /// <summary>The account's id on the friends network as it connected, if it had one.</summary>
    public string? SocialId => account.SocialId;

    public Outbox Outbox => outbox;

    public void Receive(byte[] frame)
    {
        lock (gate)
        {
            if (closed)
                return;

            try
            {
                Require(rate.TryTake(rooms.Now), "too many messages");
                Require(RoomCodec.TryDecode(frame, out var packet), "a malformed message");
                Handle(packet.Message);
            }
            catch (RuleBrokenException breach)
            {
                log.LogWarning("Dropped the connection of account {Account}: {Breach}", account.Id, breach.Message);
                Close(DisconnectCause.RuleBroken);
            }
        }
    }

    /// <summary>Takes the peer out of the room, as if it had left, unless it has left that seat already.</summary>
    public void Evict(Seat stalled)
    {
        lock (gate)
        {
            if (closed || seat != stalled)
                return;

            Leave();
            outbox.Add(new RoomLeft());
        }
    }

    public void Close(DisconnectCause cause)
    {
        lock (gate)
        {
            closed = true;
            Leave();
            outbox.Close(cause);
        }
    }

    private void Handle(RoomMessage message)
    {
        switch (message)
        {
            case Ping ping:
                outbox.Add(new Pong(ping.ClientTime, rooms.Now));
                break;
            case JoinRandomRoom search when seat is null:
                seat = rooms.JoinRandom(this, search);
                failedSearch = seat is null ? search : null;
                break;
            case CreateRoom create when seat is null:
                seat = rooms.Create(this, create, failedSearch);
                failedSearch = null;
                break;
            case JoinRoom join when seat is null:
                seat = rooms.Join(this, join.Name);
                break;
            case LeaveRoom when seat is not null:
                Leave();
                outbox.Add(new RoomLeft());
                break;
            case not null when seat is not null:
                seat.Room.Relay(seat, message);
                break;
            default:
                throw new RuleBrokenException("a message outside a room");
        }
    }

    private void Leave()
    {
        if (seat is not null)
            rooms.Leave(seat);
        seat = null;
    }
}
