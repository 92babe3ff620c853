using System.Text.Json.Serialization;

namespace Volleyball.Game.Core;

/// <summary>The player's profile. The names and the order of its fields are the format of the save file.</summary>
public sealed class PlayerData
{
    public bool music = true;
    public bool sound = true;
    public int displayedInterstitialAdsNumber;
    public int displayedAdsDiscounts;
    public int watchedV4VCAdsNumber;
    public int completedGamesNumber;
    public int winGamesNumber;
    public int gameRuns;
    public bool gameRated;
    public bool adsDisabled_IAP;
    public bool allLevelsUnlocked_IAP;
    public int money = 500;
    public int gems;
    public bool vip;
    public int storyModePickedLevel = 1;
    public PlayerSkins skins = new();
    public PlayerSkills playerSkills = new();
    public PlayerSuperPowers playerSuperPowers = new();
    public PlayerXp xp = new();
    public int cardsSkinNormal;
    public int cardsSkinSpecial;
    public int cardsSkinLegendary;
    public LootBoxesInInventory lootBoxesInInventory = new();
    public bool noFreeLootBoxMessageShown;
    public HowManyTimesOpenedLootBoxTypes howManyTimesOpenedLootBoxTypes = new();
    public string playerName = "";
    public string userId = "";
    public string saveDate = "";
    public bool RODOAccepted;
    public bool showBasicTutorial = true;
    public bool showSuperPowerTutorial;
    public int chestsButtonNotifications;
    public float worldsListOffset;
    public int aiStatisticsModifier;
    public List<int> completedLocalTournaments = [];
    public int rankScore;
    public int highestRankScore;
    public MultiplayerAIGames MultiplayerAIGames = new();
    public bool facebookLogIn;

    /// <summary>
    /// The store transaction granted last, so that it is not granted again. Absent until there is one.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? lastGrantedPurchase;
}
