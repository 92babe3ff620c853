namespace Volleyball.Game.Career;

/// <summary>Turns a rank score into a rank. Every scene that draws ranks has one.</summary>
public sealed class RankUtilities : Component
{
    public RankDataList rankDataList = RankDataList.Standard;
    public int[] rankScoreRanges = RankThresholds.Default;

    /// <summary>The server's thresholds once they are known.</summary>
    public int[] RankScoreRanges => Globals.instance.rankScoreRangesFromServer ?? rankScoreRanges;

    private static int PlayerScore => UserPreferences.instance.playerData.rankScore;

    /// <summary>The range that a score falls into. A score on a threshold belongs to the range above it.</summary>
    public static int GetRankIndex(int rankScore, int[] thresholds) =>
        thresholds.TakeWhile(threshold => rankScore >= threshold).Count();

    public int[] GetRankScoreRanges() => RankScoreRanges;

    public int GetRankIndex(int rankScore) => GetRankIndex(rankScore, RankScoreRanges);

    public int GetRankIndex() => GetRankIndex(PlayerScore);

    public Rank GetRank(int rankScore)
    {
        var (data, step) = Locate(rankScore);
        return new Rank(data.rankType, Rank.LowestLevel - step);
    }

    public Rank GetRank() => GetRank(PlayerScore);

    public RankData GetRankData(int rankScore) => Locate(rankScore).Data;

    public RankData GetRankData() => GetRankData(PlayerScore);

    public RankData? GetRankData(RankType type) => rankDataList.ranksData.FirstOrDefault(data => data.rankType == type);

    /// <summary>How far the player's score is through its range, 0..1; -1 in the top range, which has no end.</summary>
    public float GetCurrentRankProgress()
    {
        var (thresholds, index) = (RankScoreRanges, GetRankIndex());
        if (index == thresholds.Length)
            return -1;
        var lower = index == 0 ? 0 : thresholds[index - 1];
        return (float)(PlayerScore - lower) / (thresholds[index] - lower);
    }

    private (RankData Data, int Step) Locate(int rankScore)
    {
        var step = GetRankIndex(rankScore);
        foreach (var data in rankDataList.ranksData)
        {
            if (step < data.maxLevelsInRank)
                return (data, step);
            step -= data.maxLevelsInRank;
        }

        // The server may know more ranges than this version has ranks.
        var top = rankDataList.ranksData[^1];
        return (top, top.maxLevelsInRank - 1);
    }
}
