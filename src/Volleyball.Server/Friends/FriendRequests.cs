/*
 * Checks each request against the caller's own social id and goes on to FriendStore only when that
 * holds; otherwise the answer is Reply.Refused and nothing is stored.
 */
using Volleyball.Server.Accounts;
using Volleyball.Server.Requests;

namespace Volleyball.Server.Friends;

/// <summary>The game requests that tie an account to the friends network.</summary>
internal sealed class FriendRequests(FriendStore friends)
{
    public Reply ClaimSocialId(Account account, NetworkSetFacebookId body)
    {
        if (body.facebook_id != account.SocialId)
            return Reply.Refused;

        friends.MarkClaimed(account);
        return Reply.Accepted;
    }

    public Reply SaveFriends(Account account, NetworkSetFacebookFriends body)
    {
        if (account.SocialId is null)
            return Reply.Refused;

        // The new list replaces the old one, so an empty array leaves the account with no friends.
        friends.SaveFriends(account, body.friends);
        return Reply.Accepted;
    }

    public Reply FriendsMoney(Account account, NetworkGetFriendsMoney body) => body.facebook_id == account.SocialId
        ? Reply.With(new NetworkFriendsMoney { friends_money = [.. friends.MoneyOfFriends(account)] })
        : Reply.Refused;
}
