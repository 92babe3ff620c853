namespace Volleyball.Game.Menus;

/// <summary>The names of the house ads that the player has followed, in that order.</summary>
public sealed class VisitedAds
{
    public List<string> listOfVisitedAds = [];
}

/// <summary>Keeps the <see cref="VisitedAds"/> in a plain file. A damaged one counts as empty.</summary>
public sealed class WatchedAdsSerializer : Component
{
    private const string savePath = "seenads.dat";

    private VisitedAds visitedAds = new();

    public bool WasAdVisited(string adName) => visitedAds.listOfVisitedAds.Contains(adName);

    public void AddSeenAd(string adName)
    {
        visitedAds.listOfVisitedAds.Add(adName);
        SaveSeenAds();
    }

    public void LoadSeenAds() => visitedAds =
        SaveFile.ReadRecord<VisitedAds>(savePath, key: null, read => read.listOfVisitedAds is not null) ?? new();

    public void SaveSeenAds() => SaveFile.WriteRecord(savePath, visitedAds, key: null);

    protected override void OnCreate() => LoadSeenAds();
}
