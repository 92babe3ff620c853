namespace Volleyball.Game.Career;

/// <summary>
/// Fills in the player's level, its progress, the name and the rank icon: whichever of them it is given.
/// </summary>
public sealed class UI_PlayerLevel : Component
{
    /// <summary>A full bar would promise a level that has not come yet.</summary>
    private const float FullestBar = 0.99f;

    public Text? playerLevelText;
    public Image? playerLevelProgress;
    public Text? playerNameText;
    public Node? rankIconOrigin;
    public float maxBarFillUpAmount = 0.615f;
    public Color rankIconShadowColor = new(0.016f, 0.016f, 0.498f, 0.3f);

    /// <summary>An experience bar with the level in a star at its left end, filled in by this component.</summary>
    public Node BuildBar(float width)
    {
        const float height = 40, inset = 7, fillHeight = height - (2 * inset);
        maxBarFillUpAmount = 1;
        return Kit.Patch(Palette.Ink, width, height, height / 2).Named("LevelBar").With(
            Kit.Patch(Palette.Green, width - 32, fillHeight, fillHeight / 2).At(16 - inset, 0)
                .Bind<Image>(out playerLevelProgress),
            Kit.Icon("star", 84).At(Anchor.Left, 0, 4)
                .With(Kit.Caption("", 32, 38).At(0, -4).Bind<Text>(out playerLevelText)));
    }

    protected override void OnCreate()
    {
        var profile = UserPreferences.instance.playerData;
        playerLevelText?.Value = $"{profile.xp.currentLevel}";
        playerLevelProgress?.FillAmount =
            maxBarFillUpAmount * Math.Clamp(PlayerXpManager.instance.GetPlayerLevelProgress(), 0, FullestBar);
        playerNameText?.Value = profile.playerName;
        if (rankIconOrigin is null)
            return;

        var ranks = Scene.Get<RankUtilities>();
        var icon = Scene.Spawn(ranks.GetRankData().miniRankWithShadowTemplate(), rankIconOrigin);
        icon.Get<RankLevelSetup>().SetupRankLevel(ranks.GetRank());
        icon.Get<RankShadowSetup>().SetupRankShadow(rankIconShadowColor);
    }
}
