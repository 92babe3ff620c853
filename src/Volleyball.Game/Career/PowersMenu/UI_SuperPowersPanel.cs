/*
 * Lists the superpowers as tiles and, while the profile asks for the tutorial, guides the player
 * to the first. OnCreate spawns the tiles and puts the first in tutorial mode; OnStart fades the
 * list in and dims everything but that tile. The preview calls back here, through RefreshPanel
 * after a change and LiftTutorialBlocker when its own dimming takes over.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The list of superpowers, in the order they unlock. In the tutorial only the first can be pressed.</summary>
public sealed class UI_SuperPowersPanel : Component, IBackAction
{
    public const string TemplateName = "UI/PlayerDevelopment/UI_SuperPowersPanel";

    public Func<Node> superPowerTemplate = null!;
    public Node _powersGrid = null!;

    private readonly List<UI_SuperPower> superPowerPanels = [];
    private CanvasPanelAnimation _panelAnimation = null!;
    private Image tutorialBlocker = null!;

    private static PlayerData Profile => UserPreferences.instance.playerData;

    public static UI_SuperPowersPanel CreatePanel() => Templates.Spawn<UI_SuperPowersPanel>(TemplateName);

    public void RefreshPanel() => superPowerPanels.ForEach(tile => tile.RefreshPanel());

    public void OnBackAction()
    {
        if (!_panelAnimation.Interactable)
            return;
        CharacterDevelopmentObservers.SuperPowersPanelClosed.Rise();
        _panelAnimation.FadeOut();
    }

    public void LiftTutorialBlocker() => PowerTutorialEffects.Lift(tutorialBlocker);

    protected override void OnCreate()
    {
        _panelAnimation = Node.Get<CanvasPanelAnimation>();
        tutorialBlocker = Node.Get<Image>("UI_TutorialBlocker");
        // Must come before the tiles are made, since they compare their power with the one in use;
        // Non leaves the first free to be chosen. In the tutorial the back action is not
        // registered, so it does not close the list.
        if (Profile.showSuperPowerTutorial)
            Profile.playerSuperPowers.SetInUseSuperPower(SuperPower.Non);
        else
            Globals.instance.backManager.RegisterObject(this);

        foreach (var power in SuperPowerDataManager.instance.GetSuperPowersByUnlockLevel())
        {
            var tile = Scene.Spawn<UI_SuperPower>(superPowerTemplate(), _powersGrid);
            tile.Initialize(power);
            superPowerPanels.Add(tile);
        }

        // Needs at least one power: index 0 of an empty list throws.
        if (Profile.showSuperPowerTutorial)
            superPowerPanels[0].TutorialModeOn();
        Scene.Find<UITitlePanel>()?.SetTitle(Texts.Get("SuperPower_Title"));
    }

    protected override void OnStart()
    {
        _panelAnimation.FadeIn();
        if (Profile.showSuperPowerTutorial)
            StartTutorial();
    }

    private void StartTutorial()
    {
        // The tiles keep their places while the first is moved in front of the blocker.
        var layout = _powersGrid.Get<Layout>();
        layout.Rebuild();
        layout.Enabled = false;
        tutorialBlocker.Node.Active = true;
        // The order matters: the blocker goes over all the tiles, then the first tile over the
        // blocker.
        tutorialBlocker.Node.BringToFront();
        superPowerPanels[0].Node.BringToFront();
        PowerTutorialEffects.Darken(tutorialBlocker);
    }
}
