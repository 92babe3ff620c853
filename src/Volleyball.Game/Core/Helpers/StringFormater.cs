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
    /// The two largest units, and from ten minutes on no seconds: "1h 2min", "12min", "2min 5s", "45s", with the
    /// units given, which are English's when none are.
    /// </summary>
    public static string FormatSeconds(int timeInSeconds, DurationUnits? units = null)
    {
        var (hours, minutes, seconds) = units ?? DurationUnits.English;
        return timeInSeconds switch
        {
            >= 3600 => $"{timeInSeconds / 3600}{hours} {timeInSeconds % 3600 / 60}{minutes}",
            >= 600 => $"{timeInSeconds / 60}{minutes}",
            >= 60 => $"{timeInSeconds / 60}{minutes} {timeInSeconds % 60}{seconds}",
            _ => $"{Math.Max(0, timeInSeconds)}{seconds}",
        };
    }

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

/// <summary>What follows the number of hours, minutes and seconds, with any space before it.</summary>
public readonly record struct DurationUnits(string Hours, string Minutes, string Seconds)
{
    public static readonly DurationUnits English = new("h", "min", "s");
}
