using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Volleyball.Desktop.Rendering;

/// <summary>
/// A sprite at one size on the graphics card: in the atlas if it is small and there is room, else by itself.
/// </summary>
internal sealed class Raster : IDisposable
{
    /// <summary>The pixels around the picture that keep sampling away from its neighbours.</summary>
    public const int Margin = 2;

    private const int LargestInAtlas = 400 * 400;
    private const int TallestInAtlas = 512;

    /// <param name="bitmap">With its margin.</param>
    public Raster(SKBitmap bitmap, Atlas atlas)
    {
        var small = bitmap.Width * bitmap.Height <= LargestInAtlas && bitmap.Height <= TallestInAtlas;
        var place = small ? atlas.Sprites.Reserve(new PixelSize(bitmap.Width, bitmap.Height)) : null;
        var (x, y) = place.GetValueOrDefault();
        IsInAtlas = place is not null;
        Texture = IsInAtlas ? atlas.Texture : new Texture2D(atlas.Texture.GraphicsDevice, bitmap.Width, bitmap.Height);
        Texture.Write(bitmap, x, y);
        Size = new PixelSize(bitmap.Width - (2 * Margin), bitmap.Height - (2 * Margin));
        ToTexture = new Matrix3x2(Size.Width, 0, 0, -Size.Height, x + Margin, y + Margin + Size.Height)
            * Matrix3x2.CreateScale(1f / Texture.Width, 1f / Texture.Height);
    }

    public Texture2D Texture { get; }

    public bool IsInAtlas { get; }

    /// <summary>Without the margin.</summary>
    public PixelSize Size { get; }

    /// <summary>From 0..1 across the sprite, y up, to texture coordinates.</summary>
    public Matrix3x2 ToTexture { get; }

    public long LastFrame { get; set; }

    public void Dispose()
    {
        if (!IsInAtlas)
            Texture.Dispose();
    }
}
