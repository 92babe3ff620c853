namespace Volleyball.Game.Economy;

/// <summary>The kinds of loot box. Profiles store the numbers; the names choose the design files.</summary>
public enum LootBoxType
{
    COMMON = 1,
    EPIC = 2,
    LEGENDARY = 3,
}
