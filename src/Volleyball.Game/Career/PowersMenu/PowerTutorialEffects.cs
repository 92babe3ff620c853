namespace Volleyball.Game.Opponents;

/// <summary>How the guided first upgrade dims the screen and points at the next button.</summary>
internal static class PowerTutorialEffects
{
    private const float Darkness = 0.92f;
    private const float FadeTime = 0.4f;

    /// <summary>A rim of gold for behind a control of that size, unseen until it is told to pulse.</summary>
    public static Node Highlight(string name, float width, float height, float radius) =>
        Kit.Patch(Palette.Gold.Face.Faded(0), width + 36, height + 36 + Kit.Lip, radius + 18).Named(name)
            .At(0, -Kit.Lip / 2);

    public static void Pulse(Image highlight) => highlight.After(0.2f, () =>
        highlight.Node.Tween(0, 1, highlight.SetAlpha).Over(0.5f, Ease.Linear).BackAndForth());

    public static void Darken(Image blocker) =>
        blocker.Node.Tween(0, Darkness, blocker.SetAlpha).Over(FadeTime, Ease.Linear).Delayed(0.6f);

    public static void Lift(Image blocker)
    {
        blocker.Node.StopTweens();
        blocker.Node.Tween(blocker.Alpha, 0, blocker.SetAlpha).Over(FadeTime, Ease.Linear);
    }
}
