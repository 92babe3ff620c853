/*
 * Walks a list of draw items and lets each graphic paint itself, turning its calls into
 * screen-space polygons for the renderer. PaintAll must run first: it sets the renderer, graphic,
 * matrix, tint and mask flag that the drawing methods read. A picture then passes through Draw,
 * which builds four corners in node space and applies Cut, DrawWithEffects, which adds flash and
 * shine, and Emit, which moves the corners to the screen. Glyphs go straight to the renderer, past
 * Cut and the effects.
 */
namespace Volleyball.Engine.Drawing;

/// <summary>
/// What a graphic draws with, in its node's space. Turns pictures, cuts and effects into the host's polygons.
/// </summary>
public sealed class Painter
{
    /// <summary>
    /// A straight cut adds at most one corner to a convex polygon, so a rectangle has at most 6
    /// after Cut and 8 after the shine band.
    /// </summary>
    private const int MostCorners = 12;
    private const float ShineHalfWidth = 0.14f;
    /// <summary>
    /// The band moves right by this much for each unit up: 10 over a height of 40.
    /// </summary>
    private const float ShineSlant = 0.25f;

    private IRenderer renderer = null!;
    private Graphic graphic = null!;
    private Matrix3x2 toScreen;
    private Color tint;
    private bool drawingMask;

    /// <summary>From the node's space to the screen.</summary>
    public Matrix3x2 ToScreen => toScreen;

    /// <summary>Only what lies on the kept side of both edges is drawn. They are cleared for each graphic.</summary>
    internal (Edge? First, Edge? Second) Cut { get; set; }

    /// <summary>Draws a sprite at its native size with its pivot at the origin, then placed by a matrix.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, Color color) =>
        Draw(sprite, Rect.AroundPivot(sprite.Size, sprite.Pivot), Rect.Unit, placement, color, Length(placement));

    /// <summary>Stretches a part of a sprite (0..1, y up) over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect area, Rect part)
    {
        // Node units per sprite pixel on each axis. The larger one sets the sharpness: a whole
        // 100x100 sprite over 200x50 gives 2 and 0.5, so 2 is passed on.
        var stretch = area.Size / (part.Size * sprite.Size);
        Draw(sprite, area, part, Matrix3x2.Identity, Color.White, MathF.Max(stretch.X, stretch.Y));
    }

    /// <summary>
    /// Fills a rectangle with a sprite. Its slice margins, if any, get <paramref name="pixelSize"/> a pixel.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, float pixelSize = 1)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (sprite.Slice == default)
        {
            Draw(sprite, area, Rect.Unit);
            return;
        }

        var low = new Vector2(sprite.Slice.Left, sprite.Slice.Bottom);
        var high = new Vector2(sprite.Slice.Right, sprite.Slice.Top);
        // Margins shrink, per axis, when the area cannot hold both. With margins of 20 and 20, a
        // width of 30 and a pixel size of 1, the factor is 0.75: each margin gets 15 and the
        // middle column, left with no width, is skipped by Draw. The tiny minimum prevents
        // division by zero on an axis without margins.
        var fit = Vector2.Min(new Vector2(pixelSize), area.Size / Vector2.Max(low + high, new Vector2(1e-3f)));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + (low * fit), area.Max - (high * fit), area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - (high / sprite.Size), Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                Draw(sprite, Cell(at, x, y), Cell(uv, x, y), Matrix3x2.Identity, Color.White, pixelSize);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Glyphs carry their own colours, so only the graphic's alpha applies to them.</summary>
    internal void DrawGlyphs(ReadOnlySpan<Glyph> glyphs, float size, float spread, Color? color, Vector2 offset) =>
        renderer.DrawGlyphs(
            glyphs, new GlyphStyle(size, spread, color, tint.A), Matrix3x2.CreateTranslation(offset) * toScreen);

    internal void PaintAll(ReadOnlySpan<DrawItem> items, IRenderer target)
    {
        renderer = target;
        foreach (ref readonly var item in items)
        {
            (graphic, toScreen, Cut) = (item.Graphic, item.ToScreen, default);
            // Masks are painted in plain white, because a faint tint could pull the shape below
            // the half opacity that opens a mask.
            drawingMask = item.Mode != MaskMode.Draw;
            tint = drawingMask ? Color.White : graphic.Color.Faded(item.Alpha);
            if (drawingMask)
                renderer.SetMaskMode(item.Mode);
            // A mask still gets its mode calls when a flat matrix skips its painting.
            if (tint.A > 0 && toScreen.GetDeterminant() != 0)
                Log.Guard(this, static painter => painter.graphic.Paint(painter));
            // Restored even after a fault that Guard has logged, or the next graphics would be
            // drawn as mask shapes.
            if (drawingMask)
                renderer.SetMaskMode(MaskMode.Draw);
        }
    }

    /// <summary>
    /// The longer of the two transformed unit axes, so rotation and translation do not count:
    /// scaling by 2 and 3 gives 3.
    /// </summary>
    private static float Length(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max((m.M11 * m.M11) + (m.M12 * m.M12), (m.M21 * m.M21) + (m.M22 * m.M22)));

    private void Draw(Sprite sprite, Rect area, Rect part, in Matrix3x2 placement, Color color, float pixelSize)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        color *= tint;
        // The corners run round the outline from the lower left, with y up; clipping and the
        // renderer need them in outline order.
        ReadOnlySpan<Vertex> corners =
        [
            new(Vector2.Transform(area.Min, placement), part.Min, color),
            new(Vector2.Transform(area.Min.WithX(area.Max.X), placement), part.Min.WithX(part.Max.X), color),
            new(Vector2.Transform(area.Max, placement), part.Max, color),
            new(Vector2.Transform(area.Max.WithX(area.Min.X), placement), part.Max.WithX(part.Min.X), color),
        ];
        // Sprite pixels to node units, times node units to screen units.
        var scale = pixelSize * Length(toScreen);
        if (Cut.First is null && Cut.Second is null)
            DrawWithEffects(sprite, scale, corners);
        else
            DrawWithEffects(sprite, scale, Edge.Clip(corners, Cut.First, Cut.Second, stackalloc Vertex[MostCorners]));
    }

    private void DrawWithEffects(Sprite sprite, float scale, ReadOnlySpan<Vertex> polygon)
    {
        Emit(sprite, graphic.Grey ? SpriteFilter.Grey : SpriteFilter.None, scale, polygon, null);
        if (drawingMask)
            return;
        if (graphic.Flash > 0)
            Emit(sprite, SpriteFilter.Silhouette, scale, polygon, Num.Clamp01(graphic.Flash));
        if (graphic.Shine is > -1 and < 2 && graphic.Node.Rect is { Width: > 0 } rect)
        {
            var across = new Vector2(1, -ShineSlant);
            // Measures along the slanted axis. For a rectangle 100 wide centred on the origin, a
            // shine of 0.5 gives a middle of 0 and a half width of 14, and the two opposed edges
            // keep what lies between -14 and 14. Using the node's rectangle, not the polygon's,
            // keeps the band continuous across sliced cells.
            var middle = Vector2.Dot(
                across, new Vector2(float.Lerp(rect.Min.X, rect.Max.X, graphic.Shine), rect.Centre.Y));
            var half = ShineHalfWidth * rect.Width;
            var band = Edge.Clip(
                polygon, new Edge(across, middle + half), new Edge(-across, half - middle),
                stackalloc Vertex[MostCorners]);
            Emit(sprite, SpriteFilter.Silhouette, scale, band, 0.55f);
        }
    }

    private void Emit(Sprite sprite, SpriteFilter filter, float scale, ReadOnlySpan<Vertex> polygon, float? whiteness)
    {
        // Clipping can leave nothing to fill.
        if (polygon.Length < 3)
            return;
        // Works on a copy, since the caller reuses the node-space polygon for the next effect.
        // Whiteness is scaled by the corner's alpha, so a flash of 0.5 on a corner at 0.8 is drawn
        // at 0.4 and fades with the picture.
        Span<Vertex> placed = stackalloc Vertex[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (position, uv, color) = polygon[i];
            placed[i] = new Vertex(
                Vector2.Transform(position, toScreen), uv,
                whiteness is { } white ? Color.White.Faded(white * color.A) : color);
        }

        renderer.DrawSprite(sprite, filter, scale, placed, graphic.Additive);
    }
}
