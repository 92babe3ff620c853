/*
 * Plays the chest slots, the chest shop and the opening scene through their controls, as a player
 * would. Most tests boot a profile with OpenSlots, make the contents certain with StockBoxes and
 * start a countdown with Unlock, then compare the balance, the slot states and what can be
 * clicked. The scenario is shared by the helpers and disposed after each test. Server replies
 * arrive only as the game runs, so checks that depend on them come after a wait.
 */
using Volleyball.Services;
using static Volleyball.Game.Economy.LootBoxSlot.State;
using static Volleyball.Game.Economy.LootBoxType;

namespace Volleyball.Game.Tests.Economy;

public sealed class ChestScreenTests : IDisposable
{
    /// <summary>
    /// Replaceable, because one test disposes it and starts another at a different frame rate;
    /// Dispose then releases the current one.
    /// </summary>
    private Scenario game = new();

    /// <summary>
    /// Looked up on each use, so nothing here holds on to a manager from before a restart.
    /// </summary>
    private static LootBoxesManager Boxes => LootBoxesManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_box_falls_once_counts_down_through_a_restart_and_opens_for_free()
    {
        OpenSlots(money: 0, EPIC, COMMON);
        Assert.All(game.Profile.lootBoxesInInventory.lootBoxes, box => Assert.True(box.chestHaveFallenOnLog));
        Unlock("Slot1");
        Assert.Equal([CountingTime, ToOpenWithMoney, Empty, Empty], States());

        // Five minutes outlast the epic box's countdown, which has to finish while the game is not
        // running.
        game.Restart(away: TimeSpan.FromMinutes(5));
        game.Boot();
        game.Click("ChestsTab");
        game.Advance(0.3);
        // The fall was recorded before the restart, so the chests must already be at rest after
        // 0.3 seconds instead of falling again.
        Assert.All(Scene.FindAll<ChestOnSlot>(), chest => Assert.Equal(Vector2.Zero, chest.Node.AnchoredPosition));
        // With the first countdown over, the second box can be started by time again; while the
        // first was running it could only be opened with money.
        Assert.Equal([ReadyToOpen, ToOpenWithTime, Empty, Empty], States());

        StockBoxes(ItemType.DIAMONDS, 3);
        game.Click("Slot1");
        game.Click("ChestPreview/Open");
        game.WaitUntil(() => game.Shows("3 GEMS"));
        Assert.Equal("bag2", Scene.Get<Skeleton>().Skin);
        game.Click("PrizePanel/Ok");
        game.WaitUntil(() => game.CanClick("Slot2"));
        // Money was 0 throughout, so a finished countdown opened the box without a charge. The 3
        // gems are the stocked prize and the common box remains.
        Assert.Equal((0, 3, 1), (game.Profile.money, game.Profile.gems, Boxes.GetLootBoxesInInventoryCount()));
    }

    /// <summary>
    /// The price follows the time left: 500 at 1800 seconds and 1000 at 3598. With 499 the player
    /// is one coin short, so the button shows 500 and the store opens.
    /// </summary>
    [Theory]
    [InlineData(1800, 500, true)]
    [InlineData(1800, 499, false)]
    [InlineData(3598, 1000, true)]
    public void Opening_early_charges_what_it_shows_or_opens_the_store(int secondsLeft, int money, bool opens)
    {
        OpenSlots(money, LEGENDARY);
        // Recorded before the unlock because the number of earlier openings picks the length of
        // the countdown, and the step below counts from 3600 seconds.
        game.Profile.howManyTimesOpenedLootBoxTypes.AddOpenedTimesCounter(LEGENDARY, 1);
        StockBoxes(ItemType.DIAMONDS, 1);
        Unlock("Slot1");
        Minimise(TimeSpan.FromSeconds(3600 - secondsLeft));

        game.Click("Slot1");
        game.WaitUntil(() => game.CanClick("OpenNow"));
        Assert.True(game.Shows($"OPEN NOW {(opens ? money : money + 1)}"));
        game.Click("OpenNow");
        game.Advance(1);

        // A refused opening leaves both the money and the box as they were.
        Assert.Equal(opens ? (0, 0) : (money, 1), (game.Profile.money, Boxes.GetLootBoxesInInventoryCount()));
        Assert.Equal(!opens, Scene.Find<UI_IAPPanel>() is not null);
    }

    [Fact]
    public void An_open_preview_turns_free_when_the_countdown_ends()
    {
        OpenSlots(money: 0, COMMON);
        Unlock("Slot1");
        game.Click("Slot1");

        // The preview is not reopened and there is no money, so this button becomes usable only if
        // the open panel notices the end of the countdown.
        game.Click("ChestPreview/Open");

        game.WaitForScene("OpeningLootBoxes");
    }

    [Fact]
    public void An_hour_long_countdown_keeps_to_the_server_clock()
    {
        // At this frame rate a countdown kept in single precision loses seconds within the hour.
        game.Dispose();
        game = new(new() { FramesPerSecond = 40 });
        OpenSlots(money: 0, LEGENDARY);
        game.Profile.howManyTimesOpenedLootBoxTypes.AddOpenedTimesCounter(LEGENDARY, 1);
        Unlock("Slot1");
        var slot = Scene.FindAll<LootBoxSlot>().Single(slot => slot.CurrentState == CountingTime);
        var start = slot.lootboxUnlockTimer.Time;

        game.Advance(1800);
        // Half the hour may drift by one second at most, over 72000 frames at 40 a second.
        Assert.InRange(slot.lootboxUnlockTimer.Time, start - 1801, start - 1799);

        // Brings the total to 3601 seconds, just past the end.
        game.Advance(1801);
        game.WaitForRequests();
        Assert.Equal(ReadyToOpen, slot.CurrentState);
    }

    [Fact]
    public void Without_the_server_nothing_starts_and_the_menu_returns_to_the_career()
    {
        OpenSlots(money: 0, COMMON);
        game.StopServer();
        Unlock("Slot1");

        game.Click("NoInternetPanel/Ok");

        game.WaitUntil(() => game.CanClick("World1/Play"));
        // The failed request must not leave the box marked as started, or it would count down
        // without a server time.
        Assert.False(Boxes.FindLootBoxAtSlot(1)!.isClickedOnLootBoxToStartTimer);
    }

    [Fact]
    public void An_unlock_answered_after_the_tabs_were_switched_shows_on_the_new_slots()
    {
        OpenSlots(money: 0, EPIC, COMMON);
        game.Click("Slot1");
        game.WaitUntil(() => game.CanClick("ChestPreview/Unlock"));
        // Kept as a handler so that the press and both tab switches happen in one go, with no
        // frame run between them.
        IPressHandler unlock = game.Reachable("ChestPreview/Unlock")!.Find<Button>()!;

        // Queued behind another request, the answer comes after the new slots have started.
        HttpNetworkManager.instance.HttpRequest(new HttpRequest(null, HttpRequestType.GetServerTime));
        unlock.OnClick(Input.Mouse);
        var menu = Scene.Get<UI_LootboxMenu>();
        // Going to the shop and back replaces the slots before the unlock is answered, so the
        // answer has to show on slots that did not ask for it.
        menu.shopTabButton.IsOn = true;
        menu.equipmentTabButton.IsOn = true;
        game.WaitForRequests();
        game.Advance(1);

        Assert.Equal([CountingTime, ToOpenWithMoney, Empty, Empty], States());
    }

    [Fact]
    public void A_double_click_opens_a_waiting_box_once()
    {
        OpenSlots(money: 500, EPIC, COMMON);
        StockBoxes(ItemType.DIAMONDS, 3);
        Unlock("Slot1");
        // Read before the click, because an opened box leaves its slot and could no longer be
        // looked up.
        var price = Boxes.GetMoneyOpenPriceBoxOfType(Boxes.FindLootBoxAtSlot(2)!);

        // Slot 1 is counting down, so a click on slot 2 pays at once without a preview; the second
        // click must neither charge nor grant again.
        DoubleClick("Slot2");

        game.WaitUntil(() => game.Shows("3 GEMS"));
        Assert.Equal((500 - price, 3), (game.Profile.money, game.Profile.gems));
    }

    [Fact]
    public void A_bundle_is_paid_once_shows_three_prizes_and_can_then_be_bought_again()
    {
        game.BootAs(profile => profile.money = 6000);
        StockBoxes(ItemType.DIAMONDS, 5);
        game.Click("ChestsTab");
        game.Click("ChestShop/StarterSet");
        DoubleClick("ChestPreview/Buy");

        foreach (var isLast in new[] { false, false, true })
        {
            SkipToPrize();
            // One bundle costs 1700, so 6000 becomes 4300 and stays there through all three
            // prizes. The offer to buy again appears only at the last.
            Assert.Equal((4300, isLast, false),
                (game.Profile.money, game.CanClick("BuyAgain"), game.CanClick("PrizePanel/AddCoins")));
            DoubleClick(isLast ? "BuyAgain" : "PrizePanel/Ok");
        }

        // A second payment leaves 2600. Two bundles of three boxes with 5 gems each make 30, all
        // credited before any prize of the second bundle has been skipped to.
        Assert.Equal((2600, 30), (game.Profile.money, game.Profile.gems));
        var analytics = File.ReadAllLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName));
        Assert.Equal(6, analytics.Count(line => line.Contains("events Buy chest")));
        Assert.Equal(3, analytics.Count(line => line.Contains("ItemValue_5")));
    }

    [Fact]
    public void Looking_at_an_offer_does_not_make_a_slot_opening_a_purchase()
    {
        OpenSlots(money: 500, COMMON);
        Unlock("Slot1");
        game.Click("ShopTab");
        // Previewing an offer and closing it must leave nothing behind that makes the later
        // opening look bought, which the missing button confirms.
        game.Click("ChestShop/Epic");
        game.Click("ChestPreview/Close");
        game.Click("SlotsTab");
        game.Advance(10);

        game.Click("Slot1");
        game.Click("ChestPreview/Open");
        SkipToPrize();

        Assert.Null(Scene.Find<LotteryEndBuyAgainButton>());
    }

    /// <summary>
    /// Watched to the end, 200 coins become 400 and Ok sits at X 0. Closed early, the prize stays
    /// 200 and Ok keeps its side offset.
    /// </summary>
    [Theory]
    [InlineData("TestAd/Continue", 400, 0)]
    [InlineData("TestAd/Close", 200, -LotteryEndOkButton.SideOffset)]
    public void Only_an_ad_watched_to_its_end_doubles_the_prize(string leaveAd, int paid, float okX)
    {
        OpenBoxHolding(ItemType.MONEY, 200);

        game.Click("DoublePrize");
        game.Click(leaveAd);
        game.WaitUntil(() => game.CanClick("PrizePanel/Ok") && game.Shows($"{paid} COINS"));
        Assert.Equal(okX, Scene.Get<LotteryEndOkButton>().Node.AnchoredPosition.X);
        game.Click("PrizePanel/Ok");
        game.WaitForScene("MainMenu");
        // Raised after the opening scene is gone: a listener left behind would pay the prize
        // again.
        AdsController.OnRewardedAdWatched.Rise();

        Assert.Equal(paid, game.Profile.money);
    }

    /// <summary>
    /// Skin 3 is already owned and pays the 300 that StockBoxes sets as the alternative prize. Skin
    /// 7 is new and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 300)]
    [InlineData(7, 0)]
    public void An_outfit_cannot_be_doubled_and_a_duplicate_turns_into_money(int skinId, int money)
    {
        OpenBoxHolding(ItemType.CONST_SKIN, skinId);
        game.Advance(2);

        Assert.NotNull(Scene.Find<Skeleton>());
        Assert.Equal((money, true), (game.Profile.money, game.Profile.skins.IsOwned(skinId)));
        Assert.Equal(money > 0, game.Shows("ALREADY YOURS"));
        Assert.False(game.CanClick("DoublePrize"));
    }

    [Fact]
    public void Full_slots_are_announced_before_a_match_and_the_fifth_is_for_a_vip()
    {
        game.BootAs(profile => Fill(profile, [COMMON, COMMON, EPIC, EPIC]));
        game.Click("World1/Play");
        game.Click("Level1");
        game.Click("SlotsFull/ToSlots");
        game.Click("LockedSlot");
        game.WaitUntil(() => Scene.Find<UI_IAPPanel>() is not null);

        // The menu is left and entered again so that its slots are built with vip already set.
        game.Profile.vip = true;
        game.GoTo("PlayerDevelopmentScene");
        game.GoTo("MainMenu");
        game.Click("ChestsTab");
        game.Advance(1);

        Assert.Equal(5, States().Count());
        // Slots 1 to 4 are filled, so the only free one is the VIP slot.
        Assert.Equal(LootBoxesManager.VipSlotId, Boxes.GetFreeSlotId());
    }

    [Fact]
    public void The_strips_come_to_rest_on_their_lit_item_away_from_its_edges()
    {
        game.BootAs();
        var prize = new LootBoxOpenStatus(COMMON, new ItemInfo(ItemType.MONEY, 0, 5, 0), true, null);
        LootBoxesManager.instance.ShowOpening([.. Enumerable.Repeat(prize, 5)]);
        for (var opening = 0; opening < 5; opening++)
        {
            game.WaitForScene("OpeningLootBoxes");
            // Long enough for both strips to stop, since the positions below are read just once.
            game.Advance(30);
            var strips = Scene.FindAll<LotteryScrollController>();
            Assert.Equal(2, strips.Count);
            foreach (var strip in strips)
            {
                var centre = game.PositionOf(strip.Node.Parent!).Y;
                var items = strip.Node.Children.Select(item => (Item: item, game.PositionOf(item).Y)).ToList();
                // The distance between two neighbours serves as the height of an item.
                var height = MathF.Abs(items[1].Y - items[0].Y);
                var (resting, y) = items.MinBy(item => MathF.Abs(item.Y - centre));
                // An item's edge lies 0.5 of its height from its centre, so 0.3 keeps the middle
                // line well inside. With items 100 apart, the nearest may be 30 off; the extra
                // 1e-3 absorbs rounding.
                Assert.InRange(MathF.Abs(y - centre) / height, 0, 0.3f + 1e-3f);
                Assert.Equal(Color.White, resting.GetInChildren<Image>().Color);
            }

            game.Click("PrizePanel/Ok");
        }
    }

    private static IEnumerable<LootBoxSlot.State> States() =>
        Scene.FindAll<LootBoxSlot>().Select(slot => slot.CurrentState);

    /// <summary>
    /// Slot numbers start at 1, so the first type given lands in slot 1. Existing boxes are
    /// replaced.
    /// </summary>
    private static void Fill(PlayerData profile, LootBoxType[] types) =>
        profile.lootBoxesInInventory.lootBoxes =
            [.. types.Select((type, index) => new LootBoxInInventory(index + 1, type))];

    /// <summary>
    /// Leaves one certain row in the table of every box type, so any box opened afterwards gives
    /// this item whatever the roll.
    /// </summary>
    private static void StockBoxes(ItemType item, int value)
    {
        foreach (var table in Enum.GetValues<LootBoxType>().Select(type => Boxes.GetLootBoxType(type)!.itemsInfo))
        {
            table.Clear();
            table.Add(new ItemInfo(item, LootBoxInfo.Certain, value, alternativePrize: 300));
        }
    }

    private void OpenSlots(int money, params LootBoxType[] types)
    {
        game.BootAs(profile =>
        {
            (profile.money, profile.RODOAccepted) = (money, true);
            Fill(profile, types);
        });
        game.Click("ChestsTab");
        // Gives the chests time to land before a test reads or clicks the slots.
        game.Advance(1.5);
    }

    private void OpenBoxHolding(ItemType item, int value)
    {
        OpenSlots(money: 0, COMMON);
        StockBoxes(item, value);
        Unlock("Slot1");
        // Outlasts the common box's first countdown; with no money the box could not be opened
        // sooner.
        game.Advance(11);
        game.Click("Slot1");
        game.Click("ChestPreview/Open");
        SkipToPrize();
    }

    private void Unlock(string slot)
    {
        game.Click(slot);
        game.Click("ChestPreview/Unlock");
        // The countdown starts with the server's answer, not with the click.
        game.WaitForRequests();
    }

    private void SkipToPrize()
    {
        game.Click("Skip");
        game.Advance(1.2);
    }

    /// <summary>
    /// Only the clock moves during the pause and no frame runs, so the countdown has to catch up
    /// from the time it asks for on resuming.
    /// </summary>
    private void Minimise(TimeSpan away)
    {
        game.Runtime.SetPaused(true);
        game.Clock.Advance(away);
        game.Runtime.SetPaused(false);
        game.WaitForRequests();
    }

    private void DoubleClick(string control)
    {
        game.WaitUntil(() => game.CanClick(control));
        game.Runtime.Input.MoveMouse(game.PositionOf(game.Reachable(control)!));
        // No frame runs between the two clicks, so the second arrives before the game can redraw
        // or disable the control.
        for (var click = 0; click < 2; click++)
        {
            game.Runtime.Input.PressMouse();
            game.Runtime.Input.ReleaseMouse();
        }

        game.Frames(3);
    }
}
