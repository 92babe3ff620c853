namespace Volleyball.Game.Services;

/// <summary>The body of an answer, or no body and what went wrong.</summary>
public readonly record struct Download(byte[]? Body, string Error = "");

/// <summary>
/// Plain web requests for house ads. They carry nothing that identifies the player, because the addresses may lead
/// anywhere, and reach only http and https. Results come on the main thread.
/// </summary>
public interface IHouseAdsClient
{
    /// <summary>Where ads are asked for.</summary>
    string ServerAddress { get; }

    void Post(string address, byte[] json, TimeSpan timeout, Action<Download> done);

    void Get(string address, Action<Download> done);
}
