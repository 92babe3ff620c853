namespace Volleyball.Engine.Controls;

/// <summary>Leads the mouse, the keys and typed text to the controls that they are meant for.</summary>
internal sealed class PointerRouter
{
    // A resting mouse only needs to notice that something has appeared under it.
    private const int FramesBetweenLooks = 8;

    private readonly List<KeyControl> listeners = [];
    private bool mouseHasMoved;

    public Finger Mouse { get; } = new();

    public List<KeyControl> KeyControls { get; } = [];

    /// <summary>The text field being edited.</summary>
    public TextField? Focus { get; set; }

    // A field under a dialog keeps its edit for later, and meanwhile has no claim on clicks or keys.
    private TextField? Typing => Focus is not null && Input.CanReach(Focus.Node) ? Focus : null;

    public void BeginFrame() => Mouse.BeginFrame();

    public void EndFrame()
    {
        if (Mouse.IsDown || (mouseHasMoved && Time.Frame % FramesBetweenLooks == 0))
            Mouse.Look();
    }

    public void MoveMouse(Vector2 position)
    {
        mouseHasMoved = true;
        Mouse.MoveTo(position);
    }

    public void PressMouse()
    {
        if (Typing is { } field && Input.HitTest(Mouse.Position)?.IsWithin(field.Node) != true)
            Log.Guard(field.EndEdit);
        Mouse.Press();
    }

    public void TurnWheel(float notches) => Finger.Send<IWheelHandler, float>(
        Finger.Nearest<IWheelHandler>(Input.HitTest(Mouse.Position)), notches,
        static (to, notches) => to.OnWheel(notches));

    public void PressKey(Key key)
    {
        if (Typing is null)
            Tell(key, down: true);
    }

    public void ReleaseKey(Key key) => Tell(key, down: false);

    private void Tell(Key key, bool down)
    {
        // A copy, because a press may show or hide controls.
        listeners.AddRange(KeyControls);
        foreach (var control in listeners)
        {
            if (control.IsRunning && control.Hears(key))
                control.OnKey(down);
        }

        listeners.Clear();
    }
}
