namespace Volleyball.Desktop.Rendering;

/// <summary>The rasters of the sprites in use. Those that are no longer drawn are freed, the oldest first.</summary>
internal sealed class SpriteCache(Atlas atlas) : IDisposable
{
    private const int FramesKept = 3600;
    private const int FramesBetweenSweeps = 30;
    private const int WindowsKept = 6;
    private const long LeastPixelsKept = 6_000_000;

    // What a frame may spend on pictures seen for the first time, waiting for their rasters from the background and
    // copying them to the graphics card: a quarter of a frame at 60 a second. The rest are drawn from a later frame.
    private static readonly TimeSpan ShareOfAFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<(Sprite Sprite, SpriteFilter Filter), SpriteRasters> sprites = [];
    private readonly FrameBudget allowance = new();
    private Letterbox view;
    private long frame;

    /// <summary>Never makes do with another size, as a screenshot needs.</summary>
    public bool Exact { get; set; }

    /// <summary>Call it before anything is drawn: it may free textures.</summary>
    /// <param name="waitForAll">
    /// For the first frame of a scene, which the curtain still covers: the scene's pictures were prepared as it was
    /// built, and it waits for them all, so that the curtain uncovers none missing.
    /// </param>
    public void BeginFrame(Letterbox shown, bool waitForAll = false)
    {
        view = shown;
        if (Artwork.LikelyView != shown)
            Artwork.LikelyView = shown;

        // The first frame shows what was prepared while the window opened, which it waits for too.
        allowance.Begin(frame == 0 || waitForAll ? Timeout.InfiniteTimeSpan : ShareOfAFrame);
        if (++frame % FramesBetweenSweeps != 0 && !Exact)
            return;
        var budget = Math.Max(LeastPixelsKept, (long)WindowsKept * view.Width * view.Height);
        var age = FramesKept;
        while (Free(frame - age, atlasToo: false) > budget && age > 1)
            age /= 2;
    }

    /// <inheritdoc cref="SpriteRasters.Find"/>
    public Raster? Find(Sprite sprite, SpriteFilter filter, float scale)
    {
        if (!sprites.TryGetValue((sprite, filter), out var rasters))
            sprites[(sprite, filter)] = rasters = new SpriteRasters(sprite, filter, atlas);
        var size = sprite == Sprite.Solid ? new PixelSize(1, 1) : Resolution.Of(sprite.Size, scale, view);
        var raster = rasters.Find(size, Exact, allowance);
        raster?.LastFrame = frame;
        return raster;
    }

    /// <summary>Empties the atlas. What is still shown is rasterised again.</summary>
    public void ClearAtlas()
    {
        Free(long.MinValue, atlasToo: true);
        atlas.Sprites.Clear();
    }

    public void Dispose() => Free(long.MaxValue, atlasToo: true);

    private long Free(long unusedSince, bool atlasToo)
    {
        var pixels = 0L;
        foreach (var (key, rasters) in sprites)
        {
            pixels += rasters.Free(unusedSince, atlasToo);
            if (rasters.IsEmpty)
                sprites.Remove(key);
        }

        return pixels;
    }
}
