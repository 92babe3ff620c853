using Volleyball.Services.Ads;

namespace Volleyball.Scenarios;

public sealed partial class Scenario
{
    public bool ShowsAd => Scene.Find<PlaceholderAd>() is not null;

    /// <summary>Sits through the advertisement that is showing or about to, which earns its reward.</summary>
    public void WatchAd() => CloseAd("TestAd/Continue");

    /// <summary>Closes the advertisement that is showing or about to, without waiting for its end.</summary>
    public void DismissAd() => CloseAd("TestAd/Close");

    // Consent counts as given, and only rewarded advertisements are to be had.
    private static void KeepAdsOutOfTheWay(ServiceRegistry services) => services
        .Add(new LocalConsent(unanswered: ConsentAnswer.Given))
        .Add<IAdNetwork>(() => new LocalAdNetwork(MainThread.Current, allowsInterstitials: () => false));

    private void CloseAd(string control)
    {
        Click(control);
        Frames(2); // The next advertisement loads.
    }
}
