/*
 * Checks the data that computer opponents are built from, inside a running Scenario that xUnit
 * creates anew for each test. One test walks the shipped roster and worlds, one feeds the loader a
 * small hand-written roster, and one plants damaged pool files. The last depends on order: the
 * files are written first, and the restart then makes the game load them.
 */
namespace Volleyball.Game.Tests.Opponents;

public sealed class RosterTests : IDisposable
{
    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_level_has_an_opponent_at_the_hardest_difficulty_and_every_world_its_outfits()
    {
        // The modifier shifts the lookup: a level whose own bot is 7 must now yield bot 12, so the
        // ids have to reach five past the highest one a world names.
        game.Profile.aiStatisticsModifier = 5;

        Assert.Equal(Enumerable.Range(1, 30), AIStatisticsLoader.LoadAIStatistics().Select(bot => bot.Id));
        Assert.All(WorldsManager.instance.GetWorlds(), world =>
        {
            Assert.All(Enumerable.Range(0, world.levels), level => Assert.Equal(
                world.GetBotId(level) + 5, AIStatisticsManager.instance.GetAIStatistics(world.id, level).Id));
            var outfits = Resources.Record<AISkins>("skins/AISkins").GetSkinsForWorld(world.id)!.skins;
            Assert.All(outfits, id => Assert.True(SkinsManager.instance.IsSkinExists(id)));
        });
    }

    [Fact]
    public void Incomplete_sections_are_skipped_and_a_gap_ends_the_roster()
    {
        // Section 1 has no SuperPower and section 2 names the parameters Nobody, so both drop out.
        // Section 3 is complete. There is no section 4, so reading stops before the complete
        // section 5.
        var roster = AIStatisticsLoader.LoadAIStatistics(new IniReader().Open("""
            [bot_1]
            Parameters=Rookie
            [bot_2]
            Parameters=Nobody
            SuperPower=FireBall
            [bot_3]
            Parameters=Rookie
            SuperPower=RockThrow||FireBall
            [bot_5]
            Parameters=Rookie
            SuperPower=FireBall
            """));

        Assert.Equal(3, Assert.Single(roster).Id);
        Assert.Equal([SuperPower.RockThrow, SuperPower.FireBall], roster[0].SuperPowers.Select(p => p.superPowerType));
    }

    /// <summary>
    /// The first two contents are written raw and fail as cipher text. The other two are encrypted
    /// properly, so they decode and only their blank or null lists are at fault.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not a cipher text", false)]
    [InlineData("""{"names":["", " "],"worlds":[]}""", true)]
    [InlineData("""{"names":null,"worlds":null}""", true)]
    public void Damaged_pools_are_drawn_anew_and_never_run_dry(string content, bool encrypted)
    {
        game.Log.ExpectError(".dat is damaged.");
        foreach (var file in (string[])["AINames.dat", "AISkins.dat"])
        {
            if (encrypted)
                EncryptedFile.WriteFile(file, content);
            else
                File.WriteAllText(EncryptedFile.GetPath(file), content);
        }

        game.Restart();

        var (names, skins) = (Globals.instance.aiNamesController, Globals.instance.aiSkinsPicker);
        var cycle = Resources.Record<AISkins>("skins/AISkins").GetSkinsForWorld(1)!.skins;
        for (var win = 0; win < 80; win++)
        {
            Assert.False(string.IsNullOrWhiteSpace(names.GetAIName()));
            // The first outfit must come up on exactly the wins divisible by the cycle's length,
            // for example 0, 4 and 8 in a cycle of four, which rules out both skipping and early
            // repeats.
            Assert.Equal(win % cycle.Count == 0, skins.GetSkinIdForAIInWorld(1) == cycle[0]);
            names.SetCurrentAINameAsUsed();
            skins.SetSkinAsUsedInWorld(1);
        }
    }
}
