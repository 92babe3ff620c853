namespace Volleyball.Desktop.Rendering;

/// <summary>Decides how many pixels a picture is rasterised with.</summary>
public static class Resolution
{
    private const float SmallestScale = 1f / 16;
    private const float LargestScale = 8;
    private const int LongestSide = 8192;

    // Lets a picture grow by 7 % before it needs the next step.
    private const float Slack = 0.2f;

    // Up to this many pixels a picture gets one step more than it needs. That keeps it crisp between pixels and
    // when turned; larger ones are backdrops, which lie still and are dear.
    private const float SmallPicture = 512 * 512;

    // A glow blown up far beyond the window gains nothing from more pixels than this many windows hold.
    private const float MostWindows = 2.5f;

    /// <summary>Rounds a scale up to a power of √2, so that an animated size needs only a few rasters.</summary>
    public static float Step(float scale) => MathF.Pow(2, MathF.Ceiling((2 * MathF.Log2(scale)) - Slack) / 2);

    /// <param name="scale">Screen units to one of the sprite's pixels.</param>
    public static PixelSize Of(Vector2 native, float scale, Letterbox view)
    {
        var area = native.X * native.Y;
        var most = MathF.Max(view.Scale, MathF.Sqrt(MostWindows * view.Width * view.Height / area));
        var zoom = MathF.Min(Step(Math.Clamp(scale, SmallestScale, LargestScale)) * view.Scale, most);
        if (area * zoom * zoom <= SmallPicture)
            zoom *= MathF.Sqrt(2);
        zoom = MathF.Min(zoom, LongestSide / MathF.Max(native.X, native.Y));
        var size = Vector2.Max(Vector2.Round(native * zoom), Vector2.One);
        return new PixelSize((int)size.X, (int)size.Y);
    }
}
