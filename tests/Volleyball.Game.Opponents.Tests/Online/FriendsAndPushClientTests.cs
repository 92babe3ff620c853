/*
 * Drives the friends network and the push service through the running game, with its dialogs
 * clicked as a player would, and a second account, Other, acting as the friend. Both services
 * answer through callbacks, so Await and Query start a request and then let the game run until the
 * answer arrives.
 */
namespace Volleyball.Game.Tests.Online;

/// <summary>The stand-ins for the social network and for push messages, against the real server.</summary>
public sealed class FriendsAndPushClientTests : HubTest
{
    /// <summary>
    /// Looked up at each use, so code after a restart does not hold on to an instance from before
    /// it.
    /// </summary>
    private static IFriendsNetwork Friends => App.Service<IFriendsNetwork>();

    [Fact]
    public void ALoginCanBeRefusedThenAcceptedAndLastsUntilTheNextRun()
    {
        var bobby = Other.JoinFriends();
        Await(Friends.Initialize);

        Await(done => Friends.LogIn([], done), click: "FriendsLogin/Cancel");
        Assert.False(Friends.IsLoggedIn);
        Assert.NotNull(Query("me").Error);
        // The refused dialog must be gone before the next login, or the click on Accept could find
        // the old one.
        Game.WaitUntil(() => Scene.FindNode("FriendsLogin") is null);

        Await(done => Friends.LogIn([], done), click: "FriendsLogin/Accept");
        // After the restart only Initialize is called, so the queries below succeed only if the
        // login was remembered.
        Game.Restart();
        Await(Friends.Initialize);

        Assert.Equal(Friends.UserId, (string?)Query("me?fields=id,name").Record!["id"]);
        Assert.Equal(bobby, (string?)Query("me/friends?limit=100").Record!["data"]![0]!["id"]);
        var shared = "";
        Friends.Share("https://example.org/game", result => shared = result);
        Game.Click("FriendsShare/Accept");
        Game.WaitUntil(() => shared.Contains("posted"));

        Friends.Share("https://example.org/game", result => shared = result);
        Game.Frames();
        Game.Press(Key.Escape);
        // The result still holds the earlier "posted" text until the new answer replaces it, so
        // the wait looks for the new word.
        Game.WaitUntil(() => shared.Contains("cancelled"));
    }

    [Fact]
    public void WithoutAServerTheLoginFailsWithNoDialog()
    {
        Server.Dispose();

        Await(Friends.Initialize);
        // No click is given, so a dialog would leave the login unanswered and the wait would fail.
        Await(done => Friends.LogIn([], done));

        Assert.Equal((true, false), (Friends.IsInitialized, Friends.IsLoggedIn));
    }

    [Fact]
    public void AnInvitationReachesTheDeviceWhoseTokenWasRegistered()
    {
        var push = App.Service<IPushService>();
        PushMessage? message = null;
        push.MessageReceived += received => message = received;
        push.TokenReceived += token => Account.Ask(
            HttpRequestType.RegisterDevice, new NetworkDeviceRegister(token, "en"));
        Await(done =>
        {
            // Handlers run in the order they were added, so the token is sent for registration
            // before this one reports completion.
            push.TokenReceived += _ => done();
            push.RequestPermission();
        });

        var bobby = Other.JoinFriends();
        // The argument Account.JoinFriends() is evaluated first, so the invited player has joined
        // the network before the invitation is sent.
        Other.Ask(
            HttpRequestType.GameFriendInvite, new NetworkGameInviteFriend(Account.JoinFriends(), 1000, "", "R", "eu"));

        Game.WaitUntil(() => message is not null);
        Assert.Equal((bobby, "3"), (message!.Data[PushKeys.FriendId], message.Data[PushKeys.Avatar]));
    }

    private GraphResult Query(string query)
    {
        GraphResult? answer = null;
        Friends.Query(query, result => answer = result);
        Game.WaitUntil(() => answer is not null);
        return answer!;
    }

    private void Await(Action<Action> start, string? click = null)
    {
        var done = false;
        start(() => done = true);
        // The callback must not run inside the call that starts the request. It has to come later,
        // while the game runs.
        Assert.False(done);
        if (click is not null)
            Game.Click(click);
        Game.WaitUntil(() => done);
    }
}
