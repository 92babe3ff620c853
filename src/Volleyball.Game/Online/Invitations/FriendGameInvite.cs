using System.Globalization;

namespace Volleyball.Game.Online;

/// <summary>A friend's invitation into their room, for a bid.</summary>
public readonly record struct FriendGameInvite(
    string FriendId, int Avatar, int Bid, string RoomId, string Region, string FriendName)
{
    /// <summary>From the texts of a push message. A number that cannot be read is 0.</summary>
    public FriendGameInvite(string friendId, string avatar, string bid, string roomId, string region, string friendName)
        : this(friendId, Number(avatar), Number(bid), roomId, region, friendName)
    {
    }

    private static int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

/// <summary>An invitation in the queue of notifications.</summary>
public sealed record FriendGameInviteNotification(Sprite FriendAvatar, string FriendName, FriendGameInvite GameInvite)
    : INotification
{
    public NotificationType Type => NotificationType.FriendGameInvite;

    public string RoomId => GameInvite.RoomId;

    public int Bid => GameInvite.Bid;

    public string FriendId => GameInvite.FriendId;

    public string Region => GameInvite.Region;
}
