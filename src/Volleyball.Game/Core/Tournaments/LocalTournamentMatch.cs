/*
 * Holds who meets in a match, the sets each side won and whether it is over; the winner is worked
 * out from the scores, not stored.
 */
using static Volleyball.Game.LocalTournament.LocalTournamentParticipant;

namespace Volleyball.Game.LocalTournament;

/// <summary>One pairing of a bracket. The scores are sets.</summary>
public sealed class LocalTournamentMatch
{
    public int matchId;
    public int matchIndexInItsRound;
    public LocalTournamentRoundType type;
    /// <summary>
    /// Not left at 0, which is the local player's id and would make an undrawn match count as the
    /// player's.
    /// </summary>
    public int upperParticipantId = NobodyId;
    public int lowerParticipantId = NobodyId;
    public int upperParticipantScore;
    public int lowerParticipantScore;
    public bool matchCompleted;

    public bool HasLocalPlayer => upperParticipantId == LocalPlayerId || lowerParticipantId == LocalPlayerId;

    public int LocalPlayerOpponentId => upperParticipantId == LocalPlayerId ? lowerParticipantId : upperParticipantId;

    public int GetWinnerParticipantId() => !matchCompleted
        ? NobodyId
        : upperParticipantScore > lowerParticipantScore ? upperParticipantId : lowerParticipantId;

    /// <summary>
    /// winnerSets must be the larger, as GetWinnerParticipantId compares the scores and gives a tie
    /// to the lower side.
    /// </summary>
    internal void Complete(bool upperWon, int winnerSets, int loserSets)
    {
        (upperParticipantScore, lowerParticipantScore) = upperWon ? (winnerSets, loserSets) : (loserSets, winnerSets);
        matchCompleted = true;
    }
}
