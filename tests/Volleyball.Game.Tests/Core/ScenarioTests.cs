/*
 * Tests the Scenario driver itself. The first test logs an error and sees whether the next frame
 * throws, depending on what the test announced beforehand. The second runs two games one after the
 * other on the same folder and checks that the player carries over.
 */
namespace Volleyball.Game.Tests.Core;

/// <summary>What every other test relies on in the driver: a fault in the log ends it, a kept folder outlives it.</summary>
public sealed class ScenarioTests
{
    private const string Fault = "The printer is out of paper.";

    /// <summary>
    /// The columns are the expected part of the message, whether that expectation still holds, and
    /// whether the scenario should end.
    /// </summary>
    public static TheoryData<string?, bool, bool> Expectations => new()
    {
        { null, true, true },
        { "out of paper", true, false },
        { "out of paper", false, true }, // expected only while something holds, which it no longer does
        { "out of ink", true, true },
    };

    [Theory]
    [MemberData(nameof(Expectations))]
    public void An_error_in_the_log_ends_the_scenario_unless_the_test_expects_it(
        string? expected, bool holds, bool ends)
    {
        using var game = new Scenario();
        if (expected is not null)
            game.Log.ExpectError(expected, () => holds);

        Log.Error(Fault);
        // Logging does not throw by itself; the error surfaces when frames are run. With no
        // exception the message is null, so one assertion covers both outcomes.
        var fault = Record.Exception(() => game.Frames());

        Assert.Equal(ends ? $"The game logged an unexpected error: {Fault}" : null, fault?.Message);
    }

    [Fact]
    public void A_kept_data_folder_is_made_when_missing_and_carries_the_player_into_the_next_run()
    {
        // Neither folder exists yet, and the new GUID keeps parallel runs apart.
        var parent = Path.Combine(Path.GetTempPath(), $"volleyball-kept-{Guid.NewGuid():N}");
        var kept = Path.Combine(parent, "career");
        try
        {
            // The block disposes the first game before the second opens the same folder.
            using (var game = new Scenario(new() { DataFolder = kept }))
                game.BootAs(profile => profile.money = 1234, name: "KEPT");
            Assert.True(Directory.Exists(kept));

            using var later = new Scenario(new() { DataFolder = kept });
            later.ExpectNoStoredProgress();
            // Boot is given no profile, so the name and money can only come from the kept folder.
            later.Boot();
            Assert.Equal(("MainMenu", "KEPT", 1234), (Scene.Name, later.Profile.playerName, later.Profile.money));
            Assert.True(Globals.instance.ServerLoggedIn);
        }
        finally
        {
            if (Directory.Exists(parent))
                Directory.Delete(parent, recursive: true);
        }
    }
}
