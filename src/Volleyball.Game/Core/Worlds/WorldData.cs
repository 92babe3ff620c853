namespace Volleyball.Game.Worlds;

/// <summary>One court of a world; its template is "Courts/" followed by the name.</summary>
public sealed record WorldBackground(int id, string templateName);

/// <summary>The design of one world of the career.</summary>
public sealed class WorldData
{
    public int id = -1;
    public int levels;

    /// <summary>The overall progress at which analytics hears of this world. It locks nothing.</summary>
    public int unlockWins;

    public string theme = "";
    public string color = "";
    public string worldName = "";
    public int worldNameSize = 60;
    public List<int> backgroundsOrder = [];
    public List<WorldBackground> backgrounds = [];
    public int winExp;
    public int winMoney;
    public OrderedDictionary<LootBoxType, int> winLootBoxesChance = [];
    public int loseMoney;
    public int loseExp;
    public List<int> botsOrder = [];
    public List<int> winsRequiredForStar = [];

    /// <summary>The court of the match after <paramref name="levelId"/> wins here. The order repeats.</summary>
    public string GetBackground(int levelId)
    {
        var backgroundId = Cycle(backgroundsOrder, levelId, "Worlds Order Is Empty");
        if (backgrounds.Count == 0)
            throw new InvalidOperationException("Worlds List Is Empty");
        return backgrounds.Find(background => background.id == backgroundId)?.templateName ?? "";
    }

    /// <summary>The opponent of the match after <paramref name="levelId"/> wins here. The order repeats.</summary>
    public int GetBotId(int levelId) => Cycle(botsOrder, levelId, "Bots Order Is Empty");

    public LootBoxType GetRandomWinLootBox() => LootBoxChances.Draw(winLootBoxesChance);

    public bool IsValid() => this is
    {
        id: > 0, levels: > 0, unlockWins: >= 0, theme.Length: > 0, color.Length: > 0,
        backgroundsOrder.Count: > 0, backgrounds.Count: > 0, winExp: > 0, winMoney: > 0, loseExp: > 0, loseMoney: > 0,
    };

    private static int Cycle(List<int> order, int index, string whenEmpty) =>
        order.Count > 0 ? order[index % order.Count] : throw new InvalidOperationException(whenEmpty);
}
