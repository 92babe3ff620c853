using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Volleyball.Desktop.Rendering;

/// <summary>Turns sprites into pixels. Safe on any thread.</summary>
public static class Artwork
{
    private static readonly ConditionalWeakTable<Sprite, Lazy<SKPicture>> Pictures = [];
    private static readonly ConditionalWeakTable<Sprite, Prepared> Ahead = [];
    private static StrongBox<Letterbox> likelyView = new(Letterbox.Fit(PixelSize.Default));
    private static int waiting;

    // Two at a time, so that a scene full of new pictures leaves cores for the game.
    private static readonly TaskFactory Background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    /// <summary>Where the window shows the game, which says how large a sprite read now will likely be drawn.</summary>
    public static Letterbox LikelyView
    {
        get => Volatile.Read(ref likelyView).Value;
        set => Volatile.Write(ref likelyView, new StrongBox<Letterbox>(value));
    }

    /// <summary>
    /// Reads a sprite in the background and rasterises it at its own scale in <see cref="LikelyView"/>, so that its
    /// first drawing costs only the copy to the graphics card.
    /// </summary>
    public static void Prepare(Sprite sprite)
    {
        var view = LikelyView;
        if (Ahead.TryGetValue(sprite, out _))
            return;
        var raster = Background.StartNew(
            () => Rasterise(sprite, SpriteFilter.None, LikelySize(sprite, view), Raster.Margin));
        if (Ahead.TryAdd(sprite, new Prepared(raster, Stopwatch.GetTimestamp())))
            Interlocked.Increment(ref waiting);
    }

    /// <summary>The raster that <see cref="Prepare"/> began, if nobody has taken it yet.</summary>
    public static Task<SKBitmap>? TakeAhead(Sprite sprite, SpriteFilter filter)
    {
        if (filter != SpriteFilter.None || !Ahead.TryGetValue(sprite, out var prepared) || !Ahead.Remove(sprite))
            return null;
        Interlocked.Decrement(ref waiting);
        return prepared.Raster;
    }

    /// <summary>
    /// Frees what was prepared longer ago than <paramref name="age"/> and never drawn, such as a picture that a
    /// scene only sometimes shows.
    /// </summary>
    public static void ForgetUndrawn(TimeSpan age)
    {
        if (Volatile.Read(ref waiting) == 0)
            return;
        foreach (var (sprite, prepared) in Ahead)
        {
            if (Stopwatch.GetElapsedTime(prepared.Since) <= age || !Ahead.Remove(sprite))
                continue;
            Interlocked.Decrement(ref waiting);
            prepared.Raster.ContinueWith(
                static raster => raster.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    internal static PixelSize LikelySize(Sprite sprite, Letterbox view) =>
        sprite == Sprite.Solid ? new PixelSize(1, 1) : Resolution.Of(sprite.Size, 1, view);

    /// <summary>Premultiplied RGBA pixels of a sprite.</summary>
    /// <param name="margin">
    /// Clear around a nine-slice, whose edges fade into it. Otherwise it repeats the edge, so that tiles meet without
    /// seams.
    /// </param>
    public static SKBitmap Rasterise(Sprite sprite, SpriteFilter filter, PixelSize size, int margin = 0)
    {
        var picture = Picture(sprite);
        var bitmap = NewBitmap(size.Width + (2 * margin), size.Height + (2 * margin));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(margin, margin);
            canvas.ClipRect(SKRect.Create(size.Width, size.Height));
            canvas.Scale(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
            canvas.DrawPicture(picture);
        }

        var pixels = MemoryMarshal.Cast<byte, Xna.Color>(bitmap.GetPixelSpan());
        if (filter != SpriteFilter.None)
            Filter(pixels, filter);
        if (sprite.Slice == default)
            RepeatEdges(pixels, bitmap.Width, margin);
        return bitmap;
    }

    internal static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    private static SKPicture Picture(Sprite sprite) =>
        Pictures.GetValue(sprite, static sprite => new Lazy<SKPicture>(() => Read(sprite))).Value;

    // Recording it again keeps only the drawing commands, not the document that they came from.
    private static SKPicture Read(Sprite sprite)
    {
        var area = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area);
        if (sprite.Svg is { } text)
        {
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.FromSvg(text) ?? throw new FormatException("it is not a valid SVG"));
        }
        else
        {
            using var bitmap = SKBitmap.Decode(sprite.Png) ?? throw new FormatException("it is not a valid PNG");
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return recorder.EndRecording();
    }

    private static void RepeatEdges(Span<Xna.Color> pixels, int width, int margin)
    {
        var height = pixels.Length / width;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (Math.Clamp(y, margin, height - margin - 1) is var inside && inside != y)
                pixels.Slice(inside * width, width).CopyTo(row);
            row[..margin].Fill(row[margin]);
            row[^margin..].Fill(row[^(margin + 1)]);
        }
    }

    private static void Filter(Span<Xna.Color> pixels, SpriteFilter filter)
    {
        foreach (ref var pixel in pixels)
        {
            var light = filter == SpriteFilter.Grey
                ? ((77 * pixel.R) + (150 * pixel.G) + (29 * pixel.B)) >> 8
                : pixel.A;
            pixel = new Xna.Color(light, light, light, (int)pixel.A);
        }
    }

    /// <param name="Since">A timestamp.</param>
    private sealed record Prepared(Task<SKBitmap> Raster, long Since);
}
