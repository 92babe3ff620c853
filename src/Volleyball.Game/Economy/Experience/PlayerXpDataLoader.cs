namespace Volleyball.Game.Career;

/// <summary>Reads the experience table. There is no fallback table, so a broken row stops the load.</summary>
public sealed class PlayerXpDataLoader
{
    private const int FirstLevel = 2;

    private readonly IniReader reader = IniReader.Load("PlayerExp");

    /// <exception cref="InvalidDataException">The row is broken.</exception>
    public static PlayerXpData GetPlayerXpDataFromHDD(IniReader reader, string section, int levelId)
    {
        var place = $"section={section} levelId={levelId}";
        var row = new PlayerXpData
        {
            level = levelId,
            exp = reader.ReadValue(section, "exp", int.MaxValue),
            money = reader.ReadValue(section, "money", 0),
            diamonds = reader.ReadValue(section, "diamonds", 0),
            lootBoxesChance = LootBoxChances.Parse(
                reader.ReadValue(section, "loot_boxes_type", ""),
                reader.ReadValue(section, "loot_boxes_chance", ""),
                place,
                report: problem => throw new InvalidDataException(problem)),
        };

        // A level that costs nothing would never let the level-up loop end.
        return row.exp >= 1 ? row : throw new InvalidDataException($"exp must be at least 1; {place}");
    }

    public PlayerXpData LoadDefaultPlayerXpData() =>
        GetPlayerXpDataFromHDD(reader, "default", PlayerXpData.DefaultLevel);

    public List<PlayerXpData> LoadPlayerXpData() =>
    [
        .. reader.NumberedSections("level_", FirstLevel)
            .Select((section, index) => GetPlayerXpDataFromHDD(reader, section, FirstLevel + index)),
    ];
}
