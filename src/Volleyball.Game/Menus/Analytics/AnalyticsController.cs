/*
 * Forwards game events from static methods to the listener that AnalyticsListenerFactory builds,
 * which passes them on to several sinks. Callers therefore need no instance and no knowledge of
 * the services behind it. The methods add nothing to an event, apart from the one for a player's
 * first games, which filters by game number.
 */
namespace Volleyball.Game.CustomAnalytics;

/// <summary>The one door through which the game reports to analytics.</summary>
public static class AnalyticsController
{
    private const int FirstGames = 10;

    /// <summary>
    /// Built once, when the class is initialised, so the set of sinks stays the same for the whole
    /// run.
    /// </summary>
    private static readonly IAnalyticsListener listener = AnalyticsListenerFactory.Create();

    public static void OnLevelUp(int characterLevel) => listener.OnLevelUp(characterLevel);

    public static void OnChestBuy(LootBoxType boxType) => listener.OnChestBuy(boxType);

    public static void OnChestOpen(LootBoxType boxType) => listener.OnChestOpen(boxType);

    public static void OnStartGameSinglePlayer(int worldId) => listener.OnStartGameSinglePlayer(worldId);

    public static void OnUnlockWorld(int worldId) => listener.OnUnlockWorld(worldId);

    public static void OnBuySkill(SkillTypes skillType, int upgradeToLevel) =>
        listener.OnBuySkill(skillType, upgradeToLevel);

    public static void OnUpgradePower(SuperPower superPowerType, int upgradeToLevel) =>
        listener.OnUpgradePower(superPowerType, upgradeToLevel);

    public static void OnEnterGameRoomSuperPower(GameType gameType, SuperPower superPowerType) =>
        listener.OnEnterGameRoomSuperPower(gameType, superPowerType);

    public static void OnStartTutorial(TutorialType tutorialType) => listener.OnStartTutorial(tutorialType);

    public static void OnChestGetItem(LootBoxOpenStatus lootBoxOpenStatus) =>
        listener.OnChestGetItem(lootBoxOpenStatus);

    public static void OnBuySkin(SkinType skinType, int skinId) => listener.OnBuySkin(skinType, skinId);

    public static void OnEndGameSinglePlayer(GameEndStatus gameEndStatus, int worldId, int levelId) =>
        listener.OnEndGameSinglePlayer(gameEndStatus, worldId, levelId);

    public static void OnEndGameFirstXSinglePlayerGames(GameEndStatus gameEndStatus, int currentGameNumber)
    {
        // The limit is inclusive: game 10 is reported and game 11 is dropped. The number only
        // decides this and is not passed on, so the sinks cannot tell which of the first games it
        // was.
        if (currentGameNumber <= FirstGames)
            listener.OnEndGameFirstXSinglePlayerGames(gameEndStatus);
    }

    public static void OnTutorialFailed(TutorialType tutorialType) => listener.OnTutorialFailed(tutorialType);
}
