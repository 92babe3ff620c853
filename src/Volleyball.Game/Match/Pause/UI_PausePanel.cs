/*
 * Holds game time at 0 between OnStart and OnDestroy, unless DisableTimeScale is false. Resuming
 * fades the panel out, whose destruction restores time; restart and menu load a scene instead. All
 * three play the same click.
 */
namespace Volleyball.Game.Matches;

/// <summary>Stops game time for as long as it exists, and offers the ways out of a match.</summary>
public sealed class UI_PausePanel : Component, IBackAction
{
    public SoundClip? ButtonPressedAudio;
    public bool DisableTimeScale = true;

    private CanvasPanelAnimation _panelAnimation = null!;

    public void OnBackAction()
    {
        // A press is ignored unless the panel is interactable, so it neither clicks nor starts
        // another fade then.
        if (!_panelAnimation.Interactable)
            return;
        AudioController.instance.Play(ButtonPressedAudio);
        _panelAnimation.FadeOut();
    }

    public void OnRestartButtonPressed() => GoToScene(Scene.Name);

    public void OnMenuButtonPressed()
    {
        // The filter is reset here because this way out leaves the match for the menu.
        AudioController.instance.ResetBackgroundLowPassFilter();
        GoToScene("MainMenu");
    }

    protected override void OnCreate()
    {
        _panelAnimation = Node.Get<CanvasPanelAnimation>();
        Globals.instance.backManager.RegisterObject(this);
    }

    protected override void OnStart()
    {
        _panelAnimation.FadeIn();
        if (DisableTimeScale)
            Time.Scale = 0;
    }

    protected override void OnDestroy()
    {
        // Tested again so that a panel that never stopped time does not set it either. The flag
        // must not change in between.
        if (DisableTimeScale)
            Time.Scale = 1;
    }

    private void GoToScene(string sceneName)
    {
        AudioController.instance.Play(ButtonPressedAudio);
        LoadingCanvasController.LoadScene(sceneName);
    }
}
