using System.Globalization;
using Volleyball.Protocol.Rooms;
using Volleyball.Server.Accounts;
using Volleyball.Server.Hosting;
using Volleyball.Server.Push;
using Volleyball.Server.Requests;
using Volleyball.Server.Rooms;

namespace Volleyball.Server.Friends;

/// <summary>Carries invitations and refusals between friends. Like rooms, they do not outlive the process.</summary>
internal sealed class Invitations(
    AccountStore accounts, FriendStore friends, RoomDirectory rooms, PushService push, ServerOptions options)
    : IDisposable
{
    /// <summary>The three that the game's invite panel offers.</summary>
    private static readonly int[] Bids = [1000, 5000, 10000];

    private readonly Allowance sent = new(options.Limits.InvitationsPerMinute, TimeSpan.FromMinutes(1));
    private readonly Lock gate = new();
    private readonly Dictionary<(string Inviter, string Guest), Invitation> latest = [];

    // Those of the latest that could not wait for their guest; asked again, they are refused again.
    private readonly HashSet<(string Inviter, string Guest)> unsent = [];

    public Reply Invite(Account inviter, NetworkGameInviteFriend body)
    {
        if (inviter.SocialId is null || accounts.FindBySocialId(body.friend_id) is not { } guest
            || guest.Id == inviter.Id)
            return Reply.Refused;

        if (!Bids.Contains(body.bid) || body.region != RoomProtocol.Region
            || body.room_id.Length is 0 or > RoomProtocol.MaxTextLength)
            return Reply.Refused;

        var invitation = new Invitation(body.room_id, rooms.SerialOf(body.room_id), body.bid);
        lock (gate)
        {
            if (latest.GetValueOrDefault((inviter.Id, guest.Id)) == invitation)
                return unsent.Contains((inviter.Id, guest.Id)) ? Reply.Refused : Reply.Accepted;

            if (!sent.TryTake(inviter.Id))
                return Reply.Refused;

            latest[(inviter.Id, guest.Id)] = invitation;
        }

        friends.SaveInvitation(inviter, guest);

        // A newer invitation from the same friend replaces one that still waits.
        var reaches = push.Send(guest.DeviceId, inviter.Id, new PushMessage(new()
        {
            [PushKeys.MessageId] = PushKeys.GameInvite,
            [PushKeys.FriendId] = inviter.SocialId,
            [PushKeys.FriendName] = IsShortFor(body.user_name, inviter.Name) ? body.user_name : inviter.Name,
            [PushKeys.Avatar] = inviter.Outfit.ToString(CultureInfo.InvariantCulture),
            [PushKeys.Bid] = body.bid.ToString(CultureInfo.InvariantCulture),
            [PushKeys.RoomId] = body.room_id,
            [PushKeys.Region] = body.region,
        }), out var dropped);

        if (dropped is { Sender: { } other, Message: var lost })
            Withdraw(other, guest, lost);

        // Kept all the same, as a guest may still refuse what it heard of some other way.
        lock (gate)
        {
            if (reaches)
                unsent.Remove((inviter.Id, guest.Id));
            else
                unsent.Add((inviter.Id, guest.Id));
        }

        return reaches ? Reply.Accepted : Reply.Refused;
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
            unsent.Remove((inviter.Id, guest.Id));
        }

        push.Send(inviter.DeviceId, sender: null, new PushMessage(new()
        {
            [PushKeys.MessageId] = PushKeys.GameReject,
            [PushKeys.RoomId] = body.room_id,
        }), out _);
        return Reply.Accepted;
    }

    public void Dispose() => sent.Dispose();

    // The one whose invitation made way hears of it as of a refusal, and so stops waiting; asked again, it goes again.
    private void Withdraw(string inviterId, Account guest, PushMessage invitation)
    {
        lock (gate)
            latest.Remove((inviterId, guest.Id));

        var room = invitation.Data.GetValueOrDefault(PushKeys.RoomId);
        if (room is null || accounts.Find(inviterId) is not { } inviter)
            return;

        push.Send(inviter.DeviceId, sender: null, new PushMessage(new()
        {
            [PushKeys.MessageId] = PushKeys.GameReject,
            [PushKeys.RoomId] = room,
        }), out _);
    }

    // The game sends "ANNA N." for "ANNA NOWAK". Any other name could be someone else's.
    private static bool IsShortFor(string shown, string name) =>
        name.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var first, var second, ..]
        && shown == $"{first} {second[0]}.";

    /// <summary>A rematch reuses the room's name; its serial tells that from a request that arrived twice.</summary>
    private sealed record Invitation(string RoomName, long? RoomSerial, int Bid);
}
