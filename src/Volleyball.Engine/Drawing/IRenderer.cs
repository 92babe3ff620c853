namespace Volleyball.Engine.Drawing;

/// <summary>
/// The host's drawing, called back to front. Positions are screen positions: <see cref="Screen.Size"/> across, the
/// origin in the middle, y up.
/// </summary>
public interface IRenderer
{
    /// <summary>Draws a convex polygon, of either winding, cut out of a sprite.</summary>
    /// <param name="scale">Screen units to one of the sprite's pixels: how sharp it needs to be.</param>
    void DrawSprite(Sprite sprite, SpriteFilter filter, float scale, ReadOnlySpan<Vertex> polygon, bool additive);

    /// <summary>Draws glyphs, each with its own colour unless the style has one.</summary>
    void DrawGlyphs(ReadOnlySpan<Glyph> glyphs, in GlyphStyle style, in Matrix3x2 toScreen);

    void SetMaskMode(MaskMode mode);
}

/// <param name="Uv">0..1 across the sprite, y up.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <param name="Position">The pen's place on the baseline.</param>
public readonly record struct Glyph(Font Font, ushort Index, Vector2 Position, Color Color);

/// <param name="Size">The em size.</param>
/// <param name="Spread">Fattens the glyphs by that much all round, with round corners, for an outline.</param>
public readonly record struct GlyphStyle(float Size, float Spread, Color? Color, float Alpha);

public enum SpriteFilter
{
    None,
    Grey,

    /// <summary>Only the sprite's shape, in white.</summary>
    Silhouette,
}

/// <summary>
/// Masks nest: a shape is drawn to open its mask and drawn again to close it, and is not seen either time.
/// </summary>
public enum MaskMode
{
    /// <summary>Ordinary drawing, inside all open masks.</summary>
    Draw,

    /// <summary>What follows, where it is at least half opaque, opens one more mask.</summary>
    Open,

    /// <summary>What follows closes the innermost mask.</summary>
    Close,
}
