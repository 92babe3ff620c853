/*
 * Provides what the level tables have in common: access by level, pictures, translated texts and
 * the comparison of two levels. A level is simply an index into the list, starting at 0. GetParams
 * drives the description: it builds the cooldown row, asks the derived list for its OwnRows, and
 * evaluates each row at both levels.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>The levels of one power, its pictures and the language keys of its description.</summary>
public abstract class SuperPowerDataList<T> : ISuperPowerDataList where T : BaseSuperPowerData
{
    public List<T> levels = [];
    public int unlockLevel;
    public string icon = "";
    public string previewImage = "";
    public string superPowerNameTag = "";
    public string superPowerDescriptionTag = "";
    public string cooldownTimeTag = "";
    public string cooldownTimeUnitTag = "";

    public List<T> GetAllLevels() => levels;

    /// <summary>
    /// Null for a negative level or one past the end, where an indexer would throw.
    /// </summary>
    public T? GetLevel(int level) => levels.ElementAtOrDefault(level);

    /// <summary>
    /// The interface promises the base type and the public method the exact one, so the two need
    /// separate implementations.
    /// </summary>
    BaseSuperPowerData? ISuperPowerDataList.GetLevel(int level) => GetLevel(level);

    public int GetMinLevel() => 0;

    /// <summary>
    /// Three levels give 2. An empty table gives 0, although GetLevel(0) is then null.
    /// </summary>
    public int GetMaxLevel() => Math.Max(0, levels.Count - 1);

    public int GetUnlockLevel() => unlockLevel;

    public Sprite GetIcon() => Sprite.Load(icon);

    public Sprite GetPreviewImage() => Sprite.Load(previewImage);

    public string GetTranslatedSuperPowerName() => GetTranslatedText(superPowerNameTag);

    public string GetTranslatedSuperPowerDescription() => GetTranslatedText(superPowerDescriptionTag);

    public string GetTranslatedCooldownTimeTag() => GetTranslatedText(cooldownTimeTag);

    public string GetTranslatedCooldownTimeUnitTag() => GetTranslatedText(cooldownTimeUnitTag);

    /// <summary>
    /// A level outside the table is shown as 0, so at the highest level the caller sees 0 in the
    /// Next column if it asks for one more.
    /// </summary>
    public List<SuperPowerParam> GetParams(int currentLevel, int nextLevel)
    {
        var cooldown = new Row(
            GetTranslatedCooldownTimeTag(), GetTranslatedCooldownTimeUnitTag(), level => level.cooldownTime);
        return OwnRows().Prepend(cooldown)
            .Select(row => new SuperPowerParam(row.Label, Shown(row, currentLevel), Shown(row, nextLevel), row.Unit))
            .ToList();
    }

    /// <summary>A value without a unit has an empty key.</summary>
    protected static string GetTranslatedText(string key) => key.Length == 0 ? "" : Texts.Get(key);

    /// <summary>The lines of the description that follow the cooldown.</summary>
    protected virtual Row[] OwnRows() => [];

    // Through decimal, so that 1.3 shown in percent is 130 and not 129.99999.
    private float Shown(Row row, int level) => GetLevel(level) is { } record ? (float)(decimal)row.Value(record) : 0;

    /// <summary>
    /// Value takes the exact level type, which lets a derived list read its own fields without a
    /// cast.
    /// </summary>
    protected sealed record Row(string Label, string Unit, Func<T, double> Value);
}
