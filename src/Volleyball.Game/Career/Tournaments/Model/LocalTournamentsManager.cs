/*
 * Keeps a saved record for each tournament beside its fixed definition, and moves the records
 * between locked, unlocked, disabled and completed. On creation it loads the definitions, then the
 * save file, and brings the records up to date. Later edits go through Change, which picks
 * records, alters them and writes the file once. A match starts from GetCurrentMatchGameData and a
 * win comes back through OnLocalPlayerEndMatch, which advances the bracket.
 */
namespace Volleyball.Game.LocalTournament;

/// <summary>Owns the state of every tournament, from locked to completed, and its save file.</summary>
public sealed class LocalTournamentsManager : Singleton<LocalTournamentsManager>
{
    private const string SaveFileName = "tournamentsData.dat";

    private LocalTournamentsData saved = new();

    public LocalTournamentsInfo TournamentsInfo { get; private set; } = new();

    private static PlayerData Profile => UserPreferences.instance.playerData;

    // The file may still hold tournaments that are no longer in the game. They are kept, and otherwise left alone.
    private IEnumerable<LocalTournamentData> Tournaments =>
        saved.tournamentsData.Where(data => GetTournamentInfoOfId(data.tournamentId) is not null);

    /// <summary>
    /// Searches all saved records, including those whose definition is gone, and returns null for
    /// an unknown id.
    /// </summary>
    public LocalTournamentData? GetTournamentDataOfId(int tournamentId) =>
        saved.tournamentsData.Find(data => data.tournamentId == tournamentId);

    public LocalTournamentInfo? GetTournamentInfoOfId(int tournamentId) =>
        TournamentsInfo.FindTournamentInfo(tournamentId);

    /// <summary>
    /// The first entry of botsOrder is the bot for the current round, because each win before the
    /// final removes one. With no open match the result still has three sets and a bot id, but a
    /// null opponent.
    /// </summary>
    public LocalTournamentGameData GetCurrentMatchGameData(int tournamentId)
    {
        var data = Require(tournamentId);
        var match = data.bracket.GetCurrentLocalPlayerMatch();
        return new LocalTournamentGameData
        {
            tournamentId = tournamentId,
            setsCount = match?.type == LocalTournamentRoundType.Final ? 5 : 3,
            aiBotId = data.botsOrder[0],
            botParticipantData =
                match is null ? null : data.participants.GetParticipantDataOfId(match.LocalPlayerOpponentId),
        };
    }

    /// <summary>Records a win. A loss leaves the match open, for a revive to play it again.</summary>
    public LocalTournamentMatch OnLocalPlayerEndMatch(
        int tournamentId, LocalTournamentGameData gameData, int localPlayerSets, int aiPlayerSets)
    {
        var data = Require(tournamentId);
        var match = data.bracket.GetCurrentLocalPlayerMatch()
            ?? throw new InvalidOperationException($"Tournament {tournamentId} has no match to end.");
        // A draw counts as a loss here, so 2:2 returns as 1:2 does, with the bracket, the bot
        // order and the disable flag untouched.
        if (aiPlayerSets >= localPlayerSets)
            return match;

        // The player has won by this point, so the upper side won exactly when the player is on
        // it. The sets are passed with the player's first, whichever side that is.
        var playsOnTop = match.upperParticipantId == LocalTournamentParticipant.LocalPlayerId;
        match.Complete(upperWon: playsOnTop, localPlayerSets, aiPlayerSets);
        if (match.type == LocalTournamentRoundType.Final)
        {
            // The win goes into both the record and the profile. Only the profile is saved here;
            // the record is written by the flag change below.
            data.state = LocalTournamentState.Completed;
            Profile.completedLocalTournaments.Add(tournamentId);
            UserPreferences.instance.Save();
        }
        else
        {
            // The bracket plays out the same round for the others, then the beaten bot leaves the
            // queue: [7, 3, 9] becomes [3, 9], and bot 3 is next.
            data.bracket.SimulateRoundInBracket(match.type);
            data.botsOrder.RemoveAt(0);
            data.nextRoundInBracketAnimationPlayed = false;
        }

        // Besides clearing the flag, this writes the save file, so it must stay after all the
        // edits above.
        SetTournamentFlagToDisable(tournamentId, false);
        return match;
    }

    /// <summary>The profile and the save file each remember a win, and either may be lost without the other.</summary>
    public bool IsCompleted(int tournamentId) => Profile.completedLocalTournaments.Contains(tournamentId)
        || Require(tournamentId).state == LocalTournamentState.Completed;

    public int GetOverallStarsCount() => WorldsManager.instance.GetWorlds().Sum(world => world.Stars);

    /// <summary>
    /// Touches only Locked records. A VIP profile needs no stars; otherwise reaching the exact
    /// number is enough, so 30 stars open a tournament that asks for 30.
    /// </summary>
    public void CheckStarsToUnlockTournaments()
    {
        var stars = GetOverallStarsCount();
        Change(
            data => data.state == LocalTournamentState.Locked && (Profile.vip || stars >= data.starsToUnlockTournament),
            data => data.state = LocalTournamentState.Unlocked);
    }

    /// <summary>Counts a match that was quit as lost.</summary>
    public void CheckDisableFlagInTournaments() => Change(data => data.flaggedToDisableTournament, Disable);

    /// <summary>
    /// The remaining time must be below zero, not equal to it. The definition can't be null here,
    /// since Tournaments has already filtered out records without one.
    /// </summary>
    public void CheckDisablingTime() => Change(
        data => data.state == LocalTournamentState.DisabledForTime && data.TimeUntilEnabled < TimeSpan.Zero,
        data => data.ResetLocalTournamentData(GetTournamentInfoOfId(data.tournamentId)!));

    public void SetTournamentFlagToDisable(int tournamentId, bool disable) =>
        Change(tournamentId, data => data.flaggedToDisableTournament = disable);

    public void DisableTournamentAfterLosing(int tournamentId) => Change(tournamentId, Disable);

    public void UseReviveOnTournament(int tournamentId) =>
        Change(tournamentId, data => data.revive.isReviveAvailable = false);

    /// <summary>
    /// Concerns every tournament still in the game, but a record whose participants don't include
    /// the player is passed over.
    /// </summary>
    public void UpdateLocalPlayerName() => Change(
        _ => true,
        data => data.participants.GetParticipantDataOfId(LocalTournamentParticipant.LocalPlayerId)?.nick =
            Profile.playerName);

    public void SaveLocal() => SaveFile.WriteRecord(SaveFileName, saved, UserPreferences.DESKey);

    protected override void OnCreate()
    {
        // The definitions must come first: Tournaments filters by them, so with none loaded the
        // time check below would find no records.
        TournamentsInfo = LocalTournamentsInfo.Load();
        var loaded = SaveFile.ReadRecord<LocalTournamentsData>(SaveFileName, UserPreferences.DESKey);
        saved = loaded ?? new LocalTournamentsData();
        CheckDisablingTime();
        // Definitions without a record get a new one: with definitions 1 to 4 and saved records 1
        // and 2, records 3 and 4 are created. If a file was read, they reach it only with the next
        // save.
        var unsaved = TournamentsInfo.tournamentsInfo.FindAll(info => GetTournamentDataOfId(info.tournamentId) is null);
        saved.tournamentsData.AddRange(unsaved.Select(LocalTournamentData.Create));
        if (loaded is null)
            SaveLocal();
        CheckStarsToUnlockTournaments();
    }

    /// <summary>
    /// Turns the wait into a fixed end time in local ticks, so 3600 seconds ends an hour from now.
    /// Clearing the flag keeps the next flag check from starting the wait again.
    /// </summary>
    private void Disable(LocalTournamentData data)
    {
        var seconds = GetTournamentInfoOfId(data.tournamentId)!.secondsToReactivateTournament;
        data.timeOfTournamentEnablement = Time.LocalNow.AddSeconds(seconds).Ticks;
        data.state = LocalTournamentState.DisabledForTime;
        data.flaggedToDisableTournament = false;
    }

    private LocalTournamentData Require(int tournamentId) =>
        GetTournamentDataOfId(tournamentId) ?? throw new ArgumentException($"There is no tournament {tournamentId}.");

    /// <summary>
    /// An unknown id changes nothing and saves nothing, whereas Require throws.
    /// </summary>
    private void Change(int tournamentId, Action<LocalTournamentData> change) =>
        Change(data => data.tournamentId == tournamentId, change);

    /// <summary>Saves only when some tournament was concerned.</summary>
    private void Change(Func<LocalTournamentData, bool> concerns, Action<LocalTournamentData> change)
    {
        // The list is fixed before any edit because an edit can undo its own condition. An
        // unlocked record is no longer Locked, so a lazy query counted afterwards would find none
        // and skip the save.
        var concerned = Tournaments.Where(concerns).ToList();
        concerned.ForEach(change);
        if (concerned.Count > 0)
            SaveLocal();
    }
}
