/*
 * Carries an online match from the first spawn to the end screen. OnCreate ties network messages
 * to the RPC_ methods; the master orders the avatars, the opponent's arrival starts the referee
 * and the first set, and rallies and scores follow. A match ends through RPC_MatchFinished or
 * WinByWalkover, which meet in FinishMatch. RoundActive, setShown, splashClosed and MatchFinished
 * record what has happened, so a repeated message has no second effect.
 */
namespace Volleyball.Game.Matches;

/// <summary>
/// This device's side of an online match. It shows what the master's <see cref="RankGameReferee"/> announces, while a
/// <see cref="RankGameHandshake"/> watches the room.
/// </summary>
public sealed class RankGameController : GameControllerBase
{
    public const string SceneName = LobbyScenes.RankGameRoom;

    private const string FriendsCourt = "Courts/Aquapark_Color1_Arrangement1";

    public SoundClip? BallHitFloorAudio;

    private readonly Dictionary<int, NetworkPlayerAvatar> networkPlayers = [];
    private NetworkView view = null!;
    private RankGameReferee referee = null!;
    private bool splashClosed;
    /// <summary>
    /// The highest set announced so far, 0 before the first.
    /// </summary>
    private int setShown;

    /// <summary>Set after a hit is sent: the ball's state then follows the hit at the end of the frame.</summary>
    public static bool ForceRPCSend;

    public static RankGameController Instance { get; private set; } = null!;

    public MultiplayerWinLoseController EndGameController { get; private set; } = null!;

    /// <summary>
    /// Rests on the local player being added before the opponent; otherwise RPC_SpawnAvatar would
    /// take the opponent for the local player and return.
    /// </summary>
    public bool LocalPlayerSpawned => players.Count > 0;

    public bool RoundActive { get; private set; }

    public bool MatchFinished { get; private set; }

    /// <summary>The points last announced. The one that decides the match is never among them.</summary>
    public (int Left, int Right) Points { get; private set; }

    private static Room Room => Realtime.instance.Room;

    /// <summary>
    /// Both devices derive the sides from the room number, so they agree without a message: number
    /// 0 plays on the left.
    /// </summary>
    private static CourtSide LocalPlayerSide => Room.Local.Number == 0 ? CourtSide.Left : CourtSide.Right;

    /// <summary>
    /// TryAdd keeps the first avatar of an id and ignores a later one until the id is unregistered.
    /// </summary>
    public void RegisterNetworkPlayer(int id, NetworkPlayerAvatar avatar) => networkPlayers.TryAdd(id, avatar);

    public void UnregisterNetworkPlayer(int id) => networkPlayers.Remove(id);

    /// <summary>
    /// Throws for an id that is not registered.
    /// </summary>
    public NetworkPlayerAvatar GetNetworkPlayer(int id) => networkPlayers[id];

    /// <summary>Takes in the opponent's avatar, which completes the match.</summary>
    public void InitializeNetworkPlayer(Player player, int id, string name)
    {
        AddOpponent(player, id, name);
        // Takes both players by index, so the local one must have been spawned before.
        referee.BeginMatch(players[0], players[1]);
        view.Call(QZ_RPC.SHOW_SET, CallTarget.AllViaServer, 1);
    }

    /// <summary>
    /// Sent to the master alone, together with the reporting avatar and the room's progress.
    /// </summary>
    public void OnBallHitFloor(Vector2 position) => view.Call(
        QZ_RPC.BALL_HIT_FLOOR, CallTarget.Master, Room.Local.GetAvatarID(), position.ToVector3(), Room.GetRoomProgress());

    public void PlayerHitBall(int playerId) => referee.PlayerHitBall(playerId);

    /// <summary>Leaves the room for good. Before the end this gives up the match and goes to the menu.</summary>
    public void BackToLobby() => Realtime.instance.Disconnect();

    /// <summary>The opponent has gone, perhaps before anybody stood on the court.</summary>
    public void WinByWalkover()
    {
        if (MatchFinished)
            return;

        // The end screen needs a local player, so one is spawned if the opponent left before that.
        // These calls do nothing where their step is already done, so they fit any moment of the
        // match.
        RPC_SpawnAvatar();
        CloseSplash();
        RPC_RoundStopped();
        var left = LocalPlayerSide == CourtSide.Left;
        // The one who stayed gets one set to none: 1 to 0 when playing on the left, 0 to 1 on the
        // right.
        FinishMatch(isWinner: true, left.ToInt(), (!left).ToInt(), decidingPoint: null);
        BallsManager.ClearBalls();
    }

    /// <summary>
    /// Reached by the master's message or by a walkover; the flag lets just the first one dismiss
    /// the panel.
    /// </summary>
    public void CloseSplash()
    {
        if (!splashClosed)
            Scene.Find<VersusCanvasController>()?.DisapearPanel();
        splashClosed = true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        (view, referee) = (Node.Get<NetworkView>(), Node.Get<RankGameReferee>());
        CreateRoomObjects(new NetworkBallsManager());
        EndGameController = CreateEndScreen<MultiplayerWinLoseController>();

        // These two are taken from anyone, because both devices announce the first set and either
        // player may serve. The messages below are accepted from the master only.
        view.Handle(QZ_RPC.SHOW_SET, Caller.Anyone, RPC_ShowSet);
        view.Handle(QZ_RPC.ROUND_STARTED, Caller.Anyone, RPC_RoundStarted);
        view.Handle(QZ_RPC.ROUND_STOPPED, Caller.Master, RPC_RoundStopped);
        view.Handle(QZ_RPC.SPAWN_AVATAR, Caller.Master, RPC_SpawnAvatar);
        view.Handle(QZ_RPC.HIDE_VS_CANVAS, Caller.Master, CloseSplash);
        view.Handle(QZ_RPC.UPDATE_SCORE, Caller.Master, RPC_UpdateScore);
        view.Handle(QZ_RPC.UPDATE_GAME_SET_SCORE, Caller.Master, RPC_UpdateGameSetScore);
        view.Handle(QZ_RPC.SHOW_SET_BALL, Caller.Master, GameFlowObservers.OnSetBall.Rise);
        view.Handle(QZ_RPC.SHOW_MATCH_BALL, Caller.Master, GameFlowObservers.OnMatchBall.Rise);
        // The method is bound to the ScoreBoard that exists at this moment, so the room objects
        // have to be created before the handlers.
        view.Handle(QZ_RPC.SCORE_BOARD_INFO_PANEL_VISIBLE, Caller.Master, ScoreBoard.SetInfoPanelVisible);
        view.Handle(QZ_RPC.SCORE_BOARD_MATCH_INFO_PANEL_VISIBLE, Caller.Master, ScoreBoard.MatchInfoPanelVisible);
        view.Handle(QZ_RPC.MATCH_FINISHED, Caller.Master, RPC_MatchFinished);
    }

    protected override void OnEnable() => GameFlowObservers.OnRoundStarted.Register(OnRoundStarted);

    protected override void OnStart() => Court = CourtsFactory.Create(CourtName());

    protected override void OnDisable() => GameFlowObservers.OnRoundStarted.Unregister(OnRoundStarted);

    protected override void OnFrameEnd()
    {
        if (!ForceRPCSend)
            return;

        // Cleared before sending, so several hits in a frame lead to one extra send.
        ForceRPCSend = false;
        Realtime.instance.SendOutgoingCommands();
    }

    private static string CourtName()
    {
        if (Globals.MultiplayerGame is not MultiplayerRankGame { SelectedLobby: var lobby })
            return FriendsCourt;

        Room.Properties.TryGet(MultiplayerGameData.GAME_COURT_TYPE, out int index);
        // The index comes from the room, so it is forced into the lobby's range: with three
        // courts, 7 gives the last and -1 the first. The lobby needs at least one court, as Clamp
        // throws when the upper bound is below the lower.
        return lobby.Court(Math.Clamp(index, 0, lobby.Courts.Length - 1));
    }

    // Both devices announce the first set, each once it has both players, so it comes twice.
    private void RPC_ShowSet(int set, CallInfo call)
    {
        // Sets only move forward. With setShown at 0, set 1 passes from either device and its
        // second copy is dropped; set 2 then passes only if the master sent it.
        if (set <= setShown || (set != 1 && !call.Sender.IsMaster))
            return;

        setShown = set;
        GameFlowObservers.OnSetBegin.Rise(set);
    }

    private void RPC_SpawnAvatar()
    {
        if (LocalPlayerSpawned)
            return;

        var player = playersFactory.SpawnNetworkPlayer(LocalPlayerSide);
        PlayersFactory.InitializeNetworkPlayer(player, Room.Local.GetSuperPower(), Room.Local.GetSuperPowerLevel());
        AddLocalPlayer(player, Room.Local.Number);
        // Tells the room that this avatar stands, so it comes after the spawn.
        Room.SetLocalProperties(new() { [NetworkGameData.PLAYER_SPAWN_AVATAR] = true });
    }

    // The own serve has begun a rally. Marked first, so that only the other device raises the event again.
    private void OnRoundStarted()
    {
        if (RoundActive)
            return;

        RoundActive = true;
        view.Call(QZ_RPC.ROUND_STARTED, CallTarget.All);
    }

    private void RPC_RoundStarted()
    {
        if (RoundActive)
            return;

        // Set before the event is raised, because OnRoundStarted listens to it as well: it then
        // finds the rally active and does not send the message back.
        RoundActive = true;
        GameFlowObservers.OnRoundStarted.Rise();
    }

    private void RPC_RoundStopped()
    {
        // Without a running rally there is nothing to stop, so a walkover between rallies plays no
        // sound and raises no event.
        if (!RoundActive)
            return;

        RoundActive = false;
        AudioController.instance.Play(BallHitFloorAudio);
        players.ForEach(player => player.SuperPowerController.DisposeSuperPowers());
        GameFlowObservers.OnRoundStopped.Rise();
    }

    private void RPC_UpdateScore(int leftScore, int rightScore, bool leftImportant, bool rightImportant)
    {
        // Kept for FinishMatch, which reports the points of the last set.
        Points = (leftScore, rightScore);
        ScoreBoard.SetLeftSmallPoints(leftScore, leftImportant);
        ScoreBoard.SetRightSmallPoints(rightScore, rightImportant);
    }

    private void RPC_UpdateGameSetScore(int leftScore, int rightScore)
    {
        ScoreBoard.SetLeftGameSetPoints(leftScore);
        ScoreBoard.SetRightGameSetPoints(rightScore);
    }

    private void RPC_MatchFinished(int winnerId, int leftScore, int rightScore)
    {
        // A walkover may have ended the match already, and without a local player there is no id
        // to compare with the winner's.
        if (!MatchFinished && LocalPlayerSpawned)
            FinishMatch(LocalPlayer.Id == winnerId, leftScore, rightScore, decidingPoint: 1);
    }

    /// <param name="decidingPoint">None when the match never reached its end, which is then no hard win.</param>
    private void FinishMatch(bool isWinner, int leftSets, int rightSets, int? decidingPoint)
    {
        // Set first, so that a walkover or a late message cannot grant a second prize.
        MatchFinished = true;
        StopPlayers();
        var prize = MultiplayerPrizeCreator.CreateMultiplayerPrize(Globals.MultiplayerGame, isWinner);
        CountGame(isWinner);
        PrizeGranter.GrantPrize(prize);
        EndGameController.ShowPanel(isWinner, LocalPlayer, prize);
        EndGameController.SetScore(leftSets, rightSets);
        HideAllUI(delay: 0, time: 0.3f);
        // Other online games get their prize and end screen as well, but no rank result.
        if (Globals.MultiplayerGame is MultiplayerRankGame)
        {
            // Points are stored by court side and turned to this player's view: 20 to 24 reads as
            // 24 to 20 for the player on the right.
            var (own, other) = LocalPlayerSide == CourtSide.Left ? Points : (Points.Right, Points.Left);
            if (decidingPoint is { } point)
                RankGamesSubjects.Finish(isWinner, own + point, other);
            else
                RankGamesSubjects.OnRankGameFinished.Rise(isWinner, false);
        }

        GameEndPermissions.ShowMultiplayerSpecialPanel();
    }
}
