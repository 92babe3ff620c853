namespace Volleyball.Game.Menus;

/// <summary>Keeps notifications waiting for as long as its scene lasts.</summary>
public sealed class NotificationsLocker : Component
{
    /// <summary>The node to list in a scene that must not be interrupted.</summary>
    public static Node Build() => new(nameof(NotificationsLocker), new NotificationsLocker());

    protected override void OnStart() => NotificationsManager.LockNotifications?.Invoke();
}
