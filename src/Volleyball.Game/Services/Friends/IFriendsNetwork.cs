using System.Text.Json.Nodes;

namespace Volleyball.Game.Services;

/// <summary>The answer to a graph query: a record, or else the text of an error.</summary>
public sealed record GraphResult(JsonObject? Record, string? Error = null);

/// <summary>The social network. Every callback comes exactly once, on the main thread, in a later frame.</summary>
public interface IFriendsNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The player's id on the network; empty while logged out.</summary>
    string UserId { get; }

    /// <summary>Starts up, and takes up the session of an earlier run if there is one.</summary>
    void Initialize(Action done);

    /// <summary>Asks the player to log in. Afterwards <see cref="IsLoggedIn"/> tells how it went.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action done);

    void RefreshAccessToken(Action done);

    /// <summary>Reads <c>me</c> or <c>me/friends</c>, with their query strings.</summary>
    void Query(string query, Action<GraphResult> done);

    /// <summary>Offers the player to share a link, and answers with the raw result.</summary>
    void Share(string link, Action<string> done);
}
