using System.Diagnostics;
using System.Globalization;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>
/// The windowing library alone, in a process of its own: a backdrop and 200 moving, turning sprites, with no game
/// code. The game's figures are read as multiples of its, which holds on any machine.
/// </summary>
internal static class BareWindow
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 2000;

    public static Figure[] Measure(PixelSize window)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Volleyball.BareWindow.dll");
        var start = new ProcessStartInfo("dotnet", [program, $"{window}", $"{WarmUpFrames + MeasuredFrames}"])
        {
            RedirectStandardOutput = true,
        };
        using var bare = Process.Start(start) ?? throw new StartupException("The bare window did not start.");
        var firstFrame = double.NaN;
        List<double> times = [];
        while (bare.StandardOutput.ReadLine() is { } line)
        {
            var (what, value) = (line[..line.LastIndexOf(' ')], line[(line.LastIndexOf(' ') + 1)..]);
            var number = double.Parse(value, CultureInfo.InvariantCulture);
            if (what == "first frame")
                firstFrame = number;
            else
                times.Add(number);
        }

        bare.WaitForExit();
        if (times.Count < WarmUpFrames + MeasuredFrames)
            throw new StartupException("The bare window stopped before its last frame.");
        var measured = times[WarmUpFrames..];
        var longest = measured.Max();
        measured.Sort();
        return
        [
            new("first frame", firstFrame, "s"),
            new("frame, p50", measured[measured.Count / 2], "ms"),
            new("frame, p99", measured[measured.Count * 99 / 100], "ms"),
            new("longest frame", longest, "ms"),
        ];
    }
}
