namespace Volleyball.Game.Core;

/// <summary>Login and friends-network events. Listeners are called in the order they were added.</summary>
public static class GameActions
{
    public static Action? OnPlayerLogIn;
}
