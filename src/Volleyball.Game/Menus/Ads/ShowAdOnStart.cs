namespace Volleyball.Game.Menus;

/// <summary>Shows one interstitial when a launch first reaches the main menu, but not to a new player.</summary>
public sealed class ShowAdOnStart : Component
{
    private const float Delay = 0.25f;

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnEnable() => Scene.Changed += OnSceneChanged;

    protected override void OnDisable() => Scene.Changed -= OnSceneChanged;

    private void OnSceneChanged(string scene)
    {
        if (scene != "MainMenu")
            return;

        Enabled = false;
        var profile = UserPreferences.instance.playerData;
        if (profile.gameRuns >= Globals.instance.showStartAdAfter && !profile.adsDisabled_IAP && !profile.vip)
        {
            Log.Info("Requesting Ad On Start");
            After(Delay, ShowAd);
        }
        else
        {
            Node.Destroy();
        }
    }

    private void ShowAd()
    {
        // A purchase that waited for the main menu may have switched advertisements off in the meantime.
        if (!UserPreferences.instance.playerData.adsDisabled_IAP)
            AdsController.instance.ShowInterstitialAd();
        Node.Destroy();
    }
}
