/*
 * Turns the numbered sections of an ini file into WorldData objects. LoadWorlds(string) loads the
 * reader and hands it to the other overload, which runs LoadWorld on each section; the local
 * functions in there read text, numbers and orders by key. Each read supplies a default, and a
 * world that fails IsValid is logged but still returned.
 */
using System.Globalization;

namespace Volleyball.Game.Worlds;

/// <summary>Reads the worlds. Faults that leave a world playable are logged; the rest stop the load.</summary>
public sealed class WorldsLoader
{
    private const char ORDER_SEPARATOR = '|';
    private const int Stars = 3;

    public List<WorldData> LoadWorlds(string worldsFileName = "Worlds/WorldsData") =>
        LoadWorlds(IniReader.Load(worldsFileName));

    /// <summary>
    /// The id is the section's place in the list that NumberedSections returns, counted from 1, and
    /// is not read from its name: the third section becomes world 3.
    /// </summary>
    public List<WorldData> LoadWorlds(IniReader reader) =>
        [.. reader.NumberedSections("world_").Select((section, index) => LoadWorld(reader, section, index + 1))];

    private static WorldData LoadWorld(IniReader reader, string section, int id)
    {
        var world = new WorldData
        {
            id = id,
            levels = Number("levels"),
            unlockWins = Number("unlockWins"),
            theme = Text("theme"),
            color = Text("color"),
            worldName = Text("world_name"),
            worldNameSize = reader.ReadValue(section, "world_name_size", 60),
            winExp = Number("win_exp"),
            winMoney = Number("win_money"),
            loseExp = Number("lose_exp"),
            loseMoney = Number("lose_money"),
            winLootBoxesChance = LootBoxChances.Parse(
                Text("win_loot_boxes_type"),
                Text("win_loot_boxes_chance"),
                $"section={section} worldId={id}",
                report: problem => Log.Error(problem)),
            backgrounds =
            [
                .. reader.NumberedKeys(section, "background_")
                    .Select((key, index) => new WorldBackground(index + 1, Text(key))),
            ],
            backgroundsOrder = Order("backgrounds_order"),
            botsOrder = Order("bots_order"),
            winsRequiredForStar =
                [.. Enumerable.Range(1, Stars).Select(star => Number($"wins_required_for_star_{star}"))],
        };
        if (!world.IsValid())
            Log.Error($"World Is Not Valid: {id}");
        return world;

        string Text(string key) => reader.ReadValue(section, key, "");

        int Number(string key) => reader.ReadValue(section, key, 0);

        // Empty pieces are dropped, so "3||1|" gives 3 and 1, and empty text gives an empty list.
        // A piece that is not a whole number makes int.Parse throw, which stops the load.
        List<int> Order(string key) =>
        [
            .. Text(key).Split(ORDER_SEPARATOR, StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => int.Parse(piece, CultureInfo.InvariantCulture)),
        ];
    }
}
