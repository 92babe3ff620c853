namespace Volleyball.Game.Rally;

/// <summary>The horizontal axis of the two on-screen arrows. The arrow pressed last wins.</summary>
public sealed class MovementArrowsInput : Component
{
    public MovementArrow leftArrow = null!;
    public MovementArrow rightArrow = null!;

    /// <summary>While set, the axis keeps the value that it has.</summary>
    public bool InputBlocked { get; set; }

    public float HorizontalAxisInput { get; set => field = InputBlocked ? field : value; }

    /// <summary>
    /// Lifting either of two held arrows stops the player. A key hands back to a key still held, because on a
    /// keyboard the two presses nearly always overlap.
    /// </summary>
    internal void OnArrowReleased(bool byKey) => HorizontalAxisInput =
        !byKey ? 0
        : leftArrow.IsHeldByKey ? leftArrow.horizontalAxisInputValue
        : rightArrow.IsHeldByKey ? rightArrow.horizontalAxisInputValue
        : 0;

    protected override void OnCreate() => leftArrow.arrowsInputController = rightArrow.arrowsInputController = this;
}
