/*
 * Makes a group of sinks look like a single listener. Each event method wraps its arguments in a
 * lambda and hands it to Tell, which calls the sinks one after another, in the order they were
 * added, on the caller's thread. With no sinks added, an event simply goes nowhere.
 */
namespace Volleyball.Game.CustomAnalytics;

/// <summary>
/// Passes each event to several sinks in turn. A failing sink disturbs neither the rest nor the game.
/// </summary>
public sealed class AnalyticsListenersCompact : IAnalyticsListener
{
    private readonly List<IAnalyticsListener> analyticsListeners = [];

    public void AddListener(IAnalyticsListener? listener)
    {
        // Null is ignored. Duplicates are not filtered, so a sink added twice hears every event
        // twice.
        if (listener is not null)
            analyticsListeners.Add(listener);
    }

    public void OnLevelUp(int characterLevel) => Tell(sink => sink.OnLevelUp(characterLevel));

    public void OnChestBuy(LootBoxType boxType) => Tell(sink => sink.OnChestBuy(boxType));

    public void OnChestOpen(LootBoxType boxType) => Tell(sink => sink.OnChestOpen(boxType));

    public void OnStartGameSinglePlayer(int worldId) => Tell(sink => sink.OnStartGameSinglePlayer(worldId));

    public void OnUnlockWorld(int worldId) => Tell(sink => sink.OnUnlockWorld(worldId));

    public void OnBuySkill(SkillTypes skillType, int upgradeToLevel) =>
        Tell(sink => sink.OnBuySkill(skillType, upgradeToLevel));

    public void OnUpgradePower(SuperPower superPowerType, int upgradeToLevel) =>
        Tell(sink => sink.OnUpgradePower(superPowerType, upgradeToLevel));

    public void OnEnterGameRoomSuperPower(GameType gameType, SuperPower superPowerType) =>
        Tell(sink => sink.OnEnterGameRoomSuperPower(gameType, superPowerType));

    public void OnStartTutorial(TutorialType tutorialType) => Tell(sink => sink.OnStartTutorial(tutorialType));

    public void OnChestGetItem(LootBoxOpenStatus lootBoxOpenStatus) =>
        Tell(sink => sink.OnChestGetItem(lootBoxOpenStatus));

    public void OnBuySkin(SkinType skinType, int skinId) => Tell(sink => sink.OnBuySkin(skinType, skinId));

    public void OnEndGameSinglePlayer(GameEndStatus gameEndStatus, int worldId, int levelId) =>
        Tell(sink => sink.OnEndGameSinglePlayer(gameEndStatus, worldId, levelId));

    public void OnEndGameFirstXSinglePlayerGames(GameEndStatus gameEndStatus) =>
        Tell(sink => sink.OnEndGameFirstXSinglePlayerGames(gameEndStatus));

    public void OnTutorialFailed(TutorialType tutorialType) => Tell(sink => sink.OnTutorialFailed(tutorialType));

    /// <summary>
    /// Add sinks before events flow: changing the list from within a send makes the loop itself
    /// throw, outside the try below.
    /// </summary>
    private void Tell(Action<IAnalyticsListener> send)
    {
        foreach (var sink in analyticsListeners)
        {
            // The try sits inside the loop, so after one sink throws the next is still called. The
            // exception ends here as a warning with the sink's type and the message, and the
            // caller never learns of it.
            try
            {
                send(sink);
            }
            catch (Exception cause)
            {
                Log.Warning($"{sink.GetType().Name} failed: {cause.Message}");
            }
        }
    }
}
