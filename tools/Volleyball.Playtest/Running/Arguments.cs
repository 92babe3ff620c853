/*
 * Sorts a command line into words and options and hands them out as checked values. The
 * constructor judges options by the command's own usage text, so a command allows an option just
 * by naming it there. Values stay text until a property or Number reads them, and what does not
 * fit ends in a StartupException.
 */
namespace Volleyball.Playtest.Running;

/// <summary>What follows a command's name: plain words and "--name value" options.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];
    private readonly List<string> words = [];
    private readonly string usage;

    public Arguments(string usage, string[] given)
    {
        this.usage = usage;
        for (var i = 0; i < given.Length; i++)
        {
            // "--fps 30" becomes the entry "fps" with "30", and ++i steps over the value. The
            // added space demands a whole name: "--match" is not found in "--matches N". An option
            // without a value after it is misuse, and a repeated one keeps its last value.
            if (!given[i].StartsWith("--", StringComparison.Ordinal))
                words.Add(given[i]);
            else if (usage.Contains(given[i] + " ") && i + 1 < given.Length)
                options[given[i][2..]] = given[++i];
            else
                throw Misuse();
        }
    }

    /// <summary>The first plain word, which must be there.</summary>
    public string Subject => words is [var only] ? only : throw Misuse();

    public PixelSize Window => this["window"] is { } text ? PixelSize.Parse(text) ?? throw Misuse() : PixelSize.Default;

    /// <summary>The chosen languages: English unless others, or "all", are asked for.</summary>
    public string[] Languages
    {
        get
        {
            var known = GameLanguage.availableLanguages.Select(language => language.ToString()).ToArray();
            // Names are matched without regard to case but returned in the game's spelling, so
            // "english" gives "English".
            return this["language"] is "all" ? known : [.. (this["language"] ?? "English").Split(',').Select(Known)];

            string Known(string name) =>
                known.FirstOrDefault(each => each.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? throw new StartupException($"The game does not speak \"{name}\".");
        }
    }

    public string? this[string option] => options.GetValueOrDefault(option);

    /// <summary>
    /// A missing option gives the fallback, while text that is no whole number is misuse.
    /// </summary>
    public int Number(string option, int otherwise) =>
        this[option] is not { } text ? otherwise : int.TryParse(text, out var number) ? number : throw Misuse();

    private StartupException Misuse() => new($"Usage: {usage}");
}
