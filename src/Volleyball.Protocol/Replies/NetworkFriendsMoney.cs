namespace Volleyball.Protocol;

/// <summary>How much money each of the player's friends has.</summary>
public sealed class NetworkFriendsMoney
{
    public NetworkFriendMoney[] friends_money = [];
}

/// <summary>One friend's money.</summary>
public sealed class NetworkFriendMoney
{
    public string facebook_id = "";
    public int money;
}
