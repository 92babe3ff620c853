namespace Volleyball.Game.Economy;

/// <summary>The VIP bundle: money, gems and boxes once, then a fifth slot and no interstitials for good.</summary>
public sealed class IAPVIPProduct(string id, int coins, int gems, IReadOnlyList<LootBoxType> lootBoxes)
    : IAPProductBase(id)
{
    public override ProductType ProductType => ProductType.NonConsumable;

    public int Coins => coins;

    public int Gems => gems;

    public int Lootboxes => lootBoxes.Count;

    /// <summary>Leaves for the box opening, unless the player was a VIP already.</summary>
    public override void Consume()
    {
        Log.Info($"Active Scene: {Scene.Name}");
        var profile = UserPreferences.instance.playerData;
        var wasVip = profile.vip;

        // Opening the boxes saves, and that save must hold the whole purchase.
        (profile.adsDisabled_IAP, profile.vip) = (true, true);
        if (wasVip)
            return;

        PlayerCurrency.AddMoney(coins);
        PlayerCurrency.AddGems(gems);
        var boxes = LootBoxesManager.instance;
        boxes.ShowOpening(boxes.BuyBundleLootBoxesAndOpenIt(lootBoxes, 0) ?? []);
    }
}
