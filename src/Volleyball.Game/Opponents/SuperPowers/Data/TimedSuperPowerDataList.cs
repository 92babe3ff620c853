/*
 * Adds a duration to the level data and puts its line directly after the cooldown in the
 * description.
 */
namespace Volleyball.Game.SuperPowers;

public abstract class TimedSuperPowerData : BaseSuperPowerData
{
    public float durationTime;
}

/// <summary>The levels of a power whose effect lasts for some seconds.</summary>
public abstract class TimedSuperPowerDataList<T> : SuperPowerDataList<T> where T : TimedSuperPowerData
{
    public string durationTimeTag = "";
    public string durationTimeUnitTag = "";

    public string GetTranslatedDurationTime() => GetTranslatedText(durationTimeTag);

    public string GetTranslatedDurationTimeUnit() => GetTranslatedText(durationTimeUnitTag);

    /// <summary>
    /// A derived list that overrides this has to include these rows itself, or the duration
    /// disappears from its description.
    /// </summary>
    protected override Row[] OwnRows() =>
        [new(GetTranslatedDurationTime(), GetTranslatedDurationTimeUnit(), level => level.durationTime)];
}
