/*
 * Defines the tables of the powers that act on the ball, as pairs of types. A data class holds the
 * numbers of one level, and its list class holds the language keys and turns the numbers into
 * description lines. The inherited GetParams calls OwnRows and puts the cooldown in front, so a
 * list here supplies only the lines peculiar to its power.
 */
namespace Volleyball.Game.SuperPowers;

public sealed class FireballData : BaseSuperPowerData
{
    public float stunTime;
}

/// <summary>The levels of the burning ball.</summary>
public sealed class FireballDataList : SuperPowerDataList<FireballData>
{
    public string stunTimeTag = "";
    public string stunTimeUnitTag = "";

    public string GetTranslatedStunTime() => GetTranslatedText(stunTimeTag);

    public string GetTranslatedStunTimeUnit() => GetTranslatedText(stunTimeUnitTag);

    /// <summary>
    /// The lambda is run once for the current level and once for the next, so it must read the
    /// value from the level it is given.
    /// </summary>
    protected override Row[] OwnRows() =>
        [new(GetTranslatedStunTime(), GetTranslatedStunTimeUnit(), level => level.stunTime)];
}

/// <summary>
/// Derives from the timed data because the timed list, which supplies the duration line, accepts
/// only such levels.
/// </summary>
public sealed class FakeBallsData : TimedSuperPowerData
{
    public int numberOfBalls;
}

/// <summary>The levels of the decoy balls.</summary>
public sealed class FakeBallsDataList : TimedSuperPowerDataList<FakeBallsData>
{
    public string numberOfBallsTag = "";
    public string numberOfBallsUnitTag = "";

    public string GetTranslatedNumberOfBallsTag() => GetTranslatedText(numberOfBallsTag);

    public string GetTranslatedNumberOfBallsUnit() => GetTranslatedText(numberOfBallsUnitTag);

    /// <summary>
    /// The inherited rows come first, so the duration is shown above the number of balls. Without
    /// the spread the duration line would vanish.
    /// </summary>
    protected override Row[] OwnRows() =>
    [
        .. base.OwnRows(),
        new(GetTranslatedNumberOfBallsTag(), GetTranslatedNumberOfBallsUnit(), level => level.numberOfBalls),
    ];
}

public sealed class VanishingBallData : BaseSuperPowerData
{
    /// <summary>The ball's opacity at its faintest.</summary>
    public float maxAlpha;

    public float vanishingTime;
}

/// <summary>The levels of the fading ball.</summary>
public sealed class VanishingBallDataList : SuperPowerDataList<VanishingBallData>
{
    public string maxAlphaTag = "";
    public string maxAlphaUnitTag = "";
    public string vanishingTimeTag = "";
    public string vanishingTimeUnitTag = "";

    public string GetTranslatedMaxAlphaTag() => GetTranslatedText(maxAlphaTag);

    public string GetTranslatedMaxAlphaUnit() => GetTranslatedText(maxAlphaUnitTag);

    public string GetTranslatedVanishingTime() => GetTranslatedText(vanishingTimeTag);

    public string GetTranslatedVanishingTimeUnit() => GetTranslatedText(vanishingTimeUnitTag);

    /// <summary>
    /// Opacity is shown as the share that fades away: a maxAlpha of 0.25 reads as 75, so a fainter
    /// ball has the larger number.
    /// </summary>
    protected override Row[] OwnRows() =>
    [
        new(GetTranslatedMaxAlphaTag(), GetTranslatedMaxAlphaUnit(), level => (1 - level.maxAlpha) * 100),
        new(GetTranslatedVanishingTime(), GetTranslatedVanishingTimeUnit(), level => level.vanishingTime),
    ];
}

/// <summary>
/// Adds no field; price and cooldown are all that a level needs.
/// </summary>
public sealed class AdditionalBallData : BaseSuperPowerData;

/// <summary>The levels of the second ball, which differ only in their cooldown.</summary>
public sealed class AdditionalBallDataList : SuperPowerDataList<AdditionalBallData>;
