namespace Volleyball.Game.SuperPowers;

/// <summary>What every level of every power has.</summary>
public class BaseSuperPowerData
{
    /// <summary>The money that buys this level. Level 0 is never paid for.</summary>
    public int price;

    /// <summary>Seconds of rally that charge the power.</summary>
    public float cooldownTime;
}

/// <summary>One line of a power's description, at two levels.</summary>
public readonly record struct SuperPowerParam(string Label, float Current, float Next, string Unit);

/// <summary>The level table of a power, whatever its kind.</summary>
public interface ISuperPowerDataList
{
    BaseSuperPowerData? GetLevel(int level);

    int GetMinLevel();

    int GetMaxLevel();

    /// <summary>The player level at which the power becomes available.</summary>
    int GetUnlockLevel();

    Sprite GetIcon();

    Sprite GetPreviewImage();

    string GetTranslatedSuperPowerName();

    string GetTranslatedSuperPowerDescription();

    string GetTranslatedCooldownTimeTag();

    List<SuperPowerParam> GetParams(int currentLevel, int nextLevel);
}
