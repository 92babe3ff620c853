namespace Volleyball.Game.Services;

/// <summary>The advertising network. Every callback comes on the main thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action completed);

    IAd CreateInterstitial(string unitId);

    IAd CreateRewarded(string unitId);

    /// <summary>The anchor is a point on the edge of the screen, such as <see cref="Anchor.Bottom"/>.</summary>
    IAd CreateBanner(string unitId, Vector2 size, Vector2 anchor);
}

/// <summary>One advertisement, good for one showing. Once disposed it loads nothing more.</summary>
public interface IAd : IDisposable
{
    event Action? Loaded;

    /// <summary>Carries the network's message.</summary>
    event Action<string>? FailedToLoad;

    event Action? FailedToShow;

    /// <summary>A rewarded advertisement was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

/// <summary>The game's advertising units, each a publisher id and a unit id.</summary>
public sealed record AdUnits
{
    /// <summary>The configuration section that sets them.</summary>
    public const string Section = "ads";

    public string Interstitial { get; init; } = "volleyball/interstitial";

    public string Rewarded { get; init; } = "volleyball/rewarded";

    public string StandaloneBanner { get; init; } = "volleyball/standalone-banner";

    public string StandaloneInterstitial { get; init; } = "volleyball/standalone-interstitial";

    public string TestBanner { get; init; } = "test/banner";
}
