/*
 * Plays a rank game on this device alone, with a computer opponent in the right court. OnStart
 * picks the court from the lobby, SpawnPlayers sets up both sides from Globals and the profile,
 * and OnMatchFinished settles the prize before the end screen appears.
 */
namespace Volleyball.Game.Matches;

/// <summary>Runs a rank game against the substitute whom the queue has left in <see cref="Globals"/>.</summary>
public sealed class OfflineRankGameController : OfflineGameController
{
    public const string SceneName = LobbyScenes.OfflineRankGameRoom;

    private const float SplashTime = 1.3f, EndScreenDelay = 0.3f;

    public MultiplayerWinLoseController EndGameController { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        EndGameController = CreateEndScreen<MultiplayerWinLoseController>();
    }

    protected override void OnStart()
    {
        // The court is set before the base class starts. The cast demands a rank game in Globals
        // and throws for any other kind.
        Court = CourtsFactory.Create(((MultiplayerRankGame)Globals.MultiplayerGame).SelectedLobby.RandomCourt);
        base.OnStart();
        After(SplashTime, HideVSPanel);
    }

    protected override IMatch CreateMatch(MatchPlayer local, MatchPlayer computer) =>
        new Match(new MatchData(Globals.MULTIPLAYER_GAME_SETS, Globals.MULTIPLAYER_GAME_SET_SCORE), local, computer);

    protected override void SpawnPlayers()
    {
        var (power, bot) = (Globals.OfflineSuperPower, Globals.RankAIData);
        // The power comes from Globals but its level from the profile.
        var level = Profile.playerSuperPowers.GetPlayerSuperPower(power).currentLevel;
        AddLocalPlayer(playersFactory.SpawnLocalPlayerWithSuperPower(CourtSide.Left, power, level), LOCAL_PLAYER_ID);
        // Goes on the player's own node, where PlayerAutoServe looks for the Player.
        LocalPlayer.Node.Add(new PlayerAutoServe());
        AddOpponent(playersFactory.SpawnRankAI(CourtSide.Right, bot), AI_PLAYER_ID, bot.AIName);
    }

    protected override void OnMatchFinished(bool localPlayerWin)
    {
        // Created once, so that the prize granted is also the one shown.
        var prize = MultiplayerPrizeCreator.CreateMultiplayerPrize(Globals.MultiplayerGame, localPlayerWin);
        CountGame(localPlayerWin);
        PrizeGranter.GrantPrize(prize);
        RankGamesSubjects.Finish(localPlayerWin, Match.PlayerScore(LOCAL_PLAYER_ID), Match.PlayerScore(AI_PLAYER_ID));
        HideAllUI();
        GameEndPermissions.ShowMultiplayerSpecialPanel();
        // Prize and result are settled at once; just the end screen waits, for 0.3 after the call
        // to hide the interface.
        After(EndScreenDelay, () =>
        {
            EndGameController.ShowPanel(localPlayerWin, LocalPlayer, prize);
            EndGameController.SetScore(LocalSets, OpponentSets);
        });
    }

    /// <summary>
    /// Does nothing if the scene has no versus panel.
    /// </summary>
    private static void HideVSPanel() => Scene.Find<VersusCanvasController>()?.DisapearPanel();
}
