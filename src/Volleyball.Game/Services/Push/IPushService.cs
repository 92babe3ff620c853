namespace Volleyball.Game.Services;

/// <summary>Whether push messages can work on this device.</summary>
public enum PushAvailability
{
    Available,
    Unavailable,
}

/// <summary>Messages from the game server to this device. Every callback comes on the main thread.</summary>
public interface IPushService
{
    /// <summary>The token under which the game server can reach this device.</summary>
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    void CheckDependencies(Action<PushAvailability> done);

    /// <summary>The token and the messages follow once this is granted.</summary>
    void RequestPermission();
}
