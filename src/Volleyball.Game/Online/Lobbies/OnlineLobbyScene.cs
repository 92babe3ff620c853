using static Volleyball.Game.Online.MultiplayerGameData;

namespace Volleyball.Game.Online;

/// <summary>
/// The way into every online match: choose a power, connect, find the room, wait behind the splash, and change scene
/// at the same moment as the opponent. A kind of game supplies its splash, its court and its stake.
/// </summary>
public abstract class OnlineLobbyScene : RealtimeComponent
{
    private const float PanelDelay = 0.5f, ConnectionCheckDelay = 4, CancelDelay = 5;

    public SelectSuperPowerOnMultiplayer SelectPowerPanel = null!;
    public Func<Node> versusTemplate = null!;
    public string gameRoom = "";

    /// <summary>The start has been decided here, or heard of.</summary>
    protected bool gameStarted;

    private IMultiplayerLobby multiplayerLobby = null!;
    private bool stakeTaken;
    private bool leaving;

    protected static PlayerData Profile => UserPreferences.instance.playerData;

    protected WaitingVersusCanvas versusPanel { get; private set; } = null!;

    protected SuperPower SelectedPower { get; private set; }

    protected int SelectedPowerMaxLevel { get; private set; }

    /// <summary>What the master publishes as the room's court.</summary>
    protected abstract int CourtType { get; }

    protected abstract void ShowStakes(WaitingVersusCanvas splash);

    protected abstract void TakeStake();

    /// <summary>Must bear a repeat: the creator of a room hears it twice.</summary>
    protected virtual void OnRoomJoinSuccess()
    {
        var room = Realtime.instance.Room;
        if (room.Local.IsMaster)
        {
            room.SetProperties(new() { [GAME_COURT_TYPE] = CourtType });
            After(CancelDelay, OfferCancelWhenAlone);
        }

        room.SetLocalProperties(new()
        {
            [LEVEL_LOADED] = false,
            [LOBBY_PLAYER_READY] = true,
            [NetworkAvatarData.Skin] = Profile.skins.ChoosenSkin,
            [NetworkAvatarData.SuperPower] = SelectedPower,
            [NetworkAvatarData.SuperPowerLevel] = SelectedPowerMaxLevel,
        });
    }

    protected void OnCancelPressed()
    {
        if (!gameStarted)
            Realtime.instance.Disconnect();
    }

    // Saved at once, or quitting the game would refund the stake.
    protected void CommitToGame()
    {
        gameStarted = stakeTaken = true;
        TakeStake();
        UserPreferences.instance.Save();

        // The hidden power choice would still take the back key to the menu, under a splash that goes on counting.
        Globals.instance.backManager.UnregisterObject(SelectPowerPanel);
    }

    protected void Leave()
    {
        if (!leaving)
            LoadingCanvasController.LoadScene(NetworkGameData.MAIN_MENU_SCENE);
        leaving = true;
    }

    protected override void OnCreate()
    {
        multiplayerLobby = MultiplayerLobbyFactory.SpawnLobby(Node, Globals.MultiplayerGame)!;
        multiplayerLobby.OnRoomJoinSuccess.Register(OnRoomJoinSuccess);
        multiplayerLobby.OnRoomJoinFailed.Register(() => Fail("Join Room Failed"));
        multiplayerLobby.OnServerConnectionFailed.Register(() => Fail("Server Connection Failed"));
        Globals.instance.returnedFromRivalryTab = true;
    }

    protected override void OnEnable()
    {
        UI_SelectPower.OnSuperPowerSelected += OnSuperPowerSelected;
        SelectSuperPowerOnMultiplayer.OnPlayButtonPressed += OnPlayPressed;
    }

    protected override void OnStart() => After(PanelDelay, SelectPowerPanel.Show);

    protected override void OnDisable()
    {
        UI_SelectPower.OnSuperPowerSelected -= OnSuperPowerSelected;
        SelectSuperPowerOnMultiplayer.OnPlayButtonPressed -= OnPlayPressed;
        if (gameStarted && !leaving)
            return;

        // A room left standing would keep whoever joins it waiting for ever.
        Realtime.instanceIfAlive?.Disconnect();
        versusPanel.IfAlive()?.Node.Destroy();
    }

    protected internal override void OnConnectedToMaster() => multiplayerLobby.FindGameRoom(Globals.MultiplayerGame);

    protected internal override void OnParticipantJoined(Participant participant) => StartWhenBothAreReady();

    protected internal override void OnParticipantPropertiesChanged(Participant participant, PropertyTable changes) =>
        StartWhenBothAreReady();

    // Somebody who cancels just as the other arrives hands over the room, and with it the wait and the way out.
    protected internal override void OnParticipantLeft(Participant participant)
    {
        if (!gameStarted)
            OnRoomJoinSuccess();
    }

    protected internal override void OnRoomPropertiesChanged(PropertyTable changes)
    {
        if (changes.TryGet(VS_CANVAS_DELAY, out double delay) && changes.TryGet(VS_CANVAS_START, out double start))
            ShowVersus(start + delay);
        if (changes.ContainsKey(QZ_START_GAME) && !stakeTaken)
            CommitToGame();
    }

    protected internal override void OnLeftRoom() => Leave();

    protected internal override void OnDisconnected(DisconnectCause cause)
    {
        Log.Info($"Disconnected: {cause}");
        if (cause != DisconnectCause.Requested)
            ShowConnectionProblem();
    }

    private void OnSuperPowerSelected(SuperPower power, int level) =>
        (SelectedPower, SelectedPowerMaxLevel) = (power, level);

    private void OnPlayPressed()
    {
        if (versusPanel is not null || leaving)
            return;

        if (Profile.playerName != "")
            Realtime.instance.Connect();
        versusPanel = Scene.Spawn<WaitingVersusCanvas>(versusTemplate());
        versusPanel.Initialize();
        versusPanel.DisapearOnSceneChange = false;
        versusPanel.SetCancelButtonVisible(false);
        versusPanel.SetLeftCharacterData(Profile.skins.ChoosenSkin, Profile.playerName, SelectedPower);
        ShowStakes(versusPanel);
        After(ConnectionCheckDelay, CheckConnection);
    }

    private void CheckConnection()
    {
        if (!Realtime.instance.IsConnected && !leaving)
            ShowConnectionProblem();
    }

    private void Fail(string what)
    {
        Log.Error(what);
        ShowConnectionProblem();
    }

    private void ShowConnectionProblem()
    {
        Realtime.instance.Disconnect();

        // The splash goes, and with it any scene change that it was counting down to.
        versusPanel.IfAlive()?.Node.Destroy();
        StopRoutines();
        ConnectionProblemManager.CreateNoInternetPanel(Leave);
    }

    /// <summary>The splash's own way out, for a player alone in a room.</summary>
    protected virtual void OfferCancel() => versusPanel.SetCancelButtonVisible(true);

    private void OfferCancelWhenAlone()
    {
        if (!gameStarted && Realtime.instance is { InRoom: true, Room.Opponent: null })
            OfferCancel();
    }

    private void StartWhenBothAreReady()
    {
        var room = Realtime.instance.Room;
        if (gameStarted || !room.Local.IsMaster || !room.BothPlayersHave(LOBBY_PLAYER_READY))
            return;

        gameStarted = true;
        versusPanel.SetCancelButtonVisible(false);
        room.Close();
        room.SetProperties(new()
        {
            [VS_CANVAS_DELAY] = VS_CANVAS_TIME,
            [VS_CANVAS_START] = room.Time,
            [QZ_START_GAME] = true,
        });
    }

    // An opponent who has left by now is missed by the match scene, which gives the win.
    private void ShowVersus(double sceneChangeAt)
    {
        var room = Realtime.instance.Room;
        versusPanel.GoToSceneInTime(gameRoom, (float)(sceneChangeAt - room.Time));
        if (room.Opponent is { } opponent)
            versusPanel.InitializeSecondPlayer(opponent.GetSkin(), opponent.Nickname, opponent.GetSuperPower());
    }
}
