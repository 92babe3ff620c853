/*
 * Keeps the textures of each pair of sprite and filter in an Entry, one for each size made.
 * BeginFrame comes first in a frame: it sets the view, from which Find works out the size in
 * pixels, and the frame number, with which Find stamps the raster it returns. Sweeps go by those
 * stamps to free what has not been drawn lately. Background tasks only rasterise; a later Find
 * turns their bitmap into a texture.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Volleyball.Desktop.Rendering;

/// <summary>A sprite on the graphics card. <paramref name="Size"/> is without the transparent margin.</summary>
internal sealed record Raster(Texture2D Texture, PixelSize Size, int Margin)
{
    public long LastFrame { get; set; }

    /// <summary>
    /// Counts the margin too, as this measures memory: a 100 by 50 picture with a margin of 2 takes
    /// 104 * 54 = 5616.
    /// </summary>
    public int Pixels => Texture.Width * Texture.Height;
}

/// <summary>
/// The rasters of the sprites in use. A sprite that changes size is drawn from its nearest raster while the right one
/// is made in the background, and rasters that are no longer drawn are freed.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    private const int SliceMargin = 2;
    /// <summary>
    /// The age at which a sweep starts, a minute at 60 frames a second; it is halved while too many
    /// pixels remain.
    /// </summary>
    private const int FramesKept = 3600;
    private const int FramesBetweenSweeps = 30;
    private const int WindowsKept = 10;
    private const long LeastPixelsKept = 8_000_000;

    private readonly Dictionary<(Sprite Sprite, SpriteFilter Filter), Entry> entries = [];
    private Letterbox view;
    private long frame;

    /// <summary>Never makes do with another size, as a screenshot needs.</summary>
    public bool Exact { get; set; }

    /// <summary>Call it before anything is drawn: it may free textures.</summary>
    public void BeginFrame(Letterbox shown)
    {
        view = shown;
        if (++frame % FramesBetweenSweeps == 0 || Exact)
            Sweep();
    }

    /// <summary>Null for a broken picture, which is reported once.</summary>
    public Raster? Find(Sprite sprite, SpriteFilter filter, float scale)
    {
        if (!entries.TryGetValue((sprite, filter), out var entry))
            entries[(sprite, filter)] = entry = new Entry(device, sprite, filter);
        // Solid has one size at every scale, so a single raster serves it for good.
        var size = sprite == Sprite.Solid ? new PixelSize(1, 1) : Resolution.Of(sprite.Size, scale, view);
        var raster = entry.Find(size, Exact);
        raster?.LastFrame = frame;
        return raster;
    }

    public void Dispose()
    {
        // No stamp reaches this value, so every texture goes. Broken entries do not count as empty
        // and stay behind, hence the Clear.
        FreeUnusedSince(long.MaxValue);
        entries.Clear();
    }

    private void Sweep()
    {
        // At 1920 by 1080 ten windows are about 20.7 million pixels; at 800 by 600 they are 4.8
        // million, and the fixed minimum applies. The cast makes the whole product a long.
        var budget = Math.Max(LeastPixelsKept, (long)WindowsKept * view.Width * view.Height);
        // The age falls from 3600 to 1800, 900 and so on down to 1. Because the frame number has
        // already gone up, even age 1 spares what the previous frame drew, so the budget can be
        // exceeded but nothing on show is lost.
        var age = FramesKept;
        while (FreeUnusedSince(frame - age) > budget && age > 1)
            age /= 2;
    }

    /// <returns>The pixels that are left.</returns>
    private long FreeUnusedSince(long oldest)
    {
        var pixels = 0L;
        foreach (var (key, entry) in entries)
        {
            pixels += entry.FreeUnusedSince(oldest);
            // Dictionary allows Remove while it is being enumerated; adding here would throw.
            if (entry.IsEmpty)
                entries.Remove(key);
        }

        return pixels;
    }

    private sealed class Entry(GraphicsDevice device, Sprite sprite, SpriteFilter filter)
    {
        private readonly List<Raster> rasters = [];
        private readonly int margin = sprite.Slice == default ? 0 : SliceMargin;
        /// <summary>
        /// One task at a time: sizes asked for while it runs get the nearest raster, and the next
        /// task starts only after its result is taken.
        /// </summary>
        private Task<SKBitmap>? coming;
        private bool broken;

        /// <summary>
        /// A broken entry must stay in the dictionary, or each frame would create it anew, try
        /// again and report again.
        /// </summary>
        public bool IsEmpty => rasters.Count == 0 && !broken;

        public Raster? Find(PixelSize size, bool exact)
        {
            if (coming is { IsCompletedSuccessfully: true })
            {
                Add(coming.Result);
                coming = null;
            }

            var nearest = Nearest(size);
            if (broken || nearest?.Size == size)
                return nearest;
            // Without a raster there is nothing to show meanwhile, so the first one is made here
            // and the caller waits.
            if (nearest is null || exact)
                return MakeNow(size);
            coming ??= MakeLater(size);
            return nearest;
        }

        public long FreeUnusedSince(long oldest)
        {
            var pixels = 0L;
            // Runs backwards so that RemoveAt shifts only rasters already visited.
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (rasters[i].LastFrame >= oldest)
                {
                    pixels += rasters[i].Pixels;
                    continue;
                }

                rasters[i].Texture.Dispose();
                rasters.RemoveAt(i);
            }

            return pixels;
        }

        private Raster? Nearest(PixelSize size)
        {
            Raster? nearest = null;
            foreach (var raster in rasters)
            {
                // For 100 by 50, a raster of 71 by 35 is 44 away and one of 141 by 71 is 62 away,
                // so the smaller wins. On a tie the earlier one stays.
                if (nearest is null || Distance(raster.Size, size) < Distance(nearest.Size, size))
                    nearest = raster;
            }

            return nearest;

            static int Distance(PixelSize a, PixelSize b) => Math.Abs(a.Width - b.Width) + Math.Abs(a.Height - b.Height);
        }

        private Task<SKBitmap> MakeLater(PixelSize size) => Task.Run(() => Artwork.Rasterise(sprite, filter, size, margin));

        private Raster? MakeNow(PixelSize size)
        {
            try
            {
                return Add(Artwork.Rasterise(sprite, filter, size, margin));
            }
            catch (Exception cause)
            {
                broken = true;
                Log.Fault(new ResourceException(sprite.Name, cause.Message, cause));
                return null;
            }
        }

        private Raster Add(SKBitmap bitmap)
        {
            using (bitmap)
            {
                var texture = new Texture2D(device, bitmap.Width, bitmap.Height);
                texture.Write(bitmap);
                // Find compares this with the size asked for, so the margin has to come off both
                // sides again.
                var size = new PixelSize(bitmap.Width - (2 * margin), bitmap.Height - (2 * margin));
                rasters.Add(new Raster(texture, size, margin));
                return rasters[^1];
            }
        }
    }
}
