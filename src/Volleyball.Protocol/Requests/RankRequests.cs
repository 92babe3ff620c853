using System.Globalization;

namespace Volleyball.Protocol;

/// <summary>Asks for the player's rank score or for the global ranking.</summary>
public sealed class NetworkPlayerRankedData : NetworkJson;

/// <summary>Opens a rank game; <c>data</c> comes from <see cref="RankReportDate.Encrypt"/>.</summary>
public sealed class NetworkRankGameStarted(string data = "") : NetworkJson
{
    public string data = data;
}

/// <summary>Closes the open rank game as won; <c>additional</c> marks a hard win.</summary>
public sealed class NetworkRankGameWon(bool additional = false, string data = "") : NetworkJson
{
    public bool additional = additional;
    public string data = data;
}

/// <summary>The encrypted server time by which the server tells that a rank report is the game's, and fresh.</summary>
public static class RankReportDate
{
    private const string Pattern = "u";

    public static string Encrypt(DateTime serverTime, CipherSettings cipher) =>
        DES.EncryptToBase64(serverTime.ToString(Pattern, CultureInfo.InvariantCulture), cipher.RankDateKey);

    public static DateTimeOffset? Decrypt(string data, CipherSettings cipher) =>
        DES.TryDecryptFromBase64(data, cipher.RankDateKey, out var text)
        && DateTimeOffset.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
