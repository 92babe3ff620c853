/*
 * Draws a skill's levels as points in a bar and sells the next level for gems. OnCreate gathers
 * the nodes and measures the template; Initialize, called after it, sizes the points, sets the
 * price and fills the bar over time. A button press goes through AddSkillPointOnButtonPress to
 * Buy, which updates profile, button and bar. The level is read from the shared profile on each
 * use and not kept here.
 */
namespace Volleyball.Game.Career;

/// <summary>One skill: a point for each level that the player has, and the purchase of the next.</summary>
public sealed class SkillUpgradeBar : Component
{
    /// <summary>Every bar is as long as this many points of the template's width.</summary>
    public const int TemplatePointsInBar = 15;

    public SkillTypes skillType;
    public Node emptyPointsOrigin = null!;
    public float skillPointsAppearingDelay = 0.05f;
    public SoundClip? SkillImproveAudio;

    private Node upgradePointsOrigin = null!;
    private float templateWidth;
    private float barPointWidth;
    private SkillUpgradeBarButton button = null!;

    private static PlayerSkills Skills => UserPreferences.instance.playerData.playerSkills;

    private int Level => Skills.GetSkill(skillType)?.currentLevel ?? 0;

    private SkillInfo Info => SkillsInfoManager.instance.GetSkillsInfo().GetSkill(skillType)
        ?? throw new InvalidOperationException($"skillInfo == null FATAL EXCEPTION skillName={skillType}");

    public void Initialize()
    {
        // Comes before the filling, which uses the point width set here. Only the empty points are
        // cleared, so a second Initialize would add the filled ones again.
        SetMaxPointsInBar(Info.GetLevelsCount());
        button.SetSkillUpgradePriceInGems(GetCurrentGemsPrice());
        if (!IsExistsGreaterLevel())
            button.DisableButton();
        StartRoutine(FillingBarWithSkillPoints(Level));
    }

    public void AddSkillPointOnButtonPress()
    {
        if (!CanBuy())
            UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.GEM);
        else if (IsExistsGreaterLevel())
            Buy();
    }

    public bool CanBuy() => PlayerCurrency.Gems >= GetCurrentGemsPrice();

    public bool IsExistsGreaterLevel() => Level < Info.GetLevelsCount();

    /// <summary>
    /// The check keeps GetPrice from being asked for a level past the last.
    /// </summary>
    public int GetCurrentGemsPrice() => IsExistsGreaterLevel() ? Info.GetPrice(Level + 1) : int.MaxValue;

    public void Buy()
    {
        // The price depends on Level, so paying after the raise would charge for the level after
        // the one bought.
        PlayerCurrency.ConsumeGems(GetCurrentGemsPrice());
        Skills.SetSkillLevel(skillType, Level + 1);
        UserPreferences.instance.Save();
        if (IsExistsGreaterLevel())
            button.SetSkillUpgradePriceInGems(GetCurrentGemsPrice());
        else
            button.DisappearButton();
        AudioController.instance.Play(SkillImproveAudio);
        CreateSkillPoint();
        AnalyticsController.OnBuySkill(skillType, Level);
    }

    public void CreateSkillPoint()
    {
        var point = Templates.Spawn<UpgradeBarPoint>(SkillsTemplates.PointName, upgradePointsOrigin);
        point.AppearBarPoint();
        point.SetPointWidth(barPointWidth);
    }

    public void SetMaxPointsInBar(int points)
    {
        var spacing = upgradePointsOrigin.Get<Layout>().Spacing;
        // The full length is 15 template points with their gaps, shared out again: at width 20,
        // spacing 4 and 10 points, 15 * 24 / 10 - 4 = 32, and 10 * 32 + 9 * 4 equals 15 * 20 + 14
        // * 4 = 356. Max avoids a division by zero.
        barPointWidth = (TemplatePointsInBar * (templateWidth + spacing) / Math.Max(1, points)) - spacing;
        emptyPointsOrigin.DestroyChildren();
        for (var i = 0; i < points; i++)
            Scene.Spawn(SkillsTemplates.EmptyPoint(barPointWidth), emptyPointsOrigin);
    }

    public IEnumerator<Wait> FillingBarWithSkillPoints(int points)
    {
        // The count is fixed at the start, so a level bought meanwhile is not drawn twice: Buy
        // adds its own point.
        for (var i = 0; i < points; i++)
        {
            CreateSkillPoint();
            yield return Wait.Seconds(skillPointsAppearingDelay);
        }
    }

    protected override void OnCreate()
    {
        upgradePointsOrigin = Node.GetNode("UpgradePoints");
        templateWidth = barPointWidth = Templates.Build(SkillsTemplates.PointName).Size.X;
        button = Node.GetInChildren<SkillUpgradeBarButton>();
    }
}
