namespace Volleyball.Game.Core;

/// <summary>The game's tuning numbers, its login flags and what one scene leaves for the next.</summary>
public sealed class Globals : Singleton<Globals>
{
    public const int GAME_SET_SCORE = 3;
    public const int SINGLEPLAYER_GAME_SETS = 1;
    public const int MULTIPLAYER_GAME_SET_SCORE = 5;
    public const int MULTIPLAYER_GAME_SETS = 1;
    public const float MINIMAL_QUEUE_TIME = 5;
    public const int MULTIPLAYER_AI_ID = 12;

    public static SuperPower OfflineSuperPower;

    /// <summary>The game's id on the house-ads server.</summary>
    public int applicationId;

    public bool ios;
    public bool googlePlayLoggedIn;
    public BackManager backManager = null!;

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

    // Hand-offs: one scene writes them, the next reads and mostly clears them.
    public RewardsLevelUp? rewardsLevelUp;
    public bool returnedFromOpeningChest;
    public bool returnedFromRivalryTab;
    public bool tutorialFromOptionsButton;
    public bool afterLootboxBought;
    public int lastLootboxBoughtPrice;
    public List<LootBoxOpenStatus>? lootboxesToOpenList;
    public int[]? rankScoreRangesFromServer;

    public bool ServerLoggedIn
    {
        get;
        set
        {
            var justLoggedIn = value && !field;
            field = value;
            if (justLoggedIn)
                GameActions.OnPlayerLogIn?.Invoke();
        }
    }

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
        backManager = Node.Add(new BackManager());
    }
}
