namespace Volleyball.Playtest.Abuse;

/// <summary>
/// Attacks a server started alone in a process of its own on loopback, and prints a line per attack with what got
/// through. Every attack is bounded in count and time. The measures load the server while timing a live match. Given
/// an earlier revision, each attack meets that revision's server too, so that the lines say what each rule changed.
/// </summary>
internal sealed class AbuseCommand : ICommand
{
    public string Usage => "abuse [--attack NAME|all|measures] [--seconds N] [--before REVISION]";

    public bool Run(Arguments arguments)
    {
        var seconds = arguments.Number("seconds", 10);
        var chosen = arguments["attack"] ?? "all";
        Attack[] all = [.. Attacks.All, .. HoldingAttacks.All, .. RuleAttacks.All];
        Attack[] known = [.. all, .. Measures.All];
        var attacks = chosen switch
        {
            "all" => all,
            "measures" => Measures.All,
            _ => [.. known.Where(attack => attack.Name == chosen)],
        };
        if (attacks.Length == 0)
        {
            var names = string.Join(", ", known.Select(attack => attack.Name));
            throw new StartupException($"Usage: {Usage}; the attacks are {names}.");
        }

        var before = arguments["before"] is { } revision ? ServerBuild.Of(revision) : null;
        var held = 0;
        foreach (var attack in attacks)
        {
            var outcome = attack.Run(ServerBuild.Current, seconds).GetAwaiter().GetResult();
            Console.WriteLine($"{(outcome.Held ? "held" : "FAILED"),-7}{attack.Name,-16}{outcome.Line}");
            if (before is not null)
            {
                var earlier = attack.Run(before, seconds).GetAwaiter().GetResult();
                Console.WriteLine($"{"",-7}{"  before",-16}{(earlier.Held ? "" : "got through: ")}{earlier.Line}");
            }

            Console.WriteLine($"{"",-7}{"  rule",-16}{attack.Rule}");
            held += outcome.Held ? 1 : 0;
        }

        Console.WriteLine($"{held} of {attacks.Length} held.");
        return held == attacks.Length;
    }
}

/// <param name="Rule">What stops the attack, in the server's own terms.</param>
/// <param name="Run">Given the server to meet and the seconds that it may take, answers what got through.</param>
internal sealed record Attack(string Name, string Rule, Func<ServerBuild, int, Task<Outcome>> Run);

internal sealed record Outcome(bool Held, string Line);
