/*
 * Turns the problem that NicknameRules.Check reports for a name into a translated message, or into
 * an empty string for a result without a message here.
 */
namespace Volleyball.Game.Menus;

/// <summary>Explains the first rule that a nickname breaks.</summary>
public sealed class ValidateNickname : Component
{
    /// <summary>
    /// Up to three found characters are listed after the message, as in "a, b, c"; from four on,
    /// the general message is given instead.
    /// </summary>
    private const int MostListedCharacters = 3;

    public int maximumLength = NicknameRules.MaximumLength;

    /// <summary>Empty when the name passes.</summary>
    public string Validate(string text) => NicknameRules.Check(text, maximumLength) switch
    {
        NicknameProblem.Empty => Message("Empty"),
        NicknameProblem.InvalidCharacters =>
            NicknameRules.FindInvalidCharacters(text) is { Length: <= MostListedCharacters } few
                ? $"{Message("InvalidCharactersListing")} {string.Join(", ", few)}"
                : Message("InvalidCharacters"),
        NicknameProblem.SpaceOnBeginning => Message("SpaceOnBeginning"),
        NicknameProblem.DoubleSpace => Message("DoubleSpace"),
        NicknameProblem.TooLong => $"{Message("MaxLength_Part_1")} {maximumLength} {Message("MaxLength_Part_2")}",
        NicknameProblem.TooShort => Message("MinLength"),
        _ => "",
    };

    /// <summary>
    /// The rule is the tail of the text key, so "Empty" looks up "NicknameValidation_Empty".
    /// </summary>
    private static string Message(string rule) => Texts.Get($"NicknameValidation_{rule}");
}
