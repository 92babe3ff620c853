/*
 * Lets the player enter a rank lobby or open the global ranking once logged in. Both presses go
 * through CheckIfLoggedInToServer, which runs the action at once or stores it and starts the
 * login. OnLoginResponse then runs the stored action, or deals with the failure. The ranking
 * itself arrives later, in OnMessageReceived.
 */
namespace Volleyball.Game.Online;

/// <summary>The online tab of the main menu: the rank lobbies and the ranking, both behind a login.</summary>
public sealed class RankGamesPanel : Component, IServerResponse, INetworkReciver
{
    public CanvasPanelAnimation PanelAnimation = null!;
    public RankLobbies RankLobbies = null!;
    public UI_RankGamesList RankGamesList = null!;
    public Func<Node> rankingListTemplate = RankingTemplate.Build;
    public Node modeLockedPanel = null!;

    private RankLobby rankLobbySelected = null!;
    /// <summary>
    /// True from the sending of the server login until OnLoginResponse; presses in between are
    /// ignored.
    /// </summary>
    private bool waitingForServerResponse;
    private Action? OnLoggedInToServerAction;

    public void HidePanel() => PanelAnimation.FadeOut();

    public void OnRankingListButtonPressed() => CheckIfLoggedInToServer(() =>
        HttpNetworkManager.instance.Send(HttpRequestType.GetGlobalRanking, new NetworkPlayerRankedData(), this));

    public void OnMessageReceived(HttpResponse response)
    {
        // Two quick presses bring two answers.
        if (response.IsError() || Scene.Find<UI_RankingCanvasController>() is not null)
            return;

        var screen = Scene.Spawn<UI_RankingCanvasController>(rankingListTemplate());
        // With null for the friends' ranking, the screen starts with that half unfetched and asks
        // for it on demand.
        screen.Initialize(null, JsonDecoder.FromJson<NetworkRankingList>(response.data));
        screen.AppearCanvas();
    }

    public void OnLoginResponse(LOGIN_RESPONSE response)
    {
        // Cleared for every outcome, or a failed login would leave the tab deaf to further
        // presses.
        waitingForServerResponse = false;
        Node.FindInChildren<GooglePlaySigningInPanelController>()?.DestroySigningInPanel();
        switch (response)
        {
            case LOGIN_RESPONSE.SUCCESS:
                Globals.instance.ServerLoggedIn = true;
                OnLoggedInToServerAction?.Invoke();
                OnLoggedInToServerAction = null;
                return;
            case LOGIN_RESPONSE.USER_NOT_EXISTS:
                LoadingCanvasController.LoadScene("SelectAvatarAndNicknameScene");
                break;
            case LOGIN_RESPONSE.NETWORK_ERROR:
                ConnectionProblemManager.CreateNoInternetPanel(OpenCareerTab);
                break;
            default:
                ConnectionProblemManager.CreateServerProblemPanel(OpenCareerTab);
                break;
        }

        // Reached only when the login did not succeed, since the success case returns above.
        UserPreferences.instance.Save();
    }

    protected override void OnCreate()
    {
        // The required level itself is enough: if it is 5, level 4 sees the locked panel and level
        // 5 the lobbies.
        if (UserPreferences.instance.playerData.xp.currentLevel < Globals.instance.multiplayerModeRequiredLevel)
            modeLockedPanel.Active = true;
        else
            RankGamesList.Initialize(RankLobbies.Lobbies);
    }

    protected override void OnEnable() => UI_RankGamePanel.OnRankGameSelected += OnRankGameSelected;

    protected override void OnStart() => PanelAnimation.FadeIn();

    protected override void OnDisable() => UI_RankGamePanel.OnRankGameSelected -= OnRankGameSelected;

    private static void OpenCareerTab() => Scene.Find<IMainMenu>()?.CareerButtonPressed(playSound: true);

    private void OnRankGameSelected(RankLobby lobby)
    {
        // CheckIfLoggedInToServer has the same guard, but it would come too late here: the
        // selection would already have changed, and the stored action would enter the newer lobby.
        if (waitingForServerResponse)
            return;

        rankLobbySelected = lobby;
        CheckIfLoggedInToServer(EnterSelectedLobby);
    }

    // The fee is only taken when a game starts.
    private void EnterSelectedLobby()
    {
        if (RankCurrency.HaveCurrency(rankLobbySelected))
        {
            // The lobby scene gets the chosen lobby through this global, so it is set before the
            // scene loads.
            Globals.MultiplayerGame = new MultiplayerRankGame(rankLobbySelected);
            LoadingCanvasController.LoadScene(LobbyMainPanel.SceneName);
        }
        else
        {
            UI_IAPPanel.CrateIAPPanel(RankCurrency.IAP_TAB);
        }
    }

    private void CheckIfLoggedInToServer(Action action)
    {
        if (waitingForServerResponse)
            return;

        if (Globals.instance is { googlePlayLoggedIn: true, ServerLoggedIn: true })
        {
            action();
            return;
        }

        OnLoggedInToServerAction = action;
        if (Globals.instance.googlePlayLoggedIn)
            LogInToServer();
        else
            PlayGamesLogin.Spawn().InitializePlayGames(LogInToServer);
    }

    private void LogInToServer()
    {
        var server = Scene.Find<ServerCommunication>()
            ?? Scene.Spawn<ServerCommunication>(new Node(nameof(ServerCommunication), new ServerCommunication()));
        // Set before LoginUser, so that the answer has somewhere to go.
        server.serverResponse = this;
        server.LoginUser();
        waitingForServerResponse = true;
        // Placed under this node because OnLoginResponse looks for it among the children.
        Scene.Spawn(GooglePlaySigningInPanelController.Build(), Node);
    }
}
