namespace Volleyball.Scenarios;

// The friends network, from the main menu.
public sealed partial class Scenario
{
    /// <summary>Presses the friends tile, logs in if need be, and waits for the friends' coins.</summary>
    public void OpenFriends()
    {
        if (!CanClick("FriendsTile"))
            Click("OnlineTab");
        var loggedIn = FacebookController.instance.IsFacebookLoggedIn;
        Click("FriendsTile");
        if (!loggedIn)
            Click("FriendsLogin/Accept");
        WaitUntil(() => CanClick("InvitePanel/Close"));
        Advance(0.5);
        WaitForRequests();
    }

    /// <summary>Somebody else who is on the server and in the friends network, with that much money.</summary>
    public (OtherPlayer Player, string SocialId) AddFriend(string name, int money)
    {
        var friend = new OtherPlayer(ServerAddress, name);
        return (friend, friend.JoinFriends(money));
    }

    /// <summary>Has another player invite this one, and waits until the invitation can be answered.</summary>
    public void GetInvited(OtherPlayer by, int bid, string room = "FB_1_2")
    {
        var invitation = new NetworkGameInviteFriend(FacebookController.instance.FacebookUserID, bid, "", room, "eu");
        by.Ask(HttpRequestType.GameFriendInvite, invitation);
        WaitForPush(() => CanClick("Invitation/Accept"));
    }

    /// <summary>Waits in step with the wall clock, which a fast clock would outrun before a message arrives.</summary>
    public void WaitForPush(Func<bool> arrived) => WaitUntil(
        () =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(1 / Options.FramesPerSecond));
            return arrived();
        },
        what: "a message from the server");
}
