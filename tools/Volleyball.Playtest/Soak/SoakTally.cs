namespace Volleyball.Playtest.Soak;

/// <summary>How much ground the runs have covered.</summary>
internal sealed class SoakTally
{
    private readonly SortedDictionary<string, double> secondsByScene = [];
    private readonly SortedDictionary<string, int> actions = [];

    public void Count(string action, string scene, double seconds)
    {
        actions[action] = actions.GetValueOrDefault(action) + 1;
        secondsByScene[scene] = secondsByScene.GetValueOrDefault(scene) + seconds;
    }

    public override string ToString() => string.Join('\n',
    [
        .. secondsByScene.Select(scene => $"{scene.Key,-32} {scene.Value / 60,7:0.0} min"),
        string.Join(", ", actions.Select(action => $"{action.Value} {action.Key}")),
        $"{secondsByScene.Values.Sum() / 3600:0.0} hours of game time",
    ]);
}
