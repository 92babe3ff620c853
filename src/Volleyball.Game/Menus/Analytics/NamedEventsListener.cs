/*
 * Turns typed events into a name and a dictionary of parameters. The base class fixes the event
 * names and keys, and Send passes each value through Format before giving the result to Deliver.
 * Subclasses supply the spelling of the chest, the form of the values and the service to call. An
 * event added to IAnalyticsListener stays silent here until it gets a method of its own.
 */
namespace Volleyball.Game.CustomAnalytics;

/// <summary>The names and parameters of the events, for the sinks that take all of them.</summary>
public abstract class NamedEventsListener : IAnalyticsListener
{
    /// <summary>The services differ in how they spell it.</summary>
    protected abstract string Chest { get; }

    public void OnLevelUp(int characterLevel) => Send("Level up", ("Level", characterLevel));

    public void OnChestBuy(LootBoxType boxType) => Send($"Buy {Chest}", ("ChestType", boxType));

    public void OnChestOpen(LootBoxType boxType) => Send($"Open {Chest}", ("ChestType", boxType));

    public void OnStartGameSinglePlayer(int worldId) => Send("Start Single Player Game", ("WorldId", worldId));

    public void OnUnlockWorld(int worldId) => Send("Unlock World", ("WorldId", worldId));

    public void OnBuySkill(SkillTypes skillType, int upgradeToLevel) =>
        Send("Buy Skill", ("SkillType", skillType), ("UpgradeLevel", upgradeToLevel));

    public void OnUpgradePower(SuperPower superPowerType, int upgradeToLevel) =>
        Send("Upgrade Power", ("SuperPowerType", superPowerType), ("UpgradeLevel", upgradeToLevel));

    public void OnEnterGameRoomSuperPower(GameType gameType, SuperPower superPowerType) =>
        Send("Enter Game Room SuperPower", ("GameType", gameType), ("SuperPowerType", superPowerType));

    public void OnStartTutorial(TutorialType tutorialType) => Send("Start Tutorial", ("TutorialType", tutorialType));

    /// <summary>
    /// Shares its event name with OnChestOpen; only the extra item parameters tell the two apart.
    /// </summary>
    public void OnChestGetItem(LootBoxOpenStatus lootBoxOpenStatus) => Send(
        $"Open {Chest}",
        ("ChestType", lootBoxOpenStatus.lootBoxType),
        ("ItemType", lootBoxOpenStatus.item.itemType),
        ("ItemValue", $"{lootBoxOpenStatus.item.value}"),
        ("SkinId", $"{lootBoxOpenStatus.skinId}"));

    public void OnBuySkin(SkinType skinType, int skinId) =>
        Send("Buy Skin", ("SkinType", skinType), ("SkinId", skinId));

    /// <summary>
    /// The ids are made into text here, so even the sink that keeps numbers sends them as strings,
    /// unlike the WorldId of OnStartGameSinglePlayer.
    /// </summary>
    public void OnEndGameSinglePlayer(GameEndStatus gameEndStatus, int worldId, int levelId) => Send(
        "End Game Single Player",
        ("GameEndStatus", gameEndStatus),
        ("WorldId", $"{worldId}"),
        ("LevelId", $"{levelId}"));

    public void OnEndGameFirstXSinglePlayerGames(GameEndStatus gameEndStatus) =>
        Send("End Game First X Single Player Games", ("GameEndStatus", gameEndStatus));

    public void OnTutorialFailed(TutorialType tutorialType) => Send("Tutorial Failed", ("TutorialType", tutorialType));

    protected abstract object Format(string key, object value);

    protected abstract void Deliver(string name, Dictionary<string, object> parameters);

    /// <summary>
    /// Keys must differ within one event, because ToDictionary throws on a duplicate.
    /// </summary>
    private void Send(string name, params (string Key, object Value)[] parameters) =>
        Deliver(name, parameters.ToDictionary(pair => pair.Key, pair => Format(pair.Key, pair.Value)));
}

/// <summary>Sends every value as a text that starts with what it is: "Level_7".</summary>
public sealed class EngineAnalyticsListener : NamedEventsListener
{
    protected override string Chest => "chest";

    /// <summary>
    /// The key becomes the prefix, so Level with 7 gives "Level_7". ChestType is the exception and
    /// is shortened to "Chest".
    /// </summary>
    protected override object Format(string key, object value) => $"{(key == "ChestType" ? "Chest" : key)}_{value}";

    protected override void Deliver(string name, Dictionary<string, object> parameters) =>
        App.Service<IEventAnalytics>().CustomEvent(name, parameters);
}

/// <summary>Sends numbers as numbers and everything else as plain text.</summary>
public sealed class FacebookAnalyticsListener : NamedEventsListener
{
    protected override string Chest => "Chest";

    /// <summary>
    /// An enum value does not match int even though it is stored as one, so it goes out as its
    /// name: GameEndStatus.WIN becomes "WIN", while level 7 stays the number 7.
    /// </summary>
    protected override object Format(string key, object value) => value is int ? value : $"{value}";

    protected override void Deliver(string name, Dictionary<string, object> parameters) =>
        App.Service<IAppEvents>().LogAppEvent(name, 1, parameters);
}
