namespace Volleyball.Protocol;

/// <summary>Links the account to its id on the friends network.</summary>
public sealed class NetworkSetFacebookId(string facebook_id = "") : NetworkJson
{
    public string facebook_id = facebook_id;
}

/// <summary>Stores the social ids of the player's friends.</summary>
public sealed class NetworkSetFacebookFriends(string[]? friends = null) : NetworkJson
{
    public string[] friends = friends ?? [];
}

/// <summary>Asks how much money each friend has; the id is the player's own.</summary>
public sealed class NetworkGetFriendsMoney(string facebook_id = "") : NetworkJson
{
    public string facebook_id = facebook_id;
}

/// <summary>Invites a friend into a room for a bid.</summary>
public sealed class NetworkGameInviteFriend(
    string friend_id = "", int bid = 0, string user_name = "", string room_id = "", string region = "") : NetworkJson
{
    public string user_name = user_name;
    public string friend_id = friend_id;
    public int bid = bid;
    public string room_id = room_id;
    public string region = region;
}

/// <summary>Turns down the invitation of a friend.</summary>
public sealed class NetworkFriendsGameRejected(string room_id = "", string friend_id = "") : NetworkJson
{
    public string room_id = room_id;
    public string friend_id = friend_id;
}
