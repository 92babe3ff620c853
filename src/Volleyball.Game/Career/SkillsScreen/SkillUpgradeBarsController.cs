namespace Volleyball.Game.Career;

/// <summary>Titles the skills screen and fills its bars from the profile.</summary>
public sealed class SkillUpgradeBarsController : Component
{
    protected override void OnCreate() => Scene.Find<UITitlePanel>()?.SetTitle(Texts.Get("SkillsPanel_Title"));

    protected override void OnStart() => Node.FindAll<SkillUpgradeBar>().ForEach(bar => bar.Initialize());
}
