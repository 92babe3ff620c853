/*
 * Defines the tables of the powers that act on players. The two movement powers share an abstract
 * pair of types that adds a speed factor to the timed data, and differ only in their concrete
 * types. The other powers derive straight from the timed or the plain base.
 */
namespace Volleyball.Game.SuperPowers;

public abstract class MovementPowerData : TimedSuperPowerData
{
    /// <summary>
    /// A factor, not a percentage: 1 is displayed as 100.
    /// </summary>
    public float speedMultiplier;
}

/// <summary>The levels of a power that changes a player's speed.</summary>
public abstract class MovementPowerDataList<T> : TimedSuperPowerDataList<T> where T : MovementPowerData
{
    public string speedMultiplierTag = "";
    public string speedMultiplierUnitTag = "";

    public string GetTranslatedSpeedMultiplier() => GetTranslatedText(speedMultiplierTag);

    public string GetTranslatedSpeedMultiplierUnit() => GetTranslatedText(speedMultiplierUnitTag);

    /// <summary>
    /// The duration stays above the speed. The factor is displayed in percent, so 0.5 reads as 50.
    /// </summary>
    protected override Row[] OwnRows() =>
    [
        .. base.OwnRows(),
        new(GetTranslatedSpeedMultiplier(), GetTranslatedSpeedMultiplierUnit(), level => level.speedMultiplier * 100),
    ];
}

public sealed class FasterMovementData : MovementPowerData;

public sealed class FasterMovementDataList : MovementPowerDataList<FasterMovementData>;

public sealed class SlowerOpponentMovementData : MovementPowerData;

public sealed class SlowerOpponentMovementDataList : MovementPowerDataList<SlowerOpponentMovementData>;

public sealed class DisableOpponentPowerData : TimedSuperPowerData;

public sealed class DisableOpponentPowerDataList : TimedSuperPowerDataList<DisableOpponentPowerData>;

public sealed class RestoreStaminaData : BaseSuperPowerData
{
    public float restoreAmount;
}

/// <summary>The levels of the stamina drain.</summary>
public sealed class RestoreStaminaDataList : SuperPowerDataList<RestoreStaminaData>
{
    public string restoreAmountTag = "";
    public string restoreAmountUnitTag = "";

    public string GetTranslatedRestoreAmount() => GetTranslatedText(restoreAmountTag);

    /// <summary>
    /// Despite its name, this returns the unit of the restored amount, and OwnRows uses it as such.
    /// </summary>
    public string GetTranslatedSpeedMultiplierUnit() => GetTranslatedText(restoreAmountUnitTag);

    protected override Row[] OwnRows() =>
        [new(GetTranslatedRestoreAmount(), GetTranslatedSpeedMultiplierUnit(), level => level.restoreAmount)];
}
