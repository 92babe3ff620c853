namespace Volleyball.Protocol;

/// <summary>The addresses of the friends network, relative to the server's base address.</summary>
public static class FriendsProtocol
{
    /// <summary>
    /// GET tells whether the account has joined; POST joins. Both answer a <see cref="FriendsSession"/>.
    /// </summary>
    public const string Session = "friends/session";

    /// <summary>Followed by a query: <c>me</c> or <c>me/friends</c>.</summary>
    public const string Graph = "friends/graph/";

    public const string Share = "friends/share";
    public const string Photos = "friends/photos/";
}

/// <summary>The account's id on the friends network; empty until it has joined.</summary>
public sealed class FriendsSession
{
    public string id = "";
}

/// <summary>A link that the player shares.</summary>
public sealed class FriendsShare(string link = "")
{
    public string link = link;
}
