using System.Diagnostics;
using SkiaSharp;

namespace Volleyball.Desktop.Rendering;

/// <summary>
/// One sprite at the sizes it has been shown at. For a new size the nearest one serves while the right one is made in
/// the background. The first too, unless it was prepared ahead; and only as much as a frame can afford is copied to
/// the graphics card.
/// </summary>
internal sealed class SpriteRasters(Sprite sprite, SpriteFilter filter, Atlas atlas)
{
    private readonly List<Raster> rasters = [];
    private Task<SKBitmap>? coming = Artwork.TakeAhead(sprite, filter);
    private bool broken;

    public bool IsEmpty => rasters.Count == 0 && !broken;

    /// <summary>
    /// Null for a broken picture, which is reported once, and for a new one that the frame cannot afford yet.
    /// </summary>
    /// <param name="exact">Whether the exact size is needed now, whatever it costs.</param>
    public Raster? Find(PixelSize size, bool exact, FrameBudget budget)
    {
        if (rasters.Count == 0 && !exact && !broken)
        {
            coming ??= MakeLater(size);
            budget.Wait(coming);
        }

        // Made again here, a broken picture is reported.
        if (coming is { IsFaulted: true })
        {
            coming = null;
            return MakeNow(size);
        }

        // Copying to the graphics card is the part of a new raster that only this thread can do.
        if (coming is { IsCompletedSuccessfully: true } done && (exact || budget.Allows))
        {
            coming = null;
            var start = Stopwatch.GetTimestamp();
            Add(done.Result);
            budget.Charge(start);
        }

        var nearest = Nearest(size);
        if (broken || nearest?.Size == size)
            return nearest;
        if (exact)
            return MakeNow(size);
        coming ??= MakeLater(size);
        return nearest;
    }

    /// <summary>Frees the textures last drawn before a frame and, if asked, forgets what is in the atlas.</summary>
    /// <returns>The pixels that are left in textures of their own.</returns>
    public long Free(long unusedSince, bool atlasToo)
    {
        var pixels = 0L;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (raster.IsInAtlas ? atlasToo : raster.LastFrame < unusedSince)
            {
                raster.Dispose();
                rasters.RemoveAt(i);
            }
            else if (!raster.IsInAtlas)
            {
                pixels += raster.Size.Width * raster.Size.Height;
            }
        }

        return pixels;
    }

    private static int Distance(PixelSize a, PixelSize b) =>
        Math.Abs(a.Width - b.Width) + Math.Abs(a.Height - b.Height);

    private Raster? Nearest(PixelSize size)
    {
        Raster? nearest = null;
        foreach (var raster in rasters)
        {
            if (nearest is null || Distance(raster.Size, size) < Distance(nearest.Size, size))
                nearest = raster;
        }

        return nearest;
    }

    private SKBitmap Make(PixelSize size) => Artwork.Rasterise(sprite, filter, size, Raster.Margin);

    private Task<SKBitmap> MakeLater(PixelSize size) => Task.Run(() => Make(size));

    private Raster? MakeNow(PixelSize size)
    {
        try
        {
            return Add(Make(size));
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
            rasters.Add(new Raster(bitmap, atlas));
        return rasters[^1];
    }
}
