/*
 * Follows a player through the rank queue: cancelling, the fee, the computer-played substitute
 * that steps in after about 15 seconds, its daily quota, and the pay for wins. Most tests run on
 * the scenario's own clock, so long waits cost no real time; the one with a live opponent runs in
 * real time. JoinRankQueue starts the search from the menu, and BackInTheMenu finishes a match so
 * that the next search can start. Rank scores come from the server, so requests must be answered
 * before the score is read.
 */
using Xunit.Abstractions;

namespace Volleyball.Game.Tests.Online;

public sealed class RankQueueTests(ITestOutputHelper output)
{
    private const int Fee = 100;

    [Fact]
    public void CancelComesAfterFiveSecondsAndCostsNothing()
    {
        using var game = new Scenario();
        game.BootAs(profile => profile.money = Fee);
        game.JoinRankQueue();
        game.Advance(4.5);
        // Escape must do nothing yet: the player is still in the room afterwards, and Cancel
        // cannot be clicked.
        game.Press(Key.Escape);
        Assert.False(game.CanClick("Cancel"));
        Assert.True(Realtime.instance.InRoom);

        // 4.5 seconds have passed, so the button has to appear before 6 seconds are over.
        game.Click("Cancel", within: 1.5);
        game.WaitForScene(MainMenuController.SceneName);

        Assert.Equal(Fee, game.Profile.money);
        Assert.False(Realtime.instance.IsConnected);
        Assert.Null(Scene.Find<VersusCanvasController>());
        Assert.NotNull(Scene.Find<RankGamesPanel>());
    }

    [Fact]
    public void TheWayBackFromTheSearchAndFromTheRoomCostsNothing()
    {
        using var game = new Scenario();
        game.BootAs(profile => profile.money = Fee);
        game.Click("OnlineTab");
        game.Click("RankLobby_Beach/Play");
        game.WaitForScene(LobbyMainPanel.SceneName);
        game.Advance(1);
        // First way out: during the search, before a room is found. The second, further down,
        // leaves from inside the room.
        game.Click("LoginPanel/Back");
        game.WaitForScene(MainMenuController.SceneName);

        // Behind the splash, before it offers its own way out.
        game.JoinRankQueue();
        game.WaitUntil(() => Realtime.instance.InRoom);
        var lobby = Scene.Get<LobbyMainPanel>();
        // Once in the room, the waiting panel has replaced the login panel, so the back button to
        // click is a different one.
        Assert.Equal((false, true), (lobby.LoginPanel.Active, lobby.WaitingForPlayersPanel.Active));
        game.Click("WaitingForPlayersPanel/Back");
        game.WaitForScene(MainMenuController.SceneName);

        Assert.Equal(Fee, game.Profile.money);
        Assert.False(Realtime.instance.IsConnected);
        Assert.Null(Scene.Find<VersusCanvasController>());
    }

    [Fact]
    public void OneCoinShortOpensTheStore()
    {
        using var game = new Scenario();
        // With 99 coins the fee of 100 cannot be paid, and the lobby scene must not even load.
        game.BootAs(profile => profile.money = Fee - 1);
        game.Click("OnlineTab");
        game.Click("RankLobby_Beach/Play");
        game.Advance(1);

        Assert.NotNull(Scene.Find<UI_IAPPanel>());
        Assert.Equal(MainMenuController.SceneName, Scene.Name);
    }

    [Fact]
    public void TheSubstituteTakesTheFeeForGoodAndPaysTheWinner()
    {
        using var game = new Scenario();
        game.BootAs(profile => profile.xp.currentLevel = 20);
        var money = game.Profile.money;
        game.JoinRankQueue();
        game.Advance(14.5);
        // At 14.5 seconds nothing has been paid yet. One second later the substitute has been
        // found, and the way back is closed.
        Assert.Equal(money, game.Profile.money);
        game.Advance(1);
        Assert.False(game.CanClick("WaitingForPlayersPanel/Back"));

        game.WaitForScene(OfflineRankGameController.SceneName, within: 5);
        Assert.Equal((money - Fee, 1), (game.Profile.money, game.Profile.MultiplayerAIGames.count));
        game.Frames();
        // With its AI switched off the substitute stands still, which makes the win certain. The
        // frame before lets the new scene set up its objects.
        Scene.Get<PlayerAI>().Enabled = false;
        Assert.True(new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch());
        game.WaitUntil(() => game.Shows("1:0"));
        // The fee of 100 is replaced by a prize of 200, so the player ends 100 above the start.
        Assert.Equal(money + Fee, game.Profile.money);
        game.Click("MenuButton");
        game.WaitForScene(MainMenuController.SceneName);
        game.WaitForRequests();
        Assert.InRange(game.Profile.rankScore, 40, 50);

        game.Restart();
        game.Boot();
        money = game.Profile.money;
        game.JoinRankQueue();
        // Restarts as soon as the fee is gone, in the middle of the splash. Both the payment and
        // the second use of the quota must already be saved, so quitting does not bring them back.
        game.WaitUntil(() => game.Profile.money < money);
        game.Restart();
        Assert.Equal((money - Fee, 2), (game.Profile.money, game.Profile.MultiplayerAIGames.count));
    }

    // The server takes out a master that has not started its full room in time, as if it had left.
    [Fact]
    public void ASearcherWhoseMasterGoesBeforeTheMatchWaitsOnAloneAndGetsTheSubstitute()
    {
        using var game = new Scenario();
        game.BootAs(profile => profile.xp.currentLevel = 20);
        using var baiter = new OtherPlayer(game.ServerAddress, "BAITER");
        var level = RankLobbies.Load().Lobbies[0].UnlockLevel;
        // C0 holds the lobby's unlock level, so the queue finds this room and the game joins as
        // its second player, not as master.
        baiter.Enter(new CreateRoom("RankRoom bait", "Volleyball", 2, true, new() { ["C0"] = level }));

        game.JoinRankQueue();
        game.WaitUntil(() => Realtime.instance is { InRoom: true, Room.Opponent: not null });
        // Longer than the 15 seconds after which a lone searcher gets the substitute; with an
        // opponent in the room none may come.
        game.Advance(20);
        Assert.Equal(LobbyMainPanel.SceneName, Scene.Name);

        baiter.Send(new LeaveRoom());
        game.WaitUntil(() => Realtime.instance is { InRoom: true, Room.Opponent: null });
        // The wait starts afresh when the master leaves: 14 seconds later the player is still in
        // the lobby, and the substitute follows shortly after.
        game.Advance(14);
        Assert.Equal(LobbyMainPanel.SceneName, Scene.Name);
        game.WaitForScene(OfflineRankGameController.SceneName, within: 5);
    }

    // The server pays an account's wins no closer together than the fastest way from one win to the next: against the
    // substitute, or against an opponent found at once, who never moves.
    [Fact]
    public void TheFastestWinnerAgainstTheSubstituteIsPaidForEveryWin()
    {
        using var game = new Scenario();
        game.BootAs(profile => profile.xp.currentLevel = 20);
        // There is no earlier win in the first round, so its times from the last win are
        // meaningless; only the second entry is printed.
        var (won, wins) = (DateTimeOffset.MinValue, new List<string>());
        for (var match = 0; match < 2; match++)
        {
            var left = game.Clock.GetUtcNow();
            game.JoinRankQueue();
            var searching = game.Clock.GetUtcNow();
            game.WaitForScene(OfflineRankGameController.SceneName, within: 20);
            var playing = game.Clock.GetUtcNow();
            game.Frames();
            Scene.Get<PlayerAI>().Enabled = false;
            Assert.True(new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch());
            var now = game.Clock.GetUtcNow();
            wins.Add($"menu {Seconds(left - won)}, to the search {Seconds(searching - left)}, search and splash "
                + $"{Seconds(playing - searching)}, match {Seconds(now - playing)}: {Seconds(now - won)} in all");
            won = now;
            game.Click("MenuButton");
            BackInTheMenu(game);
        }

        output.WriteLine(wins[1]);
        // One win brings at most 50, as the single match above shows, so at least 70 means that
        // both were paid.
        Assert.InRange(game.Profile.rankScore, 70, 90);
    }

    [Fact]
    [Trait(Category.Name, Category.RealTime)]
    public void TheFastestWinnerAgainstAnOpponentFoundAtOnceIsPaidForEveryWin()
    {
        using var game = new Scenario(new ScenarioOptions { RealTime = true });
        game.BootAs(profile => profile.xp.currentLevel = 20);
        using var opponent = new OtherPlayer(game.ServerAddress, "BOBBY");
        var (won, wins) = (DateTimeOffset.MinValue, new List<string>());
        for (var match = 0; match < 2; match++)
        {
            var left = game.Clock.GetUtcNow();
            game.JoinRankQueue();
            var searching = game.Clock.GetUtcNow();
            // The opponent joins only after the game has begun its search, and finds the game's
            // room at once, so there is no wait for a substitute.
            var joined = opponent.JoinRankGame(game);
            game.WaitForScene(RankGameController.SceneName);
            var playing = game.Clock.GetUtcNow();
            opponent.EnterCourt(game, joined);
            new ScriptedPlayer(game, PlayingStyle.Expert).PlayUntil(() => RankGameController.Instance.MatchFinished);
            var now = game.Clock.GetUtcNow();
            // Confirms that the scripted player won and did not merely reach the end, since a lost
            // match would spoil the measured time.
            Assert.Equal(match + 1, game.Profile.winGamesNumber);
            wins.Add($"menu {Seconds(left - won)}, to the search {Seconds(searching - left)}, search and splash "
                + $"{Seconds(playing - searching)}, match {Seconds(now - playing)}: {Seconds(now - won)} in all");
            won = now;

            // Both search again as soon as they can.
            game.Click("MenuButton");
            // The opponent must be out of the old room before it can join the next one.
            opponent.Leave();
            BackInTheMenu(game);
        }

        output.WriteLine(wins[1]);
        Assert.InRange(game.Profile.rankScore, 70, 90);
    }

    [Fact]
    public void EnterLeavesTheEndOfARankGameByItsMenuButton()
    {
        using var game = new Scenario();
        game.BootAs(profile => profile.xp.currentLevel = 20);
        game.JoinRankQueue();
        game.WaitForScene(OfflineRankGameController.SceneName, within: 20);
        game.DecideMatch(win: false);
        game.WaitUntil(() => game.CanClick("MenuButton"));

        // The key stands in for a click on the menu button, which has to be clickable first.
        game.Press(Key.Enter);

        game.WaitForScene(MainMenuController.SceneName, within: 3);
    }

    [Fact]
    public void TheSixthSubstituteComesOnlyTomorrow()
    {
        using var game = new Scenario();
        game.BootAs();
        var quota = game.Profile.MultiplayerAIGames;
        // Uses up the day's five substitutes directly on the quota, without playing the matches.
        for (var played = 0; played < 5; played++)
        {
            Assert.True(quota.AIGameAllowed());
            quota.AIGameStarted();
        }

        game.JoinRankQueue();
        // Twice the usual wait, and still in the lobby: without quota the search simply goes on.
        game.Advance(30);
        Assert.Equal(LobbyMainPanel.SceneName, Scene.Name);

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(quota.AIGameAllowed());
        Assert.Equal(0, quota.count);

        // 365 days after a day in June, the day of the year is the same again.
        for (var played = 0; played < 5; played++)
            quota.AIGameStarted();
        // A quota that compared only the day of the year would take this for the same day and stay
        // used up.
        game.Clock.Advance(TimeSpan.FromDays(365));
        Assert.True(quota.AIGameAllowed());
        Assert.Equal(0, quota.count);
    }

    [Fact]
    public void WithoutAServerTheQueueEndsInThePopUpAndTheLoginIsAskedForAgain()
    {
        using var game = new Scenario();
        game.BootAs();
        game.StopServer();
        game.JoinRankQueue();
        game.Click("NoInternetPanel/Ok");
        game.WaitForScene(MainMenuController.SceneName);

        // Makes the game ask for the login again. With the server still down that fails, and Ok
        // leads out of the rank panel to the story mode.
        Globals.instance.ServerLoggedIn = false;
        game.Click("RankLobby_Beach/Play");
        game.Click("Ok");
        game.WaitUntil(() => Scene.Find<UI_StoryModeController>() is not null && Scene.Find<RankGamesPanel>() is null);

        game.StartServer();
        game.JoinRankQueue();
        game.WaitUntil(() => Realtime.instance.InRoom);
        // Neither the failed attempts nor waiting alone in a room has cost anything.
        Assert.Equal(500, game.Profile.money);
    }

    [Fact]
    public void EveryLobbyHasItsOwnLevelRealCourtsAndPrizesThatCanBePaid()
    {
        using var game = new Scenario();
        var lobbies = RankLobbies.Load().Lobbies;

        // The unlock level is what rooms are matched by, so two lobbies with the same level would
        // mix their players.
        Assert.Distinct(lobbies.Select(lobby => lobby.UnlockLevel));
        // A new player, at level 1 with 500 coins, must find a lobby that is open and affordable.
        Assert.Contains(lobbies, lobby => lobby is { UnlockLevel: 1, EnterPrice: <= 500 });
        foreach (var lobby in lobbies)
        {
            Assert.All(lobby.Courts, court => CourtsFactory.Create(court));
            var rows = lobby.WinnerPrize.prizesItems.Count;
            var prize = MultiplayerPrizeCreator.CreateMultiplayerPrize(new MultiplayerRankGame(lobby), isWinner: true);
            Assert.Equal(new(ItemType.MONEY, 2 * lobby.EnterPrice), prize.prizesItems[^1]);
            // The money is added to a prize of its own. If it were added to the lobby's list, each
            // match would make that list one row longer.
            Assert.Equal(rows, lobby.WinnerPrize.prizesItems.Count);
            Assert.All(
                [.. prize.prizesItems, .. lobby.LoserPrize.prizesItems],
                item => Assert.True(PrizeGranter.CanGrant(item.itemType)));
        }
    }

    private static string Seconds(TimeSpan time) => $"{time.TotalSeconds:F1} s";

    // Past the new rank's panel, if the win brought one.
    private static void BackInTheMenu(Scenario game)
    {
        game.WaitForScene(MainMenuController.SceneName);
        game.WaitForRequests();
        // CanClick does not wait, so the panel gets half a second to appear before it is looked
        // for.
        game.Advance(0.5);
        if (game.CanClick("NextRankPanel/Continue"))
            game.Click("NextRankPanel/Continue");
    }
}
