/*
 * Moves an arrow back and forth from its starting place while the circle below shrinks and grows
 * in step. HideArrow fades both out but leaves their nodes active, and PlayAnimation makes them
 * opaque again.
 */
namespace Volleyball.Game.Opponents;

/// <summary>An arrow that bobs at a ball, over a circle that marks where to stand.</summary>
public sealed class TutorialArrow : Component
{
    public Vector2 direction = -Vector2.UnitY;
    public float animationSpeed = 2;
    public float moveDistance = 1;
    public Node _arrowCircle = null!;

    private Vector2 initialPosition;

    public void PlayAnimation()
    {
        Node.Active = _arrowCircle.Active = true;
        // Ends a fade that may still be running, which would otherwise go on lowering the alpha
        // set next.
        Node.StopTweens();
        HideArrowAnimation(1);
        Node.Tween(0, 1, UpdateArrowPosition).Over(1 / animationSpeed, Ease.InOutSine).BackAndForth();
    }

    public void HideArrow()
    {
        Node.StopTweens();
        Node.Tween(1, 0, HideArrowAnimation).Over(0.5f);
    }

    protected override void OnCreate() => initialPosition = Node.Position;

    private void UpdateArrowPosition(float progress)
    {
        Node.Position = initialPosition + (direction * moveDistance * progress);
        // At progress 1 the arrow is moveDistance away and the circle is at 0.2 of its size.
        _arrowCircle.Scaled(1 - (0.8f * progress));
    }

    private void HideArrowAnimation(float alpha)
    {
        var arrow = Node.Get<SpriteRenderer>();
        arrow.Alpha = alpha;
        _arrowCircle.Get<SpriteRenderer>().Color = arrow.Color;
    }
}
