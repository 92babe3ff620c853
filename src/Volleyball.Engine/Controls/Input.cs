namespace Volleyball.Engine.Controls;

/// <summary>The keys and the mouse in this frame. Positions are screen positions: origin in the middle, y up.</summary>
public static class Input
{
    /// <summary>The mouse, which counts as one finger.</summary>
    public static Finger Mouse => Runtime.Current.Pointer.Mouse;

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel => Runtime.Current.Input.Wheel;

    public static bool IsDown(Key key) => Runtime.Current.Input.Held.Contains(key);

    public static bool WentDown(Key key) => Runtime.Current.Input.Pressed.Contains(key);

    public static bool WentUp(Key key) => Runtime.Current.Input.Released.Contains(key);

    /// <summary>
    /// As <see cref="WentDown"/>, but only with the debug-keys setting and not while text is being typed.
    /// </summary>
    public static bool DebugKey(Key key) => App.DebugKeys && WentDown(key) && Runtime.Current.Pointer.Focus is null;

    /// <summary>The frontmost node that takes clicks at a screen position.</summary>
    public static Node? HitTest(Vector2 position) => Runtime.Current.DrawOrder.HitTest(position);

    /// <summary>
    /// Whether a press in the middle of a control would reach it: it is shown, interactable and uncovered.
    /// </summary>
    public static bool CanReach(Node control) => control.IsActive
        && CanvasGroup.AllowInput(control)
        && HitTest(Camera.OnScreen(control, control.Rect.Centre))?.IsWithin(control) == true;
}
