/*
 * SetIndicatorAppearance sets the size, at once or by a short growing tween, while OnFrame keeps
 * both parts turning independently of it.
 */
namespace Volleyball.Game.Core;

/// <summary>A spinner: it turns one way while the part inside it turns the other.</summary>
public sealed class LoadingIndicatorController : Component
{
    public Node snowflake = null!;
    public float rotationSpeed = 180;
    public float snowflakeRotationSpeed = -180;

    public void SetScale(float scale) => Node.Scaled(scale);

    public void AnimateShowingOfIndicator(float targetScale) =>
        Node.Tween(0, targetScale, SetScale).Over(0.2f, Ease.OutBack);

    public void SetIndicatorAppearance(bool animatingShowing, float scale)
    {
        // Starting at 0 keeps the spinner from flashing at its old size before the tween's first
        // step.
        SetScale(animatingShowing ? 0 : scale);
        if (animatingShowing)
            AnimateShowingOfIndicator(scale);
    }

    protected override void OnFrame()
    {
        // Scaling by the frame time keeps the speed the same at any frame rate.
        Node.Rotation += rotationSpeed * Time.Delta;
        snowflake.Rotation += snowflakeRotationSpeed * Time.Delta;
    }
}

/// <summary>The gleam on the curtain's logo.</summary>
public sealed class LoadingCanvasAnimations : Component
{
    /// <summary>
    /// Looked up on the first shine and kept, since the value is set repeatedly.
    /// </summary>
    private Image? logoImage;

    public void ShineLogoTween(float value) => (logoImage ??= Node.Get<Image>("Logo")).Shine = value;
}
