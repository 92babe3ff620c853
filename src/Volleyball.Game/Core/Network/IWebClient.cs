namespace Volleyball.Game.Services;

/// <summary>HTTP. An address is absolute, or relative to the game server. Answers come in a later frame.</summary>
public interface IWebClient
{
    /// <summary>False when this machine has no network that could reach the server.</summary>
    bool IsConnected { get; }

    void Post(string address, byte[] json, TimeSpan timeout, Action<WebReply> done);

    void Get(string address, TimeSpan timeout, Action<WebReply> done);
}

/// <summary>The body is empty unless the result is Ok.</summary>
public sealed record WebReply(HttpResponseResult Result, byte[] Body)
{
    public bool IsOk => Result == HttpResponseResult.Ok;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);
}
