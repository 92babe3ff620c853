namespace Volleyball.Game.Economy;

/// <summary>Pays the prize of a match.</summary>
public static class PrizeGranter
{
    /// <summary>Whether a prize can hold this item; any other is passed over.</summary>
    public static bool CanGrant(ItemType itemType) => itemType is ItemType.XP or ItemType.MONEY
        or ItemType.CARD_SKIN_NORMAL or ItemType.CARD_SKIN_SPECIAL or ItemType.CARD_SKIN_LEGENDARY;

    /// <summary>Items come first, so the boxes of level-ups take free slots before the prize's own.</summary>
    public static void GrantPrize(PrizeDataDTO prizeDataDTO)
    {
        var manager = LootBoxesManager.instance;
        foreach (var item in prizeDataDTO.prizesItems.Where(item => CanGrant(item.itemType)))
            manager.AddPrizeToPlayer(new ItemInfo(item.itemType, 0, item.value, 0), out _);

        var boxes = prizeDataDTO.prizesLootBoxes;
        for (var i = 0; i < boxes.Count; i++)
            boxes[i] = new PrizeTypeLootBox(boxes[i].lootBoxType, manager.AddLootBoxToInventory(boxes[i].lootBoxType));

        UserPreferences.instance.playerData.chestsButtonNotifications += boxes.Count(box => box.granted);
        UserPreferences.instance.Save();
    }
}
