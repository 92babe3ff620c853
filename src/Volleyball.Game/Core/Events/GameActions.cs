namespace Volleyball.Game.Core;

/// <summary>The notices of logins that other features wait for.</summary>
public static class GameActions
{
    /// <summary>The game server has accepted the login or the registration.</summary>
    public static Action? OnPlayerLogIn;
}
