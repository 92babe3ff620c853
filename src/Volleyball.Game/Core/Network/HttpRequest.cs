namespace Volleyball.Game.Core;

/// <summary>Hears the outcome of the requests it sends.</summary>
public interface INetworkReciver
{
    void OnMessageReceived(HttpResponse response);
}

/// <summary>One request to the game server. Without a sender nobody hears its outcome.</summary>
public sealed record HttpRequest(INetworkReciver? sender, HttpRequestType requestType, string data = "")
{
    /// <summary>Stamps the body with who is asking.</summary>
    public static HttpRequest For(INetworkReciver? sender, HttpRequestType requestType, NetworkJson body)
    {
        body.user_id = UserPreferences.instance.playerData.userId;
        body.ios = Globals.instance.ios;
        return new HttpRequest(sender, requestType, body.ToJson());
    }
}
