using System.Text;
using Algorithm = System.Security.Cryptography.DES;

namespace Volleyball.Protocol;

/// <summary>The keys and salts on which a game and its server must agree.</summary>
public sealed record CipherSettings
{
    /// <summary>The configuration section that overrides the defaults, in the game and in the server.</summary>
    public const string Section = "cipher";

    public static CipherSettings Default { get; } = new();

    /// <summary>Encrypts the profile and the local tournaments.</summary>
    public string PreferencesKey { get; init; } = "mq7trx2w";

    /// <summary>Encrypts the world progress and the other data files.</summary>
    public string ProgressKey { get; init; } = "pa3Jvd8e";

    /// <summary>Encrypts the date in rank-game reports.</summary>
    public string RankDateKey { get; init; } = "k4Zr9nWc";

    public string LeadingSalt { get; init; } = "b7Qe2xLm9TfAu";

    public string TrailingSalt { get; init; } = "Hs5vKp0dYw3nRg8C";

    /// <summary>One line saying what is wrong with these settings, or null when they are usable.</summary>
    public string? FindProblem() =>
        Check(nameof(PreferencesKey), PreferencesKey)
        ?? Check(nameof(ProgressKey), ProgressKey)
        ?? Check(nameof(RankDateKey), RankDateKey);

    // Keeps the keys out of any log line that prints the settings.
    public override string ToString() => nameof(CipherSettings);

    private static string? Check(string name, string key)
    {
        if (key.Length != DES.KeyLength || !Ascii.IsValid(key))
            return $"{Section}:{name} must be {DES.KeyLength} ASCII characters.";

        var bytes = Encoding.ASCII.GetBytes(key);
        return Algorithm.IsWeakKey(bytes) || Algorithm.IsSemiWeakKey(bytes) ? $"{Section}:{name} is a weak key." : null;
    }
}
