namespace Volleyball.Engine.Widgets;

/// <summary>Which way an image's visible part grows with its fill amount. The round ones start at the top.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>
/// A sprite over its node's rectangle, nine-sliced if the sprite is. Without a sprite, a flat colour.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Image(string sprite) : this(Sprite.Load(sprite)) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    public float FillAmount { get; set => field = Num.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Repeats the sprite at its native size, shifted by that fraction of it: change it to scroll.</summary>
    public Vector2? TileOffset { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Paint(Painter painter)
    {
        var area = Node.Rect;
        if (FillAmount == 1)
            PaintWhole(painter, area);
        else if (FillAmount > 0 && FillMode >= FillMode.Clockwise)
            PaintSector(painter, area);
        else if (FillAmount > 0)
            PaintStrip(painter, area);
    }

    private void PaintStrip(Painter painter, Rect area)
    {
        var direction = FillMode switch
        {
            FillMode.FromLeft => Vector2.UnitX,
            FillMode.FromRight => -Vector2.UnitX,
            FillMode.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var reach = Vector2.Dot(direction, area.Centre + (direction * area.Size * (FillAmount - 0.5f)));
        painter.Cut = (new Edge(direction, reach), null);
        PaintWhole(painter, area);
    }

    // Two edges can only cut out a wedge of up to half a turn, so a larger sector takes two.
    private void PaintSector(Painter painter, Rect area)
    {
        for (var from = 0f; from < FillAmount; from += 0.5f)
        {
            painter.Cut = (Spoke(from, -1), Spoke(MathF.Min(FillAmount, from + 0.5f), 1));
            PaintWhole(painter, area);
        }

        Edge Spoke(float turns, float side)
        {
            var (sin, cos) = float.SinCosPi(2 * turns);
            var normal = new Vector2(FillMode == FillMode.Clockwise ? cos : -cos, -sin) * side;
            return new Edge(normal, Vector2.Dot(normal, area.Centre));
        }
    }

    private void PaintWhole(Painter painter, Rect area)
    {
        if (Sprite is null)
        {
            painter.Draw(Sprite.Solid, area, Rect.Unit);
        }
        else if (TileOffset is { } offset)
        {
            PaintTiles(painter, Sprite, area, offset);
        }
        else if (KeepsShape)
        {
            var half = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) / 2;
            painter.Draw(Sprite, new Rect(area.Centre - half, area.Centre + half), Rect.Unit);
        }
        else
        {
            painter.DrawSliced(Sprite, area);
        }
    }

    private static void PaintTiles(Painter painter, Sprite sprite, Rect area, Vector2 offset)
    {
        var first = area.Min - (new Vector2(Num.Repeat(offset.X, 1), Num.Repeat(offset.Y, 1)) * sprite.Size);
        for (var y = first.Y; y < area.Max.Y; y += sprite.Size.Y)
        {
            for (var x = first.X; x < area.Max.X; x += sprite.Size.X)
            {
                var corner = new Vector2(x, y);
                var shown = new Rect(Vector2.Max(corner, area.Min), Vector2.Min(corner + sprite.Size, area.Max));
                painter.Draw(
                    sprite, shown, new Rect((shown.Min - corner) / sprite.Size, (shown.Max - corner) / sprite.Size));
            }
        }
    }
}
