/*
 * Animates the points of a skill's bar. In UpgradeBarPoint, AppearBarPoint sets the starting look,
 * then runs two tweens side by side: the point grows and fades in while its white shine flashes up
 * and out. UIBarPoint is simpler: it fades a shine out once and destroys it.
 */
namespace Volleyball.Game.Career;

/// <summary>One level in a skill's bar. It appears with a flash.</summary>
public sealed class UpgradeBarPoint : Component
{
    private const float StartScale = 0.6f;
    private const float ShineTime = 0.15f;

    private Image barPointImage = null!;
    private Image barPointShineImage = null!;

    public static void SetImageAlpha(Image image, float alpha) => image.Alpha = alpha;

    public void AppearBarPoint()
    {
        // Sets scale 0.6 and alpha 0 at once, so that the point isn't seen at full size before the
        // tween's first step.
        BarPointAppearTween(0);
        StartAppearBarPointAnimation();
        StartShineAnimation();
    }

    public void SetPointWidth(float width)
    {
        // The shine is a node with its own size, so both widths must change together or the flash
        // wouldn't cover the point.
        Node.Size = Node.Size.WithX(width);
        barPointShineImage.Node.Size = barPointShineImage.Node.Size.WithX(width);
    }

    public void StartAppearBarPointAnimation() => Node.Tween(0, 1, BarPointAppearTween).Over(0.2f, Ease.OutQuad);

    public void BarPointAppearTween(float value)
    {
        Node.Scaled(float.Lerp(StartScale, 1, value));
        SetImageAlpha(barPointImage, value);
    }

    public void StartShineAnimation()
    {
        EnableShine(true);
        ShineTweenUpdate(0);
        // The way out starts only when the way in is done, so the flash lasts 0.3 seconds, 0.1
        // longer than the growth.
        Node.Tween(0, 1, ShineTweenUpdate).Over(ShineTime, Ease.OutQuad).Then(ShineOutAnimation);
    }

    public void ShineOutAnimation() => Node.Tween(1, 0, ShineTweenUpdate).Over(ShineTime);

    public void ShineTweenUpdate(float alpha) => SetImageAlpha(barPointShineImage, alpha);

    public void EnableShine(bool enable) => barPointShineImage.Enabled = enable;

    protected override void OnCreate() =>
        (barPointImage, barPointShineImage) = (Node.Get<Image>(), Node.Get<Image>("ShineSprite"));
}

/// <summary>A bar point whose shine fades away when it starts.</summary>
public sealed class UIBarPoint : Component
{
    public Image shineImage = null!;
    public float animationTime = 1;

    protected override void OnStart() =>
        Node.Tween(1, 0, shineImage.SetAlpha).Over(animationTime).Then(() => shineImage.Node.Destroy());
}
