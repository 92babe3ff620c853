namespace Volleyball.Game.Economy;

/// <summary>An unlock tier: the wait and the early price of a box after min to max of its type were opened.</summary>
public sealed record Range(int min, int max, int timeToOpen, int moneyOpenPrice);

/// <summary>The design of one type of box. It has at least one tier; the most likely item comes first.</summary>
public sealed record LootBoxInfo(
    LootBoxType lootBoxType, List<ItemInfo> itemsInfo, int moneyBuyPrice, List<Range> timeRanges)
{
    /// <summary>100 %, in the unit of <see cref="ItemInfo.chanceToDrop"/>.</summary>
    public const int Certain = 10000;

    /// <summary>The row that a draw of 0 to <see cref="Certain"/> picks. Only an empty table gives none.</summary>
    public ItemInfo? GetRandomItemInLootBox(int value)
    {
        // Chances are rounded down, so they may add up to less than a draw: the rest belongs to the last row.
        var sum = 0;
        var reached = value < Certain ? itemsInfo.Find(item => (sum += item.chanceToDrop) >= value) : null;
        return reached ?? itemsInfo.LastOrDefault();
    }

    public Range? GetRange(uint howManyOpenedBeforeSuccesfully) => timeRanges.Find(
        range => range.min <= howManyOpenedBeforeSuccesfully && howManyOpenedBeforeSuccesfully <= range.max);

    public double GetTimeToOpenBox(uint openedBefore) => Tier(openedBefore).timeToOpen;

    public int GetMoneyOpenPrice(uint openedBefore) => Tier(openedBefore).moneyOpenPrice;

    private Range Tier(uint openedBefore) => GetRange(openedBefore) ?? timeRanges[^1];
}
