namespace Volleyball.Game.Career;

public enum RankType { NoRank, Bronze, Silver, Gold, Diamond }

/// <summary>A rank and its sub-level. Sub-levels count down: 3 is the lowest, 1 the highest.</summary>
public sealed record Rank(RankType type, int level)
{
    public const int LowestLevel = 3;

    public static RankType GetPreviousRankType(RankType type) => type > RankType.NoRank ? type - 1 : RankType.NoRank;

    public Rank GetPreviousRank() => level == LowestLevel ? new(GetPreviousRankType(type), 1) : new(type, level + 1);
}
