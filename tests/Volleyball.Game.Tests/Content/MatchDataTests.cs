/*
 * Follows the references in worlds, lobbies, tournaments and opponents to what they name, by
 * asking the game's managers and factories for each target. The tests share only the scenario,
 * which has to exist before a manager is used.
 */
namespace Volleyball.Game.Tests.Content;

/// <summary>The references from the design data to courts, opponents and prizes.</summary>
public sealed class MatchDataTests : IDisposable
{
    private readonly Scenario game = new();

    private static RankLobby[] Lobbies => RankLobbies.Load().Lobbies;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_court_of_a_world_or_a_lobby_builds()
    {
        var ofWorlds = WorldsManager.instance.GetWorlds().SelectMany(world => world.backgrounds)
            .Select(court => CourtsFactory.COURTS_PATH + court.templateName);

        // The built court is not looked at; a name that cannot be built throws, and Assert.All
        // reports it.
        Assert.All(ofWorlds.Concat(Lobbies.SelectMany(lobby => lobby.Courts)), name => CourtsFactory.Create(name));
    }

    [Fact]
    public void Thirty_opponents_have_only_levels_that_exist()
    {
        var (bots, skills) = (AIStatisticsManager.instance, SkillsInfoManager.instance.GetSkillsInfo());

        Assert.Equal((1, 30), (bots.MinBotLevel, bots.MaxBotLevel));
        Assert.All(Enumerable.Range(1, 30).Select(bots.FindAIStatistics), bot =>
        {
            Assert.NotNull(bot);
            Assert.All(bot.Skills.GetAllSkills(), skill =>
                Assert.InRange(skill.currentLevel, 0, skills.GetSkill(skill.skillType)!.GetLevelsCount()));
            // Slots with Non are left out. An unknown power gives null through the `?.`, which
            // fails just as a missing level does.
            Assert.All(bot.SuperPowers.Where(power => power.superPowerType != SuperPower.Non), power => Assert.NotNull(
                SuperPowerDataManager.instance.GetBaseSuperPowerList(power.superPowerType)?.GetLevel(power.currentLevel)));
        });
    }

    [Fact]
    public void A_new_player_can_enter_one_of_four_lobbies()
    {
        Assert.Equal(4, Lobbies.DistinctBy(lobby => lobby.UnlockLevel).Count());
        // Exactly one lobby may be open at level 1 at a price that the starting money covers.
        Assert.Single(Lobbies, lobby => lobby.UnlockLevel == 1 && lobby.EnterPrice <= new PlayerData().money);
        Assert.All(Lobbies, lobby => Assert.True(
            lobby.LobbyTitle.Length > 0 && Sprite.Exists(lobby.Background) && Sprite.Exists(lobby.Emblem)));
    }

    [Fact]
    public void Prizes_hold_only_what_is_granted()
    {
        var prizes = Lobbies.SelectMany(lobby => new[] { lobby.WinnerPrize, lobby.LoserPrize })
            .Concat(LocalTournamentsInfo.Load().tournamentsInfo.Select(tournament => tournament.prize));

        Assert.All(
            prizes.SelectMany(prize => prize.prizesItems), item => Assert.True(PrizeGranter.CanGrant(item.itemType)));
    }

    /// <summary>
    /// Thresholds cut the scores into one range more than their number: three of them make four
    /// ranges, so the levels of the ranks must add up to four.
    /// </summary>
    [Fact]
    public void The_ranks_cover_every_range_of_scores() => Assert.Equal(
        RankThresholds.Default.Count() + 1, RankDataList.Standard.ranksData.Sum(rank => rank.maxLevelsInRank));
}
