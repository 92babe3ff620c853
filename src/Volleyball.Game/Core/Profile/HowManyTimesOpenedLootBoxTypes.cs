/*
 * Keeps a list with one row per box type, added when that type is first counted, so a type without
 * a row reads as 0.
 */
namespace Volleyball.Game.Economy;

/// <summary>How many boxes of each type a profile has opened from its slots.</summary>
public sealed class HowManyTimesOpenedLootBoxTypes
{
    public List<HowManyTimesOpenedLootBoxType> list = [];

    public uint GetHowManyTimesOpened(LootBoxType lootBoxType) => Find(lootBoxType)?.count ?? 0;

    public void AddOpenedTimesCounter(LootBoxType lootBoxType, uint count)
    {
        // Adding 2 to a row of 3 makes it 5; without a row, a new one starts at 2.
        if (Find(lootBoxType) is { } row)
            row.count += count;
        else
            list.Add(new HowManyTimesOpenedLootBoxType { lootBoxType = lootBoxType, count = count });
    }

    private HowManyTimesOpenedLootBoxType? Find(LootBoxType type) => list.Find(row => row.lootBoxType == type);

    public sealed class HowManyTimesOpenedLootBoxType
    {
        public LootBoxType lootBoxType;
        public uint count;
    }
}
