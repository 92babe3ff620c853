using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Volleyball.Desktop.Startup;

/// <summary>Moves the compiling of code away from the main thread, where it would delay the start or a frame.</summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Lets another core compile what the last start needed, and notes what this one needs.</summary>
    public static void ReplayLastStart(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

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

        // The serialiser generates code for each record at its first use, which for these is a match's last point.
        var requests = typeof(NetworkJson).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(NetworkJson)));
        JsonFormat.Options.MakeReadOnly();
        foreach (var record in requests.Append(typeof(WorldsProgressSave)).Append(typeof(PlayerData)))
            JsonFormat.Options.GetTypeInfo(record);

        // Their members' converters are made at the first writing, which is the end of the first match.
        JsonFormat.ToJson(new PlayerData());
        JsonFormat.ToJson(new WorldsProgressSave { progress = [new WorldProgress()] });

        // An analytics event's values are of any kind, each of which needs a converter of its own.
        JsonFormat.ToJson(
            new Dictionary<string, object> { ["i"] = 0, ["s"] = "", ["f"] = 0f, ["b"] = false, ["d"] = 0.0 });

        // Drawing a match's prize box sorts pairs of values, whose generic code is compiled at its first use.
        LootBoxChances.Pick(new() { [LootBoxType.COMMON] = 100 }, draw: 50);
    });
}
