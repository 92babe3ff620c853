/*
 * Buffers host input and replays it once a frame through Dispatch, which keeps the key sets and
 * the wheel total and passes each event to the PointerRouter. Held lasts across frames, while
 * Pressed, Released and Wheel describe one frame only. Events are applied strictly in order, so
 * one that has to wait holds back those behind it.
 */
namespace Volleyball.Engine.Controls;

/// <summary>
/// What the host has heard since the last frame, handed to the game in order at the start of the next.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = new();

    private enum Kind { KeyDown, KeyUp, MouseMove, MouseDown, MouseUp, Wheel, Text }

    internal HashSet<Key> Held { get; } = [];

    internal HashSet<Key> Pressed { get; } = [];

    internal HashSet<Key> Released { get; } = [];

    internal float Wheel { get; private set; }

    public void PressKey(Key key) => events.Enqueue(new Event(Kind.KeyDown, key));

    public void ReleaseKey(Key key) => events.Enqueue(new Event(Kind.KeyUp, key));

    public void MoveMouse(Vector2 position) => events.Enqueue(new Event(Kind.MouseMove, Value: position));

    public void PressMouse() => events.Enqueue(new Event(Kind.MouseDown));

    public void ReleaseMouse() => events.Enqueue(new Event(Kind.MouseUp));

    public void TurnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, Value: new Vector2(0, notches)));

    /// <summary>A typed character, key repeats included; '\b' rubs out and '\r' confirms.</summary>
    public void Type(char character) => events.Enqueue(new Event(Kind.Text, Character: character));

    internal void Dispatch(PointerRouter pointer)
    {
        Pressed.Clear();
        Released.Clear();
        Wheel = 0;
        // Clears the mouse's WentDown, without which a mouse release held back last frame would go
        // on waiting.
        pointer.BeginFrame();
        // If a key goes down, up and down again between two frames, the first frame sees the
        // press, and the next sees both the release and the second press.
        while (events.TryPeek(out var next) && !UndoesThisFrame(next, pointer))
            Apply(events.Dequeue(), pointer);
        pointer.EndFrame();
    }

    // Such a release waits for the next frame, so that whatever looks once a frame still sees the press.
    private bool UndoesThisFrame(in Event next, PointerRouter pointer) =>
        (next.Kind == Kind.KeyUp && Pressed.Contains(next.Key))
            || (next.Kind == Kind.MouseUp && pointer.Mouse.WentDown);

    private void Apply(in Event next, PointerRouter pointer)
    {
        switch (next.Kind)
        {
            // Add is false for a key already held, so key repeats stop here. Held changes before
            // the router is told, because KeyControl counts its held keys from it.
            case Kind.KeyDown when Held.Add(next.Key):
                Pressed.Add(next.Key);
                pointer.PressKey(next.Key);
                break;
            case Kind.KeyUp when Held.Remove(next.Key):
                Released.Add(next.Key);
                pointer.ReleaseKey(next.Key);
                break;
            case Kind.MouseMove:
                pointer.MoveMouse(next.Value);
                break;
            case Kind.MouseDown:
                pointer.PressMouse();
                break;
            case Kind.MouseUp:
                pointer.Mouse.Release();
                break;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                pointer.TurnWheel(next.Value.Y);
                break;
            // Characters typed while no field has the focus are dropped.
            case Kind.Text when pointer.Focus is { } field:
                Log.Guard((field, next.Character), static typed => typed.field.Type(typed.Character));
                break;
        }
    }

    /// <summary>
    /// Only the values that belong to the kind are set. An unset Key reads as A, so check Kind
    /// before using it.
    /// </summary>
    private readonly record struct Event(
        Kind Kind, Key Key = default, Vector2 Value = default, char Character = default);
}
