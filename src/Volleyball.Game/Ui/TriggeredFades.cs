namespace Volleyball.Game.Ui;

/// <summary>For panels whose code steers an <see cref="Animator"/> by triggers.</summary>
public static class TriggeredFades
{
    private const float Seconds = 0.3f;

    /// <summary>
    /// Lets an animator fade a <see cref="Kit.FadingScreen"/>. With no trigger to show, it shows at once.
    /// </summary>
    public static Node FadingOnTriggers(
        this Node screen, string? show, string hide, Action hidden, Action? shown = null)
    {
        var fade = screen.Get<CanvasPanelAnimation>();
        var showing = new AnimatorState("Showing", Seconds, fade.SetAnimationProgress)
            .OnTrigger(hide, "Hiding", atEnd: true);
        var hiding = new AnimatorState("Hiding", Seconds, t => fade.SetAnimationProgress(1 - t)).Event(Seconds, hidden);
        if (shown is not null)
            showing.Event(Seconds, shown);

        return screen.With(show is null
            ? new Animator([showing, hiding])
            : new Animator(
                [new AnimatorState("Hidden").OnTrigger(show, "Showing"), showing.OnTrigger(show, "Showing"), hiding]));
    }
}
