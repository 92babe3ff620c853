using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Volleyball.Desktop.Rendering;

/// <summary>Copies Skia's pixels to the graphics card.</summary>
internal static class TextureUpload
{
    private const int StripBytes = 1 << 20;

    /// <summary>Goes strip by strip, so that a backdrop leaves no huge array for the collector.</summary>
    public static void Write(this Texture2D texture, SKBitmap bitmap, int left = 0, int top = 0)
    {
        var strip = ArrayPool<byte>.Shared.Rent(StripBytes);
        var rowsAtOnce = StripBytes / bitmap.RowBytes;
        for (var row = 0; row < bitmap.Height; row += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, bitmap.Height - row);
            var bytes = bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, rows * bitmap.RowBytes);
            bytes.CopyTo(strip);
            texture.SetData(0, new Xna.Rectangle(left, top + row, bitmap.Width, rows), strip, 0, bytes.Length);
        }

        ArrayPool<byte>.Shared.Return(strip);
    }
}
