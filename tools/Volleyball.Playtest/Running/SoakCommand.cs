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
            // Each run starts at the size asked for, as its repeat will.
            window?.Resize(arguments.Window);
            var run = new SoakRun(seed, tally, window);
            try
            {
                run.Play(TimeSpan.FromMinutes(minutes));
            }
            catch (Exception fault)
            {
                failures++;
                var drawn = window is null ? "" : $" --window {arguments["window"]}";
                var caveat = run.Begins == SoakRun.Start.WithGuest
                    ? "\nThe second player's messages arrive when the network brings them, so a repeat may part from"
                    + " this run after the first room that the two shared."
                    : "";
                var repeat = $"soak --seed {seed} --runs 1 --minutes {minutes}{drawn}";
                Console.Error.WriteLine($"FAILED: {repeat}{caveat}\n{run.LastActions}\n{fault}\n");
            }
        }

        Console.WriteLine(tally);
        Console.WriteLine($"{runs} runs, {failures} failed.");
        return failures == 0;
    }
}
