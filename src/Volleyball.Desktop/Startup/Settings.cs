/*
 * Turns the command line and an optional JSON file into one checked set of start options, or stops
 * the start with a StartupException. Read drives it: the command line is checked and parsed first,
 * because it can name the folder that holds the file, and the two are then merged. Unknown names
 * are refused before the other values are parsed. Plain values then go through Value with a parser
 * each, and groups of values through Section. Both keep a setting that is absent, which gets a
 * default, apart from one that is unusable, which is refused.
 */
using System.Globalization;
using System.Net;
using Microsoft.Extensions.Configuration;
using Volleyball.Desktop.Rendering;

namespace Volleyball.Desktop.Startup;

/// <summary>How the game is started: from settings.json in the data folder, then from the command line.</summary>
public sealed record Settings(string DataDir)
{
    public const string FileName = "settings.json";

    private const string DataDirKey = "data-dir";
    /// <summary>
    /// RefuseUnknown accepts no other plain names, so a setting that Read newly looks up must be
    /// added here too, or using it stops the start.
    /// </summary>
    private static readonly string[] Keys = [DataDirKey, "server", "language", "window", "debug-keys"];
    private static readonly string[] Sections = [CipherSettings.Section, LinkSettings.Section, AdUnits.Section];

    /// <summary>Null for a server embedded in the process.</summary>
    public Uri? Server { get; init; }

    /// <summary>An English name, such as "Polish".</summary>
    public required string Language { get; init; }

    public PixelSize Window { get; init; }

    public bool DebugKeys { get; init; }

    /// <summary>The system's regional formats, which only dates saved by earlier versions are read in.</summary>
    public CultureInfo Formats { get; init; } = CultureInfo.InvariantCulture;

    public required CipherSettings Cipher { get; init; }

    public required LinkSettings Links { get; init; }

    public required AdUnits Ads { get; init; }

    /// <exception cref="StartupException">A setting is unknown or unusable.</exception>
    public static Settings Read(string[] args, CultureInfo system)
    {
        var commandLine = ReadCommandLine(args);
        var dataDir = commandLine[DataDirKey] ?? DefaultDataDir();
        // "--data-dir=" gives an empty string, which is not null and so gets past the default
        // above; Path.GetFullPath would throw an ArgumentException on it.
        if (string.IsNullOrWhiteSpace(dataDir))
            throw new StartupException($"The setting {DataDirKey} must be a folder.");
        dataDir = Path.GetFullPath(dataDir);
        // The source added last wins: with a language in both, the command line's is used.
        var all = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(Path.Combine(dataDir, FileName)))
            .AddConfiguration(commandLine)
            .Build();
        RefuseUnknown(all);

        var (smallest, largest) = (PixelSize.Smallest, PixelSize.Largest);
        var languages = string.Join(", ", GameLanguage.availableLanguages);
        return new Settings(dataDir)
        {
            Server = Value(all, "server", ParseServer, "an https address, or http on this computer or its network"),
            Language = (Value(all, "language", ParseLanguage, $"one of {languages}") ?? LanguageOf(system)).ToString(),
            Window = Value(all, "window", PixelSize.Parse, $"a size from {smallest} to {largest}") ?? PixelSize.Default,
            DebugKeys = Value(all, "debug-keys", ParseSwitch, "true or false") ?? false,
            Cipher = Section(all, CipherSettings.Section, CipherSettings.Default, cipher => cipher.FindProblem()),
            Links = Section(all, LinkSettings.Section, new LinkSettings(), FindLinkProblem),
            Ads = Section(all, AdUnits.Section, new AdUnits(), _ => null),
        };
    }

    /// <summary>
    /// Without DoNotVerify, GetFolderPath returns an empty string for a folder that does not exist
    /// yet, which would leave a path relative to the current folder.
    /// </summary>
    private static string DefaultDataDir() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Volleyball");

    // The configuration library would skip a stray word, or a last name without a value, in silence.
    private static IConfiguration ReadCommandLine(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                throw new StartupException($"Settings are written as --name value, not \"{args[i]}\".");
            // A word with = holds its own value; otherwise ++i steps onto the value and the loop's
            // i++ past it. For --language Polish, i goes 0, 1, 2. For --language --server, the
            // second word cannot be a value, and args[i - 1] names --language in the message.
            if (!args[i].Contains('=') && (++i == args.Length || args[i].StartsWith("--", StringComparison.Ordinal)))
                throw new StartupException($"{args[i - 1]} needs a value. {KnownSettings()}");
        }

        return new ConfigurationBuilder().AddCommandLine(args).Build();
    }

    private static IConfiguration ReadFile(string path)
    {
        try
        {
            var builder = new ConfigurationBuilder();
            // A missing file counts as an empty one. The stream must stay open until Build, which
            // is what reads it.
            using var stream = File.Exists(path) ? File.OpenRead(path) : null;
            var file = (stream is null ? builder : builder.AddJsonStream(stream)).Build();
            // The file is found through data-dir, so it cannot set it. The catch below takes this
            // exception too and puts the file's path before its message.
            return file[DataDirKey] is null
                ? file
                : throw new FormatException($"{DataDirKey} belongs on the command line.");
        }
        catch (Exception cause) when (cause is not StartupException)
        {
            throw new StartupException($"Cannot read {path}: {cause.Message.ReplaceLineEndings(" ")}", cause);
        }
    }

    private static void RefuseUnknown(IConfiguration all)
    {
        foreach (var setting in all.GetChildren())
        {
            // A name with children is a group and must be in Sections; one without is a plain
            // value and must be in Keys. So window:x is refused, although window alone is known.
            var known = setting.GetChildren().Any() ? Sections : Keys;
            if (!known.Contains(setting.Key, StringComparer.OrdinalIgnoreCase))
                throw new StartupException($"There is no setting \"{setting.Key}\". {KnownSettings()}");
        }
    }

    private static string KnownSettings() =>
        $"The settings are {string.Join(", ", [.. Keys, .. Sections.Select(section => section + ":NAME")])}.";

    /// <summary>
    /// An absent key gives null for the types used here, which lets Read supply a default with ??.
    /// A parser returns null for unusable text, and that throws: debug-keys set to "yes" is
    /// refused, not read as false.
    /// </summary>
    private static T? Value<T>(IConfiguration all, string key, Func<string, T?> parse, string expected) =>
        all[key] is not { } text
            ? default
            : parse(text) ?? throw new StartupException($"The setting {key} must be {expected}, not \"{text}\".");

    private static T Section<T>(IConfiguration all, string name, T defaults, Func<T, string?> findProblem)
    {
        var section = all.GetSection(name);
        var names = typeof(T).GetProperties().Where(property => property.CanWrite).Select(property => property.Name);
        foreach (var setting in section.GetChildren())
        {
            // The binder passes over names it does not know, so a misspelt one has to be caught
            // here. A null Value means a nested group, which no property takes.
            if (setting.Value is null || !names.Contains(setting.Key, StringComparer.OrdinalIgnoreCase))
                throw new StartupException($"The setting {setting.Path} is not one of {string.Join(", ", names)}.");
        }

        // Get returns null when the section holds nothing, and only then are the defaults used;
        // members left out of a section that is present are not filled from them.
        var values = section.Get<T>() ?? defaults;
        return findProblem(values) is { } problem ? throw new StartupException($"The setting {problem}") : values;
    }

    // The fan page's application link has that application's own scheme.
    private static string? FindLinkProblem(LinkSettings links) =>
        new[] { links.PrivacyPolicy, links.OurGames, links.FanPage, links.RateApp, links.StorePage }
            .Where(link => link.Length > 0)
            .Where(link => !Uri.TryCreate(link, UriKind.Absolute, out var web) || web.Scheme is not ("http" or "https"))
            .Select(link => $"{LinkSettings.Section} takes http and https addresses, not \"{link}\".")
            .FirstOrDefault();

    private static bool? ParseSwitch(string text) => bool.TryParse(text, out var on) ? on : null;

    /// <summary>
    /// Matches the names on offer in any case: "polish" gives Polish, while a number, which
    /// Enum.TryParse would accept, gives null.
    /// </summary>
    private static SystemLanguage? ParseLanguage(string text) =>
        FindLanguage(language => text.Equals(language.ToString(), StringComparison.OrdinalIgnoreCase));

    private static SystemLanguage LanguageOf(CultureInfo system) => FindLanguage(language =>
        LanguageHelper.Get2LetterISOCodeFromSystemLanguage(language) == system.TwoLetterISOLanguageName)
        ?? SystemLanguage.English;

    /// <summary>
    /// The cast to a nullable type makes FirstOrDefault give null when nothing matches, instead of
    /// the enum's zero value, which would pass for a find.
    /// </summary>
    private static SystemLanguage? FindLanguage(Func<SystemLanguage, bool> matches) =>
        GameLanguage.availableLanguages.Where(matches).Cast<SystemLanguage?>().FirstOrDefault();

    // Every request carries the player's secret, so it may only cross the internet encrypted.
    private static Uri? ParseServer(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && IsNearby(address)))
            ? address
            : null;

    private static bool IsNearby(Uri address) => address.IsLoopback
        || (IPAddress.TryParse(address.DnsSafeHost, out var ip)
            && (ip.IsIPv6UniqueLocal || ip.IsIPv6LinkLocal || ip.GetAddressBytes()
                is [10, _, _, _] or [172, >= 16 and <= 31, _, _] or [192, 168, _, _] or [169, 254, _, _]));
}
