using System.Globalization;

namespace Volleyball.Game.Economy;

/// <summary>The chances in percent with which a level-up or a won match pays each type of box.</summary>
public static class LootBoxChances
{
    /// <summary>
    /// Pairs a list such as "1|3" with one such as "70|30". The caller decides how grave a problem is.
    /// </summary>
    public static OrderedDictionary<LootBoxType, int> Parse(
        string typesText, string chancesText, string place, Action<string> report)
    {
        var types = ConvertListIntToListLootBoxType(SplitStringToInt(typesText, report), report);
        var chances = SplitStringToInt(chancesText, report);
        if (types.Count != chances.Count)
            report($"lootBoxesType.Count != lootBoxesChance.Count; {place}");
        if (!IsLootBoxesChanceEquals100(chances))
            report($"Loot Boxes Chance NOT Equals 100%; {place}");

        var table = new OrderedDictionary<LootBoxType, int>();
        foreach (var (index, type) in types.Index())
        {
            if (index >= chances.Count || !table.TryAdd(type, chances[index]))
                throw new InvalidDataException($"{type} needs exactly one chance; {place}");
        }

        return table;
    }

    public static LootBoxType Draw(OrderedDictionary<LootBoxType, int> chances) => Pick(chances, Rng.Range(0, 101));

    /// <summary>The type that a draw of 0 to 100 gives: the rarest takes the lowest numbers.</summary>
    public static LootBoxType Pick(OrderedDictionary<LootBoxType, int> chances, int draw)
    {
        var sum = 0;
        foreach (var (type, chance) in chances.Where(entry => entry.Value > 0).OrderBy(entry => entry.Value))
        {
            sum += chance;
            if (sum >= draw)
                return type;
        }

        return LootBoxType.COMMON;
    }

    private static List<int> SplitStringToInt(string text, Action<string> report)
    {
        var numbers = new List<int>();
        foreach (var piece in text.Split('|'))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
            else
                report($"Can't parse array_string to int array; raw string={text}");
        }

        return numbers;
    }

    private static List<LootBoxType> ConvertListIntToListLootBoxType(List<int> numbers, Action<string> report)
    {
        var types = numbers.ConvertAll(number => (LootBoxType)number);
        foreach (var unknown in types.Where(type => !Enum.IsDefined(type)))
            report($"Unknown LootBoxId = {(int)unknown}");
        return types.FindAll(Enum.IsDefined);
    }

    private static bool IsLootBoxesChanceEquals100(List<int> chances) => chances.Sum() == 100;
}
