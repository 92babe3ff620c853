using Volleyball.Playtest.Soak;

namespace Volleyball.Playtest.Running;

/// <summary>
/// Plays at random, one fresh game for each seed, and reports the seeds on which the game goes wrong.
/// </summary>
internal sealed class SoakCommand : ICommand
{
    public string Usage => "soak [--seed FIRST] [--runs COUNT] [--minutes EACH] [--window WxH]";

    public bool Run(Arguments arguments)
    {
        var (first, runs, minutes) =
            (arguments.Number("seed", 1), arguments.Number("runs", 20), arguments.Number("minutes", 30));
        var (failures, tally) = (0, new SoakTally());

        // Drawn, it also resizes the window and switches to full screen and back.
        using var window = arguments["window"] is null ? null : DesktopWindow.Open(arguments.Window);
        window?.Show();
        foreach (var seed in Enumerable.Range(first, runs))
        {
            var run = new SoakRun(seed, tally, window);
            try
            {
                run.Play(TimeSpan.FromMinutes(minutes));
            }
            catch (Exception fault)
            {
                failures++;
                Console.Error.WriteLine(
                    $"FAILED: soak --seed {seed} --runs 1 --minutes {minutes}\n{run.LastActions}\n{fault}\n");
            }
        }

        Console.WriteLine(tally);
        Console.WriteLine($"{runs} runs, {failures} failed.");
        return failures == 0;
    }
}
