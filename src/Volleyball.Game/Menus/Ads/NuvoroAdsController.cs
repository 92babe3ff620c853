/*
 * Runs a load, show and reload cycle for two full-screen ads. Initialize starts the network, whose
 * completion callback loads both. When an ad closes or fails to load, its handler calls the
 * matching load method, which disposes of the old ad and wires up a new one. Other code follows
 * along through the subjects, of which the static ones can be reached without an instance.
 */
namespace Volleyball.Game.Menus;

/// <summary>Keeps one interstitial and one rewarded ad loaded, and replaces each after use or failure.</summary>
public sealed class NuvoroAdsController : Component
{
    private const float RetrySeconds = 5;

    public static readonly Subject OnRewarededAdWatched = new();
    public static readonly Subject OnInterstitialAdClosed = new();

    public readonly Subject OnInterstitialAdLoaded = new();
    public readonly Subject OnRewardedAdLoaded = new();
    public readonly Subject OnRewardedAdStarted = new();

    private IAd? interstitialAd;
    private IAd? rewardedAd;
    private Routine? interstitialRetry;
    private Routine? rewardedRetry;

    public static string InterstitialAdUnitId => App.Service<AdUnits>().Interstitial;

    public static string RewardedInterstitialAdUnitId => App.Service<AdUnits>().Rewarded;

    public bool InterstitialAdLoaded => interstitialAd is { IsLoaded: true };

    /// <summary>
    /// Reading this can start a load: with no rewarded ad created yet, it requests one and answers
    /// false.
    /// </summary>
    public bool RewardedAdLoaded => IsRewardedLoaded();

    private static IAdNetwork Network => App.Service<IAdNetwork>();

    public void Initialize()
    {
        Network.Initialize(HandleInitCompleteAction);
        Log.Info("Nuvoro: INITIALIZING 1");
    }

    /// <summary>Nothing is queued: an interstitial that is not ready is skipped.</summary>
    public void ShowInterstitialAd()
    {
        if (interstitialAd is { IsLoaded: true })
            interstitialAd.Show();
        Log.Info("[AD] Show Interstitial Ad");
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd is not { IsLoaded: true })
            return;

        // The started signal follows the call to Show and is no report from the network. A display
        // that fails is reported separately, through FailedToShow.
        rewardedAd.Show();
        OnRewardedAdStarted.Rise();
    }

    private bool IsRewardedLoaded()
    {
        if (rewardedAd is null)
        {
            LoadRewardedAd();
            Log.Info("Nuvoro rewarded null loaded");
            return false;
        }

        Log.Info($"Nuvoro: {rewardedAd.IsLoaded}");
        return rewardedAd.IsLoaded;
    }

    private void HandleInitCompleteAction()
    {
        Log.Info("Nuvoro: INITIALIZING 2");
        // Loading is posted to the main thread, so it does not depend on which thread the network
        // calls back on.
        MainThread.Current.Post(() =>
        {
            Log.Info("Nuvoro: INITIALIZING 3");
            LoadInterstitialAd();
            LoadRewardedAd();
        });
    }

    private void LoadInterstitialAd()
    {
        // A pending retry is stopped first, or it would fire later and throw away the ad requested
        // here.
        interstitialRetry?.Stop();
        if (interstitialAd is not null)
        {
            interstitialAd.Dispose();
            Log.Info("[AD] Previous Interstitial Ad Destroyed");
        }

        interstitialAd = Network.CreateInterstitial(InterstitialAdUnitId);
        interstitialAd.Loaded += OnInterstitialLoaded;
        interstitialAd.Closed += OnInterstitialHidden;
        interstitialAd.FailedToLoad += OnInterstitialFailedToLoad;
        interstitialAd.Load();
        Log.Info("[AD] Load Interstitial Ad Request");
    }

    private void OnInterstitialLoaded()
    {
        OnInterstitialAdLoaded.Rise();
        Log.Info("[AD] LOADED Interstitial Ad");
    }

    private void OnInterstitialHidden()
    {
        // Listeners hear of the closing before the replacement is requested.
        OnInterstitialAdClosed.Rise();
        LoadInterstitialAd();
    }

    private void OnInterstitialFailedToLoad(string message)
    {
        // Waits five seconds of real time, then loads a fresh ad in place of the failed one.
        // Another failure schedules another wait, so the attempts go on for as long as loading
        // fails.
        interstitialRetry = After(Wait.RealSeconds(RetrySeconds), LoadInterstitialAd);
        Log.Error($"Nuvoro: Interstitial failed to load: {message}");
    }

    private void LoadRewardedAd()
    {
        Log.Info("Nuvoro: LoadRewardedAd");
        rewardedRetry?.Stop();
        rewardedAd?.Dispose();
        rewardedAd = Network.CreateRewarded(RewardedInterstitialAdUnitId);
        // Handlers are attached before Load, so that no outcome can arrive unheard.
        rewardedAd.RewardEarned += OnRewardedWatched;
        rewardedAd.Closed += OnRewardedAdHidden;
        rewardedAd.FailedToLoad += OnRewardedFailedToLoad;
        rewardedAd.Loaded += OnRewardedLoaded;
        rewardedAd.FailedToShow += OnRewardedFailedToDisplay;
        rewardedAd.Load();
    }

    /// <summary>
    /// The reward hangs on this event alone. Closing the ad only loads the next one.
    /// </summary>
    private static void OnRewardedWatched() => OnRewarededAdWatched.Rise();

    private void OnRewardedAdHidden() => LoadRewardedAd();

    private void OnRewardedFailedToLoad(string message)
    {
        Log.Info($"Nuvoro: Rewarder failed to load: {message}");
        rewardedRetry = After(Wait.RealSeconds(RetrySeconds), LoadRewardedAd);
    }

    private void OnRewardedLoaded()
    {
        Log.Info("Nuvoro: Rewarded loaded");
        OnRewardedAdLoaded.Rise();
    }

    private void OnRewardedFailedToDisplay()
    {
        Log.Info("Nuvoro: Rewarder failed to display");
        // A failed display replaces the ad at once, without the wait that follows a failed load.
        LoadRewardedAd();
    }
}
