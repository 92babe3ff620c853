using System.Globalization;

namespace Volleyball.Game.Core;

/// <summary>Numbers, durations and names as the interface shows them.</summary>
public static class StringFormater
{
    private static readonly NumberFormatInfo SpacedThousands = new() { NumberGroupSeparator = " " };

    public static string FormatStringToId(string input) => RemoveZerosFromBegining(RemoveNonDigitCharacters(input));

    public static string RemoveNonDigitCharacters(string text) => string.Concat(text.Where(char.IsDigit));

    public static string RemoveZerosFromBegining(string text) => text.TrimStart('0');

    public static string NumberTousandSpaces(int number) => number.ToString("N0", SpacedThousands);

    public static string NumberTousandSpaces(float number) =>
        ((long)MathF.Round(number, MidpointRounding.AwayFromZero)).ToString("N0", SpacedThousands);

    /// <summary>
    /// The two largest units, and from ten minutes on no seconds: "1h 2min", "12min", "2min 5s", "45s".
    /// </summary>
    public static string FormatSeconds(int timeInSeconds) => timeInSeconds switch
    {
        >= 3600 => $"{timeInSeconds / 3600}h {timeInSeconds % 3600 / 60}min",
        >= 600 => $"{timeInSeconds / 60}min",
        >= 60 => $"{timeInSeconds / 60}min {timeInSeconds % 60}s",
        _ => $"{Math.Max(0, timeInSeconds)}s",
    };

    /// <summary>"1:02:05" or "1:05".</summary>
    public static string FormatSecondsToCompleteTime(int timeInSeconds)
    {
        var time = Math.Max(0, timeInSeconds);
        var (hours, minutes, seconds) = (time / 3600, time % 3600 / 60, time % 60);
        return hours > 0 ? $"{hours}:{minutes:00}:{seconds:00}" : $"{minutes}:{seconds:00}";
    }

    /// <summary>The first name and the initial of the second: "John S.".</summary>
    public static string FormatFacebookName(string? userName) =>
        userName?.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var only] => only,
            [var first, var second, ..] => $"{first} {StringInfo.GetNextTextElement(second)}.",
            _ => "",
        };
}
