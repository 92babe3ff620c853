namespace Volleyball.Engine.Controls;

/// <summary>
/// Lets keys press this node as fingers would, which they can only while it is shown, interactable and uncovered.
/// </summary>
public sealed class KeyControl(params Key[] keys) : Component
{
    private readonly Finger finger = new();
    private int keysDown;

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>
    /// Also presses when the control comes within reach while its key is already held, as suits an arrow.
    /// </summary>
    public bool PressesWhileHeld { get; init; }

    internal bool Hears(Key key) => keys.AsSpan().Contains(key);

    internal void OnKey(bool down)
    {
        keysDown = 0;
        foreach (var key in keys)
            keysDown += Input.IsDown(key) ? 1 : 0;
        if (down)
            TryPress();
        else if (keysDown == 0)
            finger.Release();
    }

    protected internal override void OnEnable()
    {
        Runtime.Current.Pointer.KeyControls.Add(this);
        OnKey(down: false);
    }

    protected internal override void OnFrame()
    {
        if (PressesWhileHeld && keysDown > 0)
            TryPress();
    }

    protected internal override void OnDisable()
    {
        Runtime.Current.Pointer.KeyControls.Remove(this);
        if (!Node.IsDoomed)
            finger.Release();
    }

    private void TryPress()
    {
        if (finger.IsDown || !Input.CanReach(Node))
            return;
        finger.MoveTo(Camera.OnScreen(Node, Node.Rect.Centre));
        finger.Press();
    }
}
