namespace Volleyball.Game.Menus;

/// <summary>Asks once a launch for a house ad, and has it shown unless the player has followed it before.</summary>
public sealed class NetworkAdsManager : Component, ILittleReceiver
{
    /// <summary>Relative to the game server.</summary>
    public string adsServerAddress = AdJson.Path;

    private WatchedAdsSerializer watchedAdsSerializer = null!;
    private int platformId;

    public void OnMessageReceived(LittleResponse response)
    {
        if (response.result && JsonFormat.TryFromJson<AdJson>(response.data) is { } ad
            && !watchedAdsSerializer.WasAdVisited(ad.AdName))
        {
            AdsCreator.CreateAdFromJson(ad);
        }
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        watchedAdsSerializer = Node.Add(new WatchedAdsSerializer());
        platformId = Globals.instance.ios ? 2 : 1;
    }

    protected override void OnStart()
    {
        var address = $"{adsServerAddress}?AdTypeRequest={(int)AdType.OnGameStart}"
            + $"&ApplicationID={Globals.instance.applicationId}"
            + $"&ValueOfRequest={UserPreferences.instance.playerData.gameRuns}"
            + $"&PlatfromID={platformId}";
        LittleHttpNetworkRequester.instance.SendRequest(new LittleRequest(address, null, this));
    }
}

/// <summary>Builds the house ad that the server described.</summary>
public static class AdsCreator
{
    public static void CreateAdFromJson(AdJson adJson)
    {
        if (adJson.ShowType == AdShowType.FullScreen)
            Templates.Spawn("UI_FullScreenAd").Add(new FullScreenAd()).SetAdJson(adJson);
    }
}
