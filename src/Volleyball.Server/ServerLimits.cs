namespace Volleyball.Server;

/// <summary>
/// What one client may ask of a <see cref="GameServer"/>. The defaults lie well beyond what real play asks for, and
/// well below what would let one client cheat others, block them or starve the server.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>The name under which the command line sets each limit.</summary>
    internal const string Section = "limits";

    // The largest request body; a save of it must fit in the allowance.
    internal const int MaxSaveBytes = 256 * 1024;

    // A reader is an open connection of its own.
    private const int MostDatabaseReaders = 64;

    /// <summary>For tools and tests that play many accounts from one address at full speed.</summary>
    public static ServerLimits Lifted { get; } = new()
    {
        ShortestRankGame = TimeSpan.Zero,
        RequestsPerSecond = 1_000_000,
        RegistrationsPerHour = 1_000_000,
        RoomConnectionsPerAccount = 100_000,
        OneRoomPerAccount = false,
        InvitationsPerMinute = 1_000_000,
        HubConnectionsPerAddress = 1_000_000,
        HubConnections = 1_000_000,
        SaveKilobytesPerMinute = 1_000_000,
        UnknownSecretsPerMinute = 1_000_000,
        RankWinSpacing = TimeSpan.Zero,
    };

    /// <summary>
    /// How long after its start a rank game can be won at the soonest, with some room to spare: five points, each a
    /// serve's flight and the 0.4 s in which a landing is doubted, with a pause of 1.5 s between them.
    /// </summary>
    public TimeSpan ShortestRankGame { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>HTTP requests a second from one client address, hub connections included; twice that at once.</summary>
    public int RequestsPerSecond { get; init; } = 100;

    /// <summary>New accounts from one client address, all of them at once if need be.</summary>
    public int RegistrationsPerHour { get; init; } = 10;

    /// <summary>Room-hub connections open at once for one account; the push hub allows as many per device.</summary>
    public int RoomConnectionsPerAccount { get; init; } = 4;

    /// <summary>Whether an account may be seated in only one open room at a time.</summary>
    public bool OneRoomPerAccount { get; init; } = true;

    /// <summary>The bytes that may wait for a client that reads too slowly, before it loses its connection.</summary>
    public int OutboxBytes { get; init; } = 128 * 1024;

    /// <summary>Invitations that one account may send, all of them at once if need be.</summary>
    public int InvitationsPerMinute { get; init; } = 10;

    /// <summary>Push messages that may wait for one device that is not connected.</summary>
    public int WaitingPushesPerDevice { get; init; } = 16;

    /// <summary>
    /// Connections that read the database side by side, as SQLite lets only one write at a time. As many requests that
    /// only read reach the database at once, so that none waits for a connection on a thread; the rest wait their
    /// turn, apart from the requests that write.
    /// </summary>
    public int DatabaseReaders { get; init; } = 4;

    // What a crowd of addresses can hold or ask for, each a little.

    /// <summary>
    /// Hub connections open at once from one client address, both hubs together. A game holds two, and the players
    /// behind one shared address need room.
    /// </summary>
    public int HubConnectionsPerAddress { get; init; } = 32;

    /// <summary>
    /// Hub connections open at once in all. The server keeps this below half the file handles that the process may
    /// open, so that plain requests and the database still get one.
    /// </summary>
    public int HubConnections { get; init; } = 10_000;

    /// <summary>Messages that one hub connection may send a second, pings included; twice that at once.</summary>
    public int HubMessagesPerSecond { get; init; } = 1000;

    /// <summary>
    /// Kilobytes of saved profile and progress that one account may send, all of them at once if need be; each save
    /// costs one more. A game saves its profile of a few kilobytes once a minute at most, and its progress after a
    /// level.
    /// </summary>
    public int SaveKilobytesPerMinute { get; init; } = 2048;

    /// <summary>
    /// Secrets that match no account, from one client address, all of them at once if need be. A new game's first
    /// login is one; past them the address's requests are refused without a look.
    /// </summary>
    public int UnknownSecretsPerMinute { get; init; } = 60;

    /// <summary>
    /// How long after its last paid rank win an account is paid for the next, walk-overs included: a little less than
    /// the fastest real winner takes from one win to the next, winning 5:0 against an opponent who never moves. That is
    /// 36.9 s against a player found at once (36.7 to 37.1 s over several runs): the end screen and the menu 4.7 s, the
    /// search and the versus splash 3.2 s, the match 29.1 s. Against the substitute it is 49.4 s, after 15 s of search.
    /// The margin lets a report come late by most of a second, and a cheater earn only a fortieth more than that winner.
    /// </summary>
    public TimeSpan RankWinSpacing { get; init; } = TimeSpan.FromSeconds(36);

    /// <summary>
    /// How long a full room that searches can find may wait for its master to close it for the match. After that the
    /// master is taken out, and the one who searched waits in the room as a player alone would.
    /// </summary>
    public TimeSpan FullRoomWait { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>What makes these limits unusable, if anything.</summary>
    internal string? FindProblem() =>
        NotNegative(nameof(ShortestRankGame), ShortestRankGame)
        ?? NotNegative(nameof(RankWinSpacing), RankWinSpacing)
        ?? NotNegative(nameof(FullRoomWait), FullRoomWait)

        // Twice as many may come at once.
        ?? Check(nameof(RequestsPerSecond), RequestsPerSecond, 1, int.MaxValue / 2)
        ?? Check(nameof(RegistrationsPerHour), RegistrationsPerHour, 1)
        ?? Check(nameof(RoomConnectionsPerAccount), RoomConnectionsPerAccount, 1)
        ?? Check(nameof(OutboxBytes), OutboxBytes, 1)
        ?? Check(nameof(InvitationsPerMinute), InvitationsPerMinute, 1)
        ?? Check(nameof(WaitingPushesPerDevice), WaitingPushesPerDevice, 0)
        ?? Check(nameof(DatabaseReaders), DatabaseReaders, 1, MostDatabaseReaders)
        ?? Check(nameof(HubConnectionsPerAddress), HubConnectionsPerAddress, 1)
        ?? Check(nameof(HubConnections), HubConnections, 1)
        ?? Check(nameof(HubMessagesPerSecond), HubMessagesPerSecond, 1, int.MaxValue / 2)
        ?? Check(nameof(SaveKilobytesPerMinute), SaveKilobytesPerMinute, 1 + (MaxSaveBytes / 1024))
        ?? Check(nameof(UnknownSecretsPerMinute), UnknownSecretsPerMinute, 1);

    private static string? NotNegative(string name, TimeSpan value) =>
        value < TimeSpan.Zero ? $"{Section}:{name} must not be negative." : null;

    private static string? Check(string name, int value, int least, int most = int.MaxValue) =>
        value < least || value > most
            ? most == int.MaxValue
                ? $"{Section}:{name} must be at least {least}."
                : $"{Section}:{name} must be from {least} to {most}."
            : null;
}
