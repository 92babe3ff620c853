using System.Collections;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Volleyball.Desktop.Startup;

/// <summary>Moves the compiling of code away from the main thread, where it would delay the start or a frame.</summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Type[] Saves =
        [typeof(PlayerData), typeof(WorldsProgressSave), typeof(LocalTournamentsData), typeof(AINames), typeof(AISkinsData)];

    /// <summary>Lets another core compile what the last start needed, and notes what this one needs.</summary>
    public static void ReplayLastStart(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    /// <summary>
    /// Compiles the reading and writing of the records that the boot reads and a match's end writes, on another core
    /// while the window opens. Their metadata is made when the game is built, but the code for their members' types
    /// is compiled at its first use: a record with an item in every list reaches each member.
    /// </summary>
    public static Task CompileRecords() => Task.Run(() =>
    {
        var key = CipherSettings.Default.ProgressKey;
        DES.TryDecryptFromBase64(DES.EncryptToBase64("{}", key), key, out _);
        foreach (var save in Saves)
            RoundTrip(save, CoreRecords.Saves);
        (Type Record, JsonSerializerOptions Form)[] tuning =
        [
            (typeof(CardsRewards), CoreRecords.Tuning), (typeof(AIParameters), CoreRecords.Tuning),
            (typeof(AISkins), CoreRecords.Tuning), (typeof(LocalTournamentsInfo), CoreRecords.Tuning),
            (typeof(AdsDictountTimes), EconomyRecords.Tuning), (typeof(RankLobbies), OnlineRecords.Tuning),
            (typeof(RankAIData), OpponentsRecords.Tuning), (typeof(SuperPowersDataAsset), OpponentsRecords.Tuning),
        ];
        foreach (var (record, form) in tuning)
            RoundTrip(record, form);
    });

    /// <summary>
    /// Compiles the engine and the game, so that nothing in a match is run for the first time uncompiled.
    /// </summary>
    public static Task CompileGame() => Task.Run(() =>
    {
        Type[] types = [.. typeof(Node).Assembly.GetTypes(), .. typeof(Globals).Assembly.GetTypes()];
        var methods = types
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Declared))
            .OfType<MethodBase>()
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);

        // The serialiser generates code for each request at its first use, which for these is a match's last point.
        var requests = typeof(NetworkJson).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(NetworkJson)));
        JsonFormat.Options.MakeReadOnly();
        foreach (var record in requests.Append(typeof(WorldsProgressSave)))
            JsonFormat.Options.GetTypeInfo(record);
        JsonFormat.ToJson(new WorldsProgressSave { progress = [new WorldProgress()] });

        // An analytics event's values are of any kind, each of which needs a converter of its own.
        JsonFormat.ToJson(
            new Dictionary<string, object> { ["i"] = 0, ["s"] = "", ["f"] = 0f, ["b"] = false, ["d"] = 0.0 });

        // The free slots for a prize box are a sorted set, whose generic code is compiled at its first use.
        var slots = new SortedSet<int> { 1 };
        _ = slots.FirstOrDefault(slots.Contains);

        // Drawing a match's prize box sorts pairs of values, whose generic code is compiled at its first use.
        LootBoxChances.Pick(new() { [LootBoxType.COMMON] = 100 }, draw: 50);
    });

    private static void RoundTrip(Type record, JsonSerializerOptions form) =>
        JsonSerializer.Deserialize(JsonFormat.ToJson(Filled(record, depth: 0), form), record, form);

    private static object Filled(Type type, int depth)
    {
        // A record made by its constructor has its usual values; one without a bare constructor is written all the same.
        var record = type.GetConstructor(Type.EmptyTypes) is null
            ? RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.GetValue(record) is IList { Count: 0, IsFixedSize: false } list
                && field.FieldType.IsGenericType && Sample(field.FieldType.GetGenericArguments()[0], depth) is { } item)
                list.Add(item);
            else if (field.FieldType is { IsClass: true } inner && inner != typeof(string)
                && !typeof(IEnumerable).IsAssignableFrom(inner) && Sample(inner, depth) is { } filled)
                field.SetValue(record, filled);
        }

        return record;
    }

    private static object? Sample(Type type, int depth) =>
        type.IsValueType ? Activator.CreateInstance(type)
        : type == typeof(string) ? ""
        : depth < 4 && type is { IsAbstract: false, IsInterface: false } ? Filled(type, depth + 1)
        : null;
}
