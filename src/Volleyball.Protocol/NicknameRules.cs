namespace Volleyball.Protocol;

/// <summary>The first rule that a nickname breaks.</summary>
public enum NicknameProblem
{
    None,
    Empty,
    InvalidCharacters,
    SpaceOnBeginning,
    DoubleSpace,
    TooLong,
    TooShort,
}

/// <summary>An inclusive range of UTF-16 code units.</summary>
public readonly record struct UnicodeCharactersRange(int startRange, int endRange)
{
    public bool Contains(char unit) => unit >= startRange && unit <= endRange;
}

/// <summary>What a nickname may look like. The game explains these rules and the server enforces them.</summary>
public static class NicknameRules
{
    public const int MinimumLength = 4;
    public const int MaximumLength = 25;

    private const string ValidCharacters = " _-!.";

    private static readonly UnicodeCharactersRange[] CharactersRanges =
    [
        new(0x0030, 0x0039), // digits
        new(0x0041, 0x005A), // Latin capitals
        new(0x0061, 0x007A), // Latin small letters
        new(0x0080, 0x00FF), // Latin-1 supplement
        new(0x0100, 0x017F), // Latin Extended-A
        new(0x0400, 0x045F), // Cyrillic
        new(0x3000, 0x303F), // CJK punctuation
        new(0x3040, 0x309F), // Hiragana
        new(0x30A0, 0x30FF), // Katakana
        new(0x4E00, 0x9FAF), // CJK ideographs
        new(0xFF00, 0xFFEF), // half-width and full-width forms
    ];

    public static NicknameProblem Check(string name, int maximumLength = MaximumLength) => name switch
    {
        "" => NicknameProblem.Empty,
        _ when !name.All(IsAllowed) => NicknameProblem.InvalidCharacters,
        [' ', ..] => NicknameProblem.SpaceOnBeginning,
        _ when name.Contains("  ", StringComparison.Ordinal) => NicknameProblem.DoubleSpace,
        _ when name.Length > maximumLength => NicknameProblem.TooLong,
        _ when name.Count(unit => unit != ' ') < MinimumLength => NicknameProblem.TooShort,
        _ => NicknameProblem.None,
    };

    /// <summary>The code units that are not allowed, in text order and with repeats.</summary>
    public static char[] FindInvalidCharacters(string name) => [.. name.Where(unit => !IsAllowed(unit))];

    private static bool IsAllowed(char unit) =>
        ValidCharacters.Contains(unit) || CharactersRanges.Any(range => range.Contains(unit));
}
