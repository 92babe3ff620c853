using System.Globalization;
using Volleyball.Protocol.Rooms;
using Volleyball.Server.Accounts;
using Volleyball.Server.Push;
using Volleyball.Server.Requests;
using Volleyball.Server.Rooms;

namespace Volleyball.Server.Friends;

/// <summary>Carries invitations and refusals between friends. Like rooms, they do not outlive the process.</summary>
internal sealed class Invitations(AccountStore accounts, RoomDirectory rooms, PushService push)
{
    private readonly Lock gate = new();
    private readonly Dictionary<(string Inviter, string Guest), Invitation> latest = [];

    public Reply Invite(Account inviter, NetworkGameInviteFriend body)
    {
        if (inviter.SocialId is null || accounts.FindBySocialId(body.friend_id) is not { } guest
            || guest.Id == inviter.Id)
            return Reply.Refused;

        if (body.bid <= 0 || body.region != RoomProtocol.Region
            || body.room_id.Length is 0 or > RoomProtocol.MaxTextLength)
            return Reply.Refused;

        var invitation = new Invitation(body.room_id, rooms.SerialOf(body.room_id), body.bid);
        lock (gate)
        {
            if (latest.GetValueOrDefault((inviter.Id, guest.Id)) == invitation)
                return Reply.Accepted;

            latest[(inviter.Id, guest.Id)] = invitation;
        }

        push.Send(guest.DeviceId, new PushMessage(new()
        {
            [PushKeys.MessageId] = PushKeys.GameInvite,
            [PushKeys.FriendId] = inviter.SocialId,
            [PushKeys.FriendName] = IsShortFor(body.user_name, inviter.Name) ? body.user_name : inviter.Name,
            [PushKeys.Avatar] = inviter.Outfit.ToString(CultureInfo.InvariantCulture),
            [PushKeys.Bid] = body.bid.ToString(CultureInfo.InvariantCulture),
            [PushKeys.RoomId] = body.room_id,
            [PushKeys.Region] = body.region,
        }));
        return Reply.Accepted;
    }

    public Reply Reject(Account guest, NetworkFriendsGameRejected body)
    {
        if (accounts.FindBySocialId(body.friend_id) is not { } inviter)
            return Reply.Refused;

        lock (gate)
        {
            if (latest.GetValueOrDefault((inviter.Id, guest.Id))?.RoomName != body.room_id)
                return Reply.Refused;

            latest.Remove((inviter.Id, guest.Id));
        }

        push.Send(inviter.DeviceId, new PushMessage(new()
        {
            [PushKeys.MessageId] = PushKeys.GameReject,
            [PushKeys.RoomId] = body.room_id,
        }));
        return Reply.Accepted;
    }

    // The game sends "ANNA N." for "ANNA NOWAK". Any other name could be someone else's.
    private static bool IsShortFor(string shown, string name) =>
        name.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var first, var second, ..]
        && shown == $"{first} {second[0]}.";

    /// <summary>A rematch reuses the room's name; its serial tells that from a request that arrived twice.</summary>
    private sealed record Invitation(string RoomName, long? RoomSerial, int Bid);
}
