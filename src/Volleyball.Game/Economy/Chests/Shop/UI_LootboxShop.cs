namespace Volleyball.Game.Economy;

/// <summary>One offer of the shop: a single box at the price of its design, or a bundle at its own.</summary>
public sealed class ChestInShopPanel : Component
{
    public List<LootBoxType> lootBoxTypes = [];
    public int price;
    public Text priceText = null!;

    protected override void OnStart()
    {
        if (lootBoxTypes is [var only] && LootBoxesManager.instance.GetLootBoxType(only) is { } box)
            price = box.moneyBuyPrice;
        priceText.Value = $"{price}";
    }
}

/// <summary>Sells boxes for money. They open at once.</summary>
public sealed class UI_LootboxShop : Component
{
    public Func<Node> lootBoxPreviewTemplate = null!;

    public void OnClickAction(ChestInShopPanel offer)
    {
        Scene.Spawn<ChestShopPopupController>(lootBoxPreviewTemplate())
            .InitializePopUp(offer.lootBoxTypes, () => Buy(offer), offer.price);
        Globals.instance.afterLootboxBought = true;
    }

    public void Hide() => Node.Get<CanvasPanelAnimation>().FadeOut();

    protected override void OnCreate() => Node.Get<CanvasPanelAnimation>().FadeIn();

    private static void Buy(ChestInShopPanel offer)
    {
        var results = LootBoxesManager.instance.BuyBundleLootBoxesAndOpenIt(offer.lootBoxTypes, offer.price);
        Globals.instance.lootboxesToOpenList = results;
        ChestShopPopupController.OnBuyButtonClick(results);
    }
}
