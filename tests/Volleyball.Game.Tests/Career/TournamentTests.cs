/*
 * Tests the local tournaments from their data to their play: the bracket and its animation, the
 * entry fee, matches, the revive, the prize and what is saved. Most tests prepare a profile inside
 * the BootAs callback, store changed tournament data with Manager.SaveLocal, and then go from the
 * menu tile to the ladder, the match and the summary. SignIn and OpenLadder lead to the ladder,
 * the first through a paid entry and the second with the tournament unlocked by hand; StartMatch
 * goes on from there. Manager and First look up the current instance at each use, so they hold no
 * stale object after a restart.
 */
using static Volleyball.Game.LocalTournament.LocalTournamentsUtilities;

namespace Volleyball.Game.Tests.Career;

public sealed class TournamentTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the test of the debug keys replaces it with a scenario that has other
    /// options.
    /// </summary>
    private Scenario game = new();

    private static LocalTournamentsManager Manager => LocalTournamentsManager.instance;

    private static LocalTournamentData First => Manager.GetTournamentDataOfId(1)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_tournament_can_be_reached_and_its_winners_move_on_until_one_is_left()
    {
        var worlds = WorldsManager.instance.GetWorlds();
        // The first round has half as many matches as there are participants, so doubling its
        // count gives the size of the field: 2 matches for 4, 16 for 32.
        Assert.Equal(
            [4, 8, 16, 32], Manager.TournamentsInfo.tournamentsInfo.Select(info => 2 * info.bracketSize.MatchCount));
        foreach (var info in Manager.TournamentsInfo.tournamentsInfo)
        {
            // Each world gives three stars at most, so a tournament that appears after the first
            // world may ask for no more than 3.
            Assert.InRange(
                info.starsToUnlockTournament, 1, 3 * worlds.Count(world => world.id <= info.appearAfterWorld));
            Assert.Contains(worlds, world => world.id == info.appearAfterWorld);
            Assert.NotNull(CourtsFactory.Create(info.stadiumTemplate));
            Assert.All(info.botsOrder, id => Assert.NotNull(AIStatisticsManager.instance.FindAIStatistics(id)));
            Assert.All(info.prize.prizesItems,
                item => Assert.True(item.itemType is not ItemType.DIAMONDS and <= ItemType.CARD_SKIN_LEGENDARY));

            var data = Manager.GetTournamentDataOfId(info.tournamentId)!;
            // The player is the last participant, so the range leaves the bots.
            var bots = data.participants.participants[..^1];
            // Empty nicks are dropped and repeats merged before counting, so one comparison
            // catches both: seven bots with one blank nick would give 6.
            Assert.Equal(bots.Count, bots.Select(bot => bot.nick).Where(nick => nick != "").Distinct().Count());
            // Comparing the ids also catches a lookup that answers with some other skin.
            Assert.All(bots, bot => Assert.Equal(bot.skinId, SkinsManager.instance.GetSkin(bot.skinId).id));

            var stillIn = data.participants.participants.Select(participant => participant.participantId)
                .Order().ToList();
            // Stepping the enum up leads from the opening round to the final, halving the matches
            // each time; the value after the final has none and ends the loop.
            for (var round = info.bracketSize; round.MatchCount > 0; round++)
            {
                var matches = GetMatchesOfRoundInBracket(data.bracket, round);
                // Both sides are sorted, so the comparison fails if a participant is missing,
                // appears twice or comes back after losing.
                Assert.Equal(stillIn,
                    matches.SelectMany(match => new[] { match.upperParticipantId, match.lowerParticipantId }).Order());
                Assert.Contains(info.revive.reviveData, row => row.matchType == round);
                // Ending the player's match has to settle the bots' matches of the round as well,
                // because a winner is read from each match next.
                Manager.OnLocalPlayerEndMatch(
                    info.tournamentId, Manager.GetCurrentMatchGameData(info.tournamentId), 2, 1);
                stillIn = [.. matches.Select(match => match.GetWinnerParticipantId()).Order()];
            }

            // Id 0 is the local player, who won each round 2:1 and is the only one left.
            Assert.Equal([0], stillIn);
            Assert.Equal(LocalTournamentState.Completed, data.state);
        }
    }

    /// <summary>
    /// A one-sided bracket ends with its final. A two-sided one splits each earlier round over both
    /// halves, so those names come twice, mirrored round the final.
    /// </summary>
    [Theory]
    [InlineData(1, "Semifinals Final")]
    [InlineData(2, "Quarterfinals Semifinals Final Semifinals Quarterfinals")]
    [InlineData(4,
        "RoundOf32 RoundOf16 Quarterfinals Semifinals Final Semifinals Quarterfinals RoundOf16 RoundOf32")]
    public void The_bracket_stands_its_rounds_from_the_outside_in_with_the_final_in_the_middle(int id, string rounds)
    {
        OpenLadder(id);
        var bracket = Scene.Get<UI_TournamentBracketGenerator>();
        var columns = bracket.TournamentBehaviour.Node.Children;

        var headers = columns.Select(column => column.Get<UI_TournamentColumnBehaviour>().translationText.sectionName);
        Assert.Equal(rounds.Split(' ').Select(round => $"LocalTournament_{round}"), headers);
        var data = Manager.GetTournamentDataOfId(id)!;
        // The cells must follow the order of the saved matches, since other tests pick cells by
        // index.
        Assert.Equal(data.bracket.matches.Select(match => match.matchId),
            bracket.Matches.Select(cell => cell.matchData.matchId));
        // The final's column is twice as wide as an outer one in a two-sided bracket and equally
        // wide in a one-sided one.
        var final = columns[headers.ToList().IndexOf("LocalTournament_Final")];
        Assert.Equal(data.bracket.bracketType == LocalTournamentBracketType.TwoSided ? 2 : 1,
            final.Size.X / columns[0].Size.X);
    }

    [Fact]
    public void After_the_sign_in_the_view_sets_off_for_the_players_match_as_the_fifth_of_seven_matches_appears()
    {
        OpenLadder(2);
        var bracket = Scene.Get<UI_TournamentBracketGenerator>();
        var view = bracket.TournamentBehaviour.Node;
        // The resting position is kept before the sign-in; the first difference from it marks the
        // moment the view sets off.
        var overview = view.AnchoredPosition;

        game.Click("SignIn");
        game.WaitUntil(() => Names(bracket.Matches[0]).Any(name => name != ""), within: 3);
        var firstIn = Time.Real;
        game.WaitUntil(() => view.AnchoredPosition != overview, within: 3);

        // The cells start 0.2 s apart and show their names 0.1 s in, so the fifth starts 0.7 s after the first shows.
        Assert.Equal(7, bracket.Matches.Count);
        // The fifth cell has started by now but does not show its names yet, so four are counted.
        Assert.Equal(4, bracket.Matches.Count(cell => Names(cell).Any(name => name != "")));
        Assert.InRange(Time.Real - firstIn, 0.6, 0.8);
    }

    [Theory]
    [InlineData(Key.Comma, -1, false)]
    [InlineData(Key.Comma, -1, true)]
    [InlineData(Key.Period, 1, false)]
    [InlineData(Key.Period, 1, true)]
    public void Only_the_debug_keys_step_the_view_to_the_match_before_or_after(Key key, int step, bool debugKeys)
    {
        // The options are fixed when a scenario is made, so the one from the field initialiser has
        // to go first.
        game.Dispose();
        game = new Scenario(new() { DebugKeys = debugKeys });
        OpenLadder(2);
        var bracket = Scene.Get<UI_TournamentBracketGenerator>();
        var (view, node) = (bracket.TournamentBehaviour, bracket.TournamentBehaviour.Node);
        var start = bracket.Matches[3].matchData.matchId;
        // The view is sent to the neighbouring match to learn its position, then back, so that the
        // key press starts from the match at index 3.
        view.SetCameraAtMatch(start + step);
        var target = node.AnchoredPosition;
        view.SetCameraAtMatch(start);
        var before = node.AnchoredPosition;

        game.Press(key);
        game.Advance(1.5);

        // If both matches had the same position, the check below would pass whatever the key did.
        Assert.NotEqual(before, target);
        Assert.InRange(Vector2.Distance(debugKeys ? target : before, node.AnchoredPosition), 0, 0.01f);
    }

    [Theory]
    [InlineData(1, 1)] // one-sided, into the final
    [InlineData(2, 1)] // two-sided, into the semi-finals
    [InlineData(2, 2)] // two-sided, into the final
    public void A_won_round_moves_its_winners_on_once_after_its_results_are_shown(int id, int roundsWon)
    {
        OpenLadder(id);
        game.Click("SignIn");
        game.TrainFully();
        for (var round = 0; round < roundsWon; round++)
        {
            // Gives the bracket time to finish its animation before Play is clicked.
            game.Advance(4);
            StartMatch();
            game.DecideMatch(win: true);
            game.Click("ContinueBigButton");
            // The scene's name alone is not enough, because the cells are read from the bracket
            // right after the loop.
            game.WaitUntil(
                () => Scene.Name == LadderScene.Name && Scene.Find<UI_TournamentBracketGenerator>() is not null);
        }

        var data = Manager.GetTournamentDataOfId(id)!;
        var cells = Scene.Get<UI_TournamentBracketGenerator>().Matches;
        // The win has already moved the data on, so the current round is the one still to be
        // filled and the round before it is the one just played.
        var (played, next) = Rounds();
        // On return the bracket first looks as it did before the match: names in the played round,
        // no scores, and nobody in the next round.
        Assert.All(played.SelectMany(Names), name => Assert.NotEqual("", name));
        Assert.All(played.SelectMany(Scores), score => Assert.Equal("?", score));
        Assert.All(next.SelectMany(Names), name => Assert.Equal("", name));
        // The two waits run in order, so the difference is the pause between the last score and
        // the last name moving on.
        var scored = When(() => played.SelectMany(Scores).All(score => score != "?"));
        var movedOn = When(() => next.SelectMany(Names).All(name => name != ""));
        Assert.InRange(movedOn - scored, 1.5, 1.7);
        // Winners fill the next round in match order: those of the first two matches become the
        // two names of its first cell.
        Assert.Equal(played.Select(cell => NameOf(cell.matchData.GetWinnerParticipantId())), next.SelectMany(Names));

        // On a second visit the results must be there at once, without the animation, and the view
        // must stay still.
        game.Press(Key.Escape);
        game.EnterTournament(id);
        // The ladder was opened anew, so the cells are fetched again; Rounds reads this variable
        // and must be called after it is set.
        cells = Scene.Get<UI_TournamentBracketGenerator>().Matches;
        (played, next) = Rounds();
        var view = Scene.Get<UI_TournamentBracketGenerator>().TournamentBehaviour.Node.AnchoredPosition;
        Assert.Equal(played.Select(cell => NameOf(cell.matchData.GetWinnerParticipantId())), next.SelectMany(Names));
        Assert.All(played.SelectMany(Scores), score => Assert.NotEqual("?", score));
        game.Advance(3);
        Assert.Equal(view, Scene.Get<UI_TournamentBracketGenerator>().TournamentBehaviour.Node.AnchoredPosition);

        (List<UI_TournamentMatchBehaviour>, List<UI_TournamentMatchBehaviour>) Rounds()
        {
            var current = GetCurrentRoundInBracket(data.bracket);
            return (cells.FindAll(cell => cell.matchData.type == GetPreviousRoundType(current)),
                cells.FindAll(cell => cell.matchData.type == current));
        }

        // The player's name comes from the profile, as the bracket shows it; the bots' names come
        // from the participants' data.
        string NameOf(int participantId) => participantId == LocalTournamentParticipant.LocalPlayerId
            ? game.Profile.playerName
            : data.participants.GetParticipantDataOfId(participantId)!.nick;

        // Returns the real time at which the condition first held, and allows it 5 s to do so.
        double When(Func<bool> condition)
        {
            game.WaitUntil(condition, within: 5);
            return Time.Real;
        }
    }

    [Theory]
    [InlineData(true, "ContinueBigButton")]
    [InlineData(false, "MenuButton")]
    public void Enter_takes_a_won_rounds_card_on_to_the_ladder_but_leaves_a_lost_ones_choice_to_the_player(
        bool win, string button)
    {
        SignIn();
        StartMatch();
        game.DecideMatch(win);
        game.WaitUntil(() => game.CanClick(button));

        game.Press(Key.Enter);
        game.Advance(2);

        // After a loss Enter must not choose between revive and menu, so the summary stays and the
        // tournament remains active.
        Assert.Equal(win ? LadderScene.Name : SummaryScene.Name, Scene.Name);
        Assert.Equal(LocalTournamentState.Active, First.state);
    }

    [Fact]
    public void The_bracket_brings_the_player_in_by_the_profiles_name_though_the_saved_bracket_has_another()
    {
        game.BootAs(profile =>
        {
            WinFirstWorld(profile, money: 300);
            // The saved nick is made to differ from the profile's name, so the bracket shows which
            // of the two it uses.
            First.participants.GetParticipantDataOfId(LocalTournamentParticipant.LocalPlayerId)!.nick = "OLD NICK";
            Manager.SaveLocal();
        });
        game.EnterTournament(1);
        game.Click("SignIn");
        game.Advance(2);

        var names = Scene.Get<UI_TournamentBracketGenerator>().Matches.SelectMany(Names).ToList();
        Assert.Contains(game.Profile.playerName, names);
        Assert.DoesNotContain("OLD NICK", names);
    }

    [Fact]
    public void A_won_tournament_opens_its_bracket_on_the_overview_with_nothing_left_to_play()
    {
        game.BootAs(profile =>
        {
            WinFirstWorld(profile, money: 300);
            // Tournament 1 has four participants, so two wins, semifinal and final, complete it.
            for (var round = 0; round < 2; round++)
                Manager.OnLocalPlayerEndMatch(1, Manager.GetCurrentMatchGameData(1), 2, 1);
            Manager.SaveLocal();
        });
        game.EnterTournament(1);
        var view = Scene.Get<UI_TournamentBracketGenerator>().TournamentBehaviour.Node;
        var overviewScale = view.LocalScale;
        game.Advance(3);

        // After three seconds the view has neither moved nor zoomed, as there is no match left to
        // head for.
        Assert.Equal((Vector2.Zero, overviewScale), (view.AnchoredPosition, view.LocalScale));
        Assert.False(game.CanClick("SignIn") || game.CanClick("Play"));
    }

    [Fact]
    public void A_locked_tile_shows_the_missing_stars_and_one_coin_short_opens_the_store()
    {
        // The entry costs 300, so 299 is one coin short. Winning the first world gives three
        // stars, and the second tournament's tile shows three more missing.
        game.BootAs(profile => WinFirstWorld(profile, money: 299));
        Assert.Equal("3", game.ScrollToTournament(2).Get<UI_LocalTournamentPanelLocked>().missingStarsText.Value);

        game.EnterTournament(1);
        game.Click("SignIn");

        Assert.NotNull(Scene.Find<UI_IAPPanel>());
        // The refused entry takes no coins and leaves the tournament unlocked.
        Assert.Equal((299, LocalTournamentState.Unlocked), (game.Profile.money, First.state));
    }

    [Fact]
    public void The_bracket_zooms_round_the_pointer_is_dragged_within_its_limits_and_a_double_click_restores_it()
    {
        SignIn();
        game.WaitUntil(() => game.CanClick("Play"));
        game.Advance(2);
        var board = Scene.FindNode("Board")!;
        Assert.True(game.Log.Contains("MultiTouch Status: False"));
        var cell = board.FindAll<UI_TournamentPlayerBehaviour>()[0].Node;
        var pointer = game.PositionOf(cell);
        var start = board.AnchoredPosition;

        game.Runtime.Input.MoveMouse(pointer);
        game.Runtime.Input.TurnWheel(3);
        game.Frames(2);
        // Three wheel steps bring the scale from 1 to 1.3, and the cell under the pointer has to
        // keep its place on the screen meanwhile.
        Assert.Equal(1.3f, board.LocalScale.X, 0.001f);
        Assert.Equal(pointer, game.PositionOf(cell));

        // A drag that begins on the Play button must not move the board.
        game.Drag(game.PositionOf(game.Reachable("Play")!), new Vector2(-500, 0));
        Assert.Equal(start.X, board.AnchoredPosition.X, 1);

        game.Drag(new Vector2(0, -250), new Vector2(2000, 0));
        game.Advance(2);
        // The drag of 2000 is far too long and stops at the limit, which grows with the zoom: 600
        // * 1.3 = 780.
        Assert.Equal(MathF.Floor(600 * 1.3f), board.AnchoredPosition.X);

        // Two clicks without a pause make the double click; the board returns to scale 1 and its
        // first position.
        game.ClickAt(new Vector2(0, -250));
        game.ClickAt(new Vector2(0, -250));
        game.Advance(1);
        Assert.Equal((Vector2.One, start), (board.LocalScale, board.AnchoredPosition));
    }

    [Fact]
    public void A_tournament_is_played_with_the_keys_to_its_prize_which_an_ad_doubles_once()
    {
        SignIn();
        // The entry fee has used up the 300 coins that SignIn provides, so money seen later comes
        // from the prize.
        Assert.Equal(0, game.Profile.money);

        game.TrainFully();
        StartMatch();
        new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch();
        game.Click("ContinueBigButton");
        game.WaitForScene(LadderScene.Name);
        Assert.Equal(0, game.Profile.money);

        StartMatch();
        var servers = new List<CourtSide>();
        // Five rallies decide a set. The player wins the odd sets and loses the even ones, which
        // gives 3:2 and forces all five sets.
        for (var set = 1; set <= 5; set++)
        {
            // The server is noted before the first rally of each set, so the list shows the serve
            // changing sides from set to set.
            game.WaitUntil(() => Server() is not null);
            servers.Add(Server()!.CourtSide);
            for (var point = 0; point < 5; point++)
                game.DecideRally(win: set % 2 == 1);
            // Lets the change of sets pass before the next server is looked for.
            game.Advance(1.5);
        }

        Assert.Equal([CourtSide.Left, CourtSide.Right, CourtSide.Left, CourtSide.Right, CourtSide.Left], servers);
        game.WaitForScene(SummaryScene.Name);
        Assert.True(game.Shows("3:2"));
        // The prize is already paid here, so the ad must add just one more 1500.
        var paid = game.Profile.money;
        game.Click("WatchAdButton");
        game.WatchAd();
        Assert.Equal(paid + 1500, game.Profile.money);
        Assert.False(game.CanClick("WatchAdButton"));
        // Doubling must not touch the tournament's own prize entry, which still reads 1500.
        Assert.Equal(1500, Manager.GetTournamentInfoOfId(1)!.prize.prizesItems[0].value);

        game.Restart();
        game.Boot();
        Assert.NotNull(game.ScrollToTournament(1).Find<UI_LocalTournamentPanelCompleted>());
    }

    [Fact]
    public void A_loss_offers_one_revive_paid_once_against_the_same_opponent()
    {
        SignIn(profile => profile.gems = 10);
        StartMatch();
        var opponent = Describe();
        game.DecideMatch(win: false);

        game.Click("ReplayGameButton");
        // The handler is called directly to send a second click at once, even if the button can no
        // longer be reached; the price of 2 gems must be taken once, 10 - 2 = 8.
        Scene.FindNode("ReplayGameButton")!.Get<IPressHandler>().OnClick(Input.Mouse);
        game.WaitForScene(LocalTournamentGameController.SceneName);
        Assert.Equal((8, opponent), (game.Profile.gems, Describe()));

        game.DecideMatch(win: false);
        game.WaitUntil(() => game.CanClick("MenuButton"));
        game.Advance(1);
        // After the second loss no revive is offered, and leaving by the menu closes the
        // tournament for a time.
        Assert.False(game.CanClick("ReplayGameButton"));
        game.Click("MenuButton");
        Assert.Equal(LocalTournamentState.DisabledForTime, First.state);

        // Sums up the opponent by nick, skin and power for comparison, and checks on the way that
        // the bot on court has the power that was handed over.
        static string Describe()
        {
            var (handedOver, bot) =
                (Globals.instance.localTournamentGameData!, Scene.Get<OfflineGameController>().GetOpponent(1));
            Assert.Equal(handedOver.superPower?.superPowerType ?? SuperPower.Non, bot.SuperPowerController.PowerType);
            return $"{handedOver.botParticipantData!.nick} {bot.Animator.CurrentSkin} {handedOver.superPower?.superPowerType}";
        }
    }

    [Fact]
    public void The_opponent_plays_the_power_its_splash_showed_though_its_shared_record_has_drawn_another()
    {
        SignIn();
        // Play hands the opponent over and shows the splash; the match scene is not awaited yet,
        // so the shared record can be changed in between.
        game.Click("Play");
        var handedOver = Globals.instance.localTournamentGameData!;
        var shown = handedOver.superPower!.superPowerType;

        // A match of the worlds against the same opponent draws anew on the shared record.
        var record = AIStatisticsManager.instance.FindAIStatistics(handedOver.aiBotId)!;
        // Without a second power to draw, the loop below would never end.
        Assert.Contains(record.SuperPowers, power => power.superPowerType != shown);
        while (record.SuperPower.superPowerType == shown)
            record.InitializeSuperPower();
        game.WaitForScene(LocalTournamentGameController.SceneName);

        Assert.Equal(shown, Scene.Get<OfflineGameController>().GetOpponent(1).SuperPowerController.PowerType);
    }

    [Fact]
    public void A_loss_in_a_tournament_before_every_world_is_priced_as_the_first_world()
    {
        SignIn();
        // No world has the id 0, so the loss has to fall back on the experience that world 1
        // gives.
        Manager.GetTournamentInfoOfId(1)!.appearAfterWorld = 0;
        StartMatch();
        game.DecideMatch(win: false);
        game.WaitForScene(SummaryScene.Name);

        Assert.Equal(
            (1, WorldsManager.instance.GetWorld(1)!.loseExp), (game.Profile.xp.currentLevel, game.Profile.xp.xp));
    }

    [Fact]
    public void Quitting_mid_match_starts_a_countdown_after_which_it_can_be_entered_again()
    {
        SignIn();
        game.Click("Play");
        // Escape during the splash must not stop the match from loading.
        game.Press(Key.Escape);
        game.WaitForScene(LocalTournamentGameController.SceneName);

        // Restarting in the middle of the match is the quitting; the countdown has to be found in
        // what was saved.
        game.Restart();
        game.Boot();
        game.ScrollToTournament(1);
        Assert.False(game.CanClick("Tournament1/Enter"));
        game.Click("Tournament1/BlockingPanel");
        // After 60 s a little under a minute is left, so the text goes on with a 5, as in 59.
        // Another 61 s run the countdown out.
        game.Advance(60);
        Assert.Contains(game.ShownTexts(), text => text.StartsWith("You can try again in 5"));
        game.Press(Key.Escape);

        game.Advance(61);
        game.EnterTournament(1);
        game.WaitUntil(() => game.CanClick("SignIn"));
    }

    [Fact]
    public void A_tournament_is_called_by_the_name_it_was_made_with()
    {
        const string Made = "OLD CUP";
        // The name is changed only in the saved data, so a place that took it from the
        // tournament's settings would show another one.
        game.BootAs(profile =>
        {
            WinFirstWorld(profile, money: 300);
            First.name = Made;
            Manager.SaveLocal();
        });
        var shown = new List<string> { game.ScrollToTournament(1).Find<UI_LocalTournamentPanel>()!.nameText.Value };
        game.EnterTournament(1);
        game.Click("SignIn");
        shown.Add(Scene.Get<UI_LocalTournamentTitle>().titleText.Value);
        game.Click("Play");
        shown.Add(Scene.Get<LocalTournamentVersusCanvas>().localTournamentNameText.Value);
        game.WaitForScene(LocalTournamentGameController.SceneName);
        // The match has to be lost and left by the menu, because the last of the five places is
        // the panel of a closed tournament.
        game.DecideMatch(win: false);
        game.WaitUntil(() => game.CanClick("MenuButton"));
        shown.Add(Scene.Get<UI_LocalTournamentEndScreen>().titleText.Value);
        game.Click("MenuButton");
        game.WaitForScene("MainMenu");
        game.ScrollToTournament(1);
        game.Click("Tournament1/BlockingPanel");
        shown.Add(Scene.Get<LocalTournamentDisabledInfoPanelController>().tournamentNameText.Value);

        Assert.Equal(Enumerable.Repeat(Made, 5), shown);
    }

    [Fact]
    public void A_saved_tournament_that_no_longer_exists_is_left_alone()
    {
        var retired = new LocalTournamentData
        {
            tournamentId = 77,
            state = LocalTournamentState.DisabledForTime,
            flaggedToDisableTournament = true,
        };
        // Written before the boot, so that the game meets the unknown id 77 while loading its
        // data.
        SaveFile.WriteRecord(
            "tournamentsData.dat", new LocalTournamentsData { tournamentsData = [retired] }, UserPreferences.DESKey);

        game.BootAs();

        Assert.Equal(LocalTournamentState.DisabledForTime, Manager.GetTournamentDataOfId(77)!.state);
        // The first tournament being there and locked shows that loading went on past the unknown
        // one.
        Assert.Equal(LocalTournamentState.Locked, First.state);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_that_only_one_save_remembers_stays_won(bool inProfile)
    {
        // The win is written either to the profile's list or to the tournament's own state, never
        // to both.
        game.BootAs(profile =>
        {
            WinFirstWorld(profile, money: 300);
            if (inProfile)
                profile.completedLocalTournaments.Add(1);
            else
                First.state = LocalTournamentState.Completed;
            Manager.SaveLocal();
        });

        Assert.NotNull(game.ScrollToTournament(1).Find<UI_LocalTournamentPanelCompleted>());
        // Both cases show the completed tile, but it can be entered only when the tournament's own
        // data holds the win.
        Assert.Equal(!inProfile, game.CanClick("Tournament1/Enter"));
    }

    /// <summary>
    /// A name that has not appeared yet is an empty text, which the tests use to tell when a cell
    /// fills.
    /// </summary>
    private static IEnumerable<string> Names(UI_TournamentMatchBehaviour cell) =>
        cell.Node.FindAll<UI_TournamentPlayerBehaviour>().Select(player => player.PlayerName.Value);

    private static IEnumerable<string> Scores(UI_TournamentMatchBehaviour cell) =>
        cell.Node.FindAll<UI_TournamentPlayerBehaviour>().Select(player => player.PlayerScore.Value);

    /// <summary>
    /// Gives null while nobody is in a serve state, as between rallies, so callers wait for a value
    /// first.
    /// </summary>
    private static Player? Server() =>
        Scene.FindAll<Player>().Find(player => AvatarStateHelper.IsServeState(player.PlayerStateType));

    /// <summary>
    /// Eight wins complete the first world, whose three stars unlock the first tournament.
    /// </summary>
    private static void WinFirstWorld(PlayerData profile, int money)
    {
        profile.money = money;
        for (var level = 0; level < 8; level++)
            WorldsProgress.instance.OnLevelCompleted(1);
    }

    /// <summary>
    /// Adding a null delegate leaves the first one as it is; otherwise adjust runs after it and can
    /// override the profile. The 300 coins cover the entry exactly.
    /// </summary>
    private void SignIn(Action<PlayerData>? adjust = null)
    {
        game.BootAs((profile => WinFirstWorld(profile, money: 300)) + adjust);
        game.EnterTournament(1);
        game.Click("SignIn");
    }

    /// <summary>Opens the ladder of a tournament that is open for signing in, with money enough.</summary>
    private void OpenLadder(int id)
    {
        game.BootAs(profile =>
        {
            profile.money = 50000;
            // The state is set directly, so no stars have to be earned for the larger tournaments.
            Manager.GetTournamentDataOfId(id)!.state = LocalTournamentState.Unlocked;
            Manager.SaveLocal();
        });
        game.EnterTournament(id);
    }

    /// <summary>
    /// Needs the ladder on screen with Play within reach, and returns once the match scene has
    /// loaded.
    /// </summary>
    private void StartMatch()
    {
        game.Click("Play");
        game.WaitForScene(LocalTournamentGameController.SceneName);
    }
}
