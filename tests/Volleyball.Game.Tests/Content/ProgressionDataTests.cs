/*
 * Holds the balance of the game to fixed limits: costs that rise, chances that add up, and a
 * career that pays for enough upgrades. Most tests read tables through the managers and compare
 * them with numbers written here, so a deliberate change of balance means changing these numbers
 * too. The last test plays the economy through and changes the scenario's profile. AssertRising
 * serves the tests that check costs.
 */
namespace Volleyball.Game.Tests.Content;

/// <summary>The rules that the design data must keep, checked through the game's own loaders.</summary>
public sealed class ProgressionDataTests : IDisposable
{
    private readonly Scenario game = new();

    private static IReadOnlyList<WorldData> AllWorlds => WorldsManager.instance.GetWorlds();

    private static List<SkillInfo> Skills => SkillsInfoManager.instance.GetSkillsInfo().GetAllSkills();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Thirty_levels_cost_more_and_more_and_their_cards_lie_far_enough_apart()
    {
        var loader = new PlayerXpDataLoader();
        // The default row is appended last, so its experience must also be higher than that of
        // each row before it.
        var rows = loader.LoadPlayerXpData().Append(loader.LoadDefaultPlayerXpData()).ToList();
        var cardLevels = Resources.Record<CardsRewards>("CardsRewards").rewards.ConvertAll(reward => reward.level);

        Assert.Equal(30, rows.Max(row => row.level));
        AssertRising(rows.Select(row => row.exp));
        Assert.DoesNotContain(0, rows.SelectMany(row => row.lootBoxesChance.Values));
        // Zipping the list with itself shifted by one gives neighbours: levels 2, 5, 9 give the
        // pairs (2, 5) and (5, 9), with gaps of 3 and 4.
        Assert.All(cardLevels.Zip(cardLevels.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 3));
    }

    /// <summary>
    /// Adds up what the skills give to one statistic at their top levels and divides by the limit.
    /// A jumpHeight limit of 2 allows sums from 1 to about 2. For a negative limit the signs
    /// cancel, so -10 allows -5 to about -10. The extra 0.001 leaves room for float rounding.
    /// </summary>
    [Theory]
    [InlineData("groundVelocity", 1.5f)]
    [InlineData("jumpVelocity", 1)]
    [InlineData("jumpHeight", 2)]
    [InlineData("staminaRegeneration", 6)]
    [InlineData("maxStaminaValue", 60)]
    [InlineData("groundAttackMaxRange", 0.2f)]
    [InlineData("overheadServeMinAngle", -10)]
    [InlineData("floaterServeMinAngle", -13)]
    [InlineData("jumpServeMinAngle", -15)]
    [InlineData("airAttackMinAngle", -20)]
    [InlineData("superPowerRestoreSpeed", 0.5f)]
    [InlineData("negotiations", 0.5f)]
    public void Top_skills_stay_within_what_the_rally_is_tuned_for(string statistic, float most) => Assert.InRange(
        Skills.Sum(skill => skill.GetValueForTarget(statistic, skill.GetLevelsCount())) / most, 0.5f, 1.001f);

    [Fact]
    public void Every_step_of_a_skill_costs_more_and_changes_something()
    {
        Assert.All(Skills, skill =>
        {
            // The serve technique is the exception: it has exactly two levels and no targets,
            // while other skills have 2 to 15 levels and at least one target.
            var isTechnique = skill.skillType == SkillTypes.ServeTechnique;
            Assert.InRange(skill.GetLevelsCount(), 2, isTechnique ? 2 : 15);
            Assert.Equal(isTechnique, skill.skillTargets.Count == 0);
            AssertRising(skill.prices);
            // Level 0 is included, hence the + 1: a skill of 5 levels must give six different
            // values for each target.
            Assert.All(skill.skillTargets, target => Assert.Distinct(Enumerable.Range(0, skill.GetLevelsCount() + 1)
                .Select(level => skill.GetValueForTarget(target.attributeName, level))));
        });
    }

    [Fact]
    public void Ten_powers_have_five_described_levels_and_the_tutorial_can_buy_the_first()
    {
        var powers = SuperPowerDataManager.instance;
        var order = powers.GetSuperPowersByUnlockLevel();
        var first = powers.GetBaseSuperPowerList(SuperPower.FireBall)!;

        Assert.Equal((10, SuperPower.FireBall), (order.Count, order[0]));
        // The first power must be within reach of a new player, both by level and by starting
        // money.
        Assert.InRange(first.GetUnlockLevel(), 1, 2);
        Assert.InRange(first.GetLevel(1)!.price, 1, new PlayerData().money);
        Assert.All(order.Select(kind => powers.GetBaseSuperPowerList(kind)!), table =>
        {
            // Levels count from 0, so a highest level of 4 means five of them.
            Assert.Equal(4, table.GetMaxLevel());
            Assert.InRange(table.GetUnlockLevel(), 1, 30);
            AssertRising(Enumerable.Range(0, 5).Select(level => table.GetLevel(level)!.price));
            Assert.DoesNotContain(Sprite.Blank, new[] { table.GetIcon(), table.GetPreviewImage() });
            Assert.NotEmpty(table.GetTranslatedSuperPowerName());
            Assert.NotEmpty(table.GetTranslatedSuperPowerDescription());
            // Compares the first level with the last; a parameter that is the same at both ends
            // fails.
            Assert.All(table.GetParams(0, 4), row =>
                Assert.True(row.Label.Length > 0 && row.Current > 0 && row.Next != row.Current));
        });
    }

    [Fact]
    public void The_catalogue_holds_every_outfit_of_the_figure()
    {
        var skins = SkinsManager.instance;
        // The lord skin is kept out of the rarity lists and appended once below, which makes 12 +
        // 8 + 4 + 1 = 25 outfits.
        var byRarity = Enum.GetValues<SkinType>().Select(rarity => skins.GetAllSkinsWithFilter(rarity, addLord: false))
            .ToList();
        var all = byRarity.SelectMany(list => list).Append(skins.LordSkin!).ToList();

        Assert.Equal([12, 8, 4], byRarity.Select(list => list.Count));
        // Comparing the sorted names works both ways: an outfit without a skin, a skin without an
        // outfit and a name used twice all fail.
        Assert.Equal(
            SkeletonData.Load(Figures.PlayerSkeleton).Skins.Keys.Order(),
            all.Select(skin => PlayerSkinsHelper.IdToSkin(skin.id)).Order());
        Assert.All(all, skin => Assert.NotEmpty(skin.GetTranslatedNameTag()));
    }

    [Fact]
    public void Six_worlds_of_eight_levels_rise_gently()
    {
        // The opponents of all worlds in playing order, so the checks on steps below also cover
        // the passage from one world to the next.
        var bots = AllWorlds.SelectMany(world => Enumerable.Range(0, world.levels).Select(world.GetBotId)).ToList();

        Assert.Equal(Enumerable.Repeat(8, 6), AllWorlds.Select(world => world.levels));
        Assert.Equal((1, 25), (bots[0], bots[^1]));
        // A step is 0 or 1. Going from 1 to 25 over 48 levels takes 47 steps, of which 24 go up.
        Assert.All(bots.Zip(bots.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.All(AllWorlds, world =>
        {
            Assert.True(world.IsValid() && Color.TryParse(world.color, out _));
            Assert.NotEmpty(Texts.Get($"World_Name_{world.worldName}"));
            Assert.Equal(100, world.winLootBoxesChance.Values.Sum());
            Assert.DoesNotContain(0, world.winLootBoxesChance.Values);
            Assert.All(world.winsRequiredForStar, wins => Assert.InRange(wins, 1, world.levels));
            // Distinct keeps the order of first use, so each background must be used by some
            // level, and first appear in the order in which they are listed.
            Assert.Equal(
                world.backgrounds.Select(court => court.templateName),
                Enumerable.Range(0, world.levels).Select(world.GetBackground).Distinct());
        });
    }

    [Theory]
    [InlineData(LootBoxType.COMMON)]
    [InlineData(LootBoxType.EPIC)]
    [InlineData(LootBoxType.LEGENDARY)]
    public void A_box_always_holds_something_and_buying_it_makes_no_money(LootBoxType type)
    {
        var box = LootBoxesManager.instance.GetLootBoxType(type)!;
        // The average return, still multiplied by LootBoxInfo.Certain; the division comes below.
        // Items other than money count at their alternative prize. The cast to double keeps the
        // products from overflowing an int.
        var moneyBack = box.itemsInfo.Sum(item =>
            (double)item.chanceToDrop * (item.itemType == ItemType.MONEY ? item.value : item.alternativePrize));

        // A broken row ends the reading without a word, so count the sections too.
        Assert.Equal(IniReader.Load($"loot_boxes/{type}_DROP").Sections.Count(), box.itemsInfo.Count);
        // One section of the INFO file is not a time range, hence the - 1.
        Assert.Equal(IniReader.Load($"loot_boxes/{type}_INFO").Sections.Count() - 1, box.timeRanges.Count);
        // The chances must fill the whole range of the draw, or some draws would give nothing.
        Assert.Equal(LootBoxInfo.Certain, box.itemsInfo.Sum(item => item.chanceToDrop));
        Assert.DoesNotContain(box.itemsInfo, item =>
            item.itemType == ItemType.XP || (item.IsSkin && item.alternativePrize < 1));
        Assert.True(moneyBack / LootBoxInfo.Certain < box.moneyBuyPrice / 2.0);
        Assert.True(box.timeRanges[^1].moneyOpenPrice < box.moneyBuyPrice);
        // The limit of 60 binds only the common box; for other types the first condition already
        // holds.
        Assert.True(type != LootBoxType.COMMON || box.GetTimeToOpenBox(0) <= 60);
    }

    [Fact]
    public void The_career_alone_pays_for_most_powers_and_seven_steps_of_every_skill()
    {
        var boxes = LootBoxesManager.instance;
        // Repeats each world once for each of its levels, so the loop stands for winning each
        // level once.
        foreach (var world in AllWorlds.SelectMany(world => Enumerable.Repeat(world, world.levels)))
        {
            PrizeGranter.GrantPrize(new PrizeDataDTO(
                [new(ItemType.MONEY, world.winMoney), new(ItemType.XP, world.winExp)],
                [new(world.GetRandomWinLootBox())]));
            // ToList takes a copy, since opening a box may change the inventory list while it is
            // walked. Opening after each win also leaves room for the next box.
            foreach (var box in game.Profile.lootBoxesInInventory.lootBoxes.ToList())
                boxes.ClickOnLootBoxToGetPrize(box.slotId, openFaster: true, money: 0);
        }

        var powers = SuperPowerDataManager.instance.GetSuperPowersByUnlockLevel()
            .Select(kind => SuperPowerDataManager.instance.GetBaseSuperPowerList(kind)!)
            .Where(table => table.GetUnlockLevel() <= game.Profile.xp.currentLevel).ToList();
        Assert.InRange(powers.Count, 8, 10);
        // The first three powers in unlock order, each bought from level 1 to level 4, must be
        // covered by the money earned.
        Assert.True(PlayerCurrency.Money >= powers.Take(3)
            .Sum(table => Enumerable.Range(1, 4).Sum(level => table.GetLevel(level)!.price)));
        // The gems must pay for seven steps of every skill but not for more than half of all
        // steps. The boxes are drawn at random, so the checks are ranges, not exact sums.
        Assert.InRange(PlayerCurrency.Gems, Skills.Sum(skill => skill.prices.Take(7).Sum()),
            Skills.Sum(skill => skill.prices.Sum()) / 2);
    }

    /// <summary>
    /// Distinct and Order together demand a strict rise: 5, 5, 8 becomes 5, 8, and 8, 5 becomes 5,
    /// 8, so neither equals its source.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
