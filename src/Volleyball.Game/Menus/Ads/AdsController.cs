namespace Volleyball.Game.Menus;

/// <summary>The game's one door to advertisements.</summary>
public sealed class AdsController : Singleton<AdsController>
{
    public NuvoroAdsController adsController = null!;

    /// <summary>Register before <see cref="ShowRewardedAd"/>; unregister in the handler and on destruction.</summary>
    public static Subject OnRewardedAdWatched => NuvoroAdsController.OnRewarededAdWatched;

    public bool RewarededAdLoaded => adsController.RewardedAdLoaded;

    public bool InterstitialLoaded => adsController.InterstitialAdLoaded;

    public void InitializeAds() => adsController.Initialize();

    public void ShowInterstitialAd() => adsController.ShowInterstitialAd();

    public void ShowRewardedAd() => adsController.ShowRewardedAd();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        adsController ??= Node.Add(new NuvoroAdsController());
    }
}
