namespace Volleyball.Game.LocalTournament;

public enum LocalTournamentState { Locked, Unlocked, Active, DisabledForTime, Completed }

/// <summary>The content of the tournaments' save file.</summary>
public sealed class LocalTournamentsData
{
    public List<LocalTournamentData> tournamentsData = [];
}

/// <summary>The saved state of one tournament.</summary>
public sealed class LocalTournamentData
{
    public int tournamentId;

    /// <summary>In the language of the day the record was made, and kept so.</summary>
    public string name = "";
    public string nameKey = "";
    public int starsToUnlockTournament;
    public LocalTournamentState state;
    public int participationPrice;
    public PrizeDataDTO prize = new([], []);

    /// <summary>The opponents still to come, the current round's first.</summary>
    public List<int> botsOrder = [];
    public LocalTournamentBracket bracket = new();
    public LocalTournamentParticipants participants = new();
    public LocalTournamentMatchRevive revive = new();

    /// <summary>When a lost tournament comes back, in ticks of the local clock.</summary>
    public long timeOfTournamentEnablement;

    /// <summary>Set while a match is unwon, so that quitting it costs what losing it does.</summary>
    public bool flaggedToDisableTournament;
    public bool nextRoundInBracketAnimationPlayed = true;

    public TimeSpan TimeUntilEnabled => TimeSpan.FromTicks(timeOfTournamentEnablement - Time.LocalNow.Ticks);

    public static LocalTournamentData Create(LocalTournamentInfo info)
    {
        var data = new LocalTournamentData
        {
            tournamentId = info.tournamentId,
            name = LanguageController.instance.GetString(info.nameKey),
            nameKey = info.nameKey,
            starsToUnlockTournament = info.starsToUnlockTournament,
            participationPrice = info.participationPrice,
            prize = info.prize.CopyPrize(),
        };
        data.ResetLocalTournamentData(info);
        data.state = LocalTournamentState.Locked;
        return data;
    }

    /// <summary>Draws a new field, open for signing in.</summary>
    public void ResetLocalTournamentData(LocalTournamentInfo info)
    {
        state = LocalTournamentState.Unlocked;
        botsOrder = [.. info.botsOrder];
        participants = LocalTournamentParticipants.Draw(
            info.bracketSize, LocalTournamentsUtilities.GetLocalizedBotNames(), info.botsSkins);
        bracket = LocalTournamentBracket.Draw(info.bracketType, info.bracketSize, participants);
        revive = info.revive.NewOffer();
        nextRoundInBracketAnimationPlayed = true;
        timeOfTournamentEnablement = 0;
    }
}

/// <summary>What the ladder hands to the match, and the match to a revive.</summary>
public sealed class LocalTournamentGameData
{
    public int tournamentId;
    public int setsCount;
    public int aiBotId;
    public PlayerSuperPower? superPower;
    public LocalTournamentParticipant? botParticipantData;
}
