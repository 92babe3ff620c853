namespace Volleyball.Game.Career;

public enum CardRewardType
{
    Special = 0,
    Legendary = 1,
}

/// <summary>A number of skin cards; none when the amount is 0.</summary>
public sealed class CardsReward
{
    public CardRewardType type;
    public int cardsAmount;
}

public sealed class CardsRewardForLevel
{
    public int level;
    public CardsReward cardsReward = new();
}

/// <summary>The levels that pay skin cards.</summary>
public sealed class CardsRewards
{
    public List<CardsRewardForLevel> rewards = [];
}
