/*
 * Plays one tournament match against a computer opponent, using the game data that the ladder
 * stored in Globals before the scene was loaded. The overrides supply the match and its two
 * players to the base controller. When the match ends, the result is recorded in the bracket
 * first, because the match which that returns decides both the prize and the revive price. The
 * outcome then travels to the summary scene through Globals as well.
 */
namespace Volleyball.Game.Matches;

/// <summary>Runs one match of a tournament, records it in the bracket and leaves for the summary.</summary>
public sealed class LocalTournamentGameController : OfflineGameController
{
    public const string SceneName = "LocalTournamentGameScene";

    private const int SetScore = 5;

    /// <summary>Prices the losses of a tournament that stands before every world.</summary>
    private const int FirstWorld = 1;

    private LocalTournamentGameData gameData = null!;

    private static LocalTournamentsManager Tournaments => LocalTournamentsManager.instance;

    private LocalTournamentInfo Info => Tournaments.GetTournamentInfoOfId(gameData.tournamentId)!;

    protected override void OnCreate()
    {
        // Set before the base class runs, because Info, CreateMatch and SpawnPlayers all read it.
        gameData = Globals.instance.localTournamentGameData!;
        Court = CourtsFactory.Create(Info.stadiumTemplate);
        base.OnCreate();
        AudioController.instance.PlayLocalTournamentBackgroundMusicInLoop();
        PlayMatchMusic();
    }

    protected override IMatch CreateMatch(MatchPlayer local, MatchPlayer computer) =>
        new Match(new MatchData(gameData.setsCount, SetScore), local, computer);

    protected override void SpawnPlayers()
    {
        AddLocalPlayer(playersFactory.SpawnLocalPlayer(CourtSide.Left), LOCAL_PLAYER_ID);

        // The opponent is left only the power that the splash showed.
        var record = AIStatisticsManager.instance.FindAIStatistics(gameData.aiBotId)!;
        // A new record with the single power is built, so the shared statistics entry keeps its
        // full list. Without a chosen power the bot plays with the whole record.
        if (gameData.superPower is { } shown)
            record = new AIStatistics(record.Id, record.Parameters, record.Skills, [shown]);
        var opponent = gameData.botParticipantData!;
        var computer = playersFactory.SpawnAIPlayer(CourtSide.Right, record, opponent.skinId);
        AddOpponent(computer, AI_PLAYER_ID, opponent.nick);
    }

    protected override void OnMatchFinished(bool localPlayerWin)
    {
        CountGame(localPlayerWin);
        // Taken before the result is recorded, so the price below is asked of the revive object
        // that the tournament had during the match.
        var revive = Tournaments.GetTournamentDataOfId(gameData.tournamentId)!.revive;
        var match = Tournaments.OnLocalPlayerEndMatch(gameData.tournamentId, gameData, LocalSets, OpponentSets);
        var prize = CreatePrizes(localPlayerWin, match);
        // Granted before the summary data is filled, so the summary receives the prize after
        // granting has written into it.
        PrizeGranter.GrantPrize(prize);
        Globals.instance.localTournamentSummaryScreenData = new LocalTournamentSummaryScreenData
        {
            TournamentID = gameData.tournamentId,
            Won = localPlayerWin,
            LeftScore = LocalSets,
            RightScore = OpponentSets,
            Round = match.type,
            Prize = prize,
            RevivePrice = revive.GetRevivePriceForMatchType(match.type),
        };
        LoadingCanvasController.LoadScene(SummaryScene.Name);
    }

    [Scene(SceneName)]
    private static Node[] Build() => GameRoom.Build(RoomKind.Tournament, new LocalTournamentGameController());

    // A copy of the tournament's prize, because granting and doubling write into it.
    private PrizeDataDTO CreatePrizes(bool localPlayerWin, LocalTournamentMatch matchEndedData)
    {
        // A win pays out only in the final; in earlier rounds the prize is empty and the reward is
        // going on to the next match.
        if (localPlayerWin)
            return matchEndedData.type == LocalTournamentRoundType.Final ? Info.prize.CopyPrize() : new PrizeDataDTO();
        // Losses are priced by the world after which the tournament appears: 3 uses world 3, while
        // 0 is raised to world 1. Only the money passes through Negotiated; the experience is
        // taken as it stands.
        var world = WorldsManager.instance.GetWorld(Math.Max(FirstWorld, Info.appearAfterWorld))!;
        return new PrizeDataDTO(
            [new(ItemType.MONEY, Negotiated(world.loseMoney), true, 0), new(ItemType.XP, world.loseExp, true, 0)]);
    }
}
