/*
 * Slides a number badge in and out at notificationSpawnPoint. On start the optional notifications
 * component receives this object and can set a number; the first one that is not zero spawns the
 * badge, and later ones reuse it.
 */
namespace Volleyball.Game.Menus;

/// <summary>A number badge for any button that is not a tab.</summary>
public sealed class NotificationObject : Component, IMainMenuNotificator
{
    public Node notificationSpawnPoint = null!;
    public MainMenuNoticationsInterface? notifications;
    public Vector2 offsetNotification = new(0, 60);

    private Node? notificationObject;
    private bool isNotification;

    public void SetNotifications(int value)
    {
        // Zero leaves a badge that is already out as it is, old number included.
        if (value == 0)
            return;
        notificationObject ??= SpawnBadge();
        BadgeTemplates.Write(notificationObject, value);
        MoveTo(offsetNotification).Over(0.3f, Ease.OutBack);
        isNotification = true;
    }

    public void DiscardNotifications()
    {
        if (isNotification)
            MoveTo(-offsetNotification).Over(0.5f);
    }

    protected override void OnStart() => notifications?.InitializeNotifications(this);

    private Node SpawnBadge()
    {
        var badge = Templates.Spawn(BadgeTemplates.Simple, notificationSpawnPoint).Pivoted(Anchor.Top)
            .At(Anchor.Top, 0, 0);
        badge.LocalPosition = Vector2.Zero;
        return badge;
    }

    private Tween MoveTo(Vector2 target)
    {
        var badge = notificationObject!;
        // An earlier slide would go on writing LocalPosition too; the new one starts from wherever
        // the badge is now.
        badge.StopTweens();
        return badge.Tween(badge.LocalPosition, target, position => badge.LocalPosition = position);
    }
}
