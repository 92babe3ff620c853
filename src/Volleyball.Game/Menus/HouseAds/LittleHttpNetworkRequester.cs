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

/// <summary>A request to an address, as <see cref="IWebClient"/> takes it.</summary>
public sealed record LittleRequest(string address, string? data, ILittleReceiver? sender);

/// <summary>The outcome of a request: a text or a picture when <paramref name="result"/> is true.</summary>
public sealed record LittleResponse(
    string address, LittleRequestType requestType, bool result, string data = "", Sprite? sprite = null);

/// <summary>The web client of the house ads. Its requests run side by side and are never retried.</summary>
public sealed class LittleHttpNetworkRequester : Singleton<LittleHttpNetworkRequester>
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(30);

    private static IWebClient Web => App.Service<IWebClient>();

    public void SendRequest(LittleRequest request)
    {
        var body = string.IsNullOrEmpty(request.data) ? [0] : Encoding.UTF8.GetBytes(request.data);
        Web.Post(request.address, body, RequestTimeout, reply => request.sender.IfAlive()?.OnMessageReceived(
            new LittleResponse(request.address, LittleRequestType.HttpRequest, reply.IsOk, reply.Text)));
    }

    public void DownloadSprite(LittleRequest request) => Web.Get(request.address, DownloadTimeout, reply =>
    {
        var sprite = reply.IsOk ? Sprite.FromBytes(request.address, reply.Body) : null;
        if (sprite is null)
            Log.Info($"No picture at {request.address} ({reply.Result})");
        request.sender.IfAlive()?.OnMessageReceived(new LittleResponse(
            request.address, LittleRequestType.SpriteDownloadRequest, sprite is not null, sprite: sprite));
    });
}
