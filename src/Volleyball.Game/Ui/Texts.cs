using System.Globalization;

namespace Volleyball.Game.Ui;

/// <summary>The short way for templates to ask for a translated text.</summary>
public static class Texts
{
    public static string Get(string key) => LanguageController.instance.GetStringWithNewLinesAndSpaces(key);

    /// <summary>Fills in {0}, {1} and so on.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
