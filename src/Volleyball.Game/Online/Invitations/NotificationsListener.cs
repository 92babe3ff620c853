namespace Volleyball.Game.Online;

/// <summary>Queues a notification for each invitation.</summary>
public sealed class NotificationsListener : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnEnable() => FriendsGameInviteListener.FriendGameInviteReceived += OnInviteReceived;

    protected override void OnDisable() => FriendsGameInviteListener.FriendGameInviteReceived -= OnInviteReceived;

    private static void OnInviteReceived(FriendGameInvite invite)
    {
        // Two friends always meet under the same room name, so an older invitation would lead there at the wrong bid.
        NotificationsManager.instance.DropWaiting(
            waiting => waiting is FriendGameInviteNotification older && older.FriendId == invite.FriendId);
        Scene.Find<UI_FriendGameInviteNotificationPanel>()?.WithdrawIfFrom(invite.FriendId);

        var picture = Sprite.Load(SkinsManager.instance.GetSkin(invite.Avatar).shopImage);
        NotificationsManager.instance.RegisterNotification(
            new FriendGameInviteNotification(picture, invite.FriendName, invite));
    }
}
