namespace Volleyball.Protocol;

/// <summary>The player's own rank score.</summary>
public sealed class NetworkPlayerRankData
{
    public int rank_score;

    /// <summary>Null when the text holds no score, which must not be taken for a score of 0.</summary>
    public static int? ReadScore(string json) => JsonFormat.TryFromJson<OptionalScore>(json)?.rank_score;

    private sealed class OptionalScore
    {
        public int? rank_score = null;
    }
}

/// <summary>A ranking, best player first.</summary>
public sealed class NetworkRankingList
{
    public NetworkRankingUser[] best_players = [];
}

/// <summary>One row of a ranking; <c>profile</c> is the worn skin.</summary>
public sealed class NetworkRankingUser
{
    public string name = "";
    public int profile;
    public int rank_score;
}

/// <summary>The scores at which a player moves up a rank.</summary>
public static class RankThresholds
{
    public static int[] Default => [50, 200, 700, 1600, 3000, 4900, 7300, 10200, 13600, 17500];
}
