using System.Reflection;

namespace Volleyball.Game.Rally;

/// <summary>Loads a record of named statistics from design data that has one section for each.</summary>
public abstract class StatisticsManager<T, S> : Singleton<T> where T : StatisticsManager<T, S>, new() where S : new()
{
    protected string pathToFile = "";
    protected string valueKey = "";

    public S statistics { get; } = new();

    public S GetStatistics() => statistics;

    protected abstract void InitPathToFileAndValueKey();

    protected abstract void SetFieldValue(S instance, FieldInfo field, float value);

    protected override void OnCreate()
    {
        InitPathToFileAndValueKey();
        var reader = IniReader.Load(pathToFile);
        foreach (var (name, field) in StatisticFields.Of<S>())
        {
            var value = Math.Round(reader.ReadValue(name, valueKey, 0d), 2, MidpointRounding.AwayFromZero);
            SetFieldValue(statistics, field, (float)value);
        }
    }
}

/// <summary>The statistics of a player without any skill. They are shared: copy them before changing them.</summary>
public sealed class PlayerBaseStatisticsManager : StatisticsManager<PlayerBaseStatisticsManager, PlayerStatistics>
{
    protected override void InitPathToFileAndValueKey() => (pathToFile, valueKey) = ("BasePlayerStatistics", "value");

    protected override void SetFieldValue(PlayerStatistics instance, FieldInfo field, float value) =>
        field.In(instance).BaseValue = value;
}

/// <summary>Finds the fields of a statistics record by their names in the design data.</summary>
internal static class StatisticFields
{
    public static Dictionary<string, FieldInfo> Of<S>() => typeof(S).GetFields()
        .ToDictionary(field => field.GetCustomAttribute<MapAtributeToVariable>()!.GetAtributeName());

    public static Statistic In(this FieldInfo field, PlayerStatistics record) => (Statistic)field.GetValue(record)!;
}
