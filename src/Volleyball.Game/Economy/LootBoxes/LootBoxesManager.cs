namespace Volleyball.Game.Economy;

/// <summary>
/// The player's boxes: their slots, their countdown on the server's clock, and opening and buying them.
/// </summary>
public sealed partial class LootBoxesManager : Singleton<LootBoxesManager>
{
    public const int VipSlotId = 0;

    /// <summary>No slot in particular; as an argument, the slot whose box is counting down.</summary>
    public const int NoSlot = -1;

    /// <summary>The results that the opening scene has yet to show.</summary>
    public readonly List<LootBoxOpenStatus> lootBoxToOpen = [];

    private readonly SortedSet<int> slotsId = [1, 2, 3, 4];
    private UserPreferences userPreferences = null!;
    private LootBoxPrizeManager lootBoxPrizeManager = null!;
    private List<LootBoxInfo> lootBoxesInfo = [];

    private List<LootBoxInInventory> Boxes => userPreferences.playerData.lootBoxesInInventory.lootBoxes;

    private HowManyTimesOpenedLootBoxTypes OpenedCounts => userPreferences.playerData.howManyTimesOpenedLootBoxTypes;

    public void CheckIfLordAndAddSlot()
    {
        if (userPreferences.playerData.vip)
            slotsId.Add(VipSlotId);
    }

    public bool IsRewardedAdAvailable() => AdsController.instance.RewarededAdLoaded;

    public bool IsIntInListExists(int slotId) => slotsId.Contains(slotId);

    public bool CanAddLootBoxToInventory()
    {
        // A purchase or a login can make the player a VIP at any time.
        CheckIfLordAndAddSlot();
        return Boxes.Count < slotsId.Count;
    }

    public int GetFreeSlotId() => slotsId.FirstOrDefault(slotId => FindLootBoxAtSlot(slotId) is null, NoSlot);

    public int GetLootBoxesInInventoryCount() => Boxes.Count;

    public LootBoxInInventory? FindLootBoxAtSlot(int slotId) =>
        IsIntInListExists(slotId) ? Boxes.Find(box => box.slotId == slotId) : null;

    public LootBoxInInventory? GetLootBoxInInventoryAtSlotId(int slotId) => FindLootBoxAtSlot(slotId);

    public bool AddLootBoxToInventory(LootBoxType lootBoxType)
    {
        if (!CanAddLootBoxToInventory())
            return false;
        Boxes.Add(new LootBoxInInventory(GetFreeSlotId(), lootBoxType));
        userPreferences.Save();
        return true;
    }

    public bool RemoveLootBoxFromInventory(int slotId)
    {
        if (FindLootBoxAtSlot(slotId) is not { } box)
            return false;
        Boxes.Remove(box);
        userPreferences.Save();
        return true;
    }

    public LootBoxInfo? GetLootBoxType(LootBoxType type) => lootBoxesInfo.Find(info => info.lootBoxType == type);

    public ItemInfo? GetRandomItemInLootBox(LootBoxType type) =>
        GetLootBoxType(type)?.GetRandomItemInLootBox(Rng.Range(0, LootBoxInfo.Certain + 1));

    /// <inheritdoc cref="LootBoxPrizeManager.AddPrizeToPlayer"/>
    public bool? AddPrizeToPlayer(ItemInfo item, out int? skinId) =>
        lootBoxPrizeManager.AddPrizeToPlayer(item, out skinId);

    /// <summary>
    /// Opens the box of a slot. The caller has made sure that the player can pay <paramref name="money"/>.
    /// </summary>
    public LootBoxOpenStatus? ClickOnLootBoxToGetPrize(int slotId, bool openFaster, int money)
    {
        if (FindLootBoxAtSlot(slotId) is not { } box
            || !(CanOpenLootBoxToGetPrize(slotId) || openFaster)
            || GetRandomItemInLootBox(box.lootBoxType) is not { } item)
        {
            return null;
        }

        // The grant makes the first save, so no save holds the box gone but its prize missing or unpaid.
        Boxes.Remove(box);
        OpenedCounts.AddOpenedTimesCounter(box.lootBoxType, 1);
        PlayerCurrency.ConsumeMoney(money);
        var result = Grant(box.lootBoxType, item);
        userPreferences.Save();
        return result;
    }

    /// <summary>Bought boxes open at once: they take no slot and do not move the unlock tiers.</summary>
    public List<LootBoxOpenStatus>? BuyBundleLootBoxesAndOpenIt(IReadOnlyList<LootBoxType> types, int money)
    {
        if (!PlayerCurrency.ConsumeMoney(money))
            return null;

        Globals.instance.lastLootboxBoughtPrice = money;
        var results = new List<LootBoxOpenStatus>();
        foreach (var type in types)
        {
            if (GetRandomItemInLootBox(type) is { } item)
                results.Add(Grant(type, item));
            AnalyticsController.OnChestBuy(type);
        }

        userPreferences.Save();
        return results;
    }

    /// <summary>
    /// Fades into the opening scene. Only what was bought in the shop can be bought again from there.
    /// </summary>
    public void ShowOpening(IReadOnlyList<LootBoxOpenStatus> results, bool boughtInShop = false)
    {
        if (results.Count == 0)
            return;
        Globals.instance.afterLootboxBought = boughtInShop;
        lootBoxToOpen.Clear();
        lootBoxToOpen.AddRange(results);
        Templates.Spawn(MainMenuToOpeningCrateFadeOutAnimator.TemplateName);
    }

    protected override void OnCreate()
    {
        userPreferences = UserPreferences.instance;
        CheckIfLordAndAddSlot();
        lootBoxesInfo = new LootBoxesLoader(SkinsManager.instance).LoadInfoAboutBoxes();
        lootBoxPrizeManager = new LootBoxPrizeManager(userPreferences, SkinsManager.instance);
    }

    private LootBoxOpenStatus Grant(LootBoxType type, ItemInfo item) =>
        new(type, item, AddPrizeToPlayer(item, out var skinId), skinId);
}
