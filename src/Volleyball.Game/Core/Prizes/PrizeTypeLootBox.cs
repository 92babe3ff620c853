using System.Text.Json.Serialization;

namespace Volleyball.Game.Economy;

/// <summary>One box of a prize and, once granted, whether it found a free slot.</summary>
public sealed record PrizeTypeLootBox()
{
    public LootBoxType lootBoxType;
    public bool granted;

    public PrizeTypeLootBox(LootBoxType lootBoxType, bool granted = false)
        : this() => (this.lootBoxType, this.granted) = (lootBoxType, granted);

    [JsonIgnore]
    public LootBoxType LootBoxType
    {
        get => lootBoxType;
        set => lootBoxType = value;
    }

    [JsonIgnore]
    public bool Granted
    {
        get => granted;
        set => granted = value;
    }
}
