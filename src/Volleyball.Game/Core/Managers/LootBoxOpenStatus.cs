namespace Volleyball.Game.Economy;

/// <summary>What came out of one box.</summary>
/// <param name="grantItem">
/// False when a skin was owned already and paid in money; null when nothing was granted.
/// </param>
public sealed record LootBoxOpenStatus(LootBoxType lootBoxType, ItemInfo item, bool? grantItem, int? skinId);
