/*
 * Turns command-line arguments into ServerOptions and throws on what it cannot use. Parse refuses
 * unknown top-level keys first, then reads each setting, with a default for what is absent. Limits
 * are matched by reflection to the public properties of ServerLimits, so a property added there
 * becomes a setting here, provided Read can parse its type.
 */
using System.Globalization;
using System.Net;
using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Volleyball.Server.Hosting;

/// <summary>The settings of a server that runs on its own.</summary>
internal static class CommandLine
{
    private const string DefaultUrls = "http://127.0.0.1:5080";
    private static readonly string[] Known =
        ["urls", "data-dir", "house-ads", "trusted-proxies", CipherSettings.Section, ServerLimits.Section];

    private static readonly PropertyInfo[] Limits =
        typeof(ServerLimits).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    /// <exception cref="FormatException">A setting is unknown or unusable.</exception>
    public static ServerOptions Parse(string[] args)
    {
        var settings = new ConfigurationBuilder().AddCommandLine(args).Build();
        // Case matters for these keys, unlike for the names of limits below. Of a key like a:b,
        // only the part before the colon is checked here.
        if (settings.GetChildren().FirstOrDefault(setting => !Known.Contains(setting.Key)) is { } unknown)
            throw new FormatException($"--{unknown.Key} is not one of --{string.Join(", --", Known)}:KEY.");

        var cipher = settings.GetSection(CipherSettings.Section).Get<CipherSettings>() ?? CipherSettings.Default;
        if (cipher.FindProblem() is { } problem)
            throw new FormatException(problem);

        // A relative folder is resolved against the current directory.
        return new ServerOptions(Path.GetFullPath(settings["data-dir"] ?? DefaultDataDir()))
        {
            Urls = settings["urls"] ?? DefaultUrls,
            HouseAds = settings.GetValue("house-ads", defaultValue: true),
            Cipher = cipher,
            Limits = ReadLimits(settings.GetSection(ServerLimits.Section)),
            TrustedProxies = ReadProxies(settings["trusted-proxies"] ?? ""),
        };
    }

    private static ServerLimits ReadLimits(IConfigurationSection section)
    {
        // Starts from the defaults and overwrites only the limits given. FindProblem runs after
        // the loop, so the limits are judged together, whatever their order.
        var limits = new ServerLimits();
        foreach (var setting in section.GetChildren())
        {
            var limit = Array.Find(Limits, limit => limit.Name.Equals(setting.Key, StringComparison.OrdinalIgnoreCase))
                ?? throw new FormatException(
                    $"--{ServerLimits.Section}:{setting.Key} is not one of --{ServerLimits.Section}:"
                    + $"{string.Join(", ", Limits.Select(limit => limit.Name))}.");
            limit.SetValue(limits, Read(limit, setting.Value ?? ""));
        }

        return limits.FindProblem() is { } problem ? throw new FormatException(problem) : limits;
    }

    /// <summary>
    /// Blank entries vanish, so "a, ,b" holds two entries and an empty text none; one bad entry
    /// refuses the whole list.
    /// </summary>
    private static IPAddress[] ReadProxies(string text) =>
    [
        .. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(proxy =>
            IPAddress.TryParse(proxy, out var address)
                ? address
                : throw new FormatException($"--trusted-proxies must list IP addresses, not \"{proxy}\".")),
    ];

    /// <summary>
    /// Parses by the property's type, because SetValue takes a value of that type and not its text.
    /// A limit given without a value arrives as empty text and is refused.
    /// </summary>
    private static object Read(PropertyInfo limit, string text)
    {
        var invariant = CultureInfo.InvariantCulture;
        var type = limit.PropertyType;
        object? value = null;
        // "-5" parses here and is left for FindProblem to judge, while "1,000" is refused.
        if (type == typeof(int) && int.TryParse(text, NumberStyles.AllowLeadingSign, invariant, out var number))
            value = number;
        else if (type == typeof(bool) && bool.TryParse(text, out var flag))
            value = flag;
        else if (type == typeof(TimeSpan) && text.Contains(':', StringComparison.Ordinal)
            && TimeSpan.TryParse(text, invariant, out var span))
            value = span; // A plain number would be days.

        var kind = type == typeof(int) ? "a whole number"
            : type == typeof(bool) ? "true or false"
            : "a time like 0:00:10";
        return value
            ?? throw new FormatException($"--{ServerLimits.Section}:{limit.Name} must be {kind}, not \"{text}\".");
    }

    /// <summary>
    /// Without Create, GetFolderPath returns an empty string for a missing folder, and the path
    /// would become relative to the current directory.
    /// </summary>
    private static string DefaultDataDir() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create),
        "VolleyballServer");
}
