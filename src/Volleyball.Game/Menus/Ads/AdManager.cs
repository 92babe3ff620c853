/*
 * Requests a bottom banner and an interstitial as the component starts, then leaves showing them
 * to its public methods. One banner is held at a time: asking for another size disposes of the one
 * before it. Both ads are disposed of with the component.
 */
using static Volleyball.Game.Menus.NuvoroConsentHandler;

namespace Volleyball.Game.Menus;

/// <summary>A banner and an interstitial of its own, for trying out the network in a scene that holds it.</summary>
public sealed class AdManager : Component
{
    public Text text = null!;

    /// <summary>
    /// Both ads are null until OnStart, so the show methods do nothing before then.
    /// </summary>
    private IAd? banner;
    private IAd? interstitial;

    private static IAdNetwork Network => App.Service<IAdNetwork>();

    private static AdUnits Units => App.Service<AdUnits>();

    public void showBanner() => banner?.Show();

    public void showInterstitial() => interstitial?.Show();

    public void RequestBanner300x250() => RequestBanner(Units.TestBanner, new Vector2(300, 250), Anchor.BottomLeft);

    public void showConsent()
    {
        text.Value = $"{EU_consent.GetConsentStatus()} T: {EU_consent.GetConsentType()}";
        EU_consent.requestConsent();
    }

    protected override void OnStart()
    {
        RequestBanner(Units.StandaloneBanner, new Vector2(320, 100), Anchor.Bottom);
        interstitial = Network.CreateInterstitial(Units.StandaloneInterstitial);
        interstitial.Load();
        if ((ConsentStatus)EU_consent.GetConsentStatus() is ConsentStatus.REQUIRED or ConsentStatus.UNKNOWN)
            EU_consent.requestConsent();
    }

    protected override void OnDestroy()
    {
        banner?.Dispose();
        interstitial?.Dispose();
    }

    private void RequestBanner(string unitId, Vector2 size, Vector2 anchor)
    {
        // The old banner goes first, because once the field is overwritten OnDestroy can no longer
        // reach it.
        banner?.Dispose();
        banner = Network.CreateBanner(unitId, size, anchor);
        banner.Load();
    }
}
