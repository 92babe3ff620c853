/*
 * Measures computer opponents by letting scripted players meet them in many matches, one printed
 * row for each pairing. Run either hands over to CareerTable or settles the styles and opponents,
 * and Play then gives each pairing a new Scenario and turns its counts into averages. The
 * opponent's number seeds both the scenario and the player, so the styles face an opponent under
 * the same seed.
 */
using System.Diagnostics;

namespace Volleyball.Playtest.Running;

/// <summary>
/// Prints how often scripted players beat each computer opponent: a novice without skills, an expert with all, and
/// someone without skills who stands still and taps hit.
/// With --careers it plays that many whole careers instead; --worlds and --matches stop them early, and --data-dir
/// keeps a career's profile, to go on playing it by hand.
/// </summary>
internal sealed class BalanceCommand : ICommand
{
    public string Usage => "balance [--matches N] [--opponents ID,ID] [--player novice|expert|standing] [--fps N] [--careers N] [--worlds N] [--data-dir DIR]";

    public bool Run(Arguments arguments)
    {
        if (arguments["careers"] is not null)
        {
            // Where --worlds or --matches is missing, int.MaxValue serves as no limit.
            return CareerTable.Print(arguments.Number("careers", 1), arguments.Number("fps", 60),
                arguments.Number("worlds", int.MaxValue), arguments.Number("matches", int.MaxValue), arguments["data-dir"]);
        }

        PlayingStyle[] styles = [PlayingStyle.Novice, PlayingStyle.Expert, PlayingStyle.Standing];
        // Without --player each style is compared with its own name and stays; "expert" keeps just
        // that one, and an unknown name leaves none, which is answered with the usage.
        styles = Array.FindAll(styles, style => (arguments["player"] ?? style.Name) == style.Name);
        if (styles.Length == 0)
            throw new StartupException($"Usage: {Usage}");

        var (matches, fps) = (arguments.Number("matches", 200), arguments.Number("fps", 60));
        Console.WriteLine("opponent  player   won  hits a rally  own spikes  its spikes  seconds a match  x real time");
        foreach (var opponent in Opponents(arguments["opponents"]))
        {
            foreach (var style in styles)
                Console.WriteLine($"{opponent,8}  {style.Name,-6}  {Play(style, opponent, matches, fps)}");
        }

        return true;
    }

    private static int[] Opponents(string? chosen)
    {
        // The scenario is open while the statistics load and is disposed of on return; the result
        // is an array, filled before that.
        using var game = new Scenario();
        var all = AIStatisticsLoader.LoadAIStatistics().Select(opponent => opponent.Id).ToArray();
        return chosen is null ? all : [.. chosen.Split(',').Select(Known)];

        int Known(string text) => int.TryParse(text, out var id) && all.Contains(id)
            ? id
            : throw new StartupException($"There is no opponent \"{text}\".");
    }

    private static string Play(PlayingStyle style, int opponent, int matches, int fps)
    {
        using var game = new Scenario(new ScenarioOptions { Seed = opponent, FramesPerSecond = fps });
        game.Become();
        if (style == PlayingStyle.Expert)
            game.TrainFully();

        // The tally is handed to no one, so it must exist before the first match to count them
        // all.
        var (tally, player, won) = (new MatchTally(), new ScriptedPlayer(game, style, seed: opponent), 0);
        // Two clocks: the game's time and the machine's. If 600 seconds are played in 20, the last
        // column shows 30.
        var (start, watch) = (Time.Real, Stopwatch.StartNew());
        for (var match = 0; match < matches; match++)
        {
            // Done again before each challenge, not once for the whole row. The opponent's number
            // has already been checked against the loaded statistics.
            AIStatisticsManager.instance.FindAIStatistics(opponent)!.InitializeSuperPower();
            game.Challenge(opponent);
            won += player.PlayMatch() ? 1 : 0;
        }

        var played = Time.Real - start;
        // 100.0 keeps the division from dropping fractions: 150 wins in 200 give 75%. Left spikes
        // are the scripted player's and right ones the opponent's, and the widths line up with the
        // heading in Run.
        return $"{100.0 * won / matches,3:0}%{tally.HitsPerRally,14:0.0}{(double)tally.LeftSpikes / matches,12:0.0}"
            + $"{(double)tally.RightSpikes / matches,12:0.0}{played / matches,17:0}{played / watch.Elapsed.TotalSeconds,13:0}";
    }
}
