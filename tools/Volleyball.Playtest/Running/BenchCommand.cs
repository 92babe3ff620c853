using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Volleyball.Playtest.Benchmarks;

namespace Volleyball.Playtest.Running;

/// <summary>
/// Prints measurements beside their budgets, which are meant for a Release build on an idle machine, and each as a
/// multiple of the same figure of a bare window of the windowing library, measured in the same run, which holds on any
/// machine. Rounds take turns, the bare window's, the game's and an earlier revision's, so that a machine that slows
/// down for a while slows them all; each figure is the median of its rounds.
/// </summary>
internal sealed class BenchCommand : ICommand
{
    private const int UsualRounds = 5;

    public string Usage => "bench [--only NAME,...] [--window WxH] [--rounds N] [--before REVISION] [--figures FILE]";

    public bool Run(Arguments arguments)
    {
        var chosen = (arguments["only"] ?? "").Split(',');
        var benchmarks = Discovery.All<IBenchmark>()
            .Where(benchmark =>
                chosen.Any(name => NameOf(benchmark).Contains(name, StringComparison.OrdinalIgnoreCase)))
            .ToArray();
        if (benchmarks.Length == 0)
            throw new StartupException($"No benchmark is called \"{arguments["only"]}\".");
        if (arguments["figures"] is { } file)
        {
            File.WriteAllText(file, JsonSerializer.Serialize(benchmarks.Single().Measure(arguments.Window).ToArray()));
            return true;
        }

        var rounds = arguments["rounds"] is { } count ? int.Parse(count, CultureInfo.InvariantCulture) : UsualRounds;
        var before = arguments["before"] is { } revision ? EarlierBuild.Of(revision) : null;
        var window = arguments.Window;
        List<Figure[]> bare = [];
        var now = benchmarks.ToDictionary(NameOf, _ => new List<Figure[]>());
        var earlier = benchmarks.ToDictionary(NameOf, _ => new List<Figure[]>());
        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"Round {round} of {rounds}");
            bare.Add(BareWindow.Measure(window));
            foreach (var name in now.Keys)
            {
                // Each goes first in every other round, so that neither always follows the same one.
                if (before is not null && round % 2 == 0)
                    earlier[name].Add(before.Measure(name, window));
                now[name].Add(MeasureApart(name, window));
                if (before is not null && round % 2 == 1)
                    earlier[name].Add(before.Measure(name, window));
            }
        }

        var bareMedians = Medians(bare);
        Print($"Bare window, medians of {rounds} rounds", bareMedians, [], []);
        var withinBudget = true;
        foreach (var (name, measured) in now)
        {
            var medians = Medians(measured);
            Print(name, medians, bareMedians, Medians(earlier[name]));
            withinBudget &= medians.All(figure => !figure.MissesBudget);
        }

        return withinBudget;
    }

    // In a process of its own, so that no benchmark inherits another's memory or compiled code.
    private static Figure[] MeasureApart(string name, PixelSize window)
    {
        var file = Path.GetTempFileName();
        try
        {
            using var run = Process.Start(
                "dotnet",
                [typeof(BenchCommand).Assembly.Location, "bench", "--only", name, "--window", $"{window}",
                    "--figures", file]);
            run.WaitForExit();
            return run.ExitCode == 0 ? JsonSerializer.Deserialize<Figure[]>(File.ReadAllText(file)) ?? [] : [];
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static Figure[] Medians(List<Figure[]> rounds) =>
    [
        .. rounds.SelectMany(figures => figures).GroupBy(figure => figure.What).Select(same =>
        {
            var values = same.Select(figure => figure.Value).Order().ToArray();
            return same.First() with { Value = values[values.Length / 2] };
        }),
    ];

    private static void Print(string name, Figure[] figures, Figure[] bare, Figure[] before)
    {
        Console.WriteLine(name);
        foreach (var figure in figures)
        {
            var budget = figure.Budget is { } limit ? $"budget {limit}" : "";
            var verdict = figure.MissesBudget ? "MISSED" : "";
            var earlier = before.FirstOrDefault(other => other.What == figure.What) is { } then
                ? $"before {then.Value:0.##}{Ratio(then, bare)}"
                : "";
            var ratio = Ratio(figure, bare);
            Console.WriteLine(
                $"  {figure.What,-28}{figure.Value,9:0.##} {figure.Unit,-6}{ratio,-9}{budget,-12}{verdict,-7}{earlier}"
                    .TrimEnd());
        }
    }

    private static string Ratio(Figure figure, Figure[] bare) =>
        bare.FirstOrDefault(other => other.What == figure.What && other.Unit == figure.Unit) is { Value: > 0 } it
            ? $" {figure.Value / it.Value:0.00}x"
            : "";

    private static string NameOf(IBenchmark benchmark) => benchmark.GetType().Name.Replace("Benchmark", "");
}
