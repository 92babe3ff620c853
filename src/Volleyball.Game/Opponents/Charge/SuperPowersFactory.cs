namespace Volleyball.Game.SuperPowers;

/// <summary>Builds a superpower from its kind's level table.</summary>
public static class SuperPowersFactory
{
    public static ISuperPower CreateSuperPower(SuperPower powerType, int level, Player player) =>
        GetLevelData(powerType, level) switch
        {
            _ => new EmptyPower(),
        };

    public static ISuperPowerDataList? GetSuperPowerData(SuperPower powerType)
    {
        var table = SuperPowerDataManager.instance.GetBaseSuperPowerList(powerType);
        if (table is null)
            Log.Error($"Empty Super Power Data For: {powerType}");
        return table;
    }

    /// <summary>Levels also come from saves and from other players: one outside the table counts as the nearest.</summary>
    public static BaseSuperPowerData? GetLevelData(SuperPower powerType, int level) =>
        GetSuperPowerData(powerType) is { } table ? table.GetLevel(Math.Clamp(level, 0, table.GetMaxLevel())) : null;
}
