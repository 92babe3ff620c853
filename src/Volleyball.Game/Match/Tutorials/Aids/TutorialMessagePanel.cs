namespace Volleyball.Game.Opponents;

/// <summary>One thing that the coach says.</summary>
public sealed class TutorialMessagePanel : Component
{
    private CanvasPanelAnimation panelAnimation = null!;
    private float delayTime = 1;

    public void ShowPanel()
    {
        // All prompts share one place.
        foreach (var other in Scene.FindAll<TutorialMessagePanel>())
            other.HidePanel();
        panelAnimation.FadeIn();
        AudioController.instance.Play("Sounds/tutorial_hint");
    }

    /// <summary>Hides it again that long after it is fully shown.</summary>
    public void ShowPanel(float time)
    {
        ShowPanel();
        delayTime = time;
        panelAnimation.OnPanelShow.Register(OnPanelShow);
    }

    public void HidePanel()
    {
        StopRoutines();
        panelAnimation.OnPanelShow.Unregister(OnPanelShow);
        panelAnimation.FadeOut();
    }

    protected override void OnCreate() => panelAnimation = Node.Get<CanvasPanelAnimation>();

    private void OnPanelShow()
    {
        panelAnimation.OnPanelShow.Unregister(OnPanelShow);
        After(delayTime, HidePanel);
    }
}
