/*
 * Adds to the common online lobby the rank stake, the way back and a substitute opponent. The
 * player who is master of a room counts as queueing, and OnFixedStep adds up the waiting time.
 * When it reaches MAX_QUEUE_TIME and computer games are still allowed, StartSubstituteGame drops
 * the connection and counts down to the offline room. Otherwise the base class starts the match
 * once an opponent is ready.
 */
namespace Volleyball.Game.Online;

/// <summary>The queue of a rank lobby. When nobody comes, a computer opponent steps in, a few times a day.</summary>
public sealed class LobbyMainPanel : OnlineLobbyScene
{
    public const string SceneName = "NetworkingLobbyScene";

    public string OFFLINE_RANK_GAME_ROOM = "";
    public RankAIData AIData = null!;
    public Node LoginPanel = null!;
    public Node WaitingForPlayersPanel = null!;

    private bool OfflineLobbyAllowed;
    private bool IsInQueue;
    private float InQueueTime;
    private bool InOfflineLobby;

    protected override int CourtType => Lobby.RandomCourtIndex;

    /// <summary>
    /// Holds only while the current game is a MultiplayerRankGame; the cast throws for other kinds.
    /// </summary>
    private static RankLobby Lobby => ((MultiplayerRankGame)Globals.MultiplayerGame).SelectedLobby;

    protected override void ShowStakes(WaitingVersusCanvas splash) =>
        ((RankGameVersusCanvas)splash).SetPrice(Lobby.EnterPrice);

    protected override void TakeStake()
    {
        RankCurrency.ConsumeCurrency(Lobby);
        RankGamesSubjects.OnRankGameStarted.Rise();
    }

    /// <summary>The way back before a room is found.</summary>
    public void OnBackButtonClicked()
    {
        Realtime.instance.Disconnect();
        Leave();
    }

    /// <summary>The way back from a room. The connection goes with the scene.</summary>
    public void LeaveGame()
    {
        Realtime.instance.LeaveRoom();
        Leave();
    }

    protected override void OnRoomJoinSuccess()
    {
        SetActivePanel(WaitingForPlayersPanel.Name);
        base.OnRoomJoinSuccess();
        // Whoever joins another player's room is not master and does not queue. If that player
        // leaves before the start, this runs again and the one who stays may become master and
        // begin to queue.
        IsInQueue = Realtime.instance.IsMaster;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OfflineLobbyAllowed = Profile.MultiplayerAIGames.AIGameAllowed();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RankGameVersusCanvas.CancelButtonPressed += OnCancelPressed;
    }

    protected override void OnFixedStep()
    {
        if (!IsInQueue || gameStarted || !OfflineLobbyAllowed || !Realtime.instance.InRoom)
            return;

        // The time is never set back, so a second wait in the same scene goes on from where the
        // first stopped.
        InQueueTime += Time.FixedStep;
        if (InQueueTime >= MultiplayerGameData.MAX_QUEUE_TIME)
            StartSubstituteGame();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RankGameVersusCanvas.CancelButtonPressed -= OnCancelPressed;
    }

    // The splash's way out lies where the panel's does.
    protected override void OfferCancel()
    {
        base.OfferCancel();
        SetActivePanel("");
    }

    // Once the start is decided the stake is taken, and the way back goes.
    protected internal override void OnRoomPropertiesChanged(PropertyTable changes)
    {
        base.OnRoomPropertiesChanged(changes);
        if (gameStarted)
            SetActivePanel("");
    }

    protected internal override void OnLeftRoom()
    {
        // A substitute game gives up the room on purpose, and the base class would answer that by
        // loading the menu.
        if (!InOfflineLobby)
            base.OnLeftRoom();
    }

    /// <summary>
    /// Shows the panel with the given name and hides the other; a name that fits neither hides
    /// both.
    /// </summary>
    private void SetActivePanel(string activePanel)
    {
        LoginPanel.Active = LoginPanel.Name == activePanel;
        WaitingForPlayersPanel.Active = WaitingForPlayersPanel.Name == activePanel;
    }

    private void StartSubstituteGame()
    {
        Realtime.instance.Disconnect();
        (InOfflineLobby, IsInQueue) = (true, false);
        var bot = AIData.BuildAIRankData();
        (Globals.OfflineSuperPower, Globals.RankAIData) = (SelectedPower, bot);
        // Counted before CommitToGame, which saves the preferences, so the used game is stored
        // together with the stake.
        Profile.MultiplayerAIGames.AIGameStarted();
        CommitToGame();
        SetActivePanel("");
        versusPanel.SetCancelButtonVisible(false);
        // There is no room clock to agree on here, so the full splash time counts from now.
        versusPanel.GoToSceneInTime(OFFLINE_RANK_GAME_ROOM, (float)MultiplayerGameData.VS_CANVAS_TIME);
        versusPanel.InitializeSecondPlayer(bot.AISkin, bot.AIName, bot.AIPower);
    }
}
