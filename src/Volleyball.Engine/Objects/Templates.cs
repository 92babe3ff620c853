using System.Collections.Concurrent;
using System.Reflection;

namespace Volleyball.Engine.Objects;

/// <summary>Marks a static method <c>Node[] Build()</c> as the scene with that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a static method <c>Node Build()</c> as the template with that resource name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Builds objects from templates by resource name.</summary>
public static class Templates
{
    public static IEnumerable<string> Names => Runtime.Current.Templates.Objects.Keys;

    public static bool Exists(string name) => Runtime.Current.Templates.Objects.ContainsKey(name);

    /// <summary>A draft, to be placed before it is spawned.</summary>
    public static Node Build(string name) => Runtime.Current.Templates.Objects.TryGetValue(name, out var build)
        ? build()
        : throw new ResourceException(name, "there is no such template");

    public static Node Spawn(string name, Node? parent = null) => Scene.Spawn(Build(name), parent);

    public static T Spawn<T>(string name, Node? parent = null) where T : class => Scene.Spawn<T>(Build(name), parent);
}

/// <summary>
/// The scenes and templates that a set of assemblies declares. They are looked for in the background, which takes a
/// tenth of a second that can pass while the window opens, and waited for at their first use.
/// </summary>
internal sealed class TemplateCatalogue
{
    private static readonly ConcurrentDictionary<Assembly, Lazy<MethodInfo[]>> BuildersByAssembly = new();

    private readonly Task<Found> found;

    private TemplateCatalogue(Task<Found> found) => this.found = found;

    public Dictionary<string, Func<Node[]>> Scenes => Scan.Scenes;

    public Dictionary<string, Func<Node>> Objects => Scan.Objects;

    /// <summary>Listed on first use, because naming them takes resources of the running game.</summary>
    public Dictionary<string, Func<string>> Pictures => field ??= Scan.PictureLists
        .SelectMany(list => list())
        .ToDictionary(picture => picture.Name, picture => picture.Svg);

    private Found Scan => found.GetAwaiter().GetResult();

    public static TemplateCatalogue Of(IEnumerable<Assembly> assemblies)
    {
        var chosen = assemblies.ToArray();
        return new TemplateCatalogue(Task.Run(() => Find(chosen)));
    }

    private static Found Find(Assembly[] assemblies)
    {
        var catalogue = new Found([], [], []);
        foreach (var method in assemblies.SelectMany(assembly => BuildersByAssembly
            .GetOrAdd(assembly, static assembly => new Lazy<MethodInfo[]>(() => Builders(assembly))).Value))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                catalogue.Scenes.Add(scene.Name, method.CreateDelegate<Func<Node[]>>());
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                catalogue.Objects.Add(template.Name, method.CreateDelegate<Func<Node>>());
            if (method.IsDefined(typeof(ComposedPicturesAttribute)))
                catalogue.PictureLists.Add(method.CreateDelegate<Func<IEnumerable<ComposedPicture>>>());
        }

        return catalogue;
    }

    private static MethodInfo[] Builders(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(SceneAttribute))
                || method.IsDefined(typeof(TemplateAttribute))
                || method.IsDefined(typeof(ComposedPicturesAttribute))),
    ];

    private sealed record Found(
        Dictionary<string, Func<Node[]>> Scenes,
        Dictionary<string, Func<Node>> Objects,
        List<Func<IEnumerable<ComposedPicture>>> PictureLists);
}
