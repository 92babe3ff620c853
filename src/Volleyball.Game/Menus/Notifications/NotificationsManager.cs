/*
 * Queues notifications and has the factory make a panel for the oldest. Registering, unlocking,
 * closing a panel and changing scenes each lead to ShowNextNotification, which takes at most one
 * entry. Other code locks and unlocks through the static actions, which reach this object only
 * while it is enabled.
 */
namespace Volleyball.Game.Menus;

/// <summary>Shows waiting notifications one at a time, oldest first, while no scene or panel holds the lock.</summary>
public sealed class NotificationsManager : Singleton<NotificationsManager>
{
    private const float DelayAfterSceneChange = 0.25f;

    public static Action? LockNotifications;
    public static Action? UnlockNotifications;

    public NotificationsFactory? notificationsFactory;

    private readonly Locker locker = new();
    private readonly List<INotification> notifications = [];

    public bool IsAnyNotificationWaiting => notifications.Count > 0;

    public void RegisterNotification(INotification notification)
    {
        notifications.Add(notification);
        ShowNextNotification();
    }

    /// <summary>
    /// A notification already on show has left the list and is not affected.
    /// </summary>
    public void DropWaiting(Predicate<INotification> isOutdated) => notifications.RemoveAll(isOutdated);

    public void ShowNextNotification()
    {
        // A message can arrive between a scene change and the start of that scene's locker.
        var mayShow = locker.IsUnlocked && Scene.Find<NotificationsLocker>() is null;
        // When showing is blocked the entry stays queued until the next call.
        if (!mayShow || notifications is not [var oldest, ..])
            return;
        // Removed before the panel is made, so a nested call cannot show it twice. A type without
        // a template is thereby dropped.
        notifications.RemoveAt(0);
        notificationsFactory?.CreateNotificationPanel(oldest.Type)?.Initialize(oldest);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        // A factory assigned earlier is kept.
        notificationsFactory ??= Node.Add(new NotificationsFactory());
    }

    protected override void OnEnable()
    {
        LockNotifications += locker.Lock;
        UnlockNotifications += Unlock;
        NotificationActions.OnNotificationClosed += OnNotificationClosed;
        Scene.Changed += OnSceneChanged;
    }

    protected override void OnDisable()
    {
        LockNotifications -= locker.Lock;
        UnlockNotifications -= Unlock;
        NotificationActions.OnNotificationClosed -= OnNotificationClosed;
        Scene.Changed -= OnSceneChanged;
    }

    private void Unlock()
    {
        locker.Unlock();
        ShowNextNotification();
    }

    private void OnNotificationClosed(INotification _) => ShowNextNotification();

    private void OnSceneChanged(string _)
    {
        // Locks from the old scene end here, even if their holders never unlocked. The delay gives
        // the new scene's locker time to start and lock again.
        locker.BreakLock();
        After(DelayAfterSceneChange, ShowNextNotification);
    }
}
