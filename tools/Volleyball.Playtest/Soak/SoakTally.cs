/*
 * Adds up what soak runs report, so that one instance can gather several runs and print their sum.
 * A run calls Count after each action and CountOutageWithGuest when such an outage begins, then
 * CountPayments and CountGuest as it ends, even if it ends by an exception. Nothing is reset in
 * between, and ToString only reads the totals.
 */
namespace Volleyball.Playtest.Soak;

/// <summary>How much ground the runs have covered.</summary>
internal sealed class SoakTally
{
    private readonly SortedDictionary<string, double> secondsByScene = [];
    private readonly SortedDictionary<string, int> actions = [];
    private readonly SortedDictionary<string, int> paidFor = [];
    private int ads, guestMatches, abandoned, outages;

    public void Count(string action, string scene, double seconds)
    {
        actions[action] = actions.GetValueOrDefault(action) + 1;
        secondsByScene[scene] = secondsByScene.GetValueOrDefault(scene) + seconds;
    }

    /// <param name="paid">What the ledger saw paid for, each once.</param>
    public void CountPayments(IEnumerable<string> paid, int adsWatched)
    {
        // Cuts each key at its first digit, so that keys which differ only from there on share one
        // count: "Bag 3" and "Bag 12" would both add to "Bag".
        foreach (var kind in paid.Select(key => new string([.. key.TakeWhile(letter => !char.IsDigit(letter))]).Trim()))
            paidFor[kind] = paidFor.GetValueOrDefault(kind) + 1;
        ads += adsWatched;
    }

    public void CountGuest(int matches, int leftByGuest) =>
        (guestMatches, abandoned) = (guestMatches + matches, abandoned + leftByGuest);

    /// <summary>A server outage while the game shared a room with the second player.</summary>
    public void CountOutageWithGuest() => outages++;

    /// <summary>
    /// The sums are kept in seconds, so 5400 of them print as 90.0 min for a scene and add 1.5 to
    /// the hours.
    /// </summary>
    public override string ToString() => string.Join('\n',
    [
        .. secondsByScene.Select(scene => $"{scene.Key,-32} {scene.Value / 60,7:0.0} min"),
        string.Join(", ", actions.Select(action => $"{action.Value} {action.Key}")),
        "Paid once each: " + string.Join(", ", paidFor.Select(kind => $"{kind.Value} × {kind.Key}"))
        + $"; {ads} advertisements watched",
        $"{guestMatches} matches against a second player, {abandoned} of them left by that player before the end, "
        + $"{outages} server outages while the two shared a room",
        $"{secondsByScene.Values.Sum() / 3600:0.0} hours of game time",
    ]);
}
