namespace Volleyball.Engine.Widgets;

/// <summary>Slides a larger content node through its own rectangle, by drag, fling and wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 6;
    private const float WheelStep = 170;

    private float speed;
    private float dragged;
    private bool dragging;

    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Length(Content.Size) - Length(Node.Size));

    /// <summary>How far the content has moved from its start, the left or the top.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            var (view, content) = (Node.Rect, Content.Rect);
            Content.LocalPosition = Horizontal
                ? Content.LocalPosition.WithX(view.Min.X - content.Min.X - field)
                : Content.LocalPosition.WithY(view.Max.Y - content.Max.Y + field);
        }
    }

    /// <summary>The offset as a fraction of the range.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    private Vector2 Forward => Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    /// <summary>Brings a descendant of the content as near to the middle as it can get.</summary>
    public void CentreOn(Node item)
    {
        Content.Find<Layout>()?.Rebuild();
        Offset = Offset;
        Offset += Vector2.Dot(Forward, Node.ToLocal(item.ToWorld(item.Rect.Centre)) - Node.Rect.Centre);
        speed = 0;
    }

    /// <summary>Ends any glide and goes back to the start.</summary>
    public void Rewind() => (speed, Offset) = (0, 0);

    void IDragHandler.OnDragBegin(Finger finger) => (dragging, speed) = (true, 0);

    void IDragHandler.OnDrag(Finger finger, Vector2 movement)
    {
        var step = -Vector2.Dot(Forward, Node.ToLocal(movement) - Node.ToLocal(Vector2.Zero));
        Offset += step;
        dragged += step;
    }

    void IDragHandler.OnDragEnd(Finger finger) => dragging = false;

    // A glide that starts at this speed comes to rest one step further.
    void IWheelHandler.OnWheel(float notches) => speed -= notches * WheelStep * Friction;

    protected internal override void OnLayout()
    {
        var delta = Time.UnscaledDelta;
        if (dragging && delta > 0)
            speed = float.Lerp(speed, dragged / delta, 0.4f);
        else
            speed *= MathF.Exp(-Friction * delta);
        dragged = 0;

        var wanted = Offset + (dragging || MathF.Abs(speed) < 1 ? 0 : speed * delta);
        Offset = wanted;
        if (Offset != wanted)
            speed = 0;
    }

    private float Length(Vector2 size) => Horizontal ? size.X : size.Y;
}
