/*
 * Decides whether a nickname holds a listed word by testing its capitals twice, once as typed and
 * once with digits read as letters. Both passes drop whatever is not a letter, so spaces or dots
 * between letters do not split a word.
 */
using System.Text;
using System.Text.RegularExpressions;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Accounts;

/// <summary>Finds the words of BadWords.txt in a nickname, also when spelled with digits or spaced out.</summary>
internal static partial class BadWords
{
    /// <summary>
    /// Paired with LettersOfDigits by position, so both must stay equally long: 4 is at index 3 and
    /// gives A.
    /// </summary>
    private const string Digits = "013457";
    private const string LettersOfDigits = "OIEAST";

    /// <summary>
    /// Key true holds the words marked with '=', which must match whole; key false holds those that
    /// match anywhere among the letters.
    /// </summary>
    private static readonly ILookup<bool, string> WordsByWholeness = Resources.Read("BadWords.txt")
        .Split('\n')
        .Where(line => !line.StartsWith('#'))
        .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        .ToLookup(word => word.StartsWith('='), word => word.TrimStart('=').ToUpperInvariant());

    public static bool AreIn(string name)
    {
        // Compatibility form turns full-width letters into plain ones.
        var plain = name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();
        // The plain pass is still needed: BAD1 becomes BADI in the second, where a whole-word
        // entry BAD would not match.
        return Holds(plain) || Holds(string.Concat(plain.Select(AsLetter)));
    }

    private static bool Holds(string name)
    {
        var words = NotLetters().Split(name);
        var joined = string.Concat(words);
        return WordsByWholeness[true].Any(bad => joined == bad || words.Contains(bad))
            || WordsByWholeness[false].Any(bad => joined.Contains(bad, StringComparison.Ordinal));
    }

    private static char AsLetter(char unit) => Digits.IndexOf(unit) is >= 0 and var at ? LettersOfDigits[at] : unit;

    [GeneratedRegex(@"\P{L}+")]
    private static partial Regex NotLetters();
}
