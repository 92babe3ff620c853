using Volleyball.Desktop.Windowing;

namespace Volleyball.Desktop.Tests;

public sealed class FramePaceTests
{
    // A display no faster than the game's target sets the pace; a faster one would show frames the game did not ask
    // for, so the clock paces them and nothing waits for a refresh.
    [Theory]
    [InlineData(60, 60, 0.95 / 60, true)]
    [InlineData(50, 60, 0.95 / 50, true)]
    [InlineData(144, 0, 0.95 / 144, true)]
    [InlineData(144, 60, 1.0 / 60, false)]
    [InlineData(75, 60, 1.0 / 60, false)]
    public void AFasterDisplayIsHeldToTheTargetByTheClock(int refresh, int target, double seconds, bool waits)
    {
        var pace = FramePace.For(refresh, target);

        Assert.Equal(seconds, pace.Seconds, precision: 9);
        Assert.Equal(waits, pace.WaitsForDisplay);
    }
}
