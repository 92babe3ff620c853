/*
 * Runs the rank-up celebration. InitializePanel shows the previous rank's emblem with the new
 * rank's text and prizes, and OnStart fades the panel in. Once it is shown, the animator is
 * triggered; UpdateRankSprites, wired as the turn callback in NextRankTemplate, brings in the new
 * emblem. The back action fades the panel out and destroys its node.
 */
namespace Volleyball.Game.Career;

/// <summary>Celebrates a rank that the player has never held before: the old emblem turns into the new one.</summary>
public sealed class UI_NextRankPanel : Component, IBackAction
{
    public const string SHOW_ANIMATION_TRIGGER = "ShowRankUpAnimation";

    private const string CURRENCY_PREFIX = "+";

    public Text rankText = null!;
    public Text coinsPrizeText = null!;
    public Text gemsPrizeText = null!;

    /// <summary>The emblems, in the order of <see cref="RankType"/>.</summary>
    public Node[] Ranks = [];

    private CanvasPanelAnimation panelAnimation = null!;
    private Rank newPlayerRank = null!;

    /// <summary>
    /// Must run before the turn callback, which reads the rank stored here.
    /// </summary>
    public void InitializePanel(Rank newRank, int coins, int gems)
    {
        newPlayerRank = newRank;
        coinsPrizeText.Value = CURRENCY_PREFIX + StringFormater.NumberTousandSpaces(coins);
        gemsPrizeText.Value = CURRENCY_PREFIX + StringFormater.NumberTousandSpaces(gems);
        // Silver 3 starts from Bronze 1, and Silver 2 from Silver 3. Diamond comes from
        // RankUtilities with level 3, so it starts from Gold 1.
        ShowRankSprites(newRank.GetPreviousRank());
        rankText.Value = Announce(newRank);
    }

    public void UpdateRankSprites() => ShowRankSprites(newPlayerRank);

    public void RefreshPanelGroups() => Node.RebuildLayouts();

    public void OnBackAction()
    {
        if (!panelAnimation.Interactable)
            return;
        // Registered before the fade starts, so that the node is destroyed when the panel reports
        // itself hidden.
        panelAnimation.OnPanelHide.Register(() => Node.Destroy());
        panelAnimation.FadeOut();
    }

    protected override void OnCreate() => panelAnimation = Node.Get<CanvasPanelAnimation>();

    protected override void OnEnable() => Globals.instance.backManager.RegisterObject(this);

    protected override void OnStart()
    {
        panelAnimation.OnPanelShow.Register(PlayShowAnimation);
        panelAnimation.FadeIn();
    }

    /// <summary>
    /// Globals may already be gone when the panel is disabled, and then there is nothing to
    /// unregister from.
    /// </summary>
    protected override void OnDisable() => Globals.instanceIfAlive?.backManager.UnregisterObject(this);

    private static string Announce(Rank rank)
    {
        // Relies on the rank list having an entry for each RankType, as the standard one does.
        var data = Scene.Get<RankUtilities>().GetRankData(rank.type)!;
        // Diamond has a single sub-level, so its name goes without a number.
        var name = Texts.Get(data.rankNameKey) + (rank.type == RankType.Diamond ? "" : $" {rank.level}");
        return $"{Texts.Get("NewRankPanel_NewRankAchieved")} <color={data.rankNameColor.ToHex()}>{name}</color>";
    }

    private void PlayShowAnimation()
    {
        // The fade-out begins at "fully shown" too, and must not start the animation again.
        panelAnimation.OnPanelShow.Unregister(PlayShowAnimation);
        Node.Get<Animator>().SetTrigger(SHOW_ANIMATION_TRIGGER);
        AudioController.instance.Play("Sounds/new_rank");
    }

    private void ShowRankSprites(Rank rank)
    {
        // The enum value serves as the index, so Ranks must keep the order of RankType. For a rank
        // beyond the array, all emblems are hidden and no level is written.
        for (var i = 0; i < Ranks.Length; i++)
            Ranks[i].Active = i == (int)rank.type;
        Ranks.ElementAtOrDefault((int)rank.type)?.Find<RankLevelSetup>()?.SetupRankLevel(rank);
    }
}
