namespace Volleyball.Game.Opponents;

/// <summary>Moves the profile's difficulty modifier after a story match. The caller saves.</summary>
public static class PlayerAIProgress
{
    private const int MaxModifier = 5;

    public static void IncrementPlayerLevel() => Shift(1);

    public static void DecreaseSoft() => Shift(-1);

    public static void DecreaseHard() => Shift(-1);

    private static void Shift(int steps)
    {
        var profile = UserPreferences.instance.playerData;
        profile.aiStatisticsModifier = Math.Clamp(profile.aiStatisticsModifier + steps, 0, MaxModifier);
    }
}
