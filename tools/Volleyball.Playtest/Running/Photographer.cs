using System.Text.RegularExpressions;
using SkiaSharp;

namespace Volleyball.Playtest.Running;

/// <summary>Writes a scenario's shots as PNG files and notes the texts in them that are not shown properly.</summary>
internal sealed partial class Photographer(Renderer renderer, PixelSize size, string folder) : IScenarioView
{
    // Pixels of a 1080-line screen: ten at the smallest window, below which a text is hard to read.
    private const float SmallestReadableSize = 15;
    private const int StripWidth = 1920;
    private const int StripGap = 4;

    private readonly List<SKBitmap> strip = [];

    public List<string> Problems { get; } = [];

    public void OnFrame(Runtime runtime)
    {
        // Only shots are drawn, which keeps the scenario fast.
    }

    public void Shoot(Runtime runtime, string name)
    {
        using var picture = renderer.Capture(runtime, size);
        Save(picture, name);
        foreach (var text in Scenario.TextsOnShow())
        {
            var problem = text.Overflows && !IsSlidInField(text) ? "does not fit"
                : text.HasMissingGlyph ? "has a character that no font has"
                : CommaThousands().IsMatch(text.Value) ? "writes a number with a comma or a full stop between thousands"
                : text.ShownSize < SmallestReadableSize ? $"is too small to read ({text.ShownSize:0.#} px)"
                : null;
            if (problem is null)
                continue;
            var place = $"{text.Node.Parent?.Name}/{text.Node.Name}";
            Problems.Add($"{name}: \"{text.Value.ReplaceLineEndings(" ")}\" in {place} {problem}");
        }
    }

    // A comma or a full stop before three digits: numbers are written "12500", or "12 500" where spaced.
    [GeneratedRegex(@"\d[,.]\d{3}(?!\d)")]
    private static partial Regex CommaThousands();

    // A text field shows the end of a text too long for it, or its start, and cuts off the rest.
    private static bool IsSlidInField(Text text)
    {
        for (var node = text.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<TextField>() is { } field)
                return field.Label == text;
        }

        return false;
    }

    public void AddToStrip(Runtime runtime, Rect area)
    {
        using var whole = renderer.Capture(runtime, size);
        var view = Letterbox.Fit(size);
        var (low, high) = (Vector2.Transform(area.Min, view.ToPixels), Vector2.Transform(area.Max, view.ToPixels));
        var part = SKRectI.Round(new SKRect(low.X, high.Y, high.X, low.Y));
        part.Offset(view.Left, view.Top);
        var frame = new SKBitmap();
        whole.ExtractSubset(frame, part);
        strip.Add(frame);
    }

    public void SaveStrip(string name)
    {
        var (width, height) = (strip[0].Width, strip[0].Height);
        var squareColumns = (int)Math.Ceiling(Math.Sqrt(strip.Count * 1.5 * height / width));
        var columns = Math.Min(strip.Count, Math.Max(squareColumns, StripWidth / width));
        var scale = MathF.Min(1, (float)StripWidth / (columns * width));
        var cell = new SKSizeI((int)(width * scale) + StripGap, (int)(height * scale) + StripGap);
        using var sheet = new SKBitmap(cell.Width * columns, cell.Height * (((strip.Count - 1) / columns) + 1));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, frame) in strip.Index())
        {
            using var image = SKImage.FromBitmap(frame);
            var place = SKRect.Create(
                index % columns * cell.Width, index / columns * cell.Height, width * scale, height * scale);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            frame.Dispose();
        }

        strip.Clear();
        Save(sheet, name);
    }

    private void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine(path);
    }
}
