/*
 * Answers questions about rounds from their place in the enum and from a bracket's matches, and
 * fetches the names and trophies that tournaments show. The current round is not stored but found
 * anew from the first open match in the list. None stands for having no round, and the round
 * helpers accept it as an ordinary value.
 */
namespace Volleyball.Game.LocalTournament;

/// <summary>
/// The order carries meaning: brackets step to the next round by adding 1, and rounds are compared
/// by value.
/// </summary>
public enum LocalTournamentRoundType { None, RoundOf32, RoundOf16, Quarterfinals, Semifinals, Final }

/// <summary>Questions about rounds, and the tournaments' names and trophies.</summary>
public static class LocalTournamentsUtilities
{
    private const string BotNames = "LocalTournamentsAINames_";

    extension(LocalTournamentRoundType round)
    {
        // Each round has half the matches of the one before: for the quarterfinals Final - round
        // is 2, and 1 << 2 gives 4.
        public int MatchCount => round is LocalTournamentRoundType.None or > LocalTournamentRoundType.Final
            ? 0
            : 1 << (LocalTournamentRoundType.Final - round);
    }

    /// <summary>The first round with an open match; none once the final is played.</summary>
    public static LocalTournamentRoundType GetCurrentRoundInBracket(LocalTournamentBracket bracket) =>
        bracket.matches.Find(match => !match.matchCompleted)?.type ?? LocalTournamentRoundType.None;

    public static List<LocalTournamentMatch> GetMatchesOfRoundInBracket(
        LocalTournamentBracket bracket, LocalTournamentRoundType round) =>
        bracket.matches.FindAll(match => match.type == round);

    /// <summary>
    /// None stays None, as subtracting 1 would leave the enum's range.
    /// </summary>
    public static LocalTournamentRoundType GetPreviousRoundType(LocalTournamentRoundType round) =>
        round == LocalTournamentRoundType.None ? round : round - 1;

    /// <summary>
    /// None on either side gives false, since no round is below it.
    /// </summary>
    public static bool IsRoundEarlierThan(LocalTournamentRoundType a, LocalTournamentRoundType b) =>
        a != LocalTournamentRoundType.None && a < b;

    /// <summary>
    /// The enum member's name is part of the text key, so renaming a member changes the key looked
    /// up.
    /// </summary>
    public static string GetTranslatedRoundName(LocalTournamentRoundType round) =>
        round == LocalTournamentRoundType.None
            ? ""
            : LanguageController.instance.GetStringWithSpaces($"LocalTournament_{round}");

    public static string GetTranslatedCurrentRound(LocalTournamentBracket bracket) =>
        GetTranslatedRoundName(GetCurrentRoundInBracket(bracket));

    public static Node GetTrophyTemplate(int tournamentId) =>
        Templates.Build($"UI/LocalTournamentsTrophies/UI_TrophyImage_{tournamentId}");

    public static List<string> GetLocalizedBotNames()
    {
        var text = Resources.Text(BotNames + GameLanguage.GetSystemLanguageForDevice())
            ?? Resources.Text(BotNames + SystemLanguage.English);
        // Trimming also drops the carriage returns of Windows line ends; without any text the list
        // is empty.
        return [.. (text ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }

    /// <summary>Removes an element at random and answers it; the type's default from an empty list.</summary>
    internal static T? TakeRandom<T>(this List<T> list)
    {
        if (list.Count == 0)
            return default;
        // The upper bound is exclusive, so the index stays within the list.
        var index = Rng.Range(0, list.Count);
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }
}
