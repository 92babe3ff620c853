namespace Volleyball.Game.Core;

/// <summary>
/// Lets the player drag, fling and zoom a large board, and double-click to get the first view back. The wheel stands in
/// for a pinch. A board that is left outside its limits glides back. Presses and turns over a control in front of the
/// board are the control's.
/// </summary>
public sealed class PinchZoomController : Component
{
    private const float GlideTime = 0.5f;
    private const float ZoomPerNotch = 0.1f;

    public float maxDOWN, maxUP, maxLEFT, maxRIGHT;
    public float maxScale = 1.75f;
    public float minScale = 0.3f;
    public float resetingTime = 0.5f;
    public float stoppingFactor = 0.8f;

    private Vector2 startingPos;
    private float startingScale;
    private Vector2 lastSwipeDelta;
    private bool moveAfterSwipe;
    private Tween? scaleBack, positionReturn, glideX, glideY;

    private enum ResetingAxis { Default, X, Y }

    private float Scale => Node.LocalScale.X;

    private bool IsResetingPosition => scaleBack is { IsRunning: true } || positionReturn is { IsRunning: true };

    // A mouse is one finger; the wheel stands in for the second.
    protected override void OnCreate() => Log.Info("MultiTouch Status: False");

    protected override void OnStart()
    {
        (startingPos, startingScale) = (Node.AnchoredPosition, Scale);

        // The more sections the board has, the further it may move.
        for (var i = 0; i < (Node.Children.Count - 1) / 2; i++)
        {
            var step = i == 0 ? 380 : 380f / (2 * i);
            (maxDOWN, maxUP, maxLEFT, maxRIGHT) = (maxDOWN + step, maxUP - step, maxLEFT + 500, maxRIGHT - 500);
        }
    }

    protected override void OnFrame()
    {
        if (Input.Wheel != 0 && IsFree(Input.Mouse.Position))
            Zoom(Input.Wheel * ZoomPerNotch);
        else if ((Input.Mouse.IsDown || Input.Mouse.WentUp) && IsFree(Input.Mouse.PressPosition))
            Follow(Input.Mouse);
        else if (moveAfterSwipe)
            Fling();

        if (IsResetingPosition)
            return;
        KeepInside(ResetingAxis.X, ref glideX, Node.AnchoredPosition.X, maxRIGHT, maxLEFT);
        KeepInside(ResetingAxis.Y, ref glideY, Node.AnchoredPosition.Y, maxUP, maxDOWN);
        if (Scale > maxScale)
        {
            ScaleToFactor(maxScale, resetingTime);
        }
        else if (Scale < minScale)
        {
            ScaleToFactor(minScale, resetingTime);
            MoveToPosition(Vector2.Zero, resetingTime);
        }
    }

    /// <summary>For a developer who wonders where the board thinks the finger is. The mouse is the only one.</summary>
    public void DebugTouches()
    {
        const string Separator = "----------------";
        Log.Info(Separator);
        if (Input.Mouse.IsDown)
        {
            var at = Input.Mouse.Position;
            Log.Info($"Touch 0: screen {at}, world {Camera.ScreenToWorld(at)}, local {Node.ToLocal(at)}");
        }

        Log.Info(Separator);
    }

    private bool IsFree(Vector2 at) => Input.HitTest(at) is not { } control || control.IsWithin(Node);

    private void Zoom(float change)
    {
        if (change < 0 && Scale <= minScale)
            return;
        scaleBack?.Stop();
        var underMouse = Node.ToLocal(Input.Mouse.Position);
        Node.Scaled(MathF.Max(Scale + change, minScale / 2));
        Node.Position += Input.Mouse.Position - Node.ToWorld(underMouse);
    }

    private void Follow(Finger finger)
    {
        moveAfterSwipe = finger is { WentUp: true, TapCount: < 2 };
        if (finger is { WentDown: true, TapCount: >= 2 })
        {
            MoveToPosition(startingPos, resetingTime * Scale);
            ScaleToFactor(startingScale, resetingTime * Scale);
        }
        else if (finger is { WentDown: false, TapCount: < 2 })
        {
            Move(finger.Movement);
        }

        // A mouse button comes up in a frame of its own, so the fling takes the movement before it.
        if (!finger.WentUp)
            lastSwipeDelta = finger.WentDown ? Vector2.Zero : finger.Movement;
    }

    private void Fling()
    {
        Move(lastSwipeDelta);
        lastSwipeDelta *= stoppingFactor;
    }

    private void Move(Vector2 by)
    {
        if (Scale > minScale)
            Node.AnchoredPosition += by;
    }

    private void KeepInside(ResetingAxis axis, ref Tween? glide, float position, float min, float max)
    {
        if (glide is { IsRunning: true })
            return;
        if (position > max * Scale)
            glide = MoveByAxis(axis, position, MathF.Floor(max * Scale));
        else if (position < min * Scale)
            glide = MoveByAxis(axis, position, MathF.Ceiling(min * Scale));
    }

    private Tween MoveByAxis(ResetingAxis axis, float from, float to)
    {
        moveAfterSwipe = false;
        return Node.Tween(from, to, at => Node.AnchoredPosition =
                axis == ResetingAxis.X ? Node.AnchoredPosition.WithX(at) : Node.AnchoredPosition.WithY(at))
            .Over(GlideTime, Ease.Linear);
    }

    private void MoveToPosition(Vector2 position, float time)
    {
        positionReturn?.Stop();
        positionReturn = Node.TweenPosition(position).Over(time, Ease.Linear);
    }

    private void ScaleToFactor(float scale, float time)
    {
        scaleBack?.Stop();
        scaleBack = Node.TweenScale(Scale, scale).Over(time, Ease.Linear);
    }
}
