/*
 * Turns the device's language name into a supported SystemLanguage and that into a short code.
 * Each request for the language or its code reads App.Language again and stores the outcome in
 * currentDeviceLanguageSystem, which is English until the first request.
 */
namespace Volleyball.Game.Core;

/// <summary>The languages that a device can be set to.</summary>
public enum SystemLanguage
{
    /// <summary>
    /// The order is part of the contract: LanguageHelper uses each value as an index into its
    /// codes, so a new language needs a code at the same position.
    /// </summary>
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English, Estonian,
    Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean,
    Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian,
    Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese, ChineseSimplified, ChineseTraditional, Unknown,
}

/// <summary>The device's language, narrowed to those that the game speaks.</summary>
public static class GameLanguage
{
    public static readonly IReadOnlyList<SystemLanguage> availableLanguages =
    [
        SystemLanguage.English, SystemLanguage.Polish, SystemLanguage.Japanese, SystemLanguage.Portuguese,
        SystemLanguage.Italian, SystemLanguage.German, SystemLanguage.Turkish, SystemLanguage.Russian,
    ];

    public static SystemLanguage currentDeviceLanguageSystem { get; private set; } = SystemLanguage.English;

    /// <summary>
    /// Unparsable names and languages outside the list both end as English. TryParse also accepts
    /// numbers, even undefined ones, and the list check filters those too.
    /// </summary>
    public static SystemLanguage GetSystemLanguageForDevice() => currentDeviceLanguageSystem =
        Enum.TryParse(App.Language, ignoreCase: true, out SystemLanguage language)
            && availableLanguages.Contains(language)
            ? language
            : SystemLanguage.English;

    public static string GetLanguageISOCode() =>
        LanguageHelper.Get2LetterISOCodeFromSystemLanguage(GetSystemLanguageForDevice());
}

public static class LanguageHelper
{
    /// <summary>
    /// One entry per SystemLanguage value, in the same order: Polish is 27, and entry 27 is "pl".
    /// </summary>
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "by", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "iw",
        "hu", "is", "in", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv",
        "th", "tr", "uk", "vi", "EN", "EN", "en",
    ];

    /// <summary>
    /// A value outside the table gives "EN" instead of an exception.
    /// </summary>
    public static string Get2LetterISOCodeFromSystemLanguage(SystemLanguage language) =>
        Codes.ElementAtOrDefault((int)language) ?? "EN";
}
