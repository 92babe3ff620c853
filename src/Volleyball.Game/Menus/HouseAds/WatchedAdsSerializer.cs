namespace Volleyball.Game.Menus;

/// <summary>The names of the house ads that the player has followed, in that order.</summary>
public sealed class VisitedAds
{
    public List<string> listOfVisitedAds = [];
}

/// <summary>Keeps the <see cref="VisitedAds"/> in a plain file. A damaged one counts as empty.</summary>
public sealed class WatchedAdsSerializer : Component
{
    private VisitedAds visitedAds = new();

    private static string savePath => App.DataFolder + "/seenads.dat";

    public bool WasAdVisited(string adName) => visitedAds.listOfVisitedAds.Contains(adName);

    public void AddSeenAd(string adName)
    {
        visitedAds.listOfVisitedAds.Add(adName);
        SaveSeenAds();
    }

    public void LoadSeenAds() =>
        visitedAds = JsonFile.Read<VisitedAds>(savePath) is { listOfVisitedAds: not null } read ? read : new VisitedAds();

    public void SaveSeenAds() => JsonFile.TryWrite(savePath, visitedAds);

    protected override void OnCreate() => LoadSeenAds();
}
