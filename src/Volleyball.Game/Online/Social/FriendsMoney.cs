namespace Volleyball.Game.Online;

/// <summary>How many coins each friend had when the server was last asked.</summary>
public sealed class FriendsMoney : Singleton<FriendsMoney>, INetworkReciver
{
    private const float UpdateDelay = 0.1f;
    private const float RetryDelay = 2;

    private readonly Dictionary<string, int> friendsMoneys = [];
    private Routine? retry;

    /// <summary>0 for a friend whose coins are not known yet.</summary>
    public int GetFriendMoney(string facebookId) => friendsMoneys.GetValueOrDefault(facebookId);

    public void RequestMoneyUpdate() => UpdateFriendsMoney();

    public void UpdateFriendsMoney() => HttpNetworkManager.instance.Send(
        HttpRequestType.GetFriendsMoney, new NetworkGetFriendsMoney(FacebookController.instance.FacebookUserID), this);

    public void OnMessageReceived(HttpResponse response)
    {
        retry?.Stop();
        if (response.IsError() || JsonFormat.TryFromJson<NetworkFriendsMoney>(response.data) is not { } list)
        {
            retry = After(RetryDelay, UpdateFriendsMoney);
            return;
        }

        foreach (var friend in list.friends_money)
            friendsMoneys[friend.facebook_id] = friend.money;
        GameActions.OnFriendsMoneyUpdated?.Invoke();
    }

    protected override void OnEnable() => GameActions.OnFacebookFriendsReceived += OnFriendsReceived;

    protected override void OnDisable() => GameActions.OnFacebookFriendsReceived -= OnFriendsReceived;

    // The server has to be told the new friends first.
    private void OnFriendsReceived(string[] _) => After(UpdateDelay, UpdateFriendsMoney);
}
