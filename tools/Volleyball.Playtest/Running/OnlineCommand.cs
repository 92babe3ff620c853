/*
 * Gives each match a temporary server and two seats on it, then compares the reports that come
 * back from both. Run plays several matches at once and counts those that agree, while Play
 * handles one match and prints its row when it ends, so rows can appear out of order. The command
 * succeeds only if the count equals the matches asked for.
 */
namespace Volleyball.Playtest.Running;

/// <summary>
/// Plays rank games between pairs of processes over a slow line, in real time, and prints whether both sides saw
/// the same match. They cannot when the machine is too busy to give every game its frames.
/// </summary>
internal sealed class OnlineCommand : ICommand
{
    private static readonly SuperPower[] Powers =
        [.. Enum.GetValues<SuperPower>().Except([SuperPower.Non, SuperPower.InstantBlock, SuperPower.AdditionalBall])];

    public string Usage => "online [--matches N] [--at-once N] [--round-trip MS] [--jitter MS]";

    public bool Run(Arguments arguments)
    {
        var (roundTrip, jitter) = (arguments.Number("round-trip", 50), arguments.Number("jitter", 20));
        Console.WriteLine("match  announced  seen       hits     powers  jerky frames");
        var (matches, agreed) = (arguments.Number("matches", 4), 0);
        var limit = new ParallelOptions { MaxDegreeOfParallelism = arguments.Number("at-once", 4) };
        Parallel.ForAsync(1, matches + 1, limit, async (number, _) =>
        {
            // Matches end on different threads, so a plain increment could lose a count.
            if (await Play(number, roundTrip, jitter))
                Interlocked.Increment(ref agreed);
        }).GetAwaiter().GetResult();
        Console.WriteLine($"Both sides agree in {agreed} of {matches} matches.");
        return agreed == matches;
    }

    private static async Task<bool> Play(int number, int roundTrip, int jitter)
    {
        using var server = new TemporaryServer();
        // Match 1 takes seeds 2 and 3, match 2 takes 4 and 5, so no seed repeats within a run.
        var reports = await Task.WhenAll(Join("ANNA", 2 * number), Join("BOBBY", (2 * number) + 1));
        var (a, b) = (reports[0], reports[1]);
        Console.WriteLine($"{number,5}  {a.Announced} {b.Announced,-5}  {a.Seen} {b.Seen,-5}  {a.Hits,3} {b.Hits,3}  "
            + $"{a.Powers,3} {b.Powers,3}  {Math.Max(a.Jerks, b.Jerks),12:P2}");
        // Exactly one side must have won, and all four scores must be equal; hits, powers and
        // jerky frames are printed but decide nothing.
        return a.Won != b.Won && a.Announced == b.Announced && a.Seen == b.Seen && a.Seen == a.Announced;

        Task<OnlineMatchReport> Join(string name, int seed) => GameProcess.RunAsync(
            OnlinePlay.PlayRankGame,
            new OnlineSeat(server.Address, name, seed)
            {
                Power = Powers[seed % Powers.Length],
                RoundTripMs = roundTrip,
                JitterMs = jitter,
            });
    }
}
