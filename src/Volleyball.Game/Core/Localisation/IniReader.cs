using System.Globalization;

namespace Volleyball.Game.Core;

/// <summary>
/// Reads INI-style design data. There are no comments; the first section of a name and the first value of a key win.
/// </summary>
public sealed class IniReader
{
    private readonly Dictionary<string, Dictionary<string, string>> sections = [];
    private HashSet<(string Section, string Key)>? asked;

    /// <summary>
    /// Raised for each resource that is loaded, while somebody listens: the content checks use it to learn which keys
    /// the loaders ask for, since a key that no loader asks for is a misspelt one.
    /// </summary>
    public static event Action<string, IniReader>? Loaded;

    /// <summary>The names of the sections, in file order.</summary>
    public IEnumerable<string> Sections => sections.Keys;

    /// <summary>The keys asked for since a listener of <see cref="Loaded"/> saw this reader.</summary>
    public IReadOnlySet<(string Section, string Key)> AskedKeys => asked ?? [];

    /// <summary>A reader of a text resource; an empty one when the resource is missing.</summary>
    public static IniReader Load(string resource)
    {
        var reader = new IniReader().Open(Resources.Text(resource));
        if (Loaded is { } listeners)
        {
            reader.asked = [];
            listeners(resource, reader);
        }

        return reader;
    }

    public IniReader Open(string? text)
    {
        Close();
        Dictionary<string, string>? section = null;
        foreach (var line in (text ?? "").Split(['\r', '\n'], StringSplitOptions.TrimEntries))
        {
            if (line is ['[', .. { Length: > 0 } name, ']'])
                section = sections.ContainsKey(name) ? null : sections[name] = [];
            else if (line.IndexOf('=') is > 0 and var split)
                section?.TryAdd(line[..split].Trim(), line[(split + 1)..].Trim());
        }

        return this;
    }

    public void Close() => sections.Clear();

    public bool IsSectionExists(string section) => sections.ContainsKey(section);

    public bool IsKeyExists(string section, string key) => Find(section, key) is not null;

    public bool HasKeys(string section, params string[] keys) => keys.All(key => IsKeyExists(section, key));

    /// <summary>The sections "level_1", "level_2" and so on, up to the first gap.</summary>
    public IEnumerable<string> NumberedSections(string prefix, int first = 1) =>
        Numbered(prefix, first).TakeWhile(IsSectionExists);

    /// <summary>The keys "price_1", "price_2" and so on, up to the first gap.</summary>
    public IEnumerable<string> NumberedKeys(string section, string prefix) =>
        Numbered(prefix, 1).TakeWhile(key => IsKeyExists(section, key));

    public string ReadValue(string section, string key, string defaultValue) => Find(section, key) ?? defaultValue;

    public int ReadValue(string section, string key, int defaultValue) => ReadNumber(section, key, defaultValue);

    public double ReadValue(string section, string key, double defaultValue) => ReadNumber(section, key, defaultValue);

    private static IEnumerable<string> Numbered(string prefix, int first) =>
        Enumerable.InfiniteSequence(first, 1).Select(number => prefix + number);

    private T ReadNumber<T>(string section, string key, T defaultValue) where T : INumber<T> =>
        T.TryParse(Find(section, key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    private string? Find(string section, string key)
    {
        asked?.Add((section, key));
        return sections.GetValueOrDefault(section)?.GetValueOrDefault(key);
    }
}
