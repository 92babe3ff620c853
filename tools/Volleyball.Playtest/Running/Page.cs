using System.Reflection;

namespace Volleyball.Playtest.Running;

/// <summary>A method marked as a gallery page, named "Class.Method".</summary>
internal sealed record Page(string Name, Action<Scenario> Play)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The pages whose names contain one of the comma-separated parts.</summary>
    public static Page[] Matching(string parts)
    {
        Page[] pages =
        [
            .. typeof(Page).Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(Statics))
                .Where(method => method.IsDefined(typeof(GalleryPageAttribute)))
                .Select(method => new Page(
                    $"{method.DeclaringType!.Name}.{method.Name}", method.CreateDelegate<Action<Scenario>>()))
                .Where(
                    page => parts.Split(',').Any(part => page.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
                .OrderBy(page => page.Name, StringComparer.Ordinal),
        ];
        return pages.Length > 0 ? pages : throw new StartupException($"No gallery page is called \"{parts}\".");
    }

    /// <summary>Whether that is its whole name or its method's.</summary>
    public bool IsCalled(string name) => $".{Name}".EndsWith($".{name}", StringComparison.OrdinalIgnoreCase);
}
