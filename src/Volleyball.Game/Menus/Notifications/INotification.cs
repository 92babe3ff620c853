namespace Volleyball.Game.Menus;

/// <summary>The kind of an in-game notification, which selects its panel.</summary>
public enum NotificationType
{
    Non = 0,
    FriendGameInvite = 1,
}

/// <summary>An entry of the queue of in-game notifications.</summary>
public interface INotification
{
    NotificationType Type { get; }
}

/// <summary>Where notification panels report what the player did with them.</summary>
public static class NotificationActions
{
    public static Action<INotification>? OnNotificationClosed;
    public static Action<INotification>? OnNotificationAccepted;
}
