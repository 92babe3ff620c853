/*
 * Holds the strings of one language and looks texts up by section name. On creation it loads the
 * device's language, and ForceLanguage later swaps the reader for another. The string getters all
 * go through GetString and differ only in which markers they replace.
 */
namespace Volleyball.Game.Core;

/// <summary>
/// The source of every text that the player reads. In a text, '#' stands for a new line and '^' for a space.
/// </summary>
public sealed class LanguageController : Singleton<LanguageController>
{
    private const string LANGUAGE_DIRECTIORY = "Languages/";
    private const string LANGUAGE_FILE_PREFIX = "Strings_";
    private const string LANGUAGE_KEY = "text";

    private SystemLanguage gameLanguage;
    /// <summary>
    /// Starts as an empty reader, so a lookup before creation finishes returns an empty text rather
    /// than failing.
    /// </summary>
    private IniReader languageFile = new();

    public SystemLanguage GetSystemLanguage => gameLanguage;

    /// <summary>
    /// The number is the position in SystemLanguage, so reordering that enum changes it.
    /// </summary>
    public int GetSystemLanguageAsInt => (int)gameLanguage;

    public string GetSystemLanguageAsString => gameLanguage.ToString();

    public string GetString(string? sectionName)
    {
        if (sectionName is null)
        {
            Log.Error("Error occurred while geting localized string");
            return "";
        }

        // Each text is a section of its own with its value under the key "text". A missing one is
        // logged and still returned, so callers never get null.
        var text = languageFile.ReadValue(sectionName, LANGUAGE_KEY, "");
        if (text is "" or " ")
            Log.Warning($"MISSING LANG: sectionName={sectionName} -> {text}");
        return text;
    }

    /// <summary>
    /// Leaves '^' in place; GetStringWithNewLinesAndSpaces replaces both markers.
    /// </summary>
    public string GetStringWithNewLines(string? key) => GetString(key).Replace('#', '\n');

    public string GetStringWithSpaces(string? key) => GetString(key).Replace('^', ' ');

    public string GetStringWithNewLinesAndSpaces(string? key) => GetStringWithNewLines(key).Replace('^', ' ');

    public string GetRichString(string? key) => GetString(key).Replace("<br>", "\n");

    /// <summary>Switches the language until the game quits. Texts already on screen change with their scene.</summary>
    public void ForceLanguage(SystemLanguage language)
    {
        // An unsupported language leaves the current one and its loaded texts untouched.
        if (!GameLanguage.availableLanguages.Contains(language))
        {
            Log.Warning("GRA NIE WSPIERA TEGO JEZYKA");
            return;
        }

        gameLanguage = language;
        Log.Info($"Język w którym wyświetlamy teksty: {language}");
        // The enum name completes the resource path, as in "Languages/Strings_Polish", so renaming
        // a value means renaming its resource.
        languageFile = IniReader.Load(LANGUAGE_DIRECTIORY + LANGUAGE_FILE_PREFIX + language);
    }

    protected override void OnCreate() => ForceLanguage(GameLanguage.GetSystemLanguageForDevice());
}
