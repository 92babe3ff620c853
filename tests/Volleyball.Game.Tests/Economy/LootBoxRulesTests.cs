/*
 * Checks the rules behind loot boxes mostly without screens: rolls, tier validation, free slots,
 * countdowns and who hears the server's time. Load writes small INI texts and passes them through
 * the real loader, while the other tests call the live manager and let WaitForRequests deliver the
 * replies. Money is also compared with the server's own database and the counter on screen.
 */
using Microsoft.Data.Sqlite;
using static Volleyball.Game.Economy.LootBoxType;

namespace Volleyball.Game.Tests.Economy;

public sealed class LootBoxRulesTests : IDisposable
{
    private readonly Scenario game = new();

    private static LootBoxesManager Boxes => LootBoxesManager.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sorted by chance the rows are 50 (value 2), 30 (value 3) and 12.345 (value 1). Draws to 5000
    /// hit the first, to 8000 the second, and the rest the last, including 9999 and 10000, which
    /// lie beyond the 92.34% covered.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5000, 2)]
    [InlineData(5001, 3)]
    [InlineData(8001, 1)]
    [InlineData(9999, 1)]
    [InlineData(10000, 1)]
    public void A_roll_walks_from_the_likeliest_row_and_never_comes_up_empty(int draw, int value)
    {
        // Announced before Load, because the error is logged while the box is being read.
        game.Log.ExpectError("more or less than 100% (92.34%)");
        var box = Load([12.345, 50, 30], "0-9");

        Assert.Equal(value, box!.GetRandomItemInLootBox(draw)!.value);
        Assert.True(game.Log.Contains("more or less than 100% (92.34%)"));
    }

    /// <summary>
    /// In the last case a count of 5 would belong to no tier. The first case is an empty text,
    /// which Load turns into a RANGE_1 with a blank min and no max.
    /// </summary>
    [Theory]
    [InlineData("", "RANGE_1 must have min == 0")]
    [InlineData("1-4", "RANGE_1 must have min == 0")]
    [InlineData("0-4 5-3", "RANGE_2 min > max")]
    [InlineData("0-4 6-9", "RANGE_1 and RANGE_2 dont have overlap values")]
    public void A_box_whose_tiers_leave_a_gap_is_rejected(string tiers, string line)
    {
        game.Log.ExpectError(line);
        Assert.Null(Load([100], tiers));
        Assert.True(game.Log.Contains(line));
    }

    [Fact]
    public void A_level_up_takes_the_last_slot_before_the_box_of_the_prize()
    {
        Boxes.AddLootBoxToInventory(COMMON);
        Boxes.AddLootBoxToInventory(COMMON);
        var level = PlayerXpManager.instance.GetPlayerXpData(2);
        var design = new PrizeDataDTO(
            [new(ItemType.MONEY, 120), new(ItemType.XP, level.exp), new(ItemType.DIAMONDS, 99)],
            [new(EPIC), new(LEGENDARY)]);
        // Granting marks the boxes it hands out, so a copy is used; the design's own boxes must
        // stay unmarked.
        var prize = design.CopyPrize();

        PrizeGranter.GrantPrize(prize);
        game.Restart();

        // The two common boxes hold slots 1 and 2, the level-up box takes 3 and the epic one 4, so
        // nothing is left for the legendary.
        Assert.Equal([true, false], prize.PrizesLootBoxes.Select(box => box.Granted));
        Assert.False(design.PrizesLootBoxes[0].Granted);
        Assert.Equal(EPIC, Boxes.FindLootBoxAtSlot(4)!.lootBoxType);
        // The 620 is the starting 500 plus the prize's 120, to which the level's own money is
        // added.
        Assert.Equal((620 + level.money, level.diamonds, 1),
            (game.Profile.money, game.Profile.gems, game.Profile.chestsButtonNotifications));
    }

    [Fact]
    public void A_countdown_runs_alone_and_keeps_the_tier_it_started_in()
    {
        game.Become();
        foreach (var _ in Enumerable.Range(0, 3))
            Boxes.AddLootBoxToInventory(EPIC);
        var firstTier = Boxes.GetLootBoxType(EPIC)!.timeRanges[0].timeToOpen;

        Assert.True(Boxes.ClickOnLootBoxToStartTimerToOpenLootBox(1, null, null));
        game.WaitForRequests();
        Assert.False(Boxes.ClickOnLootBoxToStartTimerToOpenLootBox(2, null, null));
        // Without paying, a box that is still counting down gives no prize.
        Assert.Null(Boxes.ClickOnLootBoxToGetPrize(1, openFaster: false, 0));
        // This opening raises the epic count and moves boxes not yet started to a longer tier.
        // Slot 1 started earlier and keeps its time.
        Boxes.ClickOnLootBoxToGetPrize(2, openFaster: true, 0);

        Assert.Equal(firstTier, Boxes.GetTimeToOpenBoxOfType(Boxes.FindLootBoxAtSlot(1)!));
        Assert.True(Boxes.GetTimeToOpenBoxOfType(Boxes.FindLootBoxAtSlot(3)!) > firstTier);
    }

    [Fact]
    public void The_newest_live_caller_hears_the_time()
    {
        game.Become();
        Boxes.AddLootBoxToInventory(COMMON);
        var callers = Enumerable.Range(0, 3).Select(_ => Scene.Spawn<Caller>(new Node("Caller", new Caller())))
            .ToList();
        callers[2].Node.Destroy();
        // Lets the destruction take effect before the requests are made.
        game.Frames();

        foreach (var caller in callers)
            Boxes.SendRequestTime(caller.Hear, null, 1);
        game.WaitForRequests();

        // The last to ask is destroyed, so the answer falls to the one before it, and the earliest
        // live caller hears nothing.
        Assert.Equal([false, true, false], callers.Select(caller => caller.Heard));
    }

    [Fact]
    public void A_late_reply_leaves_the_next_box_in_the_slot_alone()
    {
        game.Become();
        Boxes.AddLootBoxToInventory(COMMON);
        Boxes.ClickOnLootBoxToStartTimerToOpenLootBox(1, null, null);
        // Opened while the time request is still unanswered, which frees slot 1 for the epic box.
        Boxes.ClickOnLootBoxToGetPrize(1, openFaster: true, 0);
        Boxes.AddLootBoxToInventory(EPIC);
        game.WaitForRequests();

        // Succeeds only if the late reply did not start the epic box's countdown.
        Assert.True(Boxes.ClickOnLootBoxToStartTimerToOpenLootBox(1, null, null));
    }

    [Fact]
    public void The_counter_and_the_server_follow_every_change_of_money()
    {
        game.BootAs();

        PlayerCurrency.AddMoney(277);
        // 500 plus 277 is 777, so 778 is one too many and must change nothing, while exactly 777
        // may be spent.
        Assert.False(PlayerCurrency.ConsumeMoney(778));
        AssertKnownEverywhere(777);
        Assert.True(PlayerCurrency.ConsumeMoney(777));
        AssertKnownEverywhere(0);

        void AssertKnownEverywhere(long money)
        {
            game.WaitForRequests();
            // Pooling is off so that closing the connection also releases the database file in the
            // scenario's folder.
            using var database = new SqliteConnection($"Data Source={game.DataFolder}/server/server.db;Pooling=false");
            database.Open();
            // SQLite returns integers as Int64, which is why the expected amount is a long.
            Assert.Equal(money, new SqliteCommand("SELECT money FROM accounts", database).ExecuteScalar());
            Assert.Equal($"{money}", Scene.Get<UI_CurrencyButton>().coinsValueText!.Value);
        }
    }

    /// <summary>
    /// Rows are numbered from 1 and carry their number as value, so a result tells which row was
    /// hit. Chances are written in the invariant culture to keep the decimal point on every system.
    /// A tier such as "0-4" becomes min=0 and max=4.
    /// </summary>
    private static LootBoxInfo? Load(double[] chances, string tiers)
    {
        var drops = chances.Select((chance, index) => FormattableString.Invariant(
            $"[MONEY_{index + 1}]\nchance_to_drop={chance}\nvalue={index + 1}\nalternative_prize=0\n"));
        var ranges = tiers.Split(' ').Select((tier, index) =>
            $"[RANGE_{index + 1}]\nmin={tier.Replace("-", "\nmax=")}\ntime_to_open=1\nmoney_open_price=1\n");
        return new LootBoxesLoader(SkinsManager.instance).LoadLootBoxType(
            COMMON,
            new IniReader().Open(string.Concat(drops)),
            new IniReader().Open("[INFO]\nmoney_buy_price=1\n" + string.Concat(ranges)));
    }

    /// <summary>
    /// A component, so that it can be destroyed together with its node.
    /// </summary>
    private sealed class Caller : Component
    {
        public bool Heard { get; private set; }

        public void Hear(int slotId) => Heard = true;
    }
}
