/*
 * Builds a knock-out tree as one flat list of matches and carries winners through it. Draw creates
 * the matches of all rounds in playing order and pairs the field in the first round.
 * SimulateRoundInBracket settles a round's computer matches and fills the next round, so the local
 * player's match must be completed before it. The current round is that of the first open match,
 * which makes the list's order matter.
 */
using static Volleyball.Game.LocalTournament.LocalTournamentsUtilities;

namespace Volleyball.Game.LocalTournament;

public enum LocalTournamentBracketType { OneSided, TwoSided }

/// <summary>The matches of a knock-out tournament, round by round.</summary>
public sealed class LocalTournamentBracket
{
    public LocalTournamentBracketType bracketType;

    /// <summary>The first round.</summary>
    public LocalTournamentRoundType bracketSize;
    public List<LocalTournamentMatch> matches = [];

    public bool IsInFirstRound => GetCurrentRoundInBracket(this) == bracketSize;

    /// <summary>An empty bracket whose first round is filled at random.</summary>
    public static LocalTournamentBracket Draw(
        LocalTournamentBracketType type, LocalTournamentRoundType size, LocalTournamentParticipants field)
    {
        var bracket = new LocalTournamentBracket { bracketType = type, bracketSize = size };
        // A quarterfinal start gives ids 1 to 4, then 5 and 6, then 7 for the final; past the
        // final MatchCount is 0, which ends the loop.
        for (var round = size; round.MatchCount > 0; round++)
        {
            for (var index = 1; index <= round.MatchCount; index++)
            {
                var id = bracket.matches.Count + 1;
                bracket.matches.Add(new() { matchId = id, matchIndexInItsRound = index, type = round });
            }
        }

        var waiting = field.participants.ConvertAll(participant => participant.participantId);
        foreach (var match in GetMatchesOfRoundInBracket(bracket, size))
        {
            // The field must hold two participants per match, since an emptied list yields 0, the
            // local player's id.
            var (first, onTop, second) = (waiting.TakeRandom(), Coin() == 0, waiting.TakeRandom());
            (match.upperParticipantId, match.lowerParticipantId) = onTop ? (first, second) : (second, first);
        }

        return bracket;
    }

    public LocalTournamentMatch? GetCurrentLocalPlayerMatch() =>
        GetLocalPlayerMatchInRound(GetCurrentRoundInBracket(this));

    /// <summary>
    /// Null in the first round, and also once the final is completed, as the current round is then
    /// None.
    /// </summary>
    public LocalTournamentMatch? GetPreviousLocalPlayerMatch() =>
        GetLocalPlayerMatchInRound(GetPreviousRoundType(GetCurrentRoundInBracket(this)));

    public LocalTournamentMatch? GetLocalPlayerMatchInRound(LocalTournamentRoundType round) =>
        matches.Find(match => match.type == round && match.HasLocalPlayer);

    /// <summary>Decides the round's matches between computer players and moves all winners on.</summary>
    public void SimulateRoundInBracket(LocalTournamentRoundType round)
    {
        if (round is LocalTournamentRoundType.None or LocalTournamentRoundType.Final)
            return;
        var feeders = GetMatchesOfRoundInBracket(this, round);
        foreach (var match in feeders.Where(match => !match.HasLocalPlayer))
            match.Complete(upperWon: Coin() == 0, winnerSets: 2, loserSets: Coin());

        foreach (var match in GetMatchesOfRoundInBracket(this, round + 1))
        {
            // Match 1 takes feeders 0 and 1, match 2 takes 2 and 3; an open feeder would pass on
            // NobodyId.
            match.upperParticipantId = feeders[(2 * match.matchIndexInItsRound) - 2].GetWinnerParticipantId();
            match.lowerParticipantId = feeders[(2 * match.matchIndexInItsRound) - 1].GetWinnerParticipantId();
        }
    }

    private static int Coin() => Rng.Range(0, 2);
}
