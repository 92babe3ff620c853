/*
 * Turns a round and a kind of message into a text key and looks it up. The congratulation uses the
 * round value plus one, so it depends on the rounds being numbered in playing order.
 */
using static Volleyball.Game.LocalTournament.LocalTournamentRoundType;

namespace Volleyball.Game.Career;

/// <summary>What the summary says about a round.</summary>
public static class LocalTournamentStringsHelper
{
    public static string GetTournamentWonMessage(LocalTournamentRoundType round) => Message(round, "Win");

    public static string GetTournamentLoseMessage(LocalTournamentRoundType round) => Message(round, "Lose");

    /// <summary>Names the round that winning this one leads to.</summary>
    public static string GetEliminationCongratulation(LocalTournamentRoundType round) =>
        round == None ? "" : Message(round + 1, "Elimination");

    /// <summary>
    /// Three rounds put their enum name in the key, as in "LocalTournament_RoundOf16Win", so
    /// renaming those members changes the keys. Quarterfinals and Semifinals have fixed spellings,
    /// and any other value gives an empty text.
    /// </summary>
    private static string Message(LocalTournamentRoundType round, string kind) => round switch
    {
        RoundOf32 or RoundOf16 or Final => Texts.Get($"LocalTournament_{round}{kind}"),
        Quarterfinals => Texts.Get($"LocalTournament_QuaterFinal{kind}"),
        Semifinals => Texts.Get($"LocalTournament_SemiFinal{kind}"),
        _ => "",
    };
}
