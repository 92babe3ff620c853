using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Volleyball.Scenarios;

/// <summary>
/// Puts the game's static fields back as they were before the first run, so that one process can play many fresh games:
/// variables get their first value, and subjects and collections that began empty are emptied.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action[] Resets =
    [
        .. typeof(LanguageController).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(WithGameBases)
            .Distinct()
            .SelectMany(type => type.GetFields(Statics))
            .Where(member => !member.IsLiteral)
            .Select(ResetOf)
            .OfType<Action>(),
    ];

    public static void Reset()
    {
        foreach (var reset in Resets)
            reset();
    }

    // Each Singleton<T> has statics of its own, which are only reachable through its manager.
    private static IEnumerable<Type> WithGameBases(Type type) =>
        type.BaseType is { } parent && parent.Assembly == type.Assembly ? [type, .. WithGameBases(parent)] : [type];

    private static Action? ResetOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        Action? empty = first switch
        {
            ISubject subject => subject.RemoveAllObservers,
            IEnumerable items when !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", []) is { } clear =>
                () => clear.Invoke(first, null),
            _ => null,
        };
        return field.IsInitOnly ? empty : empty + (() => field.SetValue(null, first));
    }
}
