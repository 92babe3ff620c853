namespace Volleyball.Game.Online;

/// <summary>A tier of rank games: what it costs, where it is played and what it pays.</summary>
public sealed record RankLobby
{
    public int EnterPrice { get; set; } = 1;

    /// <summary>Also the key by which players are matched, so each lobby needs its own.</summary>
    public int UnlockLevel { get; set; } = 1;

    /// <summary>The name of the tile's picture.</summary>
    public string Background { get; init; } = "";

    public string Emblem { get; init; } = "";

    public string LobbyTitleKey { get; init; } = "";

    /// <summary>The names of court templates.</summary>
    public string[] Courts { get; init; } = [];

    /// <summary>Paid besides both entry fees.</summary>
    public PrizeDataDTO WinnerPrize { get; init; } = new();

    public PrizeDataDTO LoserPrize { get; init; } = new();

    public string LobbyTitle => Texts.Get(LobbyTitleKey);

    public int RandomCourtIndex => Rng.Range(0, Courts.Length);

    public string RandomCourt => Court(RandomCourtIndex);

    public string Court(int index) => Courts[index];
}

/// <summary>The rank lobbies in the order in which they are offered.</summary>
public sealed class RankLobbies
{
    public RankLobby[] Lobbies = [];

    public static RankLobbies Load() => Resources.Record<RankLobbies>("RankLobbies", OnlineRecords.Tuning);
}
