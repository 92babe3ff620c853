namespace Volleyball.Game.Menus;

/// <summary>
/// The base of notification panels. A panel locks the queue when it is created; on closing it unlocks it and reports to
/// <see cref="NotificationActions"/>.
/// </summary>
public abstract class UI_NotificationPanelBase : Component
{
    /// <summary>A panel that is dragged this far sideways and let go is dismissed.</summary>
    protected readonly float SWIPE_CLOSE_OFFSET = Screen.Size.X / 10;

    public virtual void Initialize(INotification notification) { }
}
