using System.Globalization;

namespace Volleyball.Desktop.Rendering;

/// <summary>The size of a window or a picture, written as "1280x720".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Default = new(1280, 720);
    public static readonly PixelSize Smallest = new(320, 180);
    public static readonly PixelSize Largest = new(7680, 4320);

    /// <summary>Null unless the text is a size between <see cref="Smallest"/> and <see cref="Largest"/>.</summary>
    public static PixelSize? Parse(string text) => text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(down, CultureInfo.InvariantCulture, out var height)
        && width >= Smallest.Width && width <= Largest.Width
        && height >= Smallest.Height && height <= Largest.Height
            ? new PixelSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
