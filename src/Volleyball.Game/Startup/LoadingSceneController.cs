namespace Volleyball.Game.Core;

/// <summary>Boots the game: creates the managers, signs in, logs in and picks the first real scene.</summary>
public sealed class LoadingSceneController : Component, IServerResponse
{
    public const string SceneName = LoadingCanvasController.BootScene;

    private const string NicknameScene = "SelectAvatarAndNicknameScene";

    private static PlayerData Profile => UserPreferences.instance.playerData;

    /// <summary>Where a player who has a name goes on to.</summary>
    public static void LoadTutorialOrMenu() =>
        LoadingCanvasController.LoadScene(Profile.showBasicTutorial ? "TutorialBasics" : "MainMenu");

    public void OnLoginResponse(LOGIN_RESPONSE response)
    {
        if (response == LOGIN_RESPONSE.SUCCESS)
            Globals.instance.ServerLoggedIn = true;
        else
            UserPreferences.instance.Save();

        if (response == LOGIN_RESPONSE.USER_NOT_EXISTS)
            LoadingCanvasController.LoadScene(NicknameScene);
        else
            LoadNextScene();
    }

    protected override void OnStart()
    {
        // Each loads its data at its first use, and the order matters.
        _ = LanguageController.instance;
        _ = SkinsManager.instance;
        _ = LootBoxesManager.instance;
        _ = SuperPowerDataManager.instance;
        _ = PlayerXpManager.instance;
        _ = WorldsProgress.instance;
        _ = WorldsManager.instance;
        _ = AudioController.instance;
        _ = SkillsInfoManager.instance;
        _ = GlobalTimer.instance;
        _ = FacebookController.instance;

        if (Profile.RODOAccepted || IsConsentKnown())
            Globals.instance.OnRodoAccepted();
        PlayGamesLogin.Spawn().InitializePlayGames(OnPlayGamesLoginSuccess, OnPlayGamesLoginFailure);
        Profile.gameRuns++;

        // Under the old date, so that a newer copy on the server still wins.
        UserPreferences.instance.SaveLocal();
        _ = LocalTournamentsManager.instance;
        NotificationsManager.LockNotifications?.Invoke();
        App.Service<IProgressionAnalytics>().Initialize();
    }

    // Consent given in the consent service's own dialog in an earlier launch: its poll would start the network too
    // late for the advertisement at the first arrival in the main menu.
    private static bool IsConsentKnown() => (NuvoroConsentHandler.ConsentStatus)EU_consent.GetConsentStatus()
        is NuvoroConsentHandler.ConsentStatus.NOT_REQUIRED or NuvoroConsentHandler.ConsentStatus.OBTAINED;

    private static void LoadNextScene()
    {
        if (string.IsNullOrWhiteSpace(Profile.playerName))
            LoadingCanvasController.LoadScene(NicknameScene);
        else
            LoadTutorialOrMenu();
    }

    // The game goes on offline, with the local profile.
    private static void OnPlayGamesLoginFailure() => LoadNextScene();

    private void OnPlayGamesLoginSuccess()
    {
        var serverCommunication = Node.Get<ServerCommunication>();
        serverCommunication.serverResponse = this;
        serverCommunication.LoginUser();
    }
}
