/*
 * Builds the box definitions from two ini sources per box type, one for drops and one for prices
 * and opening times. Numbered sections are read in order until the first unusable one, and the
 * finished box is then checked as a whole. A box with broken ranges or no price is logged and left
 * out, while a doubtful drop table is only logged.
 */
namespace Volleyball.Game.Economy;

/// <summary>Reads and checks the drop table and the settings of each type of box.</summary>
public sealed class LootBoxesLoader(SkinsManager skinsManager)
{
    private const string path = "loot_boxes/";
    /// <summary>
    /// Stands in for an absent number. It lies below the minimum of each range field, so an absent
    /// key ends the list of ranges.
    /// </summary>
    private const int Missing = -1;

    public List<LootBoxInfo> LoadInfoAboutBoxes()
    {
        var boxes = new List<LootBoxInfo>();
        foreach (var type in Enum.GetValues<LootBoxType>())
        {
            if (LoadLootBoxType(type) is { } box)
                boxes.Add(box);
            else
                Log.Error($"Can't load info about lootBox {type}");
        }

        return boxes;
    }

    public LootBoxInfo? LoadLootBoxType(LootBoxType type) =>
        LoadLootBoxType(type, IniReader.Load($"{path}{type}_DROP"), IniReader.Load($"{path}{type}_INFO"));

    public LootBoxInfo? LoadLootBoxType(LootBoxType type, IniReader drops, IniReader settings)
    {
        // The query is lazy: the drops are read only when the sorted list is built for the box
        // below.
        var items = Enum.GetValues<ItemType>().SelectMany(itemType => ReadItems(drops, itemType));
        var box = new LootBoxInfo(
            type,
            [.. items.OrderByDescending(item => item.chanceToDrop)],
            settings.ReadValue("INFO", "money_buy_price", Missing),
            [.. ReadRanges(settings)]);
        if (FindReasonToReject(box) is { } reason)
        {
            Log.Error(reason);
            return null;
        }

        if (box.itemsInfo.Count == 0)
            Log.Error($"{type} itemsInfo.Count == -1");
        // Chances are in hundredths of a percent, so a sum of 9950 is logged as 99.5%. The box is
        // still returned.
        if (box.itemsInfo.Sum(item => item.chanceToDrop) is not LootBoxInfo.Certain and var sum)
            Log.Error(FormattableString.Invariant(
                $"{type} all items in this box have more or less than 100% ({sum / 100f}%)"));
        return box;
    }

    /// <summary>
    /// Stops at the first range with a missing or too small number. If RANGE_2 has no max, only
    /// RANGE_1 is kept, even when RANGE_3 is complete.
    /// </summary>
    private static IEnumerable<Range> ReadRanges(IniReader settings) => settings.NumberedSections("RANGE_")
        .Select(section => new Range(
            settings.ReadValue(section, "min", Missing),
            settings.ReadValue(section, "max", Missing),
            settings.ReadValue(section, "time_to_open", Missing),
            settings.ReadValue(section, "money_open_price", Missing)))
        .TakeWhile(range => range is { min: >= 0, max: >= 0, timeToOpen: >= 1, moneyOpenPrice: >= 1 });

    private static string? FindReasonToReject(LootBoxInfo box)
    {
        var ranges = box.timeRanges;
        if (box.moneyBuyPrice == Missing)
            return $"{box.lootBoxType} moneyBuyPrice == -1";
        // The pattern also refuses an empty list, so a box needs at least one range.
        if (ranges is not [{ min: 0 }, ..])
            return "RANGE_1 must have min == 0";
        // FindIndex counts from 0 and gives -1 when nothing matches, so index 0 is reported as
        // RANGE_1.
        if (ranges.FindIndex(range => range.max < range.min) is >= 0 and var reversed)
            return $"RANGE_{reversed + 1} min > max";
        // Neighbours must meet without gap or overlap: a range ending at 4 must be followed by one
        // starting at 5.
        for (var k = 1; k < ranges.Count; k++)
        {
            if (ranges[k - 1].max + 1 != ranges[k].min)
                return $"RANGE_{k} and RANGE_{k + 1} dont have overlap values";
        }

        return null;
    }

    /// <summary>
    /// A chance of 12.5 percent becomes 1250, rounded down. One below 0.01 becomes 0 and ends the
    /// list for its item type, as does a fixed skin that does not exist.
    /// </summary>
    private IEnumerable<ItemInfo> ReadItems(IniReader drops, ItemType itemType) => drops
        .NumberedSections($"{itemType}_")
        .TakeWhile(section => drops.HasKeys(section, "chance_to_drop", "value", "alternative_prize"))
        .Select(section => new ItemInfo(
            itemType,
            (int)MathF.Floor((float)drops.ReadValue(section, "chance_to_drop", 0.0) * 100),
            drops.ReadValue(section, "value", 0),
            drops.ReadValue(section, "alternative_prize", 0)))
        .TakeWhile(item => item is { chanceToDrop: > 0, value: >= 0 }
            && (itemType != ItemType.CONST_SKIN || skinsManager.IsSkinExists(item.value)));
}
