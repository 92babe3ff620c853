using System.Diagnostics;
using Volleyball.Playtest.Benchmarks;

namespace Volleyball.Playtest.Running;

/// <summary>Prints measurements beside their budgets, which are meant for a Release build on an idle machine.</summary>
internal sealed class BenchCommand : ICommand
{
    public string Usage => "bench [--only NAME] [--window WxH]";

    public bool Run(Arguments arguments)
    {
        var benchmarks = Discovery.All<IBenchmark>()
            .Where(benchmark => NameOf(benchmark).Contains(arguments["only"] ?? "", StringComparison.OrdinalIgnoreCase))
            .ToArray();
        if (benchmarks.Length == 0)
            throw new StartupException($"No benchmark is called \"{arguments["only"]}\".");

        return benchmarks is [var only]
            ? Measure(only, arguments.Window)
            : benchmarks.Count(benchmark => !MeasureApart(benchmark, arguments.Window)) == 0;
    }

    // In a process of its own, so that no benchmark inherits another's memory or compiled code.
    private static bool MeasureApart(IBenchmark benchmark, PixelSize window)
    {
        using var run = Process.Start(
            "dotnet",
            [typeof(BenchCommand).Assembly.Location, "bench", "--only", NameOf(benchmark), "--window", $"{window}"]);
        run.WaitForExit();
        return run.ExitCode == 0;
    }

    private static bool Measure(IBenchmark benchmark, PixelSize window)
    {
        Console.WriteLine(NameOf(benchmark));
        var withinBudget = true;
        foreach (var figure in benchmark.Measure(window))
        {
            var budget = figure.Budget is { } limit ? $"budget {limit}" : "";
            var verdict = figure.MissesBudget ? "MISSED" : "";
            Console.WriteLine(
                $"  {figure.What,-28}{figure.Value,9:0.##} {figure.Unit,-7}{budget,-12}{verdict}".TrimEnd());
            withinBudget &= !figure.MissesBudget;
        }

        return withinBudget;
    }

    private static string NameOf(IBenchmark benchmark) => benchmark.GetType().Name.Replace("Benchmark", "");
}
