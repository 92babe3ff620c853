/*
 * Opens the store, advertisement and consent screens in a newly booted game and photographs them.
 * Pages set up the profile they need while booting, then reach a screen by clicks or by spawning
 * it directly. Shoot waits 1.2 seconds before a picture; where another moment matters, a page
 * advances and shoots by itself. Advertisements must be loaded before they are shown, so the pages
 * that drive them wait for that first.
 */
using Volleyball.Services.Ads;
using static Volleyball.Game.Economy.UI_IAPPanel;

namespace Volleyball.Playtest.Gallery;

/// <summary>The store and its offer, advertisements and consent.</summary>
internal static class StorePages
{
    [GalleryPage]
    private static void Store(Scenario game)
    {
        game.BootAs(profile => (profile.money, profile.gems) = (1250, 4));
        game.Click("AddCoins");
        Shoot(game, "store-coins");
        game.Click("GemsTab");
        Shoot(game, "store-gems");
        // Buy only opens the test store's question, and the purchase goes through with Accept. The
        // second purchase below repeats both steps without a picture in between.
        game.Click("volleyball_gems3/Buy");
        Shoot(game, "store-confirm");
        game.Click("TestStore/Accept");
        game.Click("volleyball_noads/Buy");
        game.Click("TestStore/Accept");
        game.Advance(0.7);
        game.Shot("store-bought");
        game.Advance(2);
        game.Click("VIPTab");
        Shoot(game, "store-vip");
    }

    [GalleryPage]
    private static void StoreOfVip(Scenario game)
    {
        // The chained assignment sets both flags, so the profile already has VIP and no
        // advertisements when the panel opens.
        game.BootAs(profile => profile.vip = profile.adsDisabled_IAP = true);
        CrateIAPPanel(IAPPanelTab.VIP);
        Shoot(game, "store-vip-owned");
    }

    [GalleryPage]
    private static void Discount(Scenario game)
    {
        game.BootAs();
        Templates.Spawn("UI/AdsDiscountPanel");
        Shoot(game, "ads-discount");
    }

    [GalleryPage]
    private static void Ads(Scenario game)
    {
        game.BootAs();
        game.WaitUntil(() => AdsController.instance.RewarededAdLoaded);
        AdsController.instance.ShowRewardedAd();
        game.Advance(2);
        game.Shot("ads-rewarded");
        // Counts on from the first picture, so the second comes six seconds after the
        // advertisement was shown.
        game.Advance(4);
        game.Shot("ads-rewarded-watched");
    }

    [GalleryPage]
    private static void OtherAds(Scenario game)
    {
        game.BootAs();
        // A network made for this page alone, apart from AdsController; its callback answers yes
        // whenever it is asked about interstitials.
        var network = new LocalAdNetwork(MainThread.Current, allowsInterstitials: () => true);
        Show(network.CreateBanner("", new Vector2(640, 100), Anchor.Bottom), "ads-banner");
        Show(network.CreateInterstitial(""), "ads-interstitial");

        // Keeps the order load, wait, show for both kinds. IsLoaded is read afresh at each check,
        // so loading may take any number of frames.
        void Show(IAd ad, string name)
        {
            ad.Load();
            game.WaitUntil(() => ad.IsLoaded);
            ad.Show();
            Shoot(game, name);
        }
    }

    /// <summary>The developer's page that the debug key B opens in the main menu.</summary>
    [GalleryPage]
    private static void StandaloneAds(Scenario game)
    {
        game.BootAs();
        // Spawned straight into the scene, so the picture does not depend on the menu's key
        // handling.
        Scene.Spawn(AdManagerPage.Build());
        game.Advance(0.5);
        game.Click("ShowBanner");
        Shoot(game, "ads-standalone");
    }

    [GalleryPage]
    private static void HouseAd(Scenario game)
    {
        game.BootAs();
        AdsCreator.CreateAdFromJson(new AdJson
        {
            ShowType = AdShowType.FullScreen,
            AdImagePath = "AdsData/poster.svg",
            ButtonPressed = "AdsData/close-pressed.svg",
            ButtonReleased = "AdsData/close-released.svg",
        });
        Shoot(game, "ads-house");
    }

    [GalleryPage]
    private static void Consent(Scenario game)
    {
        game.BootAs();
        // The same request shows different screens: first the offer to withdraw, and after Cancel
        // has withdrawn the consent, the question. The last picture therefore depends on the click
        // in between.
        EU_consent.requestConsent();
        Shoot(game, "consent-withdraw");
        game.Click("Consent/Cancel");
        Shoot(game, "consent-withdrawn");
        game.Advance(2);
        EU_consent.requestConsent();
        Shoot(game, "consent-question");
    }

    [GalleryPage]
    private static void Privacy(Scenario game)
    {
        game.BootAs();
        RODOPrivacyMenu.Open();
        Shoot(game, "privacy-menu");
        game.Press(Key.Escape);
        Templates.Spawn("RODO_CancelConsent_Sucessfully");
        game.Advance(0.7);
        game.Shot("privacy-withdrawn");
        // Nothing is clicked here; time alone leads from the notice to the consent screen, 1 + 1.2
        // = 2.2 seconds after the previous picture.
        game.Advance(1);
        Shoot(game, "privacy-consent");
    }

    private static void Shoot(Scenario game, string name)
    {
        game.Advance(1.2);
        game.Shot(name);
    }
}
