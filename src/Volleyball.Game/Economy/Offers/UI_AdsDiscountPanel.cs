/*
 * Runs one timed offer, using the saved count of offers shown to pick its duration. The end of the
 * countdown and the player's back action share one way out, which plays a sound and fades the
 * panel.
 */
namespace Volleyball.Game.Economy;

/// <summary>Offers to remove advertisements at a discount, until it is closed or its countdown ends.</summary>
public sealed class UI_AdsDiscountPanel : Component, IBackAction
{
    private const float CloseDelay = 0.1f;

    public SoundClip? buttonPressedClip;
    public AdsDictountTimes discountTimes = null!;
    public CountdownTimer timer = null!;

    /// <summary>
    /// Stays null when no offer is left, which turns the back action and the fade-in into no-ops.
    /// </summary>
    private CanvasPanelAnimation? panelAnimation;

    public void OnBackAction()
    {
        if (panelAnimation is not { Interactable: true })
            return;

        AudioController.instance.Play(buttonPressedClip);
        After(Wait.RealSeconds(CloseDelay), panelAnimation.FadeOut);
    }

    protected override void OnCreate()
    {
        var profile = UserPreferences.instance.playerData;
        if (!discountTimes.DiscountTimeExists(profile.displayedAdsDiscounts))
        {
            Node.Destroy();
            return;
        }

        panelAnimation = Node.Get<CanvasPanelAnimation>();
        Globals.instance.backManager.RegisterObject(this);
        // The old count picks the duration and the raised one is saved: the first offer uses entry
        // 0 and stores 1. An offer counts as used once shown, even if closed at once.
        var seconds = discountTimes.GetDiscountTime(profile.displayedAdsDiscounts++);
        UserPreferences.instance.Save();
        timer.OnCountdownFinished.Register(OnBackAction);
        timer.InitializeCountdown(seconds);
    }

    protected override void OnStart() => panelAnimation?.FadeIn();
}
