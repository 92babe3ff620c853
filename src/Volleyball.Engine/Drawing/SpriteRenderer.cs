namespace Volleyball.Engine.Drawing;

/// <summary>A picture in the world, standing on its sprite's pivot.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    private Vector2? size;

    public SpriteRenderer(string sprite) : this(Sprite.Load(sprite)) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units; the sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite is null ? Vector2.Zero : Sprite.Size / Sprite.PixelsPerUnit);
        set => size = value;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSliced(Sprite, Rect.AroundPivot(Size, Sprite.Pivot), 1 / Sprite.PixelsPerUnit);
    }
}
