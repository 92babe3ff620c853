namespace Volleyball.Game.Economy;

/// <summary>One box in a slot. Its times are texts of the server's clock.</summary>
public sealed class LootBoxInInventory(int slotId, LootBoxType lootBoxType)
{
    public int slotId = slotId;
    public LootBoxType lootBoxType = lootBoxType;
    public string dateTimeStartClickOnLootBox = "";
    public bool isClickedOnLootBoxToStartTimer;
    public bool isReadyToOpen;
    public string lastKnownServerTime = "";
    public bool chestHaveFallenOnLog;

    /// <summary>The boxes of this type opened before, frozen when the countdown starts. It picks the tier.</summary>
    public uint lootBoxesOpenedCount;

    public bool IsCounting => isClickedOnLootBoxToStartTimer && !isReadyToOpen;
}

/// <summary>The boxes of a profile, in the order they arrived.</summary>
public sealed class LootBoxesInInventory
{
    public List<LootBoxInInventory> lootBoxes = [];
}
