namespace Volleyball.Playtest.Abuse;

/// <summary>
/// Attacks a server started alone in a process of its own on loopback, and prints a line per attack with what got
/// through. Every attack is bounded in count and time. The measures load the server while timing a live match.
/// </summary>
internal sealed class AbuseCommand : ICommand
{
    public string Usage => "abuse [--attack NAME|all|measures] [--seconds N]";

    public bool Run(Arguments arguments)
    {
        var seconds = arguments.Number("seconds", 10);
        var chosen = arguments["attack"] ?? "all";
        Attack[] known = [.. Attacks.All, .. Measures.All];
        var attacks = chosen switch
        {
            "all" => Attacks.All,
            "measures" => Measures.All,
            _ => [.. known.Where(attack => attack.Name == chosen)],
        };
        if (attacks.Length == 0)
        {
            var names = string.Join(", ", known.Select(attack => attack.Name));
            throw new StartupException($"Usage: {Usage}; the attacks are {names}.");
        }

        var held = 0;
        foreach (var attack in attacks)
        {
            var outcome = attack.Run(seconds).GetAwaiter().GetResult();
            Console.WriteLine($"{(outcome.Held ? "held" : "FAILED"),-7}{attack.Name,-16}{outcome.Line}");
            held += outcome.Held ? 1 : 0;
        }

        Console.WriteLine($"{held} of {attacks.Length} held.");
        return held == attacks.Length;
    }
}

/// <param name="Run">Given the seconds that it may take, answers what got through.</param>
internal sealed record Attack(string Name, Func<int, Task<Outcome>> Run);

internal sealed record Outcome(bool Held, string Line);
