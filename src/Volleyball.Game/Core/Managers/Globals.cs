namespace Volleyball.Game.Core;

/// <summary>The game's tuning numbers, links and login flags, and what one scene leaves for the next.</summary>
public sealed class Globals : Singleton<Globals>
{
    public const int GAME_SET_SCORE = 3;
    public const int SINGLEPLAYER_GAME_SETS = 1;
    public const int MULTIPLAYER_GAME_SET_SCORE = 5;
    public const int MULTIPLAYER_GAME_SETS = 1;
    public const float MINIMAL_QUEUE_TIME = 5;
    public const int MULTIPLAYER_AI_ID = 12;

    // How often prompts and advertisements appear.
    public int rateAppPanelFirstAppearAfterLevel = 5;
    public int rateAppPanelShowFrequency = 5;
    public int showAdsFirstAppearAfterLevel = 2;
    public int showAdsFrequency = 1;
    public int showMultiplayerAdsFrequency = 2;
    public int showDiscountAdsAfter = 3;
    public int showDiscountAdsFrequency = 3;
    public int showStartAdAfter = 2;

    public int multiplayerModeRequiredLevel = 1;
    public int NewRankCoinsPrize = 2000;
    public int NewRankGemsPrize = 5;

    /// <summary>The game's id on the house-ads server, which depends on the language.</summary>
    public int applicationId = 46;
    public bool ios;
    public bool googlePlayLoggedIn;

    // Left for the main menu.
    public GameDataDTO? gameDataDTO;
    public RewardsLevelUp? rewardsLevelUp;
    public bool returnedFromOpeningChest;
    public bool returnedFromRivalryTab;
    public int[]? rankScoreRangesFromServer;

    // Left for the box opening.
    public bool afterLootboxBought;
    public int lastLootboxBoughtPrice;
    public List<LootBoxOpenStatus>? lootboxesToOpenList;

    // Left for story matches and tutorials.
    public bool tutorialFromOptionsButton;

    // Left for online games.
    public static IMultiplayerGame MultiplayerGame = null!;
    public static SuperPower OfflineSuperPower;
    public static AIRankData RankAIData;

    // Left for the scenes of a tournament.
    public LocalTournamentInfo? localTournamentInfo;
    public LocalTournamentGameData? localTournamentGameData;
    public LocalTournamentSummaryScreenData? localTournamentSummaryScreenData;

    public BackManager backManager { get; private set; } = null!;

    public AISkinsPicker aiSkinsPicker { get; private set; } = null!;

    public AINamesController aiNamesController { get; private set; } = null!;

    public string privacyPolicyLink => Links.PrivacyPolicy;

    public string ourGamesLink => Links.OurGames;

    public string fbFanpageLink => Links.FanPage;

    public string fbFanpageApplication => Links.FanPageApplication;

    public string rateAppLink_Android => Links.RateApp;

    public string rateAppLink_iOS => Links.RateApp;

    /// <summary>The game server has accepted the player. Turning true raises the login callback.</summary>
    public bool ServerLoggedIn
    {
        get;
        set
        {
            var loggedInNow = value && !field;
            field = value;
            if (loggedInNow)
                GameActions.OnPlayerLogIn?.Invoke();
        }
    }

    private static LinkSettings Links => App.Service<LinkSettings>();

    protected override void OnCreate()
    {
        applicationId = GameLanguage.GetSystemLanguageForDevice() switch
        {
            SystemLanguage.Polish => 46,
            SystemLanguage.Portuguese => 76,
            SystemLanguage.Italian => 77,
            SystemLanguage.German => 78,
            SystemLanguage.Turkish => 79,
            SystemLanguage.Russian => 80,
            _ => 72,
        };
        App.TargetFrameRate = 60;
        backManager = Node.Add(new BackManager());
        aiSkinsPicker = Node.Add(new AISkinsPicker());
        aiNamesController = Node.Add(new AINamesController());
    }
}
