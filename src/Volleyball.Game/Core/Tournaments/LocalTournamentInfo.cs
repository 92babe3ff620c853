namespace Volleyball.Game.LocalTournament;

/// <summary>The design records of all tournaments, in the order they are shown.</summary>
public sealed class LocalTournamentsInfo
{
    public List<LocalTournamentInfo> tournamentsInfo = [];

    public static LocalTournamentsInfo Load() =>
        Resources.Record<LocalTournamentsInfo>("LocalTournaments/LocalTournaments", CoreRecords.Tuning);

    public List<LocalTournamentInfo> FindTournamentsAfterWorld(int world) =>
        tournamentsInfo.FindAll(info => info.appearAfterWorld == world);

    public LocalTournamentInfo? FindTournamentInfo(int tournamentId) =>
        tournamentsInfo.Find(info => info.tournamentId == tournamentId);
}

/// <summary>A tournament as it is designed. Play never changes it.</summary>
public sealed class LocalTournamentInfo
{
    public int tournamentId;
    public string nameKey = "";
    public int starsToUnlockTournament;

    /// <summary>Places the tile, and prices a lost match.</summary>
    public int appearAfterWorld;
    public int participationPrice;
    public int secondsToReactivateTournament;

    /// <summary>The roster id of the player's opponent in each round.</summary>
    public List<int> botsOrder = [];
    public List<int> botsSkins = [];
    public PrizeDataDTO prize = new([], []);
    public LocalTournamentBracketType bracketType;
    public LocalTournamentRoundType bracketSize;
    public LocalTournamentMatchRevive revive = new();
    public string stadiumTemplate = "";
}

/// <summary>The one second chance of a run through a tournament, and its price in each round.</summary>
public sealed class LocalTournamentMatchRevive
{
    public bool isReviveAvailable = true;
    public List<LocalTournamentMatchReviveData> reviveData = [];

    /// <summary>In gems. A round without a row costs as much as the dearest.</summary>
    public int GetRevivePriceForMatchType(LocalTournamentRoundType round) =>
        reviveData.Find(row => row.matchType == round)?.revivePrice
        ?? reviveData.Select(row => row.revivePrice).DefaultIfEmpty().Max();

    public LocalTournamentMatchRevive NewOffer() => new() { reviveData = reviveData.ConvertAll(row => row with { }) };
}

public sealed record LocalTournamentMatchReviveData
{
    public LocalTournamentRoundType matchType;
    public int revivePrice;
}
