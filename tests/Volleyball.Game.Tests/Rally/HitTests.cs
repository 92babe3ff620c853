/*
 * Plays hits, serves and tosses on a PracticeCourt through key presses, and checks the player's
 * state, the landing point, the marker for a ball above the view and the power bar. Feed or
 * TakeServe sets up the ball, a press or a hold runs the move, and WaitForLanding returns the x of
 * the first floor contact, which is negative in the player's own half.
 */
namespace Volleyball.Game.Tests.Rally;

public sealed class HitTests
{
    [Theory]
    [InlineData(1.2f, 0, AvatarStateType.BottomHit, 1.8f, 2.5f)]
    [InlineData(2.2f, 0, AvatarStateType.TopHit, 1.8f, 2.5f)]
    [InlineData(2.2f, 0.25, AvatarStateType.TopHit, 4.3f, 5)]
    public void The_height_of_the_ball_chooses_the_hit_and_the_hold_its_depth(
        float height, double hold, AvatarStateType hit, float nearest, float farthest)
    {
        using var court = new PracticeCourt();
        court.Feed(2.1f, height, new Vector2(-5, -1));

        // A ball at 1.2 is met from below and one at 2.2 from above. Holding the key for 0.25
        // seconds instead of tapping it moves the landing from about 2 to between 4.3 and 5.
        court.Game.Press(Key.J, hold);

        Assert.Equal(hit, court.Me.PlayerStateType);
        Assert.InRange(court.WaitForLanding(), nearest, farthest);
    }

    [Fact]
    public void Jump_and_then_hit_drives_the_ball_down_over_the_net()
    {
        using var court = new PracticeCourt();
        court.Me.Reset(court.Me.Position.WithX(-1.2f));
        var ball = court.Feed(0.3f, 4.3f, new Vector2(-0.1f, 0));

        // The jump gets 0.2 seconds before the hit key goes down, so the player is already in the
        // air.
        court.Game.Press(Key.K, 0.2);
        court.Game.Press(Key.J, 0.1);

        Assert.True(ball.Velocity is { X: > 4, Y: < 0 }, $"The ball flies at {ball.Velocity}.");
        Assert.InRange(court.WaitForLanding(), 1, 6);
    }

    [Fact]
    public void Jump_and_hit_in_one_step_still_come_down_like_any_jump()
    {
        using var court = new PracticeCourt();

        // Hold runs no frame by itself, so both keys arrive in the same step.
        court.Game.Hold(Key.K);
        court.Game.Press(Key.J, 0.2);
        Assert.Equal(AvatarStateType.AirAttack, court.Me.PlayerStateType);
        court.Game.Advance(0.6);

        Assert.Equal(court.Me.Court.FloorHeight, court.Me.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(0, 0.3, 20)]
    [InlineData(0, 0.3, 144)]
    [InlineData(1, 0.45, 20)]
    [InlineData(1, 0.45, 144)]
    [InlineData(2, 0.6, 20)]
    [InlineData(2, 0.6, 144)]
    public void Every_serve_lands_in_the_other_half_at_any_frame_rate(int level, double wait, int framesPerSecond)
    {
        using var court = new PracticeCourt(framesPerSecond);
        court.TakeServe(level);

        // The first press tosses the ball and the second hits it. Higher levels hold the first
        // press longer, from 0.3 to 0.6 seconds, and the same timing has to work at 20 and at 144
        // frames.
        court.Game.Press(Key.J, wait);
        court.Game.Press(Key.J, 0.25);

        Assert.InRange(court.WaitForLanding(), 3, 5.9f);
        Assert.Equal(AvatarStateType.Standing, court.Me.PlayerStateType);
    }

    [Theory]
    [InlineData(0, "serve_overhand_2_hit")]
    [InlineData(1, "serve_jump_2_jump")]
    [InlineData(2, "serve_jump_2_jump")]
    public void A_dropped_toss_loses_the_point_and_a_late_press_does_no_harm(int level, string lateMove)
    {
        using var court = new PracticeCourt();
        court.TakeServe(level);

        court.Game.Press(Key.J);
        // Nothing hits the tossed ball, so it drops in the server's own half.
        Assert.True(court.WaitForLanding() < 0);
        List<string> served = [];
        // Registered after the ball has landed, so the list holds only what the late press causes.
        PlayerObservers.OnPlayerHitBall.Register((_, _) => served.Add("hit"));
        PlayerObservers.PlayerAudioPlayed.Register((_, sound) => served.Add(sound.ToString()));
        court.Game.Hold(Key.J);
        court.Game.Frames(2);
        // Read after two frames, while the late move is still the current animation.
        var move = court.Me.Animator.CurrentAnimation;
        court.Game.Advance(0.5);
        court.Game.Release(Key.J);
        court.Game.Advance(0.5);

        Assert.DoesNotContain(served, sound => sound is "hit" or nameof(PlayerAudioClips.PlayerAudioType.ServeBall));
        Assert.Equal(lateMove, move);
        // The score stays at the one point for the dropped toss; the late press must not add
        // another.
        Assert.Equal(1, court.Game.Room.Match.GetGameSetPlayerScore(CourtSide.Right));
    }

    [Fact]
    public void The_automatic_toss_counts_from_the_start_of_the_current_serve()
    {
        using var court = new PracticeCourt();
        court.Me.Node.Add(new PlayerAutoServe());
        court.TakeServe(0);
        // Three seconds of the first serve pass before it is abandoned. If they still counted, the
        // second toss would come after about two seconds; it has to come between 4.9 and 5.1.
        court.Game.Advance(3);
        court.Game.Room.BallsManager.ClearBalls();

        court.TakeServe(0);
        var ball = court.Me.GetIncomingBall()!;
        court.Game.Advance(4.9);
        Assert.Equal(Vector2.Zero, ball.Velocity);
        court.Game.Advance(0.2);

        Assert.True(ball.Velocity.Y > 0);
    }

    [Fact]
    public void A_ball_above_the_view_is_marked_where_it_is_whatever_the_zoom()
    {
        using var court = new PracticeCourt();
        Camera.Main!.HalfHeight = 5;
        var ball = court.Feed(0, 8.9f, Vector2.Zero);
        court.Game.Frames(2);
        var marker = Scene.FindNode("BallIndicator")!.Get<Image>();

        // At this zoom one world unit is 108 units for the marker, so a ball at x = -3 is marked
        // at -324.
        Assert.Equal((true, -3 * 108f), (marker.Enabled, MathF.Round(marker.Node.Position.X)));
        Assert.Equal(0.5f, marker.Node.LocalScale.X, 0.01f);
        court.Game.WaitUntil(() => ball.Position.Y < 4.4f);
        Assert.False(marker.Enabled);
    }

    [Fact]
    public void The_power_bar_of_a_hit_at_the_edge_stays_in_the_view_after_a_zoom()
    {
        using var court = new PracticeCourt();
        court.Me.Reset(court.Me.Position.WithX(-6.3f));
        court.Game.Frames(2); // the bar is in place before the view narrows
        Camera.Main!.HalfHeight = 3;
        court.Feed(0.3f, 1.2f, new Vector2(-0.5f, 0));

        court.Game.Press(Key.J, 0.1);
        var bar = court.Me.Node.GetNode("HitPowerIndicator");
        var track = bar.Get<SpriteRenderer>();

        // The bar has to be visible, or its position would prove nothing.
        Assert.Equal(1, track.Alpha);
        // The player stands near the left edge, so the left end of the bar, half its width from
        // the centre, is the one that could leave the view.
        Assert.InRange(bar.ToWorld(new Vector2(-track.Size.X / 2, 0)).X, Camera.View.Min.X, Camera.View.Max.X);
    }

    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(4, 0)]
    [InlineData(6, -0.5f)]
    public void The_ball_marker_keeps_shrinking_past_its_smallest_size(float above, float scale)
    {
        using var court = new PracticeCourt();
        court.Feed(0, 0, Vector2.Zero).Position = new Vector2(-3, Camera.View.Max.Y + above);
        court.Game.Frames(2);

        // The scale falls by a quarter for each unit above the view: 2 gives 0.5, 4 gives 0 and 6
        // gives -0.5. It is not held at zero. The tolerance absorbs the short fall during the two
        // frames.
        Assert.Equal(scale, Scene.FindNode("BallIndicator")!.LocalScale.X, 0.02f);
    }
}
