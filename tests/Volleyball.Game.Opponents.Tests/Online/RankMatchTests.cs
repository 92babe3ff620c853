/*
 * Tests the master's side of a rank game: the stake, the way out, refereeing and the end of the
 * match. The constructor sets up the purse, connects a guest and starts the search, so each test
 * begins with the game looking for an opponent and decides itself when the guest joins.
 * JoinRankGame brings the guest into the room and EnterCourt takes both onto the court, after
 * which Match can be used. Referee tests go through EnterCourtToBeRefereed, so that points come
 * from the guest's reports and not from play.
 */
namespace Volleyball.Game.Tests.Online;

/// <summary>The game as the master of a rank game, against a scripted guest.</summary>
[Trait(Category.Name, Category.RealTime)]
public sealed class RankMatchTests : IDisposable
{
    private const int Money = 500, Fee = 100;

    /// <summary>
    /// A ball landing here is a point for the game, the left side. The negated vector lies in the
    /// game's own half and gives the guest the point.
    /// </summary>
    private static readonly Vector3 GuestsHalf = new(3, -1.9f, 0);

    private readonly Scenario game = new(new ScenarioOptions { RealTime = true });
    private readonly OtherPlayer guest;
    /// <summary>
    /// Stays null until the end of the match is announced, so asserting true or false also proves
    /// that the announcement came.
    /// </summary>
    private bool? hardWin;

    /// <summary>
    /// Runs before every test and every theory case. The game searches first and the guest joins
    /// later, which makes the game the master of the room.
    /// </summary>
    public RankMatchTests()
    {
        game.Become(profile => (profile.money, profile.xp.currentLevel) = (Money, 20));
        guest = new OtherPlayer(game.ServerAddress, "BOBBY");
        Globals.MultiplayerGame = new MultiplayerRankGame(RankLobbies.Load().Lobbies[0]);
        game.Load(LobbyMainPanel.SceneName);
        game.Click("Play");
    }

    private static RankGameController Match => RankGameController.Instance;

    /// <summary>
    /// Some tests have already disposed of the guest to make it leave, so its Dispose must bear a
    /// second call.
    /// </summary>
    public void Dispose()
    {
        guest.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("the splash")]
    [InlineData("the handshake")]
    [InlineData("a rally")]
    public void AnOpponentWhoLeavesLosesOnce(string during)
    {
        var joined = guest.JoinRankGame(game);
        // The fee is taken as soon as an opponent is found, so this moment is still behind the
        // splash.
        game.WaitUntil(() => game.Profile.money == Money - Fee);
        if (during == "the handshake")
            game.WaitForScene(RankGameController.SceneName);
        if (during == "a rally")
        {
            guest.EnterCourt(game, joined);
            game.Press(Key.J);
            Assert.True(Match.RoundActive);
        }

        guest.Dispose();
        game.WaitUntil(() => game.CanClick("MenuButton"));

        Assert.True(game.Shows("1:0"));
        Assert.Null(Scene.Find<VersusCanvasController>());
        Assert.Null(Scene.Find<VolleyBall>());
        // The purse goes from 500 to 400 with the fee and to 600 with the prize of twice the fee.
        // A win counted twice would show here or in the two counters below.
        Assert.Equal(Money + Fee, game.Profile.money);
        Assert.Equal((1, 1), (game.Profile.winGamesNumber, game.Profile.completedGamesNumber));
    }

    [Fact]
    public void TheWayBackGoesWithTheStakeOnceAnOpponentIsFound()
    {
        guest.JoinRankGame(game);
        Assert.True(game.CanClick("WaitingForPlayersPanel/Back"));

        game.WaitUntil(() => game.Profile.money == Money - Fee);

        Assert.False(game.CanClick("WaitingForPlayersPanel/Back") || game.CanClick("LoginPanel/Back"));
        game.WaitForScene(RankGameController.SceneName);
    }

    [Theory]
    [InlineData(LobbyMainPanel.SceneName)]
    [InlineData(RankGameController.SceneName)]
    public void ALostServerLeadsToTheMenuWithoutTheSplash(string scene)
    {
        guest.JoinRankGame(game);
        // Both conditions must hold together: in the lobby case this is the short time after the
        // fee is taken and before the court loads.
        game.WaitUntil(() => game.Profile.money == Money - Fee && Scene.Name == scene);

        game.StopServer();
        game.Click("NoInternetPanel/Ok");
        game.WaitForScene(MainMenuController.SceneName);
        // Gives a splash or a scene change that was already under way three seconds to show up
        // wrongly over the menu.
        game.Advance(3);

        Assert.Equal(MainMenuController.SceneName, Scene.Name);
        Assert.Null(Scene.Find<VersusCanvasController>());
    }

    [Fact]
    public void GoingBackToTheLobbyGivesUpTheMatchWithoutAPopUp()
    {
        guest.EnterCourt(game, guest.JoinRankGame(game));

        Match.BackToLobby();

        guest.Expect<ParticipantLeft>();
        // No pop-up is confirmed on the way, unlike after a lost connection, where the scene
        // changes only after a click on Ok.
        game.WaitForScene(MainMenuController.SceneName);
        Assert.Equal(0, game.Profile.completedGamesNumber);
    }

    [Fact]
    public void MinimisingTheWindowGivesUpTheMatch()
    {
        guest.EnterCourt(game, guest.JoinRankGame(game));

        game.Runtime.SetPaused(true);
        // Expected while the game is still paused: the guest must not have to wait until the
        // window comes back.
        guest.Expect<ParticipantLeft>();
        game.Runtime.SetPaused(false);

        game.Click("NoInternetPanel/Ok");
        game.WaitForScene(MainMenuController.SceneName);
    }

    [Fact]
    public void PlayersOfDifferentLobbiesNeverMeet()
    {
        game.WaitUntil(() => Realtime.instance.InRoom);

        // A room of its own is only the guest's way to get connected.
        guest.Enter(new CreateRoom("Other", "Volleyball", 2, true, new() { ["C0"] = 4 }));
        guest.Send(new LeaveRoom());
        // The game's open room carries the C0 of the first lobby, so a search for C0 = 4 must pass
        // it by and fail, although a place is free.
        guest.Send(new JoinRandomRoom("Volleyball", "C0 = 4", 2));

        Assert.Equal(JoinKind.Random, guest.Expect<JoinFailed>().Kind);
    }

    [Fact]
    public void TheRefereeTakesOneHonestReportARallyAndFiveToOneIsAHardWin()
    {
        EnterCourtToBeRefereed();

        // Forged, or from another rally.
        guest.CallMatch(QZ_RPC.MATCH_FINISHED, 1, 0, 1);
        guest.CallMatch(QZ_RPC.UPDATE_SCORE, 0, 4, false, false);
        Report(id: 0, progress: 0);
        // The rally under way has progress 0, so a report for 7 is dropped, just like the one
        // above for a ball with id 0.
        Report(progress: 7);
        AssertPointsStay(0);

        // Sent before the guest could have known of the hit.
        Match.PlayerHitBall(0);
        Report(progress: 0);
        AssertPointsStay(0);

        // Overtaken by a hit.
        Report(progress: 0);
        // A report is not turned into a point at once. After 0.2 seconds it is still open, and a
        // hit in that time cancels it.
        game.Advance(0.2);
        Match.PlayerHitBall(0);
        AssertPointsStay(0);

        Report(progress: 0);
        // Two equal reports for one rally give one point. The third, sent after the point, still
        // names rally 0 and is out of date.
        Report(progress: 0);
        game.WaitUntil(() => Match.Points.Left == 1);
        Report(progress: 0);
        AssertPointsStay(1);

        guest.CallMatch(QZ_RPC.BALL_HIT_FLOOR, 1, -GuestsHalf, 1);
        ReportRallies(from: 2, to: 5);

        game.WaitUntil(() => Match.MatchFinished);
        // The game has won rallies 0, 2, 3, 4 and 5, and the guest rally 1. Points still reads 4:1
        // because the deciding point ends the match without being added.
        Assert.Equal(((4, 1), true), (Match.Points, hardWin));
    }

    [Fact]
    public void AWalkOverIsNoHardWinWhateverTheLead()
    {
        EnterCourtToBeRefereed();
        // Rallies 0 to 3 make it 4:0, one point short of the end, so only the guest's leaving can
        // finish the match.
        ReportRallies(from: 0, to: 3);

        game.WaitUntil(() => Match.Points == (4, 0));
        guest.Dispose();
        game.WaitUntil(() => Match.MatchFinished);

        Assert.False(hardWin);
    }

    [Fact]
    public void TheFirstSetIsAnnouncedOnceThoughBothDevicesAnnounceIt()
    {
        var sets = new List<int>();
        GameFlowObservers.OnSetBegin.Register(sets.Add);
        try
        {
            guest.EnterCourt(game, guest.JoinRankGame(game));
            guest.CallMatch(QZ_RPC.SHOW_SET, 1);
            game.Advance(0.7);
        }
        finally
        {
            // The observers are static and would otherwise keep the list for later tests. Each use
            // of sets.Add makes a new delegate, but the two are equal, having the same target and
            // method.
            GameFlowObservers.OnSetBegin.Unregister(sets.Add);
        }

        Assert.Equal([1], sets);
    }

    [Fact]
    public void TheGuestIsToldThatTheWalkOfTheGamesAvatarLoops()
    {
        var joined = guest.JoinRankGame(game);
        guest.EnterCourt(game, joined);
        game.Press(Key.J);
        // The avatar cannot walk while it is serving, so the key is held only after the serve is
        // over.
        game.WaitUntil(() => !AvatarStateHelper.IsServeState(Match.LocalPlayer.PlayerStateType), within: 5);
        game.Hold(Key.D);
        game.Advance(1.5);
        game.Release(Key.D);

        // Each sample of a walk carries the animation, its speed, then whether it loops.
        var walk = StableHash.Of("walk");
        var loops = new List<object>();
        while (guest.Received() is { } message)
        {
            // Keeps only states of objects the guest does not own, which are the game's, and of
            // those only samples that contain the walk's hash.
            if (message is ObjectState { View.Owner: var owner, Values: var values } && owner != joined.LocalId
                && Array.IndexOf(values, walk) is >= 0 and var at)
            {
                loops.Add(values[at + 2]);
            }
        }

        // Needed because Assert.All passes on an empty list, which would hide that no walk was
        // sent.
        Assert.NotEmpty(loops);
        Assert.All(loops, loop => Assert.Equal(true, loop));
    }

    [Fact]
    public void TheGuestsPowerIsChargedHereOnlyByItsWord()
    {
        var joined = guest.JoinRankGame(game);
        guest.EnterCourt(game, joined);
        var charge = Match.GetNetworkPlayer(1).Node.Get<SuperPowerLoadingController>();
        game.Press(Key.J);
        Assert.True(Match.RoundActive);
        game.Advance(2);
        // After two seconds of an active rally the guest's charge is still 0, so the game does not
        // work it out on its own.
        Assert.Equal(0, charge.Progress);

        var filled = NetworkSuperPowersController.Power_RPC.SUPER_POWER_FILLED;
        // Sent in the name of the guest's own avatar; the call alone must make the power ready.
        guest.Send(new RemoteCall(new ViewId(joined.LocalId, 1), filled, CallTarget.All, guest.RoomTime, []));

        game.WaitUntil(() => charge.IsReady, within: 5);
    }

    [Theory]
    [InlineData("the last point")]
    [InlineData("the guest leaving")]
    public void NoServeIsOrderedOnceTheMatchIsOver(string end)
    {
        EnterCourtToBeRefereed();
        ReportRallies(from: 0, to: end == "the last point" ? 4 : 3);
        if (end == "the guest leaving")
        {
            game.WaitUntil(() => Match.Points == (4, 0));
            guest.Dispose();
        }

        game.WaitUntil(() => Match.MatchFinished);
        var states = new HashSet<AvatarStateType>();
        // Collects the state of every frame, because a serve that is ordered and dropped again
        // would be missed by one look at the end.
        game.FrameEnded += () => states.Add(Match.LocalPlayer.PlayerStateType);
        game.Advance(2.5);

        Assert.DoesNotContain(AvatarStateType.MoveToPosition, states);
        Assert.DoesNotContain(states, AvatarStateHelper.IsServeState);
    }

    // Nobody serves: the guest's reports alone decide the rallies, and the end of the game is heard.
    private void EnterCourtToBeRefereed()
    {
        guest.EnterCourt(game, guest.JoinRankGame(game));
        // A serve by the game would count as a hit and could cancel a report that is still
        // waiting.
        Match.LocalPlayer.Node.Get<PlayerAutoServe>().DestroyComponent();
        RankGamesSubjects.OnRankGameFinished.Register((_, hard) => hardWin = hard);
    }

    /// <summary>Lands a ball in the guest's half in each of these rallies.</summary>
    private void ReportRallies(int from, int to)
    {
        for (var rally = from; rally <= to; rally++)
        {
            // A report for any rally but the current one is ignored, so each waits until the
            // previous point has moved the progress on.
            game.WaitUntil(() => Realtime.instance.Room.GetRoomProgress() == rally);
            Report(progress: rally);
        }
    }

    private void Report(int progress, int id = 1) => guest.CallMatch(QZ_RPC.BALL_HIT_FLOOR, id, GuestsHalf, progress);

    /// <summary>
    /// Waits 0.7 seconds, long enough for a report that was wrongly accepted to become a point. The
    /// guest's side is expected at 0, so this fits only before its first point.
    /// </summary>
    private void AssertPointsStay(int left)
    {
        game.Advance(0.7);
        Assert.Equal(((left, 0), false), (Match.Points, Match.MatchFinished));
    }
}
