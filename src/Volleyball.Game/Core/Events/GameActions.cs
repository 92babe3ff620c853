namespace Volleyball.Game.Core;

/// <summary>Login and friends-network events. Listeners are called in the order they were added.</summary>
public static class GameActions
{
    public static Action? OnPlayerLogIn;

    /// <summary>Ends every login attempt, and carries whether it succeeded.</summary>
    public static Action<bool>? OnFacebookLogin;

    public static Action<FacebookUser>? OnFacebookFriendInitialized;

    /// <summary>Carries the ids of all friends known so far.</summary>
    public static Action<string[]>? OnFacebookFriendsReceived;

    public static Action? OnFriendsMoneyUpdated;
}
