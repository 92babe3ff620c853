using System.Globalization;
using System.Text.RegularExpressions;
using Volleyball.Protocol.Rooms;
using Volleyball.Server.Ranks;

namespace Volleyball.Server.Rooms;

/// <summary>The rooms that exist, and the three ways into one. A refused peer is told why and gets no seat.</summary>
internal sealed partial class RoomDirectory(ServerOptions options, WalkOvers walkOvers)
{
    private const int MaxRoomSize = 8;

    // A match has two players, so a room that searches can find has two seats: more would gather strangers.
    private const int MatchSeats = 2;

    // The game names a friends game's room after the social ids of the two it was made for.
    private const string FriendsRoomPrefix = "FB_";

    private readonly Lock gate = new();
    private readonly Dictionary<string, Room> rooms = [];
    private readonly long startedAt = options.Clock.GetTimestamp();
    private long lastSerial;

    /// <summary>Seconds since the server started: the clock with which clients synchronise.</summary>
    public double Now => options.Clock.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>Tells apart rooms that had the same name one after another.</summary>
    public long? SerialOf(string name)
    {
        lock (gate)
            return rooms.GetValueOrDefault(name)?.Serial;
    }

    /// <param name="failedSearch">What the peer has just looked for in vain, if anything.</param>
    public Seat? Create(Peer peer, CreateRoom setup, JoinRandomRoom? failedSearch)
    {
        if (setup.Name == "" || setup.MaxPlayers is < 1 or > MaxRoomSize
            || (setup.IsVisible && setup.MaxPlayers != MatchSeats) || !MayEnter(peer, setup.Name))
            return Refuse(peer, JoinKind.Create, JoinError.InvalidRequest);

        EvictOthers(peer);
        lock (gate)
        {
            // Two who search at the same moment both find nothing, and would wait for each other in a room apiece.
            if (setup.IsVisible && failedSearch is not null && TryParseFilter(failedSearch.Filter, out var filter)
                && JoinLongestWaiting(peer, failedSearch, filter) is { } seat)
            {
                return seat;
            }

            // A closed room gives up its name, so a rematch need not wait for a friend to leave the last result screen.
            if (rooms.GetValueOrDefault(setup.Name) is { IsClosed: false })
                return Refuse(peer, JoinKind.Create, JoinError.NameTaken);

            var room = rooms[setup.Name] = new Room(setup, ++lastSerial, Now);
            return room.TryAdmit(peer, out _);
        }
    }

    public Seat? Join(Peer peer, string name)
    {
        if (!MayEnter(peer, name))
            return Refuse(peer, JoinKind.ByName, JoinError.InvalidRequest);

        EvictOthers(peer);
        lock (gate)
        {
            if (!rooms.TryGetValue(name, out var room))
                return Refuse(peer, JoinKind.ByName, JoinError.NoSuchRoom);

            return Watch(room.TryAdmit(peer, out var obstacle)) ?? Refuse(peer, JoinKind.ByName, obstacle);
        }
    }

    public Seat? JoinRandom(Peer peer, JoinRandomRoom search)
    {
        if (!TryParseFilter(search.Filter, out var filter))
            return Refuse(peer, JoinKind.Random, JoinError.InvalidRequest);

        EvictOthers(peer);
        lock (gate)
            return JoinLongestWaiting(peer, search, filter) ?? Refuse(peer, JoinKind.Random, JoinError.NoMatch);
    }

    public void Leave(Seat seat)
    {
        lock (gate)
        {
            if (!seat.Room.Remove(seat, walkOvers) && rooms.GetValueOrDefault(seat.Room.Name) == seat.Room)
                rooms.Remove(seat.Room.Name);
        }
    }

    private static bool TryParseFilter(string text, out int? filter)
    {
        var digits = Filter().Match(text).Groups[1].ValueSpan;
        filter = int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : null;
        return filter is not null || text == "";
    }

    private static bool MayEnter(Peer peer, string name) =>
        !name.StartsWith(FriendsRoomPrefix, StringComparison.Ordinal)
        || (peer.SocialId is { } own && name[FriendsRoomPrefix.Length..].Split('_') is [var first, var second]
            && (own == first || own == second));

    /// <summary>
    /// Takes the account's other connections out of their open rooms, so that nobody holds several at once. The newest
    /// connection wins: an older one may be dead without anyone knowing yet.
    /// </summary>
    private void EvictOthers(Peer peer)
    {
        if (!options.Limits.OneRoomPerAccount)
            return;

        List<Peer> others;
        lock (gate)
            others = [.. rooms.Values.Where(room => !room.IsClosed).SelectMany(room => room.PeersOf(peer.AccountId))];

        // Outside the lock, as a peer that closes leaves its room through it.
        foreach (var other in others.Where(other => other != peer))
            other.Close(DisconnectCause.LinkLost);
    }

    private static Seat? Refuse(Peer peer, JoinKind kind, JoinError error)
    {
        peer.Outbox.Add(new JoinFailed(kind, error, error switch
        {
            JoinError.NoMatch => "No room matches the search.",
            JoinError.NameTaken => "A room of that name exists already.",
            JoinError.NoSuchRoom => "The room does not exist.",
            JoinError.RoomFull => "The room is full.",
            JoinError.RoomClosed => "The room is closed.",
            _ => "The request is not valid.",
        }));
        return null;
    }

    private Seat? JoinLongestWaiting(Peer peer, JoinRandomRoom search, int? filter) =>
        Watch(rooms.Values.Where(room => room.Suits(peer, search, filter) && MayEnter(peer, room.Name))
            .MinBy(room => room.Serial)?.TryAdmit(peer, out _));

    // A master that never starts the match would hold whoever its room caught, who has no way out but back to the menu.
    private Seat? Watch(Seat? newcomer)
    {
        // Never on this thread, which holds the locks that taking out a peer takes in another order.
        if (newcomer?.Room.WaitingMaster(newcomer) is not null)
            _ = Task.Run(() => TakeOutIfStillWaiting(newcomer));
        return newcomer;
    }

    private async Task TakeOutIfStillWaiting(Seat newcomer)
    {
        await Task.Delay(options.Limits.FullRoomWait, options.Clock);
        if (newcomer.Room.WaitingMaster(newcomer) is { } master)
            master.Peer.Evict(master);
    }

    [GeneratedRegex($"^ *{RoomProtocol.FilterKey} *= *(-?[0-9]+) *$")]
    private static partial Regex Filter();
}
