using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Volleyball.Desktop;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>Starts the real game as a process of its own, on an empty data folder, and reads its log.</summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    public IEnumerable<Figure> Measure(PixelSize window)
    {
        var folder = Directory.CreateTempSubdirectory("volleyball-");
        using var game = Process.Start(
            "dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder.FullName, "--window", $"{window}"]);
        try
        {
            if (game.WaitForExit(Settling))
                throw new StartupException("The game did not start.");
            using var log = new StreamReader(File.Open(
                Path.Combine(folder.FullName, LogFile.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            var notice = Regex.Match(log.ReadToEnd(), DesktopGame.FirstFrameNotice + @" ([\d.]+)");
            var seconds = notice.Success
                ? double.Parse(notice.Groups[1].Value, CultureInfo.InvariantCulture)
                : double.PositiveInfinity;
            return [new("first frame", seconds, "s", 1), FrameMeter.Memory("memory, with the server", game.WorkingSet64)];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
