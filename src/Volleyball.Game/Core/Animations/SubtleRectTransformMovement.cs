/*
 * Each tween ends by calling MoveToOtherSide again, which keeps the motion going without a frame
 * handler.
 */
namespace Volleyball.Game.Core;

/// <summary>Lets an element bob gently about its place, for as long as it exists.</summary>
public sealed class SubtleRectTransformMovement : Component
{
    public bool startsByItself;

    private float initialPositionY;

    public void StartMovement()
    {
        initialPositionY = Node.AnchoredPosition.Y;
        MoveToOtherSide();
    }

    protected override void OnStart()
    {
        if (startsByItself)
            StartMovement();
    }

    private void MoveToOtherSide()
    {
        var from = Node.AnchoredPosition.Y;
        // Targets are measured from the initial height, so the element cannot drift: from 100 it
        // rises to 110 to 135, then sinks to 65 to 90.
        var to = initialPositionY + (from > initialPositionY ? Rng.Range(-35f, -10f) : Rng.Range(10f, 35f));
        Node.Tween(from, to, y => Node.AnchoredPosition = Node.AnchoredPosition.WithY(y))
            .Over(Rng.Range(2f, 3.5f), Ease.InOutSine).Then(MoveToOtherSide);
    }
}
