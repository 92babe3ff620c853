/*
 * Formats and parses server times with one shared pattern, whatever the device's culture.
 */
using System.Globalization;

namespace Volleyball.Protocol;

/// <summary>The server's clock, in UTC.</summary>
public sealed class NetworkServerTime
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public string server_time = "";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null or any other layout gives false; a parsed time has kind Unspecified.
    /// </summary>
    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
