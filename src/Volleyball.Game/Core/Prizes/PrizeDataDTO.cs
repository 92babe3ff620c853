using System.Text.Json.Serialization;

namespace Volleyball.Game.Economy;

/// <summary>
/// What a match pays. Granting rewrites the box rows, so grant a copy of a prize from the design data.
/// </summary>
public sealed class PrizeDataDTO(List<PrizeTypeItem>? prizesItems, List<PrizeTypeLootBox>? prizesLootBoxes = null)
{
    public List<PrizeTypeItem> prizesItems = prizesItems ?? [];
    public List<PrizeTypeLootBox> prizesLootBoxes = prizesLootBoxes ?? [];

    public PrizeDataDTO()
        : this(null)
    {
    }

    [JsonIgnore]
    public List<PrizeTypeItem> PrizesItems => prizesItems;

    [JsonIgnore]
    public List<PrizeTypeLootBox> PrizesLootBoxes => prizesLootBoxes;

    public PrizeDataDTO CopyPrize() =>
        new(prizesItems.ConvertAll(item => item with { }), prizesLootBoxes.ConvertAll(box => box with { }));
}
