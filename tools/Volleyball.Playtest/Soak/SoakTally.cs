namespace Volleyball.Playtest.Soak;

/// <summary>How much ground the runs have covered.</summary>
internal sealed class SoakTally
{
    private readonly SortedDictionary<string, double> secondsByScene = [];
    private readonly SortedDictionary<string, int> actions = [];
    private readonly SortedDictionary<string, int> paidFor = [];
    private int guestMatches, abandoned;

    public void Count(string action, string scene, double seconds)
    {
        actions[action] = actions.GetValueOrDefault(action) + 1;
        secondsByScene[scene] = secondsByScene.GetValueOrDefault(scene) + seconds;
    }

    /// <param name="paid">What the ledger saw paid for, each once.</param>
    public void CountRun(IEnumerable<string> paid, int matchesWithGuest, int leftByGuest)
    {
        foreach (var kind in paid.Select(key => new string([.. key.TakeWhile(letter => !char.IsDigit(letter))]).Trim()))
            paidFor[kind] = paidFor.GetValueOrDefault(kind) + 1;
        (guestMatches, abandoned) = (guestMatches + matchesWithGuest, abandoned + leftByGuest);
    }

    public override string ToString() => string.Join('\n',
    [
        .. secondsByScene.Select(scene => $"{scene.Key,-32} {scene.Value / 60,7:0.0} min"),
        string.Join(", ", actions.Select(action => $"{action.Value} {action.Key}")),
        "Paid once each: " + string.Join(", ", paidFor.Select(kind => $"{kind.Value} × {kind.Key}")),
        $"{guestMatches} matches against a second player, {abandoned} of them left by that player before the end",
        $"{secondsByScene.Values.Sum() / 3600:0.0} hours of game time",
    ]);
}
