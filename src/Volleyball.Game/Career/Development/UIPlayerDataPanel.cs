/*
 * Each of the three buttons opens its screen and fades the hub out, and the closing observers of
 * the outfits and superpowers screens bring it back through OnBackToPanel. ShowPanel and HidePanel
 * also raise observers, which the level bar follows. While the profile still asks for the
 * superpower tutorial, OnStart disables the tab layout, darkens the hub with a blocker and makes
 * the superpowers button pulse. If a loading canvas exists, the darkening and the pulse wait for
 * its animation to end.
 */
namespace Volleyball.Game.Career;

/// <summary>The development hub: three buttons, which make way for the screen that they open.</summary>
public sealed class UIPlayerDataPanel : Component
{
    private const float ButtonCooldown = 0.5f;
    private const float TutorialDarkness = 0.92f;

    public SoundClip? ButtonPressedAudio;

    private CanvasPanelAnimation panelAnimation = null!;
    private bool buttonClicked;
    private Image tutorialBlocker = null!;
    private Image superPowerHighlightImage = null!;

    public void OnOutfitsButtonPressed() => Open(() => UI_OutfitsPanel.CreatePanel());

    public void OnSkillsButtonPressed() => Open(() => Templates.Spawn(SkillsTemplates.CanvasName));

    public void OnSuperPowersButtonPressed() => Open(() => UI_SuperPowersPanel.CreatePanel());

    public void ShowPanel()
    {
        panelAnimation.FadeIn();
        PlayerDataObservers.OnPlayerDataPanelShow.Rise();
        SetTitle();
    }

    public void HidePanel()
    {
        // A panel that is not interactable skips the event along with the fade, so listeners hear
        // of a hide only when one begins here.
        if (!panelAnimation.Interactable)
            return;
        panelAnimation.FadeOut();
        PlayerDataObservers.OnPlayerDataPanelHide.Rise();
    }

    public void SetTitle() => Scene.Find<UITitlePanel>()?.SetTitle(UserPreferences.instance.playerData.playerName);

    public void PlayButtonAudio() => AudioController.instance.Play(ButtonPressedAudio);

    public void OnBackToPanel()
    {
        PlayButtonAudio();
        ShowPanel();
    }

    public void CreateSuperPowerTutorial()
    {
        if (!UserPreferences.instance.playerData.showSuperPowerTutorial)
            return;
        // Must come before the next line: once the tab layout is disabled, a rebuild would no
        // longer arrange the buttons through it.
        Node.RebuildLayouts();
        Node.Get<Layout>("UI_TabsButtons").Enabled = false;
        tutorialBlocker.Node.Active = true;
        if (Scene.Find<LoadingCanvasController>() is not null)
        {
            // Plain assignment replaces whatever handler was held, and the handler sets the field
            // back to null when it runs, so it fires for this one load only.
            LoadingCanvasController.OnLoadingAnimationEnd = OnLoadingAnimationEndTutorial;
            return;
        }

        UpdateTutorialAlpha(TutorialDarkness);
        StartButtonHighlight();
    }

    public void OnLoadingAnimationEndTutorial()
    {
        LoadingCanvasController.OnLoadingAnimationEnd = null;
        tutorialBlocker.Node.Tween(0, TutorialDarkness, UpdateTutorialAlpha).Over(0.4f, Ease.Linear).Delayed(0.2f);
        StartButtonHighlight();
    }

    public void UpdateTutorialAlpha(float alpha) => tutorialBlocker.Alpha = alpha;

    public void StartButtonHighlight() => After(0.2f, () =>
        superPowerHighlightImage.Node.Tween(0, 1, UpdateTutorialButtonHighlight).Over(0.5f, Ease.Linear)
            .BackAndForth());

    public void UpdateTutorialButtonHighlight(float alpha) => superPowerHighlightImage.Alpha = alpha;

    protected override void OnCreate()
    {
        panelAnimation = Node.Get<CanvasPanelAnimation>();
        tutorialBlocker = Node.Get<Image>("UI_TutorialBlocker");
        superPowerHighlightImage = Node.GetNode("UI_SuperPowersButton").Get<Image>("UI_ButtonHighlightSprite");
        CharacterDevelopmentObservers.OnOutfitsPanelClosed.Register(OnBackToPanel);
        CharacterDevelopmentObservers.SuperPowersPanelClosed.Register(OnBackToPanel);
    }

    protected override void OnStart()
    {
        SetTitle();
        CreateSuperPowerTutorial();
    }

    protected override void OnDestroy()
    {
        CharacterDevelopmentObservers.OnOutfitsPanelClosed.Unregister(OnBackToPanel);
        CharacterDevelopmentObservers.SuperPowersPanelClosed.Unregister(OnBackToPanel);
    }

    /// <summary>
    /// The flag is shared by the three buttons: after a press, another at 0.3 s is ignored and one
    /// at 0.6 s goes through. It is set last, so a screen that throws while being created leaves
    /// the buttons usable.
    /// </summary>
    private void Open(Action createScreen)
    {
        if (buttonClicked)
            return;
        createScreen();
        HidePanel();
        PlayButtonAudio();
        buttonClicked = true;
        After(ButtonCooldown, () => buttonClicked = false);
    }
}
