/*
 * Shows the strength of a hit as a bar over the avatar and keeps that bar within the view.
 * SetHitPower sets width, colour and full opacity and restarts a clock, from which each frame
 * works out the fade. The positioner separately places its node anew in each frame.
 */
namespace Volleyball.Game.Rally;

/// <summary>The bar over an avatar that shows the strength of a hit, and fades soon after the last value.</summary>
public sealed class HitPowerIndicator : Component
{
    public const float maxBarWidth = 2.4f;

    private const float waitToFadeOutBarTime = 0.5f, FadeTime = 0.08f;

    private SpriteRenderer barBackground = null!, barFrame = null!, barSprite = null!;
    /// <summary>
    /// Infinity counts as long faded, so the bar stays hidden until the first value.
    /// </summary>
    private float sinceLastValue = float.PositiveInfinity;

    public void SetHitPower(float value)
    {
        sinceLastValue = 0;
        barSprite.Size = barSprite.Size.WithX(maxBarWidth * value);
        barSprite.Color = Color.Lerp(Palette.Gold, Palette.Orange, value);
        SetBarAlpha(1);
    }

    protected override void OnCreate()
    {
        barBackground = Node.Get<SpriteRenderer>("HitPowerIndicator");
        barFrame = Node.Get<SpriteRenderer>("HitForceFrame");
        barSprite = Node.Get<SpriteRenderer>("HitForceBar");
        SetBarAlpha(0);
    }

    protected override void OnFrame()
    {
        sinceLastValue += Time.Delta;
        // The fade runs from 0.5 s to 0.58 s after the last value.
        SetBarAlpha(1 - Ease.OutExpo.At((sinceLastValue - waitToFadeOutBarTime) / FadeTime));
    }

    private void SetBarAlpha(float value) => barSprite.Alpha = barBackground.Alpha = barFrame.Alpha = value;
}

/// <summary>Keeps the bar on its node over the avatar, but inside the view.</summary>
public sealed class HitPowerIndicatorPositioner : Component
{
    private float indicatorWidth;

    public static float LeftScreenBorder => Camera.View.Min.X;

    public static float RightScreenBorder => Camera.View.Max.X;

    protected override void OnCreate() => indicatorWidth = 1.3f * Node.Get<SpriteRenderer>().Size.X * Node.LocalScale.X;

    protected override void OnFrame()
    {
        // Returns to the usual offset first; otherwise a shift made at the border would remain
        // after the avatar has moved away.
        Node.LocalPosition = Node.LocalPosition.WithX(-0.1f);
        var x = MathF.Min(Node.Position.X, RightScreenBorder - (indicatorWidth / 2));
        // The left border is applied last, so it wins if the view is too narrow for both.
        Node.Position = Node.Position.WithX(MathF.Max(x, LeftScreenBorder + (indicatorWidth / 2)));
    }
}
