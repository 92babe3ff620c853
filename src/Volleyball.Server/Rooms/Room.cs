using Volleyball.Protocol.Rooms;
using Volleyball.Server.Ranks;
using static Volleyball.Server.Rooms.RuleBrokenException;

namespace Volleyball.Server.Rooms;

/// <summary>
/// Relays between its participants and never simulates. Its lock is what gives everyone the same order.
/// </summary>
internal sealed class Room(CreateRoom setup, long serial, double openedAt)
{
    private const int MaxObjectsEach = 64;
    private const int MaxKeptCalls = 64;

    // The lobby of the game's rank searches and rooms.
    private const string RankLobby = "Volleyball";

    private readonly Lock gate = new();
    private readonly List<Seat> seats = [];
    private readonly PropertyTable properties = setup.Properties;

    // What a latecomer needs to catch up: the living objects and the buffered calls, in their order.
    private readonly List<KeptFrame> kept = [];
    private int lastId;
    private volatile bool closed;

    public string Name => setup.Name;

    public long Serial => serial;

    public bool IsClosed => closed;

    private Seat Master => seats[0];

    /// <summary>Whether a search may end here. Nobody is matched against a stale connection of their own.</summary>
    public bool Suits(Peer peer, JoinRandomRoom search, int? filter)
    {
        lock (gate)
        {
            return setup.IsVisible && FindObstacle() is null
                && search.Lobby == setup.Lobby
                && (search.MaxPlayers == 0 || search.MaxPlayers == setup.MaxPlayers)
                && (filter is null || (properties.TryGet(RoomProtocol.FilterKey, out int key) && key == filter))
                && !seats.Exists(seat => seat.Peer.AccountId == peer.AccountId);
        }
    }

    /// <summary>
    /// The master of the room, while it holds the newcomer and is full and open to searches, as it is before a match.
    /// </summary>
    public Seat? WaitingMaster(Seat newcomer)
    {
        lock (gate)
        {
            return setup.IsVisible && !closed && seats.Count >= setup.MaxPlayers && seats.Contains(newcomer)
                && Master != newcomer
                    ? Master
                    : null;
        }
    }

    public List<Peer> PeersOf(string accountId)
    {
        lock (gate)
            return seats.Where(seat => seat.Peer.AccountId == accountId).Select(seat => seat.Peer).ToList();
    }

    public Seat? TryAdmit(Peer peer, out JoinError obstacle)
    {
        lock (gate)
        {
            obstacle = FindObstacle() ?? default;
            if (obstacle != default)
                return null;

            var number = Enumerable.Range(0, setup.MaxPlayers).Except(seats.Select(seat => seat.Info.Number)).First();
            var newcomer = new Seat(this, peer, ++lastId, number);
            Send(RoomCodec.Encode(new ParticipantJoined(newcomer.Info)));
            seats.Add(newcomer);

            var everyone = seats.ConvertAll(seat => seat.Info);
            peer.Outbox.Add(
                new RoomJoined(Name, Created: lastId == 1, newcomer.Id, Master.Id, openedAt, properties, everyone));
            foreach (var entry in kept)
                peer.Outbox.Add(entry.Frame);
            return newcomer;
        }
    }

    /// <summary>Frees the seat and answers whether anyone is left.</summary>
    /// <param name="walkOvers">Hears of the player whose opponent left a rank match under way.</param>
    public bool Remove(Seat leaver, WalkOvers walkOvers)
    {
        lock (gate)
        {
            seats.Remove(leaver);
            kept.RemoveAll(entry => entry.Sender == leaver.Id || entry.View.Owner == leaver.Id);

            // The master closes a match room when the match starts. Witnessed before the notice, as the one left behind
            // reports its win as soon as it hears.
            if (closed && setup.IsVisible && setup.Lobby == RankLobby && seats is [var winner]
                && winner.Peer.AccountId != leaver.Peer.AccountId)
                walkOvers.Witness(winner.Peer.AccountId);

            if (seats.Count > 0)
                Send(RoomCodec.Encode(new ParticipantLeft(leaver.Id, Master.Id)));
            return seats.Count > 0;
        }
    }

    /// <exception cref="RuleBrokenException">The sender has no right to send this.</exception>
    public void Relay(Seat sender, RoomMessage message)
    {
        var frame = RoomCodec.Encode(message, sender.Id);
        lock (gate)
        {
            switch (message)
            {
                case ObjectState state:
                    Require(sender.Objects.Contains(state.View), "streaming an object it does not own");
                    Send(frame, except: sender);
                    break;
                case RemoteCall call:
                    RelayCall(sender, call, frame);
                    break;
                case CreateObject create:
                    Require(NetworkTemplates.IsKnown(create.Template), "an unknown template");
                    Require(create.View.Owner == sender.Id && sender.Objects.Add(create.View), "a wrong object id");
                    Require(sender.Objects.Count <= MaxObjectsEach, "too many objects");
                    kept.Add(new KeptFrame(sender.Id, create.View, IsCall: false, frame));
                    Send(frame, except: sender);
                    break;
                case DestroyObject destroy:
                    Require(sender.Objects.Remove(destroy.View), "destroying an object it does not own");
                    kept.RemoveAll(entry => entry.View == destroy.View);
                    Send(frame, except: sender);
                    break;
                case ParticipantProperties update:
                    Change(sender.Info.Properties, update.Changes, frame);
                    break;
                case RoomProperties update when sender == Master:
                    Change(properties, update.Changes, frame);
                    break;
                case CloseRoom when sender == Master:
                    closed = true;
                    break;
                default:
                    throw new RuleBrokenException($"a {message.GetType().Name} it may not send");
            }
        }
    }

    private JoinError? FindObstacle() =>
        closed ? JoinError.RoomClosed : seats.Count >= setup.MaxPlayers ? JoinError.RoomFull : null;

    private void RelayCall(Seat sender, RemoteCall call, byte[] frame)
    {
        if (call.Target == CallTarget.AllBufferedViaServer)
        {
            Require(
                kept.Count(entry => entry.IsCall && entry.Sender == sender.Id) < MaxKeptCalls, "too many kept calls");
            kept.Add(new KeptFrame(sender.Id, call.View, IsCall: true, frame));
        }

        if (call.Target == CallTarget.Master)
            Master.Peer.Outbox.Add(frame);
        else
            Send(frame, except: call.Target is CallTarget.All or CallTarget.Others ? sender : null);
    }

    private void Change(PropertyTable table, PropertyTable changes, byte[] frame)
    {
        Require(table.Keys.Union(changes.Keys).Count() <= RoomProtocol.MaxItems, "too many properties");
        table.Merge(changes);
        Send(frame);
    }

    private void Send(byte[] frame, Seat? except = null)
    {
        foreach (var seat in seats)
        {
            if (seat != except)
                seat.Peer.Outbox.Add(frame);
        }
    }

    private sealed record KeptFrame(int Sender, ViewId View, bool IsCall, byte[] Frame);
}
