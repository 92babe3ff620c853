/*
 * Works out final statistics by reflection over the fields of a record. Calulate copies the base
 * record and then adds, skill by skill, the bonuses for the current level to the fields of the
 * same name. Subclasses decide how a number is read from a field and written to it.
 */
using System.Reflection;

namespace Volleyball.Game.Rally;

/// <summary>Builds a record of statistics from base values and the bonuses of skills.</summary>
public abstract class CalculateStatistics<T> where T : new()
{
    private readonly Dictionary<string, FieldInfo> fields = StatisticFields.Of<T>();

    /// <summary>A skill without a design record adds nothing.</summary>
    public T Calulate(T stats, PlayerSkills skills, SkillsInfo skillsInfo)
    {
        var result = CopyValuesFormBaseStatistics(stats);
        foreach (var skill in skills.playerSkills)
        {
            if (skillsInfo.GetSkill(skill.skillType) is { } skillInfo)
                ParseSkill(result, skill, skillInfo);
        }

        return result;
    }

    /// <summary>
    /// The bonuses are written to this copy, so the base record keeps its values for the next
    /// calculation.
    /// </summary>
    public T CopyValuesFormBaseStatistics(T stats)
    {
        var copy = new T();
        foreach (var field in fields.Values)
            SetFieldValue(copy, field, GetFieldValue(stats, field));
        return copy;
    }

    public void ParseSkill(T stats, Skill skill, SkillInfo skillInfo)
    {
        foreach (var (name, bonus) in skillInfo.GetValues(skill.currentLevel))
        {
            // Bonuses add up: a base of 10 with bonuses of 2 and 3 ends at 15. A name without a
            // matching field is skipped.
            if (fields.TryGetValue(name, out var field))
                SetFieldValue(stats, field, GetFieldValue(stats, field) + bonus);
        }
    }

    protected abstract void SetFieldValue(T instance, FieldInfo field, float value);

    protected abstract float GetFieldValue(T instance, FieldInfo field);
}

/// <summary>Adds a player's skills to the base values of the avatar's statistics.</summary>
public sealed class CaluclateCurrentPlayerStatistics : CalculateStatistics<PlayerStatistics>
{
    /// <summary>
    /// Works on the base value alone, so modifiers on the source are neither copied nor baked into
    /// the result.
    /// </summary>
    protected override void SetFieldValue(PlayerStatistics instance, FieldInfo field, float value) =>
        field.In(instance).BaseValue = value;

    protected override float GetFieldValue(PlayerStatistics instance, FieldInfo field) => field.In(instance).BaseValue;
}
