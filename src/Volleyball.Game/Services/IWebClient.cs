namespace Volleyball.Game.Services;

/// <summary>The outcome of one send; the text is empty unless it is <see cref="HttpResponseResult.Ok"/>.</summary>
public readonly record struct WebReply(HttpResponseResult Result, string Text = "");

/// <summary>The transport to the game server. Failures come as results, on the main thread and in a later frame.</summary>
public interface IWebClient
{
    /// <summary>False when the device has no connection at all.</summary>
    bool IsConnected { get; }

    void Post(string path, string json, TimeSpan timeout, Action<WebReply> done);
}
