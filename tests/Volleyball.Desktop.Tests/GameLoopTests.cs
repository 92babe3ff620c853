/*
 * Steps the game loop on a faked clock to check its frame rate, its recovery after a slow frame
 * and its rest while the window is minimised. The clock moves only when the loop sleeps through
 * the delegate it was given or when the faked window presents a frame, so minutes of play need no
 * real waiting. Loop and window share that clock, and the tests judge by its time, the recorded
 * sleeps and the moments in Shown.
 */
using Volleyball.Desktop.Windowing;

namespace Volleyball.Desktop.Tests;

/// <summary>
/// App.TargetFrameRate and Time.Now are static, and xUnit runs the classes of one collection one
/// after another, so they cannot disturb each other's values.
/// </summary>
[Collection(nameof(Runtime))]
public sealed class GameLoopTests : IDisposable
{
    private static readonly TimeSpan Work = TimeSpan.FromMilliseconds(4);

    // A sleeping thread wakes this much late.
    private static readonly TimeSpan Oversleep = TimeSpan.FromMilliseconds(0.7);

    private readonly Runtime runtime = new(new Host { Resources = ResourceStore.Locate() });
    private readonly FakeClock clock = new();
    private readonly Window window;
    private readonly GameLoop loop;
    private readonly List<TimeSpan> sleeps = [];

    public GameLoopTests()
    {
        window = new Window(clock);
        // Records the rest asked for, then moves the clock further than that: a rest of 10 ms
        // takes 10.7 ms.
        loop = new GameLoop(window, runtime, clock, rest =>
        {
            sleeps.Add(rest);
            clock.Advance(rest + Oversleep);
        });
    }

    public void Dispose() => runtime.Dispose();

    // A display no faster than the game's target sets the pace. A faster one would show frames that the game did not
    // ask for, so the clock paces them; and a driver that does not wait for the display is held near its pace.
    [Theory]
    [InlineData(60, 60, true, 60)]
    [InlineData(50, 60, true, 50)]
    [InlineData(144, 0, true, 144)]
    [InlineData(60, 0, false, 60)]
    [InlineData(144, 60, true, 60)]
    [InlineData(75, 60, false, 60)]
    public void FramesKeepTheirRateForMinutesWithoutDrift(int refresh, int target, bool driverWaits, int perSecond)
    {
        (window.RefreshRate, window.DriverWaits, App.TargetFrameRate) = (refresh, driverWaits, target);

        var seconds = Play(frames: perSecond * 120);

        Assert.Equal(window.RefreshRate > target && target > 0, !window.WaitsForDisplay);
        // Only the row (60, 0, false) is not held: the loop relies on a display wait that the
        // driver skips. Its 7200 frames may then take as little as 114 seconds instead of 120.
        var held = driverWaits || !window.WaitsForDisplay;
        Assert.InRange(seconds, held ? 119.98 : 120 * 0.95, 120.05);
    }

    [Fact]
    public void AFrameThatRanLongIsNotMadeUpForByFramesWithoutRest()
    {
        (window.RefreshRate, App.TargetFrameRate) = (144, 60);
        Play(frames: 10);

        window.Slow = TimeSpan.FromMilliseconds(100);
        loop.Step();
        window.Slow = TimeSpan.Zero;
        // Counted after the slow frame, so the long gap before the next one is left out and the
        // nine gaps after that are checked.
        var afterIt = window.Shown.Count;
        Play(frames: 10);

        var gaps = window.Shown.Skip(afterIt).Zip(window.Shown.Skip(afterIt + 1), (a, b) => (b - a).TotalSeconds);
        // The lower bound catches frames bunched up to catch up; the upper one allows a single
        // late wake, so a gap lies between about 16.67 and 17.37 ms.
        Assert.All(gaps, gap => Assert.InRange(gap, (1.0 / 60) - 1e-6, (1.0 / 60) + Oversleep.TotalSeconds));
    }

    [Fact]
    public void AMinimisedWindowRestsAndTheGamesTimeStandsStill()
    {
        List<bool> pauses = [];
        loop.PauseChanged += pauses.Add;
        Play(frames: 10);
        var (shown, now) = (window.Shown.Count, Time.Now);

        window.IsMinimised = true;
        sleeps.Clear();
        Play(frames: 20);
        Assert.Equal((shown, now), (window.Shown.Count, Time.Now));
        Assert.Equal(Enumerable.Repeat(TimeSpan.FromMilliseconds(50), 20), sleeps);

        window.IsMinimised = false;
        Play(frames: 2);
        Assert.Equal([true, false], pauses);
        Assert.Equal(shown + 2, window.Shown.Count);
        // The 20 rests moved the clock by more than a second (20 × 50.7 ms), so staying within 0.1
        // shows that the pause was not added to the game's time.
        Assert.InRange(Time.Now - now, 0, 0.1);
    }

    private double Play(int frames)
    {
        var start = clock.GetUtcNow();
        for (var i = 0; i < frames; i++)
            loop.Step();
        return (clock.GetUtcNow() - start).TotalSeconds;
    }

    private sealed class FakeClock : TimeProvider
    {
        private long ticks = TimeSpan.TicksPerDay;

        /// <summary>
        /// Timestamps and UTC time count the same ticks, so the two readings cannot drift apart.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public override DateTimeOffset GetUtcNow() => new(ticks, TimeSpan.Zero);

        public void Advance(TimeSpan time) => ticks += time.Ticks;
    }

    private sealed class Window(FakeClock clock) : IGameWindow
    {
        public bool CloseRequested => false;

        public bool IsMinimised { get; set; }

        public int RefreshRate { get; set; } = 60;

        public bool WaitsForDisplay { get; set; }

        /// <summary>Whether showing a frame waits for the display when asked to, as most drivers do.</summary>
        public bool DriverWaits { get; set; } = true;

        public TimeSpan Slow { get; set; }

        /// <summary>When each frame was shown.</summary>
        public List<DateTimeOffset> Shown { get; } = [];

        public void PumpEvents(InputQueue input)
        {
        }

        public void Present(Runtime runtime)
        {
            clock.Advance(Work + Slow);
            if (WaitsForDisplay && DriverWaits)
            {
                var refresh = TimeSpan.TicksPerSecond / RefreshRate;
                // Moves on to the next multiple of the refresh. At 60 Hz that is 166,666 ticks, so
                // a frame 40,000 ticks past a multiple waits 126,666 more, and one exactly on it
                // waits a full refresh.
                clock.Advance(TimeSpan.FromTicks(refresh - (clock.GetTimestamp() % refresh)));
            }

            Shown.Add(clock.GetUtcNow());
        }
    }
}
