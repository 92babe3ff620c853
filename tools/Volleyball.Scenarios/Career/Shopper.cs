namespace Volleyball.Scenarios;

/// <summary>Spends a profile's earnings between matches, plainly and without a plan.</summary>
internal sealed class Shopper(Scenario game)
{
    private static LootBoxesManager Bags => LootBoxesManager.instance;

    private List<LootBoxInInventory> Owned => game.Profile.lootBoxesInInventory.lootBoxes;

    /// <summary>Opens what is ready, pays for the cheapest when no slot is free, and unlocks the next.</summary>
    public void OpenBags()
    {
        if (Owned.Exists(bag => bag.IsCounting))
        {
            Bags.SendRequestTime(null, null, LootBoxesManager.NoSlot);
            game.WaitForRequests();
        }

        foreach (var bag in Owned.ToArray())
            Bags.ClickOnLootBoxToGetPrize(bag.slotId, openFaster: false, money: 0);
        if (!Bags.CanAddLootBoxToInventory())
        {
            var cheapest = Owned.MinBy(Bags.GetMoneyOpenPriceBoxOfType)!;
            var price = Bags.GetMoneyOpenPriceBoxOfType(cheapest);
            if (game.Profile.money >= price)
                Bags.ClickOnLootBoxToGetPrize(cheapest.slotId, openFaster: true, price);
        }

        if (Owned.MinBy(Bags.GetTimeToOpenBoxOfType) is { } quickest)
            Bags.ClickOnLootBoxToStartTimerToOpenLootBox(quickest.slotId, null, null);
        game.WaitForRequests();
    }

    /// <summary>Buys the cheapest step of any skill for as long as the gems last.</summary>
    public void BuySkills()
    {
        Open("UI_SkillsButton");
        var bars = Scene.FindAll<SkillUpgradeBar>();
        while (bars.MinBy(bar => bar.GetCurrentGemsPrice()) is { } cheapest && cheapest.CanBuy())
            cheapest.AddSkillPointOnButtonPress();
    }

    /// <summary>Raises the power in use by a level, if that leaves these coins.</summary>
    public void UpgradePower(int keep)
    {
        var powers = game.Profile.playerSuperPowers;
        var table = SuperPowerDataManager.instance.GetBaseSuperPowerList(powers.inUseSuperPower)!;
        var next = table.GetLevel(powers.GetPlayerSuperPower(powers.inUseSuperPower).currentLevel + 1);
        var unlocked = game.Profile.xp.currentLevel >= table.GetUnlockLevel();
        if (!unlocked || next is null || game.Profile.money - next.price < keep)
            return;
        Open("UI_SuperPowersButton");
        game.Click(powers.inUseSuperPower.ToString());
        game.Click("Upgrade");
    }

    private void Open(string button)
    {
        game.Load("PlayerDevelopmentScene");
        game.Click(button);
        game.Advance(0.5);
    }
}
