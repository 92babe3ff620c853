/*
 * Buys through the store's own panels and checks what the player receives, what a cancelled
 * purchase leaves behind and what lasts after a restart. The local store keeps purchases it has
 * not yet been told are delivered in a file. BootWithUnfinished writes such an entry and starts
 * the game again, and Unfinished reads the file back, where an empty array means that delivery was
 * confirmed. Buy walks through the offer and the test store's dialog.
 */
using Volleyball.Services.Store;
using static Volleyball.Game.Economy.LootBoxType;
using static Volleyball.Game.Economy.UI_IAPPanel;

namespace Volleyball.Game.Tests.Economy;

public sealed class StoreTests : IDisposable
{
    private readonly Scenario game = new();

    /// <summary>
    /// Read from disk on each use, because the store rewrites the file while the game runs.
    /// </summary>
    private string Unfinished => File.ReadAllText(SaveFile.PathOf(LocalStore.FileName));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPackGrantsItsAmountOnce()
    {
        (string Pack, int Money, int Gems)[] packs =
        [
            ("coins1", 8000, 0), ("coins2", 16000, 0), ("coins3", 32000, 0), ("coins4", 80000, 0),
            ("gems1", 0, 10), ("gems2", 0, 30), ("gems3", 0, 100), ("gems4", 0, 150),
        ];
        game.BootAs(profile => profile.money = 0);
        game.Click("AddCoins");

        foreach (var (pack, money, gems) in packs)
        {
            // Worked out from the balance before each purchase, so a pack granted twice fails at
            // once and under its own name.
            var expected = (game.Profile.money + money, game.Profile.gems + gems);
            game.Click(gems > 0 ? "GemsTab" : "CoinsTab");
            Buy($"volleyball_{pack}");
            Assert.Equal(expected, (game.Profile.money, game.Profile.gems));
            // One of the two amounts is 0, so the sum is the figure on the pack.
            Assert.True(game.Shows($"x{money + gems}"));
        }

        game.Restart();
        game.Boot();
        // The four coin packs add up to 136000 and the four gem packs to 290; the restart must
        // neither lose them nor grant them again.
        Assert.Equal((136000, 290), (game.Profile.money, game.Profile.gems));
    }

    [Fact]
    public void BackCancelsThePurchaseAndThenClosesTheStore()
    {
        game.BootAs();
        var store = CrateIAPPanel(IAPPanelTab.GEM);
        // Asking again while the store is open returns the panel already there instead of stacking
        // a second one.
        Assert.Same(store, CrateIAPPanel(IAPPanelTab.VIP));
        game.Click("volleyball_gems1/Buy");
        game.WaitUntil(() => game.CanClick("TestStore/Accept"));

        game.Press(Key.Escape);
        // The first Escape must reach only the dialog. Waiting for a usable offer makes sure it is
        // gone before the second Escape closes the store.
        game.WaitUntil(() => game.CanClick("volleyball_noads/Buy"));
        Assert.Equal(0, game.Profile.gems);
        Assert.True(game.Log.Contains("PurchaseFailed. Product: volleyball_gems1 reason: UserCancelled"));

        game.Press(Key.Escape);
        game.WaitUntil(() => !store.IsAlive());
    }

    [Fact]
    public void AStoreAskedForWhileTheLastOneClosesOpens()
    {
        game.BootAs();
        var closing = CrateIAPPanel(IAPPanelTab.COIN);
        game.Advance(1);
        game.Press(Key.Escape);
        // Short enough that the old panel is still closing, so the next call must create a new one
        // rather than return one about to vanish.
        game.Advance(0.1);

        var store = CrateIAPPanel(IAPPanelTab.GEM);
        game.Advance(1);

        Assert.NotSame(closing, store);
        Assert.False(closing.IsAlive());
        Assert.True(store.IsAlive() && game.CanClick("volleyball_gems1/Buy"));
    }

    [Theory]
    [InlineData(StoreCatalogue.NoAds, "UI/UI_IAPPanel")]
    [InlineData("AdsDiscountPanel", "UI/AdsDiscountPanel")]
    public void NoAdsIsBoughtOnceAndLasts(string offer, string template)
    {
        game.BootAs(profile => profile.completedGamesNumber = 2);
        Templates.Spawn(template);
        Buy(offer);
        game.Advance(1);
        // The offer is withdrawn in the running session, and the check after the restart covers
        // the saved perk.
        Assert.False(game.CanClick($"{offer}/Buy"));

        game.Restart();
        Assert.False(GameEndPermissions.CanAdBeShow());
    }

    [Fact]
    public void VipOpensSixBoxesAndKeepsItsPerksAfterARestart()
    {
        game.BootAs(profile => profile.completedGamesNumber = 2);
        // Set beforehand so that the later check proves the purchase clears it.
        Globals.instance.afterLootboxBought = true;
        CrateIAPPanel(IAPPanelTab.VIP);
        Buy(StoreCatalogue.Vip);

        Assert.Equal(
            [COMMON, EPIC, EPIC, LEGENDARY, LEGENDARY, LEGENDARY],
            LootBoxesManager.instance.lootBoxToOpen.Select(box => box.lootBoxType));
        Assert.False(Globals.instance.afterLootboxBought);
        // A lower bound, since the 500 at the start and the pack's 70000 may be joined by what the
        // six boxes hold.
        Assert.True(game.Profile is { money: >= 70500, gems: >= 120 });
        game.WaitForScene("OpeningLootBoxes");

        game.Restart();
        game.Boot();
        // Of nine boxes offered, four fill the ordinary slots and one the VIP slot; the rest are
        // refused. The six from the pack take no slot.
        Assert.Equal(5, Enumerable.Range(0, 9).Count(_ => LootBoxesManager.instance.AddLootBoxToInventory(COMMON)));
        Assert.False(GameEndPermissions.CanAdBeShow());
        CrateIAPPanel(IAPPanelTab.VIP);
        game.Advance(1);
        Assert.False(game.CanClick($"{StoreCatalogue.Vip}/Buy"));
        Assert.False(game.Shows("NO ADS"));
    }

    /// <summary>
    /// Each minimum is the starting 500 plus the pack's coins. A product no longer sold grants
    /// nothing, yet its entry must still be cleared.
    /// </summary>
    [Theory]
    [InlineData("volleyball_coins1", 8500)]
    [InlineData(StoreCatalogue.Vip, 70500)]
    [InlineData("withdrawn_product", 500)]
    public void APurchaseCutShortByACrashIsGrantedExactlyOnce(string product, int leastMoney)
    {
        game.Become();
        BootWithUnfinished(product);
        var granted = (game.Profile.money, game.Profile.gems);
        Assert.True(granted.money >= leastMoney);
        Assert.Equal("[]", Unfinished);

        // The same again, as if the game had died between saving and telling the store.
        BootWithUnfinished(product);
        // The second entry has the same transaction, so the saved profile has to recognise it and
        // only confirm it to the store.
        Assert.Equal(granted, (game.Profile.money, game.Profile.gems));
        Assert.Equal("[]", Unfinished);
        Assert.Equal("MainMenu", Scene.Name);
    }

    [Fact]
    public void VipDeliveredAtBootStaysWithTheStoreUntilTheMainMenu()
    {
        // Without a finished player the boot stops at the avatar scene, so the pack is not granted
        // and its entry stays in the file.
        BootWithUnfinished(StoreCatalogue.Vip);
        game.Advance(3);
        Assert.Equal("SelectAvatarAndNicknameScene", Scene.Name);
        Assert.False(game.Profile.vip);
        Assert.Contains(StoreCatalogue.Vip, Unfinished);

        game.Become();
        LoadingCanvasController.LoadScene("MainMenu");
        game.WaitForScene("OpeningLootBoxes");
        game.WaitUntil(() => !LoadingCanvasController.IsBlockingInput);
        // The entry goes only after the main menu has granted the pack and moved on to the boxes.
        Assert.Equal("[]", Unfinished);
        game.Restart();
        Assert.True(game.Profile.vip);
    }

    [Fact]
    public void WithoutThePurchaseServiceTheStoreOpensButSellsNothing()
    {
        // Opened with no boot before it, so a click finds no purchase service. It must log that
        // and leave the offer as it was.
        CrateIAPPanel(IAPPanelTab.NON);
        game.Click("volleyball_coins1/Buy");
        Assert.True(game.Shows("BUY"));
        Assert.True(game.Log.Contains("No IAP Controller"));
    }

    private void Buy(string offer)
    {
        game.Click($"{offer}/Buy");
        game.Click("TestStore/Accept");
        game.Frames();
    }

    private void BootWithUnfinished(string product)
    {
        // Written before the restart so that the store finds it on starting. The fixed transaction
        // t1 makes repeated calls stand for one and the same purchase.
        SaveFile.Write(LocalStore.FileName, $$"""[{"transaction":"t1","product":"{{product}}"}]""");
        game.Restart();
        game.Boot();
        game.Advance(1);
    }
}
