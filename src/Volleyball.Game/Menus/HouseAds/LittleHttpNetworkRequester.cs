using System.Text;

namespace Volleyball.Game.LittleRequester;

/// <summary>What a response answers.</summary>
public enum LittleRequestType
{
    HttpRequest = 0,
    SpriteDownloadRequest = 1,
}

/// <summary>Whoever waits for a <see cref="LittleResponse"/>.</summary>
public interface ILittleReceiver
{
    void OnMessageReceived(LittleResponse response);
}

/// <summary>A request to a full address.</summary>
public sealed record LittleRequest(string address, string? data, ILittleReceiver? sender);

/// <summary>The outcome of a request: a text or a picture when <paramref name="result"/> is true.</summary>
public sealed record LittleResponse(
    string address, LittleRequestType requestType, bool result, string data = "", Sprite? sprite = null);

/// <summary>The web client of the house ads. Its requests run side by side and are never retried.</summary>
public sealed class LittleHttpNetworkRequester : Singleton<LittleHttpNetworkRequester>
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private static IHouseAdsClient Client => App.Service<IHouseAdsClient>();

    public void SendRequest(LittleRequest request)
    {
        var body = string.IsNullOrEmpty(request.data) ? [0] : Encoding.UTF8.GetBytes(request.data);
        Client.Post(request.address, body, Timeout, reply => request.sender.IfAlive()?.OnMessageReceived(new LittleResponse(
            request.address, LittleRequestType.HttpRequest, reply.Body is not null, Encoding.UTF8.GetString(reply.Body ?? []))));
    }

    public void DownloadSprite(LittleRequest request) => Client.Get(request.address, reply =>
    {
        var sprite = reply.Body is null ? null : Sprite.FromBytes(request.address, reply.Body);
        if (sprite is null)
            Log.Info(reply.Body is null ? reply.Error : $"Not a picture: {request.address}");
        request.sender.IfAlive()?.OnMessageReceived(
            new LittleResponse(request.address, LittleRequestType.SpriteDownloadRequest, sprite is not null, sprite: sprite));
    });
}
