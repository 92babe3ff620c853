/*
 * Throws a ScenarioException when the game breaks a rule or seems stuck. Check is called after
 * each action and tests the profile, the data folder and two timers: when a control was last
 * found, and when the scene last changed. ReachableControls, which also supplies the targets for
 * clicks, renews the first timer whenever it finds something.
 */
namespace Volleyball.Playtest.Soak;

/// <summary>What must hold from a boot on, however the game is played.</summary>
internal sealed class SoakWatch
{
    private const double LongestWithoutControls = 60;
    private const double LongestInOneScene = 20 * 60;

    private readonly Scenario game;
    /// <summary>
    /// Both timers start at the clock's present reading. A restart sets that clock back, so it
    /// needs a new watch: old readings would make the elapsed time negative and hold back both
    /// limits.
    /// </summary>
    private double controlsSeen = Time.Real;
    private double sceneEntered = Time.Real;

    public SoakWatch(Scenario game)
    {
        this.game = game;
        Scene.Changed += _ => sceneEntered = Time.Real;
    }

    public List<Node> ReachableControls()
    {
        List<Node> controls =
        [
            .. Scene.FindAll<IPressHandler>().OfType<Component>()
                .Where(control => control is { IsRunning: true } and not Button { Interactable: false })
                .Select(control => control.Node).Distinct().Where(Input.CanReach),
        ];
        if (controls.Count > 0)
            controlsSeen = Time.Real;
        return controls;
    }

    public void Check()
    {
        var profile = game.Profile;
        int[] balances = [profile.money, profile.gems, profile.cardsSkinNormal, profile.cardsSkinSpecial,
            profile.cardsSkinLegendary];
        Require(balances.Min() >= 0, "A balance is negative.");
        Require(profile.completedLocalTournaments.CountBy(id => id).All(wins => wins.Value == 1),
            "A tournament was won twice.");
        Require(!Directory.EnumerateFiles(game.DataFolder, "*.bad").Any(), "A save file could not be read.");
        // The search runs only when 60 seconds have passed without a sighting, so a long idle
        // spell fails only if there is still nothing to reach.
        Require(Time.Real - controlsSeen < LongestWithoutControls || ReachableControls().Count > 0,
            "There is nothing to press.");

        // A first tutorial has to be played, which random keys may never manage.
        Require(
            Time.Real - sceneEntered < LongestInOneScene || Scene.Name.StartsWith("Tutorial"), "There is no way out.");
    }

    private void Require(bool holds, string problem)
    {
        if (!holds)
            throw new ScenarioException($"{problem} In {Scene.Name}, showing: {string.Join(" | ", game.ShownTexts())}");
    }
}
