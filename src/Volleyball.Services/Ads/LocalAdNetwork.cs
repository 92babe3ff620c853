/*
 * Makes interstitial, rewarded and banner ads from one nested class, which differ in the action
 * that shows them and in an optional permission check. Load marks an ad as ready through the main
 * thread's queue, and Show uses that mark up, so each showing needs its own Load. Full-screen ads
 * report their end through posted events, while a banner keeps its node until Dispose.
 */
using System.Numerics;

namespace Volleyball.Services.Ads;

/// <summary>
/// Stands in for an advertising network: every advertisement is a placeholder, and nothing leaves the machine.
/// Interstitials are ready only while they are allowed; a rewarded one is the player's own choice.
/// </summary>
public sealed class LocalAdNetwork(MainThread mainThread, Func<bool> allowsInterstitials) : IAdNetwork
{
    public void Initialize(Action completed) => mainThread.Post(completed);

    public IAd CreateInterstitial(string unitId) =>
        new Ad(mainThread, ad => ad.Play(rewarded: false), allowsInterstitials);

    public IAd CreateRewarded(string unitId) => new Ad(mainThread, ad => ad.Play(rewarded: true));

    public IAd CreateBanner(string unitId, Vector2 size, Vector2 anchor) =>
        new Ad(mainThread, ad => ad.Banner = Scene.Spawn(AdTemplates.Banner(size, anchor)));

    private sealed class Ad(MainThread mainThread, Action<Ad> show, Func<bool>? allowed = null) : IAd
    {
        private bool loaded;
        private bool disposed;

        public event Action? Loaded;

        public event Action? FailedToShow;

        public event Action? RewardEarned;

        public event Action? Closed;

        // A placeholder always loads.
        public event Action<string>? FailedToLoad { add { } remove { } }

        /// <summary>
        /// The permission is asked at each read, so a loaded interstitial stops being ready once it
        /// is refused. Without a check, null != false holds and the flag alone decides.
        /// </summary>
        public bool IsLoaded => loaded && allowed?.Invoke() != false;

        public Node? Banner { get; set; }

        public void Load() => mainThread.Post(() =>
        {
            // A Dispose that came before this posted action wins: the ad stays unloaded and Loaded
            // is not raised.
            loaded = !disposed;
            if (loaded)
                Loaded?.Invoke();
        });

        public void Show()
        {
            if (IsLoaded)
                show(this);
            loaded = false;
        }

        public void Play(bool rewarded)
        {
            // A second placeholder would find the time scale at 0 and remember that as the value
            // to restore.
            if (Scene.Find<PlaceholderAd>() is not null)
            {
                mainThread.Post(() => FailedToShow?.Invoke());
                return;
            }

            Scene.Spawn(AdTemplates.FullScreen(rewarded, watched => mainThread.Post(() =>
            {
                // The reward comes before Closed, so a listener to Closed already knows whether it
                // was earned.
                if (rewarded && watched)
                    RewardEarned?.Invoke();
                Closed?.Invoke();
            })));
        }

        public void Dispose()
        {
            (loaded, disposed) = (false, true);
            Banner.IfAlive()?.Destroy();
        }
    }
}
