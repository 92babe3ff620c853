/*
 * Moves a number down while it fades and back up again, both through FadingOutTween, where 0 is at
 * rest and 1 is lowered and invisible. The caller changes the text in the callback of FadeOutPoint
 * and then calls FadeInPoint.
 */
namespace Volleyball.Game.Matches;

/// <summary>Drops a number out of sight and brings it back with a small overshoot.</summary>
public sealed class ScoreBoardPointAnimator : Component
{
    public float pointDescendingMaxValue = -40;

    private Text pointsTextComponent = null!;
    private float pointDefaultPosY;

    public void FadeOutPoint(Action onFadeOutCompleted)
    {
        Node.StopTweens();
        Node.Tween(0, 1, FadingOutTween).Over(0.15f, Ease.InQuad).Then(onFadeOutCompleted);
    }

    public void FadeInPoint() => Node.Tween(1, 0, FadingOutTween).Over(0.2f, Ease.OutBack);

    protected override void OnCreate()
    {
        pointsTextComponent = Node.Get<Text>();
        pointDefaultPosY = Node.AnchoredPosition.Y;
    }

    private void FadingOutTween(float value)
    {
        Node.AnchoredPosition = Node.AnchoredPosition.WithY(pointDefaultPosY + (pointDescendingMaxValue * value));
        // Ease.OutBack runs past its target, so value dips below 0 on the way in. At -0.1 the
        // number stands 4 above its rest position, and the alpha of 1.1 is clamped to 1.
        pointsTextComponent.Alpha = Num.Clamp01(1 - value);
    }
}
