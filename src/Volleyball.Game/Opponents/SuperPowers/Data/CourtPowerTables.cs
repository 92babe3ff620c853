/*
 * Defines the tables of the powers that put something on the court. As with the ball powers, a
 * data class describes one level and a list class adds the language keys and the description
 * lines, which GetParams in the base class places after the cooldown. The timed types bring a
 * duration and its line with them; the others have to list each extra value themselves.
 */
namespace Volleyball.Game.SuperPowers;

public sealed class RockThrowData : BaseSuperPowerData
{
    public int numberOfRocks;
    /// <summary>
    /// A level object starts with a scale of 0.3 and a stun time of 1, not with zeros.
    /// </summary>
    public float rockScale = 0.3f;
    public float stunTime = 1;
}

/// <summary>The levels of the thrown rock.</summary>
public sealed class RockThrowDataList : SuperPowerDataList<RockThrowData>
{
    public string numberOfRocksTag = "";
    public string numberOfRocksUnitTag = "";
    public string rockScaleTag = "";
    public string rockScaleUnitTag = "";
    public string stunTimeTag = "";
    public string stunTimeUnitTag = "";

    public string GetTranslatedNumberOfRocks() => GetTranslatedText(numberOfRocksTag);

    public string GetTranslatedNumberOfRocksUnit() => GetTranslatedText(numberOfRocksUnitTag);

    public string GetTranslatedRockScale() => GetTranslatedText(rockScaleTag);

    public string GetTranslatedRockScaleUnit() => GetTranslatedText(rockScaleUnitTag);

    public string GetTranslatedStunTime() => GetTranslatedText(stunTimeTag);

    public string GetTranslatedStunTimeUnitText() => GetTranslatedText(stunTimeUnitTag);

    /// <summary>
    /// The scale is multiplied by ten to give a handier number, and its unit is left blank: 0.3 is
    /// shown as 3, and 0.45 as 4.5. The stun time is shown as stored.
    /// </summary>
    protected override Row[] OwnRows() =>
    [
        new(GetTranslatedRockScale(), "", level => level.rockScale * 10),
        new(GetTranslatedStunTime(), GetTranslatedStunTimeUnitText(), level => level.stunTime),
    ];
}

/// <summary>
/// Not a timed power, so its description has no duration line.
/// </summary>
public sealed class InstantBlockData : BaseSuperPowerData
{
    public float maxHeight;
    public float showSpeed;
}

/// <summary>The levels of the barrier at the net.</summary>
public sealed class InstantBlockDataList : SuperPowerDataList<InstantBlockData>
{
    public string maxHeightTag = "";
    public string maxHeightUnitTag = "";
    public string showSpeedTag = "";
    public string showSpeedUnitTag = "";

    public string GetTranslatedMaxHeight() => GetTranslatedText(maxHeightTag);

    public string GetTranslatedMaxHeightUnit() => GetTranslatedText(maxHeightUnitTag);

    public string GetTranslatedShowSpeed() => GetTranslatedText(showSpeedTag);

    public string GetTranslatedShowSpeedUnit() => GetTranslatedText(showSpeedUnitTag);

    /// <summary>
    /// Both values are shown as stored, the height above the speed; the order of this array is the
    /// order on screen.
    /// </summary>
    protected override Row[] OwnRows() =>
    [
        new(GetTranslatedMaxHeight(), GetTranslatedMaxHeightUnit(), level => level.maxHeight),
        new(GetTranslatedShowSpeed(), GetTranslatedShowSpeedUnit(), level => level.showSpeed),
    ];
}

public sealed class SmokeBombPowerData : TimedSuperPowerData;

/// <summary>The smoke bomb has no <see cref="SuperPower"/> kind, so nothing looks this table up.</summary>
public sealed class SmokeBombPowerDataList : TimedSuperPowerDataList<SmokeBombPowerData>;
