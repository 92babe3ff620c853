/*
 * Checks how the picture is fitted to the window, how large sprites are rasterised, how they are
 * packed, and which SVG content is accepted. Most of it is plain arithmetic on Letterbox,
 * Resolution and Shelves, or a small SVG built by the Svg helper and examined pixel by pixel. The
 * last test differs: it starts a Runtime on the real content and draws each stand-alone picture
 * found there.
 */
using System.Text;
using SkiaSharp;
using Volleyball.Desktop.Rendering;

namespace Volleyball.Desktop.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps the Runtime made below
/// from overlapping with others in that collection.
/// </summary>
[Collection(nameof(Runtime))]
public sealed class RenderingTests
{
    private static readonly Letterbox Usual = Letterbox.Fit(PixelSize.Default);

    [Theory]
    [InlineData(1024, 768, 0, 96)]
    [InlineData(2560, 1080, 320, 0)]
    public void TheMouseFindsThePictureBetweenTheBars(int width, int height, int left, int top)
    {
        // In 1024x768 the picture is 1024x576, which leaves bars of (768 - 576) / 2 = 96 above and
        // below. Screen units start at the centre with y upwards, so the top left corner is (-960,
        // 540). One pixel is 1920 / 1024 = 1.875 units there, hence the tolerance of 2.
        var view = Letterbox.Fit(new PixelSize(width, height));

        Assert.InRange(Vector2.Distance(new Vector2(-960, 540), view.ToScreen(left, top)), 0, 2);
        Assert.InRange(
            Vector2.Distance(new Vector2(960, -540), view.ToScreen(width - left - 1, height - top - 1)), 0, 2);
    }

    [Fact]
    public void ABackdropGetsExactlyTheWindowsPixels() =>
        Assert.Equal(PixelSize.Default, Resolution.Of(Screen.ReferenceSize, 1, Usual));

    [Fact]
    public void AGrowingIconStaysSharpWithAFewRasters()
    {
        // 0.50 to 4.00 in steps of 0.01.
        var scales = Enumerable.Range(50, 351).Select(percent => percent / 100f).ToArray();
        var widths = scales.Select(scale => Resolution.Of(new Vector2(128), scale, Usual).Width).ToArray();

        Assert.InRange(widths.Distinct().Count(), 2, 7);
        // A raster is not smaller than what is drawn, which would blur it, nor much over twice as
        // large, which would waste memory.
        Assert.All(scales.Zip(widths), each => Assert.InRange(each.Second / (128 * each.First * Usual.Scale), 1, 2.05));
    }

    [Fact]
    public void PackedPlacesNeverOverlapOrLeaveTheirBand()
    {
        var (shelves, random) = (new Shelves(width: 512, top: 100, height: 400), new Random(1));
        List<SKRectI> taken = [];
        for (var i = 0; i < 500; i++)
        {
            var size = new PixelSize(random.Next(1, 70), random.Next(1, 70));
            // A size that finds no place is skipped, not taken as the end, since a smaller one may
            // still fit.
            if (shelves.Reserve(size) is not var (x, y))
                continue;
            var place = SKRectI.Create(x, y, size.Width, size.Height);
            Assert.True(SKRectI.Create(0, 100, 512, 400).Contains(place));
            // Places that just touch do not count as intersecting.
            Assert.DoesNotContain(taken, place.IntersectsWith);
            taken.Add(place);
        }

        // 500 sizes of about 35 by 35 come to some 612,000 pixels, three times the band, so it is
        // full by now and the sum tells how tightly it was packed.
        Assert.InRange(taken.Sum(place => place.Width * place.Height), 512 * 400 * 0.6, 512 * 400);
    }

    [Theory]
    [InlineData("", 255)]
    [InlineData("data-slice='1 1 1 1'", 0)]
    public void TheMarginRepeatsAPicturesEdgeButIsClearAroundANineSlice(string attributes, byte marginAlpha)
    {
        var sprite = Sprite.FromSvg("red", Svg("<rect width='4' height='4' fill='red'/>", attributes));

        // 8 pixels and a margin of 2 on both sides make 12, so (2, 2) is the picture's first
        // pixel, and (0, 0) and (11, 11) are corners of the margin.
        using var bitmap = Artwork.Rasterise(sprite, SpriteFilter.None, new PixelSize(8, 8), margin: 2);

        Assert.Equal(SKColors.Red, bitmap.GetPixel(2, 2));
        Assert.Equal((marginAlpha, marginAlpha), (bitmap.GetPixel(0, 0).Alpha, bitmap.GetPixel(11, 11).Alpha));
    }

    /// <summary>
    /// References to ids within the picture are fine. The others try to reach out by a file link,
    /// by href under another prefix, by a CSS url in odd case and spacing, and by an import.
    /// </summary>
    [Theory]
    [InlineData("<use href='#a' fill='url(#b)'/>", true)]
    [InlineData("<image href='file:///photo.png'/>", false)]
    [InlineData("<use xmlns:x='http://www.w3.org/1999/xlink' x:href='http://example.com/a.svg#a'/>", false)]
    [InlineData("<rect style='fill: URL( http://example.com/a.svg#a)'/>", false)]
    [InlineData("<style>@import 'http://example.com/a.css';</style>", false)]
    public void ADownloadedPictureMayOnlyReferToItself(string body, bool accepted) =>
        Assert.Equal(accepted, Sprite.FromBytes("download", Encoding.UTF8.GetBytes(Svg(body))) is not null);

    [Fact]
    public void EveryPictureOfTheGameCanBeRasterised()
    {
        var content = ResourceStore.Locate();
        // Sprite.Load is given no more than a name, so the content has to come from a running
        // Runtime.
        using var runtime = new Runtime(new Host { Resources = content, Strict = true });

        // A sheet only holds the pictures that are named by its nested elements.
        var pictures = content.List(".svg")
            .Where(name => File.ReadAllText(content.FindFile(name, ".svg")!).Split("<svg").Length == 2);
        // Text with a single "<svg" splits into two pieces, which is how sheets were left out. A
        // picture may also fail by coming out blank, so at least one pixel has to show.
        Assert.All(pictures, name =>
        {
            using var bitmap = Artwork.Rasterise(Sprite.Load(name), SpriteFilter.None, new PixelSize(32, 32));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    private static string Svg(string body, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 4 4' {attributes}>{body}</svg>";
}
