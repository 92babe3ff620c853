namespace Volleyball.Game.Core;

/// <summary>Fades a graphic in, in half a second, once <see cref="Animate"/> is set.</summary>
public sealed class GraphicsApearAnimation : Component
{
    public Graphic targetGraphic = null!;

    private readonly ApearGraphicAnimation apearAnimation = new(speed: 2);

    public bool Animate { get; set; }

    protected override void OnCreate() => apearAnimation.OnAnimationFinished += () => Animate = false;

    protected override void OnFrame()
    {
        if (Animate)
            apearAnimation.MakeStep(targetGraphic);
    }
}
