/*
 * Runs the friends list, coins and ranking screens in a Scenario whose web server and friends
 * network are both scripted. The answers table maps a request path to a reply, and a path without
 * an entry gets the accepting one. Tests change entries through Answer while the game runs, then
 * move time on and look at the screens or count the requests in web.Asked. ScriptedNetwork posts
 * its callbacks to the main thread instead of calling them in place, so a test has to let the game
 * run before it sees a result.
 */
using System.Text.Json.Nodes;
using Volleyball.Game.Tests.Core;

namespace Volleyball.Game.Tests.Online;

/// <summary>The friends list, their coins and the rankings, against scripted answers.</summary>
public sealed class SocialTests : IDisposable
{
    private const string Accepted = """{"result":1}""";

    private readonly Dictionary<string, string> answers = [];
    private readonly ScriptedNetwork network = new();
    private readonly ScriptedWeb web;
    private readonly Scenario game;

    public SocialTests()
    {
        // The table is read for each request, so a changed entry takes effect from the next
        // request on.
        web = new ScriptedWeb(address => (HttpResponseResult.Ok, answers.GetValueOrDefault(address, Accepted)));
        game = new Scenario(
            new ScenarioOptions { Services = services => web.Install(services.Add<IFriendsNetwork>(network)) });
    }

    private static List<UI_RankingUser> Rows => Scene.FindAll<UI_RankingUser>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void BrokenRecordsAndPhotosDoNotHoldUpTheList()
    {
        // Of these six records three survive: the repeated id, the one without an id and the bare
        // 5 are dropped, while an unusable picture costs a friend only the picture. Every friend
        // kept still gets some photo.
        network.Friends = """
            [{"id":"1","name":"NO PHOTO"}, {"id":"2","name":"BAD PHOTO","picture":{"data":{"url":"photo"}}},
             {"id":"1","name":"TWICE"}, {"name":"NO ID"}, {"id":"3","name":"ODD PHOTO","picture":7}, 5]
            """;
        var friends = FacebookController.instance;
        friends.LogInUser();
        game.Advance(3);

        Assert.True(friends.IsFriendsListDownloaded);
        Assert.Equal(
            ["NO PHOTO", "BAD PHOTO", "ODD PHOTO"], friends.GetFriendsList().Select(friend => friend.userName));
        Assert.All(friends.GetFriendsList(), friend => Assert.NotNull(friend.userPhoto));
        Assert.Single(web.Asked, request => request.Address == "photo");
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"result":-1}""")]
    [InlineData("<html>")]
    public void CoinsAreAskedForUntilTheAnswerIsGood(string badAnswer)
    {
        // The bad answer stands for the first second and the good one for the next six. Exactly
        // two requests means one retry after the failure and none after the success.
        Answer(HttpRequestType.GetFriendsMoney, badAnswer);
        FriendsMoney.instance.RequestMoneyUpdate();
        game.Advance(1);
        Answer(HttpRequestType.GetFriendsMoney, """{"friends_money":[{"facebook_id":"1","money":700}]}""");
        game.Advance(6);

        Assert.Equal(
            (700, 2), (FriendsMoney.instance.GetFriendMoney("1"), TimesAsked(HttpRequestType.GetFriendsMoney)));
    }

    [Fact]
    public void TheDeviceIsRegisteredAfterTheLoginUntilThatSucceedsOnce()
    {
        Scene.Spawn(new Node("Social", new SocialManager()));
        MessagingManager.MessagingTokenReceived!("first");
        Answer(HttpRequestType.RegisterDevice, "");
        game.Advance(1);
        // A token has already come, but nothing may be sent while the player is not logged in to
        // the server.
        Assert.Equal(0, TimesAsked(HttpRequestType.RegisterDevice));

        Globals.instance.ServerLoggedIn = true;
        Answer(HttpRequestType.RegisterDevice, Accepted);
        game.Advance(4);
        MessagingManager.MessagingTokenReceived("second");
        game.Advance(4);
        Assert.Equal(2, TimesAsked(HttpRequestType.RegisterDevice));
    }

    [Fact]
    public void TheGlobalRankingMarksFirstPlaceAndThePlayerAndShowsMarkupAsText()
    {
        OpenRankings();

        Assert.Equal(["<color=#FF0000>X</color>", "MARLO", "ЮЛЯ"], Rows.Select(row => row.usernameText.Value));
        Assert.All(Rows, row => Assert.False(row.usernameText.Rich));
        // The expected sprites follow the order of the rows: first place, then the player's own
        // row, then an ordinary one.
        Assert.Equal(
            [Rows[0].masterPanelSprite, Rows[0].playerPanelSprite, Rows[0].defaultPanelSprite],
            Rows.Select(row => row.panelImage.Sprite));
    }

    [Fact]
    public void TheFriendsRankingIsFetchedOnceAndSorted()
    {
        // Sorted by score this gives B 300, D 300, C 200, A 100. The equal scores keep the order
        // of the answer and still get separate places, 1 and 2.
        Answer(
            HttpRequestType.GetFriendsRanking,
            JsonFormat.ToJson(Ranking(("A", 100), ("B", 300), ("C", 200), ("D", 300))));
        OpenRankings();

        // The second press comes while it loads, the third while it slides.
        Array.ForEach(["Friends", "Friends"], half => game.Click(half));
        game.Advance(0.3);
        // Pressed during the slide, this must be ignored, so the friends half is the one on show a
        // second later. The same button works below, once the slide is over.
        game.Click("Global");
        game.Advance(1);
        Assert.Equal("1B 2D 3C 4A", Shown());

        game.Click("Global");
        game.Advance(1);
        Assert.Equal((3, false), (Rows.Count, game.CanClick("Share")));
        // The list comes back without another request. The single request counted below covers
        // both this return and the double press at the start.
        game.Click("Friends");
        game.Advance(1);
        Assert.Equal(
            ("1B 2D 3C 4A", true, 1), (Shown(), game.CanClick("Share"), TimesAsked(HttpRequestType.GetFriendsRanking)));

        static string Shown() =>
            string.Join(' ', Rows.Select(row => row.positionInRankingText.Value + row.usernameText.Value));
    }

    [Theory]
    [InlineData(false, Accepted)]
    [InlineData(true, """{"result":-1}""")]
    public void ARefusedLoginOrRankingClosesTheScreen(bool logsIn, string answer)
    {
        // In the first case the login is refused; in the second the login works and the ranking
        // answer is the refusal. Either way, confirming the message has to close the whole screen.
        network.AcceptsLogin = logsIn;
        Answer(HttpRequestType.GetFriendsRanking, answer);
        OpenRankings();

        game.Click("Friends");
        game.Click("NoInternetPanel/Ok");

        game.WaitUntil(() => Scene.Find<UI_RankingCanvasController>() is null);
    }

    [Fact]
    public void AFailedFriendsQueryLeavesTheTileReadyForALaterOne()
    {
        game.Log.ExpectError("graph is down");
        network.QueryError = "graph is down";
        game.Become();
        game.GoTo("MainMenu");
        game.Click("OnlineTab");
        game.Click("FriendsTile");
        game.Click("NoInternetPanel/Ok");

        // The tile is pressed again in the same menu, so the failure must not have left it waiting
        // for the first query.
        network.QueryError = null;
        game.Click("FriendsTile");

        game.WaitUntil(() => game.CanClick("InvitePanel/Close"), 5);
    }

    private static NetworkRankingList Ranking(params (string Name, int Score)[] players) => new()
    {
        best_players =
            [.. players.Select(player => new NetworkRankingUser { name = player.Name, rank_score = player.Score })],
    };

    private void Answer(HttpRequestType type, string body) => answers[type.Path()] = body;

    private int TimesAsked(HttpRequestType type) => web.Asked.Count(request => request.Address == type.Path());

    private void OpenRankings()
    {
        // Set before the screen is opened, as opening it fetches the global ranking. The scores
        // already descend, and the markup in the first name is there to be shown literally.
        Answer(
            HttpRequestType.GetGlobalRanking,
            JsonFormat.ToJson(Ranking(("<color=#FF0000>X</color>", 900), ("MARLO", 40), ("ЮЛЯ", 0))));
        game.Become();
        game.GoTo("MainMenu");
        game.Click("OnlineTab");
        game.Click("Ranking");
        game.Advance(1);
    }

    private sealed class ScriptedNetwork : IFriendsNetwork
    {
        public bool AcceptsLogin { get; set; } = true;

        public string Friends { get; set; } = "[]";

        public string? QueryError { get; set; }

        public bool IsInitialized => true;

        public bool IsLoggedIn { get; private set; }

        public string UserId => IsLoggedIn ? "111" : "";

        public void Initialize(Action done) => MainThread.Current.Post(done);

        /// <summary>
        /// The two delegates are joined into one and run in order, so IsLoggedIn already has its
        /// new value when done is called.
        /// </summary>
        public void LogIn(IReadOnlyList<string> permissions, Action done) =>
            MainThread.Current.Post((() => IsLoggedIn = AcceptsLogin) + done);

        public void RefreshAccessToken(Action done) => MainThread.Current.Post(done);

        /// <summary>
        /// Friends and QueryError are read when the posted action runs, not when the query is made.
        /// A set QueryError gives a result without data.
        /// </summary>
        public void Query(string query, Action<GraphResult> done) =>
            MainThread.Current.Post(() => done(QueryError is null
                ? new GraphResult(new JsonObject { ["data"] = JsonNode.Parse(Friends) })
                : new GraphResult(null, QueryError)));

        public void Share(string link, Action<string> done) => throw new NotSupportedException();
    }
}
