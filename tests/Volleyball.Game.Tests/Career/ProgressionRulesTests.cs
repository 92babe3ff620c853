/*
 * Checks the rules behind levels, loot boxes, skills, skins, worlds and super powers without
 * clicking through screens. Most tests write a few settings as text, turn them into a reader with
 * Ini and hand that to a loader, then compare the loaded values or the reported fault. The
 * level-up and description tests use the game's managers instead. Tests that provoke logged errors
 * name them to the Scenario's log before they load.
 */
using Volleyball.Services;

namespace Volleyball.Game.Tests.Career;

public sealed class ProgressionRulesTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case, as xUnit builds a new instance of the class every time.
    /// </summary>
    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_gain_pays_every_level_it_crosses_but_only_the_highest_cards()
    {
        var xp = PlayerXpManager.instance;
        // Seven rows for levels 2 to 8; rows[0] holds what it takes to reach level 2.
        var rows = Enumerable.Range(2, 7).Select(xp.GetPlayerXpData).ToList();

        // One point short of level 2, so there must be no rewards yet.
        xp.AddExpAndUpdatePlayerData(rows[0].exp - 1);
        Assert.Null(Globals.instance.rewardsLevelUp);
        // The added point completes level 2, and the sum covers levels 3 to 8 exactly. That leaves
        // level 8 with 0 points, as checked after the restart.
        xp.AddExpAndUpdatePlayerData(rows.Skip(1).Sum(row => row.exp) + 1);

        var rewards = Globals.instance.rewardsLevelUp!;
        Assert.Equal((1, 8), (rewards.previousLevel, rewards.currentLevel));
        // One box for each of the seven levels, of which only the first four are granted.
        Assert.Equal([true, true, true, true, false, false, false], rewards.lootBoxes.Select(box => box.granted));
        Assert.Equal(
            [SuperPower.FireBall, SuperPower.FasterMovement, SuperPower.FakeBalls, SuperPower.RestoreStamina],
            rewards.unlockedSuperPowers);
        // Crossing seven levels in one gain writes a single level line to the analytics file.
        Assert.Single(File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName)), line =>
            line.Contains("Level_"));

        game.Restart();
        Assert.Equal((8, 0), (game.Profile.xp.currentLevel, game.Profile.xp.xp));
        // Money starts at 500 and gems at 0; both grow by the sum over all seven rows.
        Assert.Equal(
            (500 + rows.Sum(row => row.money), rows.Sum(row => row.diamonds)), (game.Profile.money, game.Profile.gems));
        Assert.Equal(rewards.cardsReward.cardsAmount, game.Profile.cardsSkinSpecial);
    }

    /// <summary>
    /// Each case breaks one rule: chances that add up to 99, an unknown box id, an empty entry,
    /// lists of unequal length, one box type listed twice, and no experience needed.
    /// </summary>
    [Theory]
    [InlineData("5", "1|3", "50|49", "Loot Boxes Chance NOT Equals 100%; section=row levelId=2")]
    [InlineData("5", "1|4", "50|50", "Unknown LootBoxId = 4")]
    [InlineData("5", "1|", "100", "Can't parse array_string to int array; raw string=1|")]
    [InlineData("5", "1", "50|50", "lootBoxesType.Count != lootBoxesChance.Count; section=row levelId=2")]
    [InlineData("5", "1|1", "50|50", "COMMON needs exactly one chance")]
    [InlineData("0", "1", "100", "exp must be at least 1")]
    public void A_broken_level_stops_the_load(string exp, string types, string chances, string message)
    {
        var reader = Ini($"[row];exp={exp};loot_boxes_type={types};loot_boxes_chance={chances}");

        var fault =
            Assert.Throws<InvalidDataException>(() => PlayerXpDataLoader.GetPlayerXpDataFromHDD(reader, "row", 2));
        // Only the start is compared, so the message may carry further details.
        Assert.StartsWith(message, fault.Message);
    }

    /// <summary>
    /// With 60|30|10 the legendary box takes draws up to 10, the epic one 11 to 40 and the common
    /// one the rest. In the last case legendary has chance 0, so even draw 0 goes to epic.
    /// </summary>
    [Theory]
    [InlineData("60|30|10", 10, LootBoxType.LEGENDARY)]
    [InlineData("60|30|10", 11, LootBoxType.EPIC)]
    [InlineData("60|30|10", 41, LootBoxType.COMMON)]
    [InlineData("70|30|0", 0, LootBoxType.EPIC)]
    public void The_rarest_box_takes_the_lowest_draws_unless_it_has_no_chance(
        string chances, int draw, LootBoxType box) =>
        Assert.Equal(box, LootBoxChances.Pick(LootBoxChances.Parse("1|2|3", chances, "", Assert.Fail), draw));

    /// <summary>
    /// Values run evenly from start to end and are rounded to two places: 0.1 to 0.2 over four
    /// levels gives 0.1, 0.13, 0.17, 0.2. Level 0 has no bonus, and a skill with a single level
    /// keeps its start value.
    /// </summary>
    [Theory]
    [InlineData("0.1", "0.2", new[] { 0, 0.1f, 0.13f, 0.17f, 0.2f })]
    [InlineData("0", "-0.25", new[] { 0, 0, -0.13f, -0.25f })]
    [InlineData("0.5", "2", new[] { 0, 0.5f })]
    public void A_skill_runs_from_its_first_bonus_to_its_last(string start, string end, float[] bonuses)
    {
        // The prices equal their level numbers and have no gaps. The extra price_9 in the text
        // stands behind a gap and must not add a level.
        var prices = string.Concat(Enumerable.Range(1, bonuses.Length - 1).Select(level => $"price_{level}={level};"));
        var skill = new SkillInfo("", SkillTypes.JumpHeight);

        SkillsInfoManager.LoadSkill(
            skill, Ini($"[info];{prices}price_9=9;[jumpHeight];start_value={start};end_value={end}"));

        Assert.Equal(bonuses, bonuses.Select((_, level) => skill.GetValues(level)["jumpHeight"]));
        // Level 0 costs nothing, and a level beyond the last, such as 20, gives the last price.
        Assert.Equal((0, bonuses.Length - 1), (skill.GetPrice(0), skill.GetPrice(20)));
    }

    /// <summary>
    /// An unknown or missing type or gender falls back to NORMAL and Male, while a bad price, id or
    /// picture yields no skin at all.
    /// </summary>
    [Theory]
    [InlineData("type=legendary;gender=FEMALE", SkinType.LEGENDARY, Gender.Female)]
    [InlineData("type=2", SkinType.SPECIAL, Gender.Male)]
    [InlineData("type=7;gender=7", SkinType.NORMAL, Gender.Male)]
    [InlineData("price=-1", null, null)]
    [InlineData("id=0", null, null)]
    [InlineData("image_shop=nothing", null, null)]
    public void A_skin_takes_defaults_for_its_kind_but_not_for_what_it_needs(
        string keys, SkinType? rarity, Gender? gender)
    {
        game.Log.ExpectError("Can't load image [path =Art/Icons/nothing]");
        // The case's keys stand before the valid ones, so the last three cases depend on the
        // reader using the first of two equal keys.
        var reader = Ini($"[skin];{keys};id=1;price=5;image_shop=coin;image_loot_box=coin");

        var skin = new SkinsLoader("none", "skin_", "Art/Icons/", "Art/Icons/").LoadItem(reader, "skin");

        Assert.Equal((rarity, gender), (skin?.skinType, skin?.gender));
    }

    [Fact]
    public void A_faulty_world_is_logged_and_kept_and_its_orders_repeat()
    {
        game.Log.ExpectError("World Is Not Valid: 1");
        game.Log.ExpectError("Can't parse array_string to int array; raw string=");
        game.Log.ExpectError("Loot Boxes Chance NOT Equals 100%; section=world_1");
        // There is no world_2, so loading ends before world_3 and one world comes back. The bot
        // list has a space and an empty entry on purpose.
        var reader = Ini("[world_1];background_1=Day;backgrounds_order=2|1;bots_order=7| 8||9;[world_3];levels=1");

        var world = Assert.Single(new WorldsLoader().LoadWorlds(reader));

        Assert.True(game.Log.Contains("World Is Not Valid: 1"));
        // Orders count from zero and wrap round. Background 2 takes entry 0, which names the
        // undefined background 2 and gives an empty text, and 3 takes entry 1, "Day". The bots
        // read as 7, 8, 9, so number 4 takes entry 1, which is 8.
        Assert.Equal(("", "Day", 8), (world.GetBackground(2), world.GetBackground(3), world.GetBotId(4)));
        // Without valid chances the win box is the common one.
        Assert.Equal(LootBoxType.COMMON, world.GetRandomWinLootBox());
    }

    [Fact]
    public void A_description_shows_values_as_the_player_reads_them()
    {
        var powers = SuperPowerDataManager.instance.GetSuperPowersDataAsset();
        powers.rockThrowData.levels = [new RockThrowData { cooldownTime = 9 }];
        powers.fasterMovementData.levels[0].speedMultiplier = 1.3f;
        powers.vanishingBallData.levels[0].maxAlpha = 0.15f;

        // The rock power has one level here, so the value now and the value next are the same.
        Assert.Equal(
            [new("Charge time", 9, 9, " s"), new("Rock size", 3, 3, ""), new("Stun time", 1, 1, " s")],
            powers.rockThrowData.GetParams(0, 0));
        // A speed factor of 1.3 is shown as 130 percent.
        Assert.Equal(130, powers.fasterMovementData.GetParams(0, 1)[2].Current);
        // A visibility of 0.15 is shown as the part that is hidden: 100 - 15 = 85.
        Assert.Equal(85, powers.vanishingBallData.GetParams(0, 1)[1].Current);
    }

    /// <summary>
    /// Semicolons stand for line breaks, which lets a whole settings text fit into one InlineData
    /// string; a value itself can't contain one.
    /// </summary>
    private static IniReader Ini(string lines) => new IniReader().Open(lines.Replace(';', '\n'));
}
