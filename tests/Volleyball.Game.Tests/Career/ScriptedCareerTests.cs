/*
 * Lets ScriptedCareer play a new profile through world 1 and its tournament, then checks that the
 * win is recorded once and that skills and the FireBall power were raised.
 */
namespace Volleyball.Game.Tests.Career;

public sealed class ScriptedCareerTests
{
    [Fact]
    public void A_newcomer_earns_the_way_through_the_first_world_and_its_tournament()
    {
        using var game = new Scenario();

        var report = new ScriptedCareer(game).Play(worldCount: 1);

        Assert.True(report.IsSound);
        Assert.Equal([1], game.Profile.completedLocalTournaments);
        Assert.NotEqual(0, Enum.GetValues<SkillTypes>().Sum(game.Profile.playerSkills.GetSkillLevel));
        Assert.NotEqual(0, game.Profile.playerSuperPowers.GetPlayerSuperPower(SuperPower.FireBall).currentLevel);
    }
}
