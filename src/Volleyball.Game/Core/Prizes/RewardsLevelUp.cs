namespace Volleyball.Game.Career;

/// <summary>What one gain of experience paid for the levels it crossed, kept for the menu's level-up pop-up.</summary>
public sealed class RewardsLevelUp
{
    public int previousLevel;
    public int currentLevel;
    public int totalMoney;
    public int totalDiamonds;
    public List<PrizeTypeLootBox> lootBoxes = [];
    public List<SuperPower> unlockedSuperPowers = [];
    public CardsReward cardsReward = new();
}
