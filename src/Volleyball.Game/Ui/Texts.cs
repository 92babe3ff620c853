using System.Globalization;

namespace Volleyball.Game.Ui;

/// <summary>The short way for templates to ask for a translated text.</summary>
public static class Texts
{
    public static string Get(string key) => LanguageController.instance.GetStringWithNewLinesAndSpaces(key);

    /// <summary>A duration in the language's units: "2min 5s".</summary>
    public static string Duration(int seconds) => StringFormater.FormatSeconds(
        seconds, new DurationUnits(Get("Common_Unit_Hours"), Get("Common_Unit_Minutes"), Get("Common_Unit_Seconds")));

    /// <summary>Fills in {0}, {1} and so on.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
