/*
 * Describes who takes part in a bracket and draws that field. Draw gives all places but one to
 * computer players, with names and outfits picked at random from the given pools, and the last to
 * the local player. Matches refer to participants by id, which GetParticipantDataOfId turns back
 * into a record.
 */
namespace Volleyball.Game.LocalTournament;

public enum LocalTournamentParticipantType { Bot, LocalPlayer }

/// <summary>One name in a bracket.</summary>
public sealed class LocalTournamentParticipant
{
    public const int NobodyId = -1;
    public const int LocalPlayerId = 0;

    public int participantId;
    public string nick = "";
    public int skinId;
    public LocalTournamentParticipantType participantType;
}

/// <summary>The field of a tournament: the computer players in id order, then the player.</summary>
public sealed class LocalTournamentParticipants
{
    public List<LocalTournamentParticipant> participants = [];

    /// <summary>No name or outfit is drawn twice.</summary>
    public static LocalTournamentParticipants Draw(
        LocalTournamentRoundType bracketSize, IEnumerable<string> names, IEnumerable<int> skins)
    {
        // Copied, because TakeRandom removes what it draws and the caller's lists must keep their
        // entries.
        var (namesLeft, skinsLeft) = (names.ToList(), skins.ToList());
        var drawn = new LocalTournamentParticipants();
        // Quarterfinals have 4 matches, so computer players get ids 1 to 7 and the player makes
        // eight.
        for (var id = 1; id < 2 * bracketSize.MatchCount; id++)
        {
            // A pool that runs out gives a blank nick or skin 0.
            drawn.participants.Add(
                new() { participantId = id, nick = namesLeft.TakeRandom() ?? "", skinId = skinsLeft.TakeRandom() });
        }

        drawn.participants.Add(new()
        {
            participantId = LocalTournamentParticipant.LocalPlayerId,
            nick = UserPreferences.instance.playerData.playerName,
            participantType = LocalTournamentParticipantType.LocalPlayer,
        });
        return drawn;
    }

    public LocalTournamentParticipant? GetParticipantDataOfId(int participantId) =>
        participants.Find(participant => participant.participantId == participantId);
}
