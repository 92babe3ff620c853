/*
 * Adds experience to the profile, crosses as many levels as it pays for and hands out the rewards.
 * AddExpAndUpdatePlayerData runs the loop, and CrossLevel gathers each level's pay in one
 * RewardsLevelUp. Money, gems and cards are paid once after the loop, but boxes enter the
 * inventory while it runs. The table is loaded in OnCreate, which must come before any other use.
 */
namespace Volleyball.Game.Career;

/// <summary>Turns experience into levels and pays their rewards.</summary>
public sealed class PlayerXpManager : Singleton<PlayerXpManager>
{
    private PlayerXpData defaultPlayerXpData = new();
    private List<PlayerXpData> listOfPlayerXpData = [];
    private CardsRewards cardsRewards = new();

    private static PlayerData Profile => UserPreferences.instance.playerData;

    /// <summary>
    /// Levels without a row of their own, such as those above the table, use the default row.
    /// </summary>
    public PlayerXpData GetPlayerXpData(int level) =>
        listOfPlayerXpData.Find(row => row.level == level) ?? defaultPlayerXpData;

    /// <summary>
    /// The stored xp counts from the start of the current level: 150 xp towards a level that costs
    /// 600 gives 0.25. The loader rejects costs below 1, so a loaded row never divides by zero.
    /// </summary>
    public float GetPlayerLevelProgress() => (float)Profile.xp.xp / GetPlayerXpData(Profile.xp.currentLevel + 1).exp;

    public void AddExpAndUpdatePlayerData(int addXp)
    {
        var xp = Profile.xp;
        var rewards = new RewardsLevelUp { previousLevel = xp.currentLevel, currentLevel = xp.currentLevel };
        // Summed as long, because two large int values could overflow.
        var pool = (long)xp.xp + addXp;
        // At level 3 with 80 xp, a gain of 250 makes 330. If level 4 costs 100 and level 5 costs
        // 200, the loop ends at level 5 with 30 left.
        while (GetPlayerXpData(rewards.currentLevel + 1) is var row && pool >= row.exp)
        {
            pool -= row.exp;
            CrossLevel(row, rewards);
        }

        xp.SetCurrentLevel(rewards.currentLevel);
        // The cast fits, since the loop ends only when the pool is below an int cost.
        xp.SetXp((int)pool);
        PlayerCurrency.AddMoney(rewards.totalMoney);
        PlayerCurrency.AddGems(rewards.totalDiamonds);
        AddCardsRewards(rewards.cardsReward);
        UserPreferences.instance.Save();

        // Without a new level, the previous value of rewardsLevelUp stays untouched.
        if (rewards.currentLevel != rewards.previousLevel)
        {
            AnalyticsController.OnLevelUp(rewards.currentLevel);
            Globals.instance.rewardsLevelUp = rewards;
        }
    }

    /// <summary>For the debug overlay.</summary>
    public void AddExp1000() => AddExpAndUpdatePlayerData(1000);

    /// <summary>
    /// A null reward or an amount of zero matches neither pattern, so a gain without cards can be
    /// passed in as it is.
    /// </summary>
    public void AddCardsRewards(CardsReward reward)
    {
        if (reward is { cardsAmount: > 0, type: CardRewardType.Special })
            Profile.cardsSkinSpecial += reward.cardsAmount;
        else if (reward is { cardsAmount: > 0, type: CardRewardType.Legendary })
            Profile.cardsSkinLegendary += reward.cardsAmount;
    }

    protected override void OnCreate()
    {
        var loader = new PlayerXpDataLoader();
        defaultPlayerXpData = loader.LoadDefaultPlayerXpData();
        listOfPlayerXpData = loader.LoadPlayerXpData();
        cardsRewards = Resources.Record<CardsRewards>("CardsRewards", CoreRecords.Tuning);
    }

    /// <summary>
    /// Changes the running totals only; the profile's level is written after the loop. The level
    /// goes up first, because the cards are looked up by the level just reached.
    /// </summary>
    private void CrossLevel(PlayerXpData row, RewardsLevelUp rewards)
    {
        rewards.currentLevel++;
        rewards.totalMoney += row.money;
        rewards.totalDiamonds += row.diamonds;
        rewards.unlockedSuperPowers.AddRange(SuperPowerDataManager.instance.GetSuperPowersOnLevel(row.level));
        if (row.grantLootBox)
        {
            var box = row.GetRandomLootBox();
            rewards.lootBoxes.Add(new PrizeTypeLootBox(box, LootBoxesManager.instance.AddLootBoxToInventory(box)));
        }

        // One gain pays one set of cards: that of the highest level it crosses.
        if (cardsRewards.rewards.Find(entry => entry.level == rewards.currentLevel) is { } cards)
            rewards.cardsReward = cards.cardsReward;
    }
}
