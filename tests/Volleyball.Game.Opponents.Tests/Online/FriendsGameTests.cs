/*
 * Plays friends games in the real menus while an OtherPlayer acts as the friend, answering through
 * server requests and room messages. Tests start from one of two sides: Invite boots the game,
 * picks the friend and waits in the room, and WaitForInvitations boots it into the menu, ready for
 * GetInvited. Both boot the game themselves, so the profile and scene can be used only after them.
 * What the server pushes arrives some time later, so tests wait with WaitForPush or
 * WaitForRequests before they assert. Controllers and the current game are read from static
 * instances, which belong to the running scenario.
 */
using Volleyball.Protocol.Rooms;

namespace Volleyball.Game.Tests.Online;

/// <summary>Inviting and being invited, through the real menus and the real server.</summary>
public sealed class FriendsGameTests : IDisposable
{
    private const string InviteScene = "FriendsGameInviteScene";

    private readonly Scenario game = new();

    /// <summary>
    /// Read on each use, because the controller and its account exist only once the game has
    /// booted.
    /// </summary>
    private static string OwnId => FacebookController.instance.FacebookUserID;

    private static bool StoreIsOpen => Scene.Find<UI_IAPPanel>() is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARefusedLoginCanBeTriedAgainAndLaterFriendsStillAppear()
    {
        game.BootAs();
        game.Click("OnlineTab");
        game.Click("FriendsTile");
        game.Click("FriendsLogin/Cancel");
        game.Advance(1);
        Assert.False(game.Profile.facebookLogIn);

        game.OpenFriends();
        Assert.True(game.Shows("Nobody is here yet"));
        game.Press(Key.Escape);
        game.Advance(0.5);

        game.AddFriend("BOBBY", 12500);
        game.OpenFriends();
        // The same panel was empty a moment ago, so this also shows that reopening it asks for the
        // list again. The amount 12500 is drawn with a space between the thousands.
        Assert.True(game.Shows("BOBBY") && game.Shows("12 500") && !game.Shows("Nobody is here yet"));
        Assert.True(Assert.Single(FacebookController.instance.GetFriendsList()).photoDownloaded);
    }

    [Fact]
    public void AFriendWhoLogsInWhileThePanelIsOpenJoinsIt()
    {
        game.BootAs();
        game.OpenFriends();
        Assert.True(game.Shows("Nobody is here yet"));

        game.AddFriend("BOBBY", 12500);
        // One second more than the interval, so a refresh must fall within the wait while the
        // panel stays open.
        game.Advance(UI_InviteFbFriendsPanel.RefreshInterval + 1);

        Assert.True(game.Shows("BOBBY") && !game.Shows("Nobody is here yet"));
    }

    [Fact]
    public void BothPlayersNeedTheBid()
    {
        game.BootAs(profile => profile.money = 4999);
        game.AddFriend("BOBBY", 4999);
        game.AddFriend("CARLA", 5000);
        game.OpenFriends();

        // Bid2 comes first, so rows it has disabled must become pickable again under Bid0. Bid1
        // lies above BOBBY's 4999 and within CARLA's 5000, which leaves only her, and it comes
        // last so that it is still chosen for the click below.
        foreach (var (bid, expected) in new[] { ("Bid2", ""), ("Bid0", "BOBBY CARLA"), ("Bid1", "CARLA") })
        {
            game.Click(bid);
            var pickable = Scene.FindAll<UI_InvitedFbFriendInListElement>()
                .Where(row => row.Node.Get<Button>().Interactable);
            Assert.Equal(expected, string.Join(' ', pickable.Select(row => row.userName.Value).Order()));
        }

        // CARLA can pay, but the player's own 4999 is one coin short. A row therefore looks only
        // at the friend's purse, and the player's is checked on the click, which opens the store
        // and keeps the panel.
        game.Click("Friend");
        game.Advance(2);
        Assert.True(StoreIsOpen && Scene.Find<UI_InviteFbFriendsPanel>() is not null);
    }

    [Fact]
    public void ARefusalEndsTheWaitAndCostsNothing()
    {
        var (bobby, room) = Invite();
        // A refusal that names another room must be ignored. The call also fails if nobody is
        // subscribed, so the missing pop-up cannot be explained by a missing listener.
        FriendsGameRejectedListener.OnFriendsGameRejected!("FB_another_room");
        Assert.Null(Scene.Find<UI_FriendRejectedGame>());

        bobby.Ask(HttpRequestType.FriendGameRejected, new NetworkFriendsGameRejected(room, OwnId));
        game.WaitForPush(() => game.Shows("BOBBY has declined"));
        game.Click("FriendRejected/Ok");

        game.WaitForScene("MainMenu");
        // Still the 3000 that Invite put into the purse: the bid is not taken while the friend has
        // yet to join.
        Assert.Equal((3000, false), (game.Profile.money, Realtime.instance.IsConnected));
        Assert.Null(Scene.Find<FacebookVersusCanvas>());
    }

    [Fact]
    public void TheBackKeyDoesNotLeaveTheRoomStanding()
    {
        Invite();
        game.Press(Key.Escape);
        game.WaitForScene("MainMenu");
        Assert.False(Realtime.instance.IsConnected);
    }

    [Fact]
    public void TheBidIsSavedAsSoonAsItIsTakenAndTheBackKeyCannotThrowItAway()
    {
        var (bobby, room) = Invite();
        using (bobby)
        {
            bobby.Enter(new JoinRoom(room));
            // The friend reports ready together with the look and power the match needs. Only then
            // is the bid of 1000 taken, which turns 3000 into 2000.
            bobby.Send(new ParticipantProperties(new()
            {
                ["player_ready"] = true,
                ["v_skin"] = 3,
                ["v_sp"] = SuperPower.FireBall,
                ["v_spl"] = 0,
            }));
            game.WaitForPush(() => game.Profile.money == 2000);

            game.Press(Key.Escape);
            // Waits for any change of scene instead of for the court, so that a wrong return to
            // the menu is caught by the next assertion and not by a timeout.
            game.WaitUntil(() => Scene.Name != InviteScene);
            Assert.Equal(RankGameController.SceneName, Scene.Name);
        }

        // What was only in memory is gone after a restart, so finding 2000 again means the payment
        // had already been saved.
        game.Restart();
        Assert.Equal(2000, game.Profile.money);
    }

    [Fact]
    public void AGuestWithTooFewCoinsGetsTheStoreAndCanAcceptAfterwards()
    {
        game.GetInvited(WaitForInvitations(money: 999), bid: 1000);
        game.Click("Invitation/Accept");
        game.Advance(2);
        Assert.Equal((true, "MainMenu"), (StoreIsOpen, Scene.Name));

        game.Profile.money = 1000;
        // Escape closes the store only; the invitation has to survive it, or the second click
        // would find nothing.
        game.Press(Key.Escape);
        game.Click("Invitation/Accept");
        game.WaitForScene(InviteScene);
        // The accepting side is not the owner and takes the bid and the room name from the
        // invitation.
        Assert.True(
            Globals.MultiplayerGame is MultiplayerFriendsGame { IsOwner: false, Bid: 1000, GameRoomName: "FB_1_2" });

        // The inviter has not kept the room.
        game.Log.ExpectError("Join Room Failed");
        game.Click("Play");
        game.Click("NoInternetPanel/Ok");
        game.WaitForScene("MainMenu");
        Assert.Equal(1000, game.Profile.money);
    }

    [Fact]
    public void AShortSwipeSpringsBackAndALongOneRefusesAndShowsTheNextInvitation()
    {
        var bobby = WaitForInvitations(money: 0);
        game.GetInvited(bobby, bid: 1000);
        game.GetInvited(game.AddFriend("CARLA", 0).Player, bid: 5000);
        var banner = Scene.FindNode("Invitation")!.GetNode("Banner");

        // 191 to one side must fall short of the swipe limit and 193 to the other must pass it, so
        // the two drags enclose the limit closely.
        game.Drag(game.PositionOf(banner), new Vector2(191, 0));
        game.Advance(0.5);
        Assert.Equal((true, 0), (banner.IsAlive(), banner.AnchoredPosition.X));

        game.Drag(game.PositionOf(banner), new Vector2(-193, 0));
        game.WaitForPush(() => game.Shows("CARLA"));
        // The swipe's own refusal must have reached the server before the second one below is
        // sent, otherwise that one could be the first and succeed.
        game.WaitForRequests();
        Assert.False(game.Shows("BOBBY"));

        // The server forgets an invitation when it is refused, so a second refusal finds none.
        var listener = new Outcome();
        // The second argument is the inviter's id, here BOBBY's, since it is his invitation that
        // is refused.
        var refusal = new NetworkFriendsGameRejected("FB_1_2", bobby.JoinFriends());
        HttpNetworkManager.instance.Send(HttpRequestType.FriendGameRejected, refusal, listener);
        game.WaitForRequests();
        Assert.True(listener.Response!.IsError());
    }

    [Fact]
    public void ARepeatedInvitationReplacesTheEarlierOneAndItsBid()
    {
        var bobby = WaitForInvitations(money: 7000);
        game.GetInvited(bobby, bid: 1000);
        game.GetInvited(bobby, bid: 5000);
        game.WaitForPush(() => game.Shows("5000"));

        game.Click("Invitation/Accept");

        Assert.True(Globals.MultiplayerGame is MultiplayerFriendsGame { Bid: 5000 });
        // Had the second invitation been queued behind the first, one would still be waiting after
        // the click.
        Assert.False(NotificationsManager.instance.IsAnyNotificationWaiting);
    }

    [Fact]
    public void AnInvitationWaitsUntilTheMatchIsLeft()
    {
        var bobby = WaitForInvitations(money: 0);
        game.Challenge(1);
        bobby.Ask(HttpRequestType.GameFriendInvite, new NetworkGameInviteFriend(OwnId, 1000, "", "FB_1_2", "eu"));
        game.WaitForPush(() => NotificationsManager.instance.IsAnyNotificationWaiting);
        // Leaves the banner time to appear wrongly during the match before its absence is checked.
        game.Advance(2);
        Assert.Null(Scene.FindNode("Invitation"));

        game.GoTo("MainMenu");
        game.WaitUntil(() => game.CanClick("Invitation/Accept"));
    }

    /// <summary>
    /// A bid that is no number still passes the invitation on, with a bid of 0. A missing field or
    /// a foreign message id raises no event, so the expected bid is null.
    /// </summary>
    [Theory]
    [InlineData("bid", "12x", 0)]
    [InlineData("friend_name", null, null)]
    [InlineData("message_id", "other", null)]
    public void OnlyACompleteInvitationIsPassedOn(string key, string? value, int? expectedBid)
    {
        Scene.Spawn(new Node("Listener", new FriendsGameInviteListener()));
        int? bid = null;
        FriendsGameInviteListener.FriendGameInviteReceived += invite => bid = invite.Bid;
        // Each field starts as "7", so an untouched message would be passed on with a bid of 7;
        // each case then spoils exactly one key.
        var data = new[] { "friend_id", "bid", "room_id", "avatar", "region", "friend_name" }
            .ToDictionary(name => name, _ => "7");
        data["message_id"] = "game_invite";
        if (value is null)
            data.Remove(key);
        else
            data[key] = value;

        MessagingManager.MessageReceived!(new MessageNotification("", "", "", data));

        Assert.Equal(expectedBid, bid);
    }

    /// <summary>
    /// Returns once the player is in the room and the requests are answered, so the friend can
    /// refuse or join at once. The room name is built from the inviter's id followed by the
    /// friend's, and must match the one the game creates.
    /// </summary>
    private (OtherPlayer Friend, string Room) Invite()
    {
        game.BootAs(profile => profile.money = 3000);
        var (bobby, id) = game.AddFriend("BOBBY", 1000);
        game.OpenFriends();
        game.Click("Friend");
        game.WaitForScene(InviteScene);
        game.Click("Play");
        game.WaitUntil(() => Realtime.instance.InRoom);
        game.WaitForRequests();
        return (bobby, $"FB_{OwnId}_{id}");
    }

    private OtherPlayer WaitForInvitations(int money)
    {
        game.BootAs(profile => profile.money = money);
        game.OpenFriends();
        game.Click("InvitePanel/Close");
        return game.AddFriend("BOBBY", 0).Player;
    }

    /// <summary>
    /// Response stays null until the answer arrives, so wait for the requests before reading it.
    /// </summary>
    private sealed class Outcome : INetworkReciver
    {
        public HttpResponse? Response { get; private set; }

        public void OnMessageReceived(HttpResponse response) => Response = response;
    }
}
