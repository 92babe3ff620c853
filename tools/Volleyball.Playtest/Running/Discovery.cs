namespace Volleyball.Playtest.Running;

/// <summary>Finds the tool's commands and benchmarks, so that adding one edits no list.</summary>
internal static class Discovery
{
    public static T[] All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
