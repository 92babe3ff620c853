namespace Volleyball.Game.Opponents;

/// <summary>A pulsing light on a control. It goes on pulsing while the game stands still.</summary>
public sealed class UI_Glow : Component
{
    public float animationTime = 0.55f;
    public List<Image> glowsSprites = [];

    private float glowProgress;

    public void PlayGlow()
    {
        Node.StopTweens();
        Node.Tween(glowProgress, 1, SetGlowProgress).Over(animationTime).BackAndForth().Unscaled();
    }

    public void StopGlow()
    {
        Node.StopTweens();
        SetGlowProgress(0);
    }

    public void SetGlowProgress(float progress)
    {
        glowProgress = progress;
        foreach (var image in glowsSprites)
            image.Alpha = progress;
    }

    protected override void OnCreate() => SetGlowProgress(0);
}
