namespace Volleyball.Game.Tests.Rally;

public sealed class MovementTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_player_runs_as_fast_at_any_frame_rate_and_stays_in_their_half(int framesPerSecond)
    {
        using var court = new PracticeCourt(framesPerSecond);

        court.Game.Press(Key.A, 0.45);
        court.Game.Advance(0.1);
        Assert.InRange(court.Me.Position.X, -5.3f, -4.9f);
        court.Game.Press(Key.A, 1);
        Assert.InRange(court.Me.Position.X, -6.5f, -6.35f);
        court.Game.Press(Key.Right, 2);
        Assert.InRange(court.Me.Position.X, -0.65f, -0.5f);
    }

    [Fact]
    public void The_last_arrow_pressed_wins_and_hands_back_to_one_still_held()
    {
        using var court = new PracticeCourt();
        var arrows = court.Game.Room.ScreenInput.MovementArrows;

        court.Game.Hold(Key.A);
        court.Game.Hold(Key.D);
        court.Game.Frames();
        Assert.Equal(1, arrows.HorizontalAxisInput);
        court.Game.Release(Key.D);
        court.Game.Frames();

        Assert.Equal(-1, arrows.HorizontalAxisInput);
    }

    // A cost of 150 falls 50 short, which takes 10 off the ceiling.
    [Theory]
    [InlineData(69, 1, 1, 100)]
    [InlineData(70, 0.75f, 1, 100)]
    [InlineData(150, 0.56f, 0.56f, 90)]
    [InlineData(9000, 0.56f, 0.56f, 10)]
    public void Tiredness_slows_the_player_and_exhaustion_lowers_the_ceiling(
        float spent, float speed, float jump, float ceiling)
    {
        using var court = new PracticeCourt();
        var (me, statistics) = (court.Me, court.Me.PlayerStatistics);

        me.ConsumeStamina(spent);
        Assert.Equal(speed, statistics.groundVelocity.Value / statistics.groundVelocity.BaseValue, 0.001f);
        Assert.Equal(jump, statistics.jumpHeight.Value / statistics.jumpHeight.BaseValue, 0.001f);
        me.RestoreStamina();

        Assert.Equal(ceiling, me.Stamina.CurrentStamina, 0.001f);
        Assert.Equal(statistics.jumpHeight.BaseValue, statistics.jumpHeight.Value);
    }

    [Fact]
    public void The_yellow_bar_shows_a_loss_for_half_a_second_on_that_side_only()
    {
        using var court = new PracticeCourt();
        court.Me.SetState(new IdleState(court.Me));

        court.Me.ConsumeStamina(50);
        court.Game.Advance(0.45);
        Assert.Equal((0.495, 0.95), (Level("Left", "StaminaBar"), Level("Left", "StaminaYellowBar")));
        court.Game.Advance(0.4);

        Assert.Equal((0.505, 0.94), (Level("Left", "StaminaYellowBar"), Level("Right", "StaminaBar")));

        static double Level(string side, string bar) =>
            Math.Round(Scene.FindNode($"{side}Player")!.Get<StaminaBar>(bar).BarLevel, 3);
    }
}
