/*
 * Runs one invitation banner from its arrival until it is accepted, refused or withdrawn. The
 * swipe callbacks only set targetSwipeX, and OnFrameEnd moves the banner towards it and calls
 * Close once a refused one is off screen. The queue of notifications is locked in OnCreate, and
 * both Close and WithdrawIfFrom unlock it. Initialize must come before any of these, as they read
 * targetNotification.
 */
namespace Volleyball.Game.Online;

/// <summary>A friend's invitation: accept it with the button, or swipe it away to refuse.</summary>
public sealed class UI_FriendGameInviteNotificationPanel : UI_NotificationPanelBase
{
    private const float OffScreenX = 1980;

    public Text panelTitle = null!;
    public Text panelSubtitle = null!;
    public Text bidValue = null!;
    public Image friendAvatar = null!;
    public CanvasPanelAnimation panelAnimation = null!;
    public Node swipeRectTransform = null!;

    /// <summary>The largest sideways step in one frame.</summary>
    public float swipeSpeed = 100;

    private FriendGameInviteNotification targetNotification = null!;
    private float targetSwipeX;
    private bool closing;

    public override void Initialize(INotification notification)
    {
        targetNotification = (FriendGameInviteNotification)notification;
        panelTitle.Value = targetNotification.FriendName;
        bidValue.Value = $"{targetNotification.Bid}";
        friendAvatar.Sprite = targetNotification.FriendAvatar;
        // Comes after the texts are set, so that the layout is worked out from the new ones.
        Node.RebuildLayouts();
    }

    public void NotificationSwipeUpdate(float offset)
    {
        if (!closing)
            targetSwipeX = offset;
    }

    public void NotificationSwipeFinished(float offset)
    {
        if (closing)
            return;
        closing = MathF.Abs(offset) >= SWIPE_CLOSE_OFFSET;
        // The sign of the offset picks the side: a far enough swipe to the left ends at -1980, and
        // one that is too short returns to 0.
        targetSwipeX = closing ? MathF.CopySign(OffScreenX, offset) : 0;
        if (closing)
            AudioController.instance.Play("Sounds/ui_swish");
    }

    public void OnNotificationAccepted()
    {
        if (closing)
            return;

        var invite = targetNotification.GameInvite;
        var game =
            new MultiplayerFriendsGame(invite.RoomId, IsOwner: false, invite.FriendId, invite.Bid, invite.Region);
        if (FriendsGameEntry.TryEnter(game))
            NotificationActions.OnNotificationAccepted?.Invoke(targetNotification);
        else
            Node.SortOrder = Layers.Store - 1; // It waits behind the store for the player to come back with coins.
    }

    /// <summary>Takes an outdated invitation away without refusing it.</summary>
    public void WithdrawIfFrom(string friendId)
    {
        // A doomed banner has been through Close or an earlier withdrawal, and would unlock the
        // queue a second time.
        if (targetNotification.FriendId != friendId || Node.IsDoomed)
            return;
        Node.Destroy();
        NotificationsManager.UnlockNotifications?.Invoke();
    }

    protected override void OnCreate() => NotificationsManager.LockNotifications?.Invoke();

    protected override void OnStart()
    {
        panelAnimation.FadeIn();
        AudioController.instance.Play("Sounds/ui_notification");
    }

    protected override void OnFrameEnd()
    {
        var position = swipeRectTransform.AnchoredPosition;
        // The step is per frame, not per second: a banner released at 300 needs 1680 more, which
        // takes 17 frames at a speed of 100.
        var x = Num.MoveTowards(position.X, targetSwipeX, swipeSpeed);
        swipeRectTransform.AnchoredPosition = position.WithX(x);
        // The exact comparison relies on MoveTowards returning the target itself once it is within
        // one step.
        if (closing && x == targetSwipeX)
            Close();
    }

    private void Close()
    {
        NotificationsManager.UnlockNotifications?.Invoke();
        NotificationActions.OnNotificationClosed?.Invoke(targetNotification);
        // Only a swipe gets here, so the friend is told of a refusal but not of a withdrawal.
        HttpNetworkManager.instance.Send(
            HttpRequestType.FriendGameRejected,
            new NetworkFriendsGameRejected(targetNotification.RoomId, targetNotification.FriendId));
        Node.Destroy();
    }
}
