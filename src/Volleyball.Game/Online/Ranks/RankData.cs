namespace Volleyball.Game.Career;

/// <summary>How many sub-levels a rank spans, and how it is named and drawn.</summary>
public sealed record RankData(RankType rankType, int maxLevelsInRank, string rankNameKey, Color rankNameColor)
{
    public Func<Node> miniRankWithShadowTemplate => () => RankIcons.MiniWithShadow(rankType);

    public Func<Node> microRankTemplate => () => RankIcons.Micro(rankType);
}

/// <summary>The ranks in ascending order. Together their sub-levels cover every range of the score.</summary>
public sealed record RankDataList(IReadOnlyList<RankData> ranksData)
{
    public static readonly RankDataList Standard = new(
    [
        new(RankType.NoRank, 1, "Rank_None", Palette.Off),
        new(RankType.Bronze, 3, "Rank_Bronze", Color.Hex(0xFFB273)),
        new(RankType.Silver, 3, "Rank_Silver", Color.Hex(0xD5DFF5)),
        new(RankType.Gold, 3, "Rank_Gold", Palette.Gold),
        new(RankType.Diamond, 1, "Rank_Diamond", Color.Hex(0x7FE6FF)),
    ]);
}
