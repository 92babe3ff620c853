namespace Volleyball.Game.SuperPowers;

/// <summary>A power and its level, an index into its level table.</summary>
public sealed class PlayerSuperPower(SuperPower superPowerType, int currentLevel)
{
    public SuperPower superPowerType = superPowerType;
    public int currentLevel = currentLevel;
}

/// <summary>The powers of a profile and the one it takes into matches.</summary>
public sealed class PlayerSuperPowers
{
    public List<PlayerSuperPower> playerSuperPowers = [];
    public SuperPower inUseSuperPower = SuperPower.FireBall;

    /// <summary>The record of a power, which is added at level 0 when there is none yet.</summary>
    public PlayerSuperPower GetPlayerSuperPower(SuperPower kind)
    {
        if (playerSuperPowers.Find(power => power.superPowerType == kind) is not { } record)
            playerSuperPowers.Add(record = new PlayerSuperPower(kind, 0));
        return record;
    }

    public void SetSuperPowerLevel(SuperPower kind, int level) => GetPlayerSuperPower(kind).currentLevel = level;

    public void ResetSuperPower(SuperPower kind) => playerSuperPowers.RemoveAll(power => power.superPowerType == kind);

    public void ResetAllSuperPowers() => playerSuperPowers = [];

    public List<PlayerSuperPower> GetAllSuperPowers() => playerSuperPowers;

    public SuperPower GetInUseSuperPower() => inUseSuperPower;

    public void SetInUseSuperPower(SuperPower kind) => inUseSuperPower = kind;
}
