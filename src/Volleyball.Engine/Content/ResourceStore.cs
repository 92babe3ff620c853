using System.Collections.Concurrent;

namespace Volleyball.Engine.Content;

/// <summary>The content folder. A resource's name is its path there, without the extension.</summary>
public sealed class ResourceStore(string folder)
{
    private readonly ConcurrentDictionary<(Type, string), object> loaded = new();

    /// <summary>Raised with each newly cached resource, so that a host can get it ready before its first use.</summary>
    public event Action<object>? Loaded;

    public string Folder => folder;

    /// <summary>The content folder beside the program or, in a checkout, above it.</summary>
    public static ResourceStore Locate()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            var content = Path.Combine(at.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Fonts")))
                return new ResourceStore(content);
        }

        throw new ResourceException("content", "the folder is missing");
    }

    /// <summary>
    /// The file of a resource, or null. Names can come from peers, so none may lead out of the folder.
    /// </summary>
    public string? FindFile(string name, string extension)
    {
        var path = Path.Combine(folder, name + extension);
        return !name.Contains("..") && !Path.IsPathRooted(name) && File.Exists(path) ? path : null;
    }

    /// <summary>The names of all resources with that extension, in order.</summary>
    public IEnumerable<string> List(string extension) => Directory
        .EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path)[..^extension.Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    /// <summary>Loads a resource once. What is cached is shared between runs, so it must never change.</summary>
    public T Cached<T>(string name, Func<string, T> load) where T : class
    {
        if (loaded.TryGetValue((typeof(T), name), out var known))
            return (T)known;
        var resource = (T)loaded.GetOrAdd((typeof(T), name), Load(name, load));
        Loaded?.Invoke(resource);
        return resource;
    }

    private static T Load<T>(string name, Func<string, T> load)
    {
        try
        {
            return load(name);
        }
        catch (Exception cause) when (cause is not ResourceException)
        {
            throw new ResourceException(name, cause.Message, cause);
        }
    }
}

/// <summary>A resource is missing or broken.</summary>
public sealed class ResourceException(string name, string problem, Exception? cause = null)
    : Exception($"Cannot load \"{name}\": {problem}", cause);
