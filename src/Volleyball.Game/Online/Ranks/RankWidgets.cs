namespace Volleyball.Game.Career;

/// <summary>Writes the sub-level on a rank icon.</summary>
public sealed class RankLevelSetup : Component
{
    public Text? rankLevelText;
    public bool setUpColor;

    public void SetupRankLevel(Rank rank)
    {
        if (rankLevelText is null)
            return;
        rankLevelText.Enabled = rank.type is not (RankType.NoRank or RankType.Diamond);
        rankLevelText.Value = $"{rank.level}";
        if (setUpColor && Scene.Get<RankUtilities>().GetRankData(rank.type) is { } data)
            rankLevelText.Color = data.rankNameColor;
    }
}

/// <summary>Colours the shadow behind a rank icon.</summary>
public sealed class RankShadowSetup : Component
{
    public Image? rankShadowImage;

    public void SetupRankShadow(Color color) => rankShadowImage?.Color = color;
}

/// <summary>The plain sub-rank label of a rank icon.</summary>
public sealed class UI_RankIcon : Component
{
    public Text SubrankText = null!;

    public string Subrank { set => SubrankText.Value = value; }
}
