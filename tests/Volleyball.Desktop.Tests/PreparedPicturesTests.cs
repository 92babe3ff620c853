/*
 * Checks that pictures are rasterised ahead of their first drawing, and that waiting for such work
 * cannot hold up a frame for long. Artwork is used through static members, so what one test
 * prepares stays until it is taken or forgotten. That is why each test names its own sprite.
 */
using System.Diagnostics;
using Volleyball.Desktop.Rendering;

namespace Volleyball.Desktop.Tests;

public sealed class PreparedPicturesTests
{
    [Fact]
    public async Task APictureIsRasterisedAsItLoadsAtTheSizeThatTheWindowWillDrawItAtOnce()
    {
        var view = Letterbox.Fit(new PixelSize(1920, 1080));
        var sprite = Picture("ahead");
        // Has to be set before Prepare, which has no other way to learn the size of the window.
        Artwork.LikelyView = view;

        Artwork.Prepare(sprite);

        // The picture was prepared without a filter, so a request for a grey one finds nothing and
        // leaves the plain one in place.
        Assert.Null(Artwork.TakeAhead(sprite, SpriteFilter.Grey));
        using var bitmap = await Artwork.TakeAhead(sprite, SpriteFilter.None)!;
        var size = Resolution.Of(sprite.Size, 1, view);
        Assert.Equal((size.Width + 4, size.Height + 4), (bitmap.Width, bitmap.Height));
        // Taking a picture hands it over, so the second request comes back empty.
        Assert.Null(Artwork.TakeAhead(sprite, SpriteFilter.None));
    }

    [Fact]
    public void APreparedPictureThatNothingDrewIsFreedOnceItIsOld()
    {
        var sprite = Picture("undrawn");
        Artwork.Prepare(sprite);

        // The picture is far younger than a minute and stays; with a limit of zero it counts as
        // old at once.
        Artwork.ForgetUndrawn(TimeSpan.FromMinutes(1));
        Assert.NotNull(Artwork.TakeAhead(sprite, SpriteFilter.None));
        Artwork.Prepare(sprite);
        Artwork.ForgetUndrawn(TimeSpan.Zero);
        Assert.Null(Artwork.TakeAhead(sprite, SpriteFilter.None));
    }

    // A picture that is still being rasterised elsewhere holds a frame back only for the frame's share.
    [Fact]
    public void AFrameWaitsForOtherWorkOnlyAsLongAsItsShareLasts()
    {
        var budget = new FrameBudget();
        var never = new TaskCompletionSource().Task;
        budget.Begin(TimeSpan.FromMilliseconds(30));

        var watch = Stopwatch.StartNew();
        budget.Wait(never);
        // The first wait has used up the share, so this one must add next to nothing.
        budget.Wait(never);

        Assert.False(budget.Allows);
        // The lower bound is a little under 30 to allow for a coarse timer, the upper one generous
        // for a busy machine.
        Assert.InRange(watch.Elapsed.TotalMilliseconds, 25, 1000);
        budget.Begin(TimeSpan.FromMilliseconds(30));
        Assert.True(budget.Allows);
    }

    private static Sprite Picture(string name) => Sprite.FromSvg(
        name, "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 20'><rect width='40' height='20'/></svg>");
}
