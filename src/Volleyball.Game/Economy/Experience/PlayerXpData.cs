namespace Volleyball.Game.Career;

/// <summary>One row of the experience table: what reaching a level takes and what it pays.</summary>
public sealed class PlayerXpData
{
    /// <summary>The level of the row that stands for every level above the table.</summary>
    public const int DefaultLevel = -1;

    public int level;
    public int exp;
    public int money;
    public int diamonds;
    public OrderedDictionary<LootBoxType, int> lootBoxesChance = [];

    public bool grantLootBox => lootBoxesChance.Count > 0;

    public LootBoxType GetRandomLootBox() => LootBoxChances.Draw(lootBoxesChance);
}
