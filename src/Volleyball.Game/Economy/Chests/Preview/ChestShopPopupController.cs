namespace Volleyball.Game.Economy;

/// <summary>Previews what a box or a bundle holds, over the one button that opens, unlocks or buys it.</summary>
public sealed class ChestShopPopupController : Component, IBackAction
{
    public Text titleText = null!;
    public Text containsText = null!;
    public Node tilesContentSpawnPoint = null!;
    public Node buttonSpawnPoint = null!;
    public Node boxSpawnPoint = null!;
    public Func<Node> BuyNoTimeButton = null!;
    public Func<Node> BuyTimeButton = null!;
    public Func<Node> UnlockButton = null!;
    public Func<Node> OpenButton = null!;
    public Func<IReadOnlyList<LootBoxType>, Node> boxPicture = null!;
    public SoundClip? ButtonPressedAudio;

    private bool isClosing;

    /// <summary>Opens a slot's box for what the seconds still to wait are worth, or else the store.</summary>
    public static void OnBuyButtonClick(ChestOnSlot chest, double remaining, int slotId)
    {
        var manager = LootBoxesManager.instance;
        var price = manager.GetEarlyOpenPrice(chest.LootBoxInInventory, remaining);
        if (!PlayerCurrency.HaveMoney(price))
        {
            UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.COIN);
            return;
        }

        UserPreferences.instance.playerData.noFreeLootBoxMessageShown = false;
        if (manager.ClickOnLootBoxToGetPrize(slotId, openFaster: true, price) is { } result)
            manager.ShowOpening([result]);
    }

    /// <summary>Finishes a purchase in the shop. Without results the money did not suffice.</summary>
    public static void OnBuyButtonClick(List<LootBoxOpenStatus>? results)
    {
        if (results is null)
        {
            UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.COIN);
            return;
        }

        AudioController.instance.Play("Sounds/purchase");
        LootBoxesManager.instance.ShowOpening(results, boughtInShop: true);
    }

    /// <summary>For a box that is ready.</summary>
    public void InitializePopUp(IReadOnlyList<LootBoxType> types, Action action) => Show(types, OpenButton, action);

    /// <summary>For an offer of the shop.</summary>
    public void InitializePopUp(IReadOnlyList<LootBoxType> types, Action action, int openPrice) =>
        Show(types, BuyNoTimeButton, action).SetButtonValues(openPrice);

    /// <summary>For a box whose countdown can start.</summary>
    public void InitializePopUp(IReadOnlyList<LootBoxType> types, Action action, string unlockingTime) =>
        Show(types, UnlockButton, action).SetButtonValues(unlockingTime);

    /// <summary>For a box that counts down. The caller keeps the button's values up to date.</summary>
    public ChestPopupButton InitializePopUp(
        IReadOnlyList<LootBoxType> types, Action action, int openPrice, string timeLeft)
    {
        var button = Show(types, BuyTimeButton, action);
        button.SetButtonValues(openPrice, timeLeft);
        return button;
    }

    public void SwitchButtonToOpen(Action action) => AddButton(OpenButton, action);

    public void OnBackAction()
    {
        if (isClosing)
            return;
        isClosing = true;
        Globals.instance.backManager.UnregisterObject(this);
        Node.Get<CanvasPanelAnimation>().FadeOut();
        AudioController.instance.Play(ButtonPressedAudio);
    }

    protected override void OnCreate() => Globals.instance.backManager.RegisterObject(this);

    protected override void OnStart() => Node.Get<CanvasPanelAnimation>().FadeIn();

    private ChestPopupButton Show(IReadOnlyList<LootBoxType> types, Func<Node> buttonTemplate, Action action)
    {
        if (types is [var type])
        {
            (titleText.Value, containsText.Value) = (ChestArt.Name(type), Texts.Get("LootBoxPreview_Contains1"));
            foreach (var item in LootBoxesManager.instance.GetLootBoxType(type)?.itemsInfo ?? [])
                ItemTypeTile.CreateTile(item.itemType, tilesContentSpawnPoint, item.value);
        }
        else
        {
            (titleText.Value, containsText.Value) =
                (Texts.Get("LootBoxPreview_Set"), Texts.Get("LootBoxPreview_Contains2"));
            foreach (var member in types)
                BoxTypeTile.CreateLargeTile(member, tilesContentSpawnPoint);
        }

        Scene.Spawn(boxPicture(types), boxSpawnPoint);
        return AddButton(buttonTemplate, action);
    }

    private ChestPopupButton AddButton(Func<Node> template, Action action)
    {
        var button = Scene.Spawn<ChestPopupButton>(template(), buttonSpawnPoint);
        button.chestShopPopupController = this;
        button.Node.Get<Button>().Clicked += () =>
        {
            // The fade takes a moment to switch the button off, and a double click must not pay twice.
            if (isClosing)
                return;
            action();
            OnBackAction();
        };
        return button;
    }
}
