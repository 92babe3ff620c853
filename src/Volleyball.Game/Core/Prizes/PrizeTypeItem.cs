/*
 * Keeps a prize item in public fields, with read-only properties over them that JsonIgnore keeps
 * out of the JSON.
 */
using System.Text.Json.Serialization;

namespace Volleyball.Game.Economy;

/// <summary>One item of a prize.</summary>
public sealed record PrizeTypeItem()
{
    public ItemType itemType;
    public int value;
    public bool grantItem;
    public int alternativePrize;

    /// <summary>
    /// Grants the item unless told otherwise, whereas the parameterless constructor leaves
    /// grantItem false.
    /// </summary>
    public PrizeTypeItem(ItemType itemType, int value, bool grantItem = true, int alternativePrize = 0)
        : this() => (this.itemType, this.value, this.grantItem, this.alternativePrize) =
            (itemType, value, grantItem, alternativePrize);

    [JsonIgnore]
    public ItemType ItemType => itemType;

    [JsonIgnore]
    public int Value => value;

    [JsonIgnore]
    public bool GrantItem => grantItem;

    [JsonIgnore]
    public int AlternativePrize => alternativePrize;
}
