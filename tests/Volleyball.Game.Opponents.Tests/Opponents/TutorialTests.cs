/*
 * Plays the tutorials from start to finish through Scenario, which runs the game, and Pupil, which
 * performs the lessons' moves. The tests cover a first run, failed and abandoned lessons, replays
 * from the options menu, quitting halfway, different frame rates and the aid that holds a ball for
 * the spike. Pupil.Room is looked up statically and gives the room now in play, so tests that
 * expect a restart keep the earlier room and compare.
 */
namespace Volleyball.Game.Tests.Opponents;

public sealed class TutorialTests : IDisposable
{
    private const string Basics = BasicTutorialGameController.SceneName;
    private const string Power = SuperpowerUsageTutorialGameController.SceneName;

    private readonly Scenario game = new();
    private readonly Pupil pupil;

    /// <summary>
    /// Built here because a field initializer cannot refer to another instance field.
    /// </summary>
    public TutorialTests() => pupil = new Pupil(game);

    private static bool CourtIsEmpty => Pupil.Room.BallsManager.GetAllBallsInScene().Count == 0;

    private string Analytics => File.ReadAllText(Path.Combine(game.DataFolder, "analytics.log"));

    /// <summary>
    /// True means the tutorial is still to be shown; finishing it clears the flag.
    /// </summary>
    private (bool Basics, bool Power) Pending => (game.Profile.showBasicTutorial, game.Profile.showSuperPowerTutorial);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_led_from_the_nickname_through_both_tutorials_to_the_menu()
    {
        game.ExpectNoStoredProgress();
        game.Boot();
        game.Type("marlo\r");
        game.WaitForScene(Basics);
        game.Frames(2);
        Assert.DoesNotContain(["JumpButton", "PauseButton"], game.CanClick);
        Assert.DoesNotContain(Scene.FindAll<UI_TopBarAvatar>(), portrait => portrait.lockedSkillObject.Active);

        pupil.PlayBasics();
        game.Click("ContinueButton");
        game.WaitForScene("MainMenu");
        // The basics bring the player to level 2 and clear only their own flag, leaving the power
        // lesson next.
        Assert.Equal((2, (false, true)), (game.Profile.xp.GetCurrentLevel(), Pending));

        foreach (var control in new[] { "Continue", "Profile", "UI_SuperPowersButton", "FireBall", "Upgrade", "Use" })
            game.Click(control);
        game.WaitForScene(Power);
        var money = game.Profile.money;
        pupil.PlayPower();
        game.Click("ContinueButton");
        game.WaitForScene("MainMenu");
        Assert.True(game.Profile.money >= money + 500);

        // Starting again shows that both cleared flags were stored: the game now opens in the
        // menu.
        game.Restart();
        game.Boot();
        Assert.Equal(("MainMenu", (false, false)), (Scene.Name, Pending));
    }

    [Fact]
    public void Every_failed_lesson_gives_another_try_and_quitting_starts_the_tutorial_again()
    {
        game.BootAs(profile => profile.showBasicTutorial = true);
        pupil.HitWaitingBall();
        // Quitting after one hit must not count as progress, so the next start has to offer a
        // waiting ball again.
        game.Restart();
        game.Boot();

        // A rally that is lost.
        pupil.HitWaitingBall();
        game.WaitUntil(() => CourtIsEmpty);
        pupil.HitWaitingBall();
        game.Hold(Key.A);
        game.WaitUntil(() => CourtIsEmpty);
        game.Release(Key.A);
        pupil.PlayGroundHits();

        // A jump beside the ball, then serves that are let pass.
        game.WaitUntil(() => Pupil.WaitingBall is not null);
        game.Press(Key.K, 1);
        // A jump away from the ball must leave time running; only a jump at it stops the game and
        // shows the prompt to spike.
        Assert.Equal(1, Time.Scale);
        pupil.JumpAtWaitingBall();
        game.Advance(5);
        // Five seconds later the game still stands and waits, so a slow pupil loses nothing.
        Assert.True(Time.Scale == 0 && game.Shows("to spike"));
        game.Press(Key.J);
        game.WaitUntil(() => CourtIsEmpty);
        var spot = Pupil.Room.references.airHitBallPosition.Position;
        // The serve flies towards smaller x. Its height is read just as it passes the hitting
        // spot, where it must be within 0.3 units to be reachable.
        game.WaitUntil(() => Scene.Find<VolleyBall>()?.Node.Position.X < spot.X);
        Assert.Equal(spot.Y, Scene.Get<VolleyBall>().Node.Position.Y, 0.3f);
        game.Advance(15);
        Assert.True(game.Shows("spike my serve"));
        pupil.JumpAtWaitingBall();
        game.Press(Key.J);
        game.WaitUntil(() => CourtIsEmpty);

        // A toss that is dropped.
        game.WaitUntil(() => Pupil.WaitingBall is not null);
        game.Press(Key.J);
        game.Advance(3);
        pupil.Serve();

        // The dot in the pattern does not match a line break, so the failure and the lesson's name
        // must stand on the same line of the log.
        Assert.All(
            ["TutorialMoveAndPickupBall", "TutorialJumpAndAttack", "TutorialServe"],
            lesson => Assert.Matches($"Tutorial Failed.*{lesson}", Analytics));
    }

    [Fact]
    public void The_won_screen_comes_two_seconds_after_the_last_serve_lands()
    {
        var landed = 0.0;
        game.BootAs(profile => profile.showBasicTutorial = true);
        // Each landing overwrites the time, so what remains when the lessons are over is the
        // landing of the last serve.
        GameFlowObservers.OnBallHitFloor.Register((_, _, _) => landed = Time.Now);
        pupil.PlayBasics();
        Assert.InRange(Time.Now - landed, 1.95, 2.1);
    }

    [Fact]
    public void The_power_lesson_starts_over_when_the_coachs_return_is_missed()
    {
        game.BootAs();
        game.GoTo(Power);
        Assert.Equal((false, true), (game.CanClick("HitButton"), game.CanClick("JumpButton")));
        // Kept for comparison: a missed return replaces the whole room, and the new one must hand
        // the player a charged power again.
        var first = Pupil.Room;

        game.Press(Key.L);
        pupil.HitWaitingBall();
        game.WaitUntil(() => first.GetAIPlayer().PlayerStateType == AvatarStateType.OnFire);
        game.WaitUntil(() => !first.IsAlive());

        Assert.True(Pupil.Room.GetLocalPlayer().IsSuperPowerReady);
    }

    [Fact]
    public void A_replay_pays_nothing_and_survives_a_pause_at_the_top_of_the_jump()
    {
        StartReplay();
        pupil.PlayGroundHits();
        pupil.JumpAtWaitingBall();
        game.Press(Key.P);
        game.Advance(1);
        game.Press(Key.Escape);
        game.Advance(2);

        // The jump was interrupted by the pause, so it is made again before the spike; the lesson
        // must go on from there.
        pupil.JumpAtWaitingBall();
        game.Press(Key.J);
        pupil.SpikeServe();
        pupil.Serve();
        game.Click("ContinueButton");
        game.WaitForScene(Power);
        pupil.PlayPower();

        // A first run of the power lesson adds at least 500 to the money, so a balance of exactly
        // 500 with no experience shows that the replay paid nothing.
        Assert.Equal((500, 0, false), (game.Profile.money, game.Profile.xp.GetXp(), Pending.Power));
    }

    [Fact]
    public void The_coach_keeps_what_the_basic_lessons_taught_him_and_leaves_the_fire_ball_alone()
    {
        StartReplay();
        pupil.PlayBasics();
        game.Click("ContinueButton");
        game.WaitForScene(Power);
        var coach = Pupil.Room.GetAIPlayer();
        // The coach comes straight from the basic lessons. His place is noted before the shot,
        // because he must not step towards the burning ball, which lands and wins the lesson.
        var stand = coach.Position.X;

        game.Press(Key.L);
        pupil.HitWaitingBall();
        game.WaitUntil(() => CourtIsEmpty);

        Assert.Equal(stand, coach.Position.X, 0.01f);
        Assert.True(Pupil.IsCongratulated);
    }

    [Fact]
    public void A_story_match_plays_normally_after_a_replay_was_left_with_the_game_stopped()
    {
        StartReplay();
        pupil.PlayGroundHits();
        // The jump at the ball stops the game, and leaving through the pause menu at that moment
        // must not carry the stopped time into the match.
        pupil.JumpAtWaitingBall();
        game.Press(Key.P);
        game.Click("Menu");
        game.WaitForScene("MainMenu");

        game.GoTo("GameRoomSinglePlayer");
        Assert.True(new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_debug_keys_let_m_start_the_basic_tutorial_over(bool debugKeys)
    {
        // The debug keys are an option given when a Scenario is built, so this test needs one of
        // its own.
        using var debug = new Scenario(new() { DebugKeys = debugKeys });
        debug.BootAs(profile => profile.showBasicTutorial = true);
        var first = Pupil.Room;

        debug.Press(Key.M);
        debug.Frames(2);

        Assert.Equal(Basics, Scene.Name);
        // The scene's name is the same either way; only a different room shows that the tutorial
        // started over.
        Assert.Equal(debugKeys, Pupil.Room != first);
    }

    // A lesson left with its ball waiting would take the match's first landing for its own.
    [Theory]
    [InlineData(Basics)]
    [InlineData(Power)]
    public void The_first_point_of_a_story_match_is_its_own_after_a_replay_was_left(string lesson)
    {
        StartReplay();
        if (lesson == Power)
            game.GoTo(Power);
        else
            pupil.HitWaitingBall();
        game.WaitUntil(() => Pupil.WaitingBall is not null);
        game.Advance(1);
        game.Press(Key.P);
        game.Click("Menu");
        game.WaitForScene("MainMenu");

        game.GoTo("GameRoomSinglePlayer");
        var match = Scene.Get<OfflineGameController>().Match;
        game.Advance(1);
        game.Press(Key.J);
        game.WaitUntil(() => match.GetGameSetPlayerScore(CourtSide.Right) == 1, within: 10);
        // Read at the very moment the point falls, while a failure sound set off by that landing
        // would still be playing. The three seconds after it give a leftover lesson time to change
        // the scene.
        var failure = AudioController.instance.IsPlaying("tutorial_fail");
        game.Advance(3);

        Assert.Equal(("GameRoomSinglePlayer", false), (Scene.Name, failure));
    }

    /// <summary>
    /// Reaches the basics through the options menu, so they run as a replay with the first-run
    /// flags not set by the test.
    /// </summary>
    private void StartReplay()
    {
        game.BootAs();
        game.Click("Options");
        game.Click("Tutorial");
        game.WaitForScene(Basics);
    }
}

public sealed class TutorialResumeTests
{
    [Theory]
    [InlineData("ContinueButton")]
    [InlineData("Upgrade")]
    [InlineData("Use")]
    public void Quitting_on_the_way_to_the_power_lesson_leads_there_again_past_no_advertisement(string lastPressed)
    {
        string[] guided = ["Profile", "UI_SuperPowersButton", "FireBall", "Upgrade", "Use"];
        using var game = new Scenario(new() { Ads = true, HouseAds = true });
        var pupil = new Pupil(game);
        game.BootAs(profile => profile.showBasicTutorial = true);
        game.Click("Consent/Accept");
        pupil.PlayBasics();
        foreach (var control in (string[])["ContinueButton", "Continue", .. guided])
        {
            // Follows the guided path up to and including the given control and then quits, so
            // each case resumes from a different step.
            game.Click(control);
            if (control == lastPressed)
                break;
        }

        game.Restart();
        game.Boot();
        game.Advance(3);
        if (game.CanClick("Continue"))
            game.Click("Continue");
        foreach (var control in guided)
        {
            game.Advance(3);
            // Upgrade is skipped if it cannot be clicked, as when the earlier session had already
            // bought it; the other steps must be offered again.
            if (control != "Upgrade" || game.CanClick(control))
                game.Click(control);
        }

        pupil.PlayPower();
        game.Click("ContinueButton");
        game.WaitForScene("MainMenu");
        game.Advance(3);
        game.Click("Continue");
        Assert.False(game.Profile.showSuperPowerTutorial);

        // Once the tutorial is over an advertisement does appear and can be closed. This proves
        // that they were switched on, so their absence earlier means something.
        game.GoTo("MainMenu");
        game.Click(FullScreenAd.closeButtonName);
    }
}

public sealed class TutorialFrameRateTests
{
    /// <summary>
    /// A slow and a fast rate, since the lessons stop time and catch the ball at moments that fall
    /// between frames.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_lessons_can_be_passed_at_any_frame_rate(int rate)
    {
        using var game = new Scenario(new() { FramesPerSecond = rate });
        game.BootAs(profile => profile.showBasicTutorial = true);

        new Pupil(game).PlayBasics();

        Assert.False(game.Profile.showBasicTutorial);
    }
}

public sealed class TutorialAidTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_ball_is_eased_straight_onto_the_practice_point_and_held_there(int rate)
    {
        using var court = new Rally.PracticeCourt(rate);
        var point = Scene.Spawn(new Node("Point").At(-2.5f, court.Me.Court.FloorHeight + 3.15f));
        var ball = court.Feed(0, 0, new Vector2(-6, 1));
        // The ball starts 0.4 units above the point and 2.3 to its right, flying left, so it must
        // be drawn down as well as stopped.
        ball.Position = new Vector2(-0.2f, point.Position.Y + 0.4f);
        ball.Node.Add(new TutorialAttackBallStoper(point));

        Vector2? from = null;
        var offCourse = 0f;
        court.Game.WaitUntil(() =>
        {
            if (ball.IsKinematic)
            {
                // Remembers where the easing began, so the straight line to the point is fixed
                // from the first held frame.
                from ??= ball.Position;
                var (along, aside) = (Vector2.Normalize(point.Position - from.Value), ball.Position - from.Value);
                // The cross product of the unit direction and the offset is the distance from that
                // line. Heading (-1, 0) with an offset of (-1, 0.02) gives 0.02, which is over the
                // 0.01 allowed below.
                offCourse = MathF.Max(offCourse, MathF.Abs((along.X * aside.Y) - (along.Y * aside.X)));
            }

            return ball.IsKinematic && ball.Velocity == Vector2.Zero;
        }, within: 5);
        // One more second shows that the ball stays held and does not drift or drop after it
        // stops.
        court.Game.Advance(1);

        Assert.InRange(offCourse, 0, 0.01f);
        Assert.InRange(Vector2.Abs(ball.Position - point.Position).X, 0, 1);
        Assert.InRange(Vector2.Abs(ball.Position - point.Position).Y, 0, 0.25f);
    }
}
