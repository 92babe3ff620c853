using System.Globalization;

namespace Volleyball.Game.Ui;

/// <summary>The short way for templates to ask for a translated text.</summary>
public static class Texts
{
    public static string Get(string key) => LanguageController.instance.GetStringWithNewLinesAndSpaces(key);

    /// <summary>Words joined by spaces, but not beside Japanese letters, which are written without them.</summary>
    public static string Join(params string[] words) => words.Aggregate((text, word) =>
        text.Length > 0 && word.Length > 0 && (IsUnspaced(text[^1]) || IsUnspaced(word[0]))
            ? text + word
            : $"{text} {word}");

    /// <summary>Fills in {0}, {1} and so on.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    private static bool IsUnspaced(char letter) =>
        letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
