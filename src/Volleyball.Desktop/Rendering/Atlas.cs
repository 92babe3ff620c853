using Microsoft.Xna.Framework.Graphics;

namespace Volleyball.Desktop.Rendering;

/// <summary>
/// The one texture that glyphs and small sprites share. Changing texture costs a software renderer more than drawing
/// twenty sprites.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int Width = 2048;
    private const int GlyphsHeight = 1536;
    private const int SpritesHeight = 2560;

    public Texture2D Texture { get; } = new(device, Width, GlyphsHeight + SpritesHeight);

    public Shelves Glyphs { get; } = new(Width, 0, GlyphsHeight);

    public Shelves Sprites { get; } = new(Width, GlyphsHeight, SpritesHeight);

    public void Dispose() => Texture.Dispose();
}
