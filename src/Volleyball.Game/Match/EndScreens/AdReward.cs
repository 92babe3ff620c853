namespace Volleyball.Game.Matches;

/// <summary>What watching an advertisement on an end screen earns.</summary>
public static class AdReward
{
    /// <summary>Pays the prize's first money row a second time, and doubles that row for the screen.</summary>
    public static void ApplyReward(PrizeDataDTO prize)
    {
        var index = prize.prizesItems.FindIndex(item => item.itemType == ItemType.MONEY);
        if (index < 0)
            return;
        var money = prize.prizesItems[index];
        PlayerCurrency.AddMoney(money.value);
        UserPreferences.instance.Save();
        prize.prizesItems[index] = new(ItemType.MONEY, 2 * money.value, money.grantItem, money.alternativePrize);
        AudioController.instance.Play(SoundClip.Load("Sounds/coins"));
    }
}
