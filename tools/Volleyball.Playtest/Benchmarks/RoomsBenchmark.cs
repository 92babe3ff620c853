using System.Diagnostics;
using System.Text.Json;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>Runs the <see cref="RoomLoad"/> in a process of its own, with the collector of a shared server.</summary>
internal sealed class RoomsBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure(PixelSize window)
    {
        using var load = Process.Start(new ProcessStartInfo("dotnet", [GetType().Assembly.Location, "room-load"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_gcServer"] = "1" },
        })!;
        var output = load.StandardOutput.ReadToEnd();
        load.WaitForExit();
        if (load.ExitCode != 0)
            throw new StartupException("The room load failed.");

        var result = JsonSerializer.Deserialize<RoomLoadResult>(output)!;
        return
        [
            new($"relay p50, {result.Rooms} rooms", result.MedianMs, "ms"),
            new("relay p99", result.P99Ms, "ms", 20),
            new("messages lost", result.Sent - result.Received, "", 0),
        ];
    }
}
