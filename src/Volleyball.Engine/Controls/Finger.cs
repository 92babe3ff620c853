/*
 * Turns moves, presses and releases into press, drag and enter or exit events for nodes. MoveTo,
 * Press and Release all go through Look, which refreshes Hit and Over and tells nodes that a
 * lowered finger came or went. Press remembers the pressed and draggable nodes, MoveTo may turn
 * the press into a drag, and Release settles the click and forgets both. Position must be up to
 * date before Press, which uses it for the hit test and for double taps.
 */
namespace Volleyball.Engine.Controls;

/// <summary>The mouse, or a key that presses an on-screen control. It raises the pointer events.</summary>
public sealed class Finger
{
    private const float DragThreshold = 14;
    private const double DoubleTapTime = 0.35;

    private Node? pressed;
    private Node? draggable;
    private Node? entered;
    private double lastPressTime = double.NegativeInfinity;

    internal Finger() { }

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Movement { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>2 for the second press of a double tap, and so on.</summary>
    public int TapCount { get; private set; }

    /// <summary>The pressable node under the finger, whether that is down or not.</summary>
    public Node? Over { get; private set; }

    internal Node? Hit { get; private set; }

    internal static Node? Nearest<T>(Node? node) where T : class
    {
        // Stops at the closest node whose T is running. If that node is barred from input the
        // result is null; the search does not go on to its ancestors.
        while (node is not null && node.Find<T>() is not Component { IsRunning: true })
            node = node.Parent;
        return CanvasGroup.AllowInput(node) ? node : null;
    }

    internal static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call) where T : class
    {
        // Node and count are checked again at each step, because a handler may destroy the node or
        // change its components.
        for (var i = 0; node is { IsDestroyed: false } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsCreated: true, Enabled: true })
                Log.Guard((handler, argument, call), static send => send.call(send.handler, send.argument));
        }
    }

    internal void BeginFrame() => (Movement, WentDown, WentUp) = (Vector2.Zero, false, false);

    internal void MoveTo(Vector2 position)
    {
        var movement = position - Position;
        Position = position;
        Movement += movement;
        Look();
        if (!IsDown || draggable is null)
            return;

        // Measured from the press, not from the last move. After two steps of 10 in one direction
        // the distance is 20, so the drag begins, and its first OnDrag gets only the latest step
        // of 10.
        if (!IsDragging && Vector2.Distance(Position, PressPosition) > DragThreshold)
            BeginDrag();
        if (IsDragging)
            Send<IDragHandler, (Finger, Vector2)>(
                draggable, (this, movement), static (to, drag) => to.OnDrag(drag.Item1, drag.Item2));
    }

    /// <summary>Finds what is under the finger now.</summary>
    internal void Look()
    {
        Hit = Input.HitTest(Position);
        Over = Nearest<IPressHandler>(Hit);
        Enter(IsDown ? Over : null);
    }

    internal void Press()
    {
        if (IsDown)
            return;
        // Compares with the previous press before its time and place are overwritten. Presses on
        // one spot at 0, 0.3 and 0.6 seconds count 1, 2, 3; one at 1.0 starts again at 1.
        var again = Time.Real - lastPressTime < DoubleTapTime
            && Vector2.Distance(Position, PressPosition) < DragThreshold;
        (TapCount, lastPressTime, PressPosition) = (again ? TapCount + 1 : 1, Time.Real, Position);
        // Set before Look, so that OnPointerEnter is raised, and comes ahead of OnPointerDown.
        IsDown = WentDown = true;
        Look();
        (pressed, draggable) = (Over, Nearest<IDragHandler>(Hit));
        Raise(pressed, static (to, finger) => to.OnPointerDown(finger));
    }

    internal void Release()
    {
        if (!IsDown)
            return;
        Look();
        (IsDown, WentUp) = (false, true);
        // Decided before any handler runs, since OnPointerUp may move or hide nodes.
        var clicked = pressed == Over ? pressed : null;
        Raise(pressed, static (to, finger) => to.OnPointerUp(finger));
        Raise(clicked, static (to, finger) => to.OnClick(finger));
        if (IsDragging)
            Send<IDragHandler, Finger>(draggable, this, static (to, finger) => to.OnDragEnd(finger));
        Enter(null);
        (pressed, draggable, IsDragging) = (null, null, false);
    }

    private void BeginDrag()
    {
        IsDragging = true;
        // A button inside something draggable gets its OnPointerUp now and loses its click. Other
        // pressed nodes stay pressed and can still be clicked after the drag.
        if (pressed != draggable && pressed?.Find<Button>() is not null)
        {
            Raise(pressed, static (to, finger) => to.OnPointerUp(finger));
            pressed = null;
        }

        Send<IDragHandler, Finger>(draggable, this, static (to, finger) => to.OnDragBegin(finger));
    }

    private void Enter(Node? node)
    {
        if (node == entered)
            return;
        Raise(entered, static (to, finger) => to.OnPointerExit(finger));
        Raise(entered = node, static (to, finger) => to.OnPointerEnter(finger));
    }

    private void Raise(Node? node, Action<IPressHandler, Finger> call) => Send(node, this, call);
}
