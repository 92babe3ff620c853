namespace Volleyball.Game.Economy;

/// <summary>
/// Earns and spends the profile's money and gems. It never saves: the caller does, when its change is whole.
/// </summary>
public static class PlayerCurrency
{
    /// <summary>Carries the new total.</summary>
    public static readonly Subject<int> OnMoneyValueChanged = new();

    /// <summary>Carries the new total.</summary>
    public static readonly Subject<int> OnGemsValueChanged = new();

    /// <summary>Writing it tells nobody.</summary>
    public static int Money
    {
        get => UserPreferences.instance.playerData.money;
        set => UserPreferences.instance.playerData.money = value;
    }

    /// <summary>Writing it tells nobody.</summary>
    public static int Gems
    {
        get => UserPreferences.instance.playerData.gems;
        set => UserPreferences.instance.playerData.gems = value;
    }

    public static bool HaveMoney(int value) => Money >= value;

    public static bool HaveGems(int value) => Gems >= value;

    public static void AddMoney(int value) => OnMoneyValueChanged.Rise(Money += value);

    public static void AddGems(int value) => OnGemsValueChanged.Rise(Gems += value);

    public static bool ConsumeMoney(int value)
    {
        if (!HaveMoney(value))
            return false;
        AddMoney(-value);
        return true;
    }

    public static bool ConsumeGems(int value)
    {
        if (!HaveGems(value))
            return false;
        AddGems(-value);
        return true;
    }
}
