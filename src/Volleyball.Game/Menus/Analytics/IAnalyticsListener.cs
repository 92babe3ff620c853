/*
 * Defines the contract between the game's event reports and the sinks that receive them, with the
 * enums that the events carry. The methods have empty bodies, so a sink implements only those it
 * needs and a new event does not break existing sinks.
 */
namespace Volleyball.Game.CustomAnalytics;

/// <summary>
/// The named sinks report the member's name and not its number, so renaming a member changes what
/// is reported.
/// </summary>
public enum TutorialType
{
    TutorialMoveAndPickupBall = 1,
    TutorialJumpAndAttack = 2,
    TutorialServe = 3,
    TutorialEnableSuperPower = 4,
    TutorialUseSuperPower = 5,
    TutorialFromOptions = 100,
}

public enum GameEndStatus
{
    LOSE = 1,
    WIN = 2,
}

public enum GameType
{
    SinglePlayer = 1,
}

/// <summary>A sink of analytics events. It ignores those that it does not implement.</summary>
public interface IAnalyticsListener
{
    void OnLevelUp(int characterLevel) { }

    void OnChestBuy(LootBoxType boxType) { }

    void OnChestOpen(LootBoxType boxType) { }

    void OnStartGameSinglePlayer(int worldId) { }

    void OnUnlockWorld(int worldId) { }

    void OnBuySkill(SkillTypes skillType, int upgradeToLevel) { }

    void OnUpgradePower(SuperPower superPowerType, int upgradeToLevel) { }

    void OnEnterGameRoomSuperPower(GameType gameType, SuperPower superPowerType) { }

    void OnStartTutorial(TutorialType tutorialType) { }

    void OnChestGetItem(LootBoxOpenStatus lootBoxOpenStatus) { }

    void OnBuySkin(SkinType skinType, int skinId) { }

    void OnEndGameSinglePlayer(GameEndStatus gameEndStatus, int worldId, int levelId) { }

    void OnEndGameFirstXSinglePlayerGames(GameEndStatus gameEndStatus) { }

    void OnTutorialFailed(TutorialType tutorialType) { }
}
