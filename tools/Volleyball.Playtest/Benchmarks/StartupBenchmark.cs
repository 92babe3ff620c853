/*
 * Measures how long the game takes to draw its first frame and to show a usable menu, and how much
 * memory it holds. Measure first plays an earlier run in a temporary folder, so that the game
 * finds a profile there. It then starts the game as a separate process, leaves it alone for the
 * settling time and reads the figures from the log through SecondsUntil.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Volleyball.Desktop;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>
/// Starts the real game as a process of its own, on a returning player's data folder, and reads its log.
/// </summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    public IEnumerable<Figure> Measure(PixelSize window)
    {
        var folder = Directory.CreateTempSubdirectory("volleyball-");
        using (var earlierRun = new Scenario(new ScenarioOptions { DataFolder = folder.FullName }))
            earlierRun.Become();
        using var game = Process.Start(
            "dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder.FullName, "--window", $"{window}"]);
        try
        {
            // WaitForExit returns true if the process has ended within the six seconds, so a
            // timeout is the good outcome.
            if (game.WaitForExit(Settling))
                throw new StartupException("The game did not start.");
            // The game is still running and may be writing its log, hence the shared access.
            using var log = new StreamReader(File.Open(
                Path.Combine(folder.FullName, LogFile.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            var lines = log.ReadToEnd();
            return
            [
                new("first frame", SecondsUntil(DesktopGame.FirstFrameNotice, lines), "s", 1),
                new("usable menu", SecondsUntil(DesktopGame.ReadyNotice, lines), "s", 3),
                FrameMeter.Memory("memory, with the server", game.WorkingSet64),
            ];
        }
        finally
        {
            // The process has to be gone before its folder can be deleted.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A notice followed by " 1.25" gives 1.25; a notice that is missing from the log gives
    /// infinity.
    /// </summary>
    private static double SecondsUntil(string notice, string log) =>
        Regex.Match(log, notice + @" ([\d.]+)") is { Success: true } found
            ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
            : double.PositiveInfinity;
}
