namespace Volleyball.Game.Menus;

/// <summary>What follows a match: the rate prompt, or an interstitial and at times the discount offer.</summary>
public static class GameEndPermissions
{
    private static PlayerData Profile => UserPreferences.instance.playerData;

    private static Globals Rules => Globals.instance;

    /// <summary>After a story match.</summary>
    public static void ShowSpecialPanel(bool afterWin)
    {
        if (CanRateAppBeShow(afterWin))
            ShowRateAppPanel();
        else if (CanAdBeShow())
            ShowAdAndOffer();
    }

    /// <summary>After a rank or friends match.</summary>
    public static void ShowMultiplayerSpecialPanel()
    {
        if (CanMultiplayerAdBeShow())
            ShowAdAndOffer();
    }

    /// <summary>Without a store page to send the player to, there is nothing to ask.</summary>
    public static bool CanRateAppBeShow(bool afterWin) => afterWin && !Profile.gameRated
        && !string.IsNullOrWhiteSpace(RateAppPanelController.StoreLink)
        && IsDue(Profile.winGamesNumber, Rules.rateAppPanelFirstAppearAfterLevel, Rules.rateAppPanelShowFrequency);

    public static bool CanAdBeShow() => IsAdDue(Rules.showAdsFrequency);

    public static bool CanMultiplayerAdBeShow() => IsAdDue(Rules.showMultiplayerAdsFrequency);

    public static void ShowRateAppPanel() => Templates.Spawn("RateAppPanel");

    /// <summary>Counts the interstitial whether or not one was ready.</summary>
    public static void ShowAd()
    {
        if (Profile.adsDisabled_IAP)
            return;

        Profile.displayedInterstitialAdsNumber++;
        AdsController.instance.ShowInterstitialAd();
    }

    public static bool ShowDiscountPanel()
    {
        var sinceFirstOffer = Profile.displayedInterstitialAdsNumber - Rules.showDiscountAdsAfter;
        if (sinceFirstOffer < 0 || sinceFirstOffer % Rules.showDiscountAdsFrequency != 0 || Profile.adsDisabled_IAP)
            return false;

        Templates.Spawn("UI/AdsDiscountPanel");
        return true;
    }

    private static void ShowAdAndOffer()
    {
        ShowAd();
        ShowDiscountPanel();
    }

    private static bool IsAdDue(int frequency) => !Profile.adsDisabled_IAP && !Profile.vip
        && IsDue(Profile.completedGamesNumber, Rules.showAdsFirstAppearAfterLevel, frequency);

    private static bool IsDue(int count, int first, int frequency) =>
        count >= first && (count - first) % frequency == 0;
}
