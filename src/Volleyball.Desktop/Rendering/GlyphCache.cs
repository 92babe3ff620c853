using SkiaSharp;

namespace Volleyball.Desktop.Rendering;

/// <summary>A glyph in the atlas.</summary>
/// <param name="Area">Around the pen, in ems, y up.</param>
/// <param name="Uv">In the texture, y down.</param>
internal readonly record struct AtlasGlyph(Rect Area, Rect Uv);

/// <summary>White glyphs, plain or fattened, in their part of the atlas, which starts afresh when it is full.</summary>
/// <param name="overwriting">Called before glyphs that may be waiting to be drawn are lost.</param>
internal sealed class GlyphCache(Atlas atlas, Action overwriting) : IDisposable
{
    private const int Margin = 2;
    private const float SmallestEm = 12;
    private const float LargestEm = 256;
    private const float LargestOversampledEm = 96;
    private const int SpreadSteps = 200;

    private readonly Dictionary<(Font Font, ushort Index, int Em, int Spread), AtlasGlyph> glyphs = [];
    private readonly Dictionary<Font, SKTypeface> typefaces = [];

    /// <summary>
    /// The size to rasterise at. Small text gets spare pixels, which keep it crisp wherever it falls.
    /// </summary>
    public static int EmFor(float pixels) => (int)MathF.Round(Resolution.Step(
        Math.Clamp(pixels < LargestOversampledEm ? pixels * 1.5f : pixels, SmallestEm, LargestEm)));

    /// <param name="spread">In ems.</param>
    public AtlasGlyph Find(Font font, ushort index, int em, float spread)
    {
        var steps = (int)MathF.Round(spread * SpreadSteps);
        if (!glyphs.TryGetValue((font, index, em, steps), out var glyph))
            glyphs[(font, index, em, steps)] = glyph = Add(font, index, em, (float)steps * em / SpreadSteps);
        return glyph;
    }

    public void ClearAtlas()
    {
        overwriting();
        glyphs.Clear();
        atlas.Glyphs.Clear();
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
            typeface.Dispose();
    }

    private AtlasGlyph Add(Font font, ushort index, int em, float spread)
    {
        if (!typefaces.TryGetValue(font, out var typeface))
            typefaces[font] = typeface = SKTypeface.FromFile(font.File);
        using var sized = new SKFont(typeface, em) { Hinting = SKFontHinting.None };
        using var path = sized.GetGlyphPath(index) ?? new SKPath();
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, spread + Margin, spread + Margin), outwards: true);
        using var bitmap = Artwork.NewBitmap(box.Width, box.Height);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * spread, SKStrokeJoin.Round);
            if (spread > 0)
                canvas.DrawPath(path, paint);
        }

        var (x, y) = Reserve(new PixelSize(box.Width, box.Height));
        atlas.Texture.Write(bitmap, x, y);

        // The outermost pixel is left out, so that sampling never reaches a neighbour.
        box.Inflate(-1, -1);
        var corner = new Vector2(x + 1, y + 1);
        var whole = new Vector2(atlas.Texture.Width, atlas.Texture.Height);
        return new AtlasGlyph(
            new Rect(new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Right, -box.Top) / em),
            new Rect(corner / whole, (corner + new Vector2(box.Width, box.Height)) / whole));
    }

    private (int X, int Y) Reserve(PixelSize size)
    {
        if (atlas.Glyphs.Reserve(size) is { } place)
            return place;
        ClearAtlas();
        return atlas.Glyphs.Reserve(size).GetValueOrDefault();
    }
}
