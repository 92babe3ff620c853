using System.Diagnostics;
using System.Globalization;
using Volleyball.Playtest.Running;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>
/// This tool as an earlier revision built it, kept in the temporary folder, so that one run can measure the game
/// before a change beside the game after it.
/// </summary>
internal sealed class EarlierBuild(string tool)
{
    // Where the figures stand in a line of the tool's report: "  what      value unit ...".
    private const int ValueColumn = 30;

    public static EarlierBuild Of(string revision) =>
        new(EarlierRevision.Build(revision, "tools/Volleyball.Playtest"));

    /// <summary>Reads the figures from the earlier tool's report, which is all that every revision has.</summary>
    public Figure[] Measure(string benchmark, PixelSize window)
    {
        var report = Output("dotnet", [tool, "bench", "--only", benchmark, "--window", $"{window}"], mayFail: true);
        List<Figure> figures = [];
        foreach (var line in report.Split('\n'))
        {
            if (!line.StartsWith("  ", StringComparison.Ordinal) || line.Length <= ValueColumn)
                continue;
            var rest = line[ValueColumn..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (rest.Length >= 2 && double.TryParse(rest[0], CultureInfo.InvariantCulture, out var value))
                figures.Add(new Figure(line[2..ValueColumn].Trim(), value, rest[1]));
        }

        return [.. figures];
    }

    private static string Output(string program, string[] arguments, bool mayFail = false)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var run = Process.Start(start) ?? throw new StartupException($"{program} did not start.");
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0 && !mayFail)
            throw new StartupException($"{program} {string.Join(' ', arguments)} failed.");
        return output;
    }
}
