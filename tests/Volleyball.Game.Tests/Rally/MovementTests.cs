/*
 * Checks running, the movement arrows, and how stamina affects the player and the bars. Each test
 * builds a PracticeCourt, acts through keys, the mouse or a direct stamina cost, lets game time
 * pass and reads positions, statistics or bar levels.
 */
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
        // The player starts near -3, so 0.45 seconds of running covers about two units, and the
        // range is the same for 20 and 144 frames.
        Assert.InRange(court.Me.Position.X, -5.3f, -4.9f);
        court.Game.Press(Key.A, 1);
        // Another full second would carry the player much farther, so this range shows the stop at
        // the outer limit; the last one shows the stop before the net.
        Assert.InRange(court.Me.Position.X, -6.5f, -6.35f);
        court.Game.Press(Key.Right, 2);
        Assert.InRange(court.Me.Position.X, -0.65f, -0.5f);
    }

    // The pointer holds an arrow as a finger does on a touch screen; only keys hand back to a key still held.
    [Theory]
    [InlineData("A", "D", "D", -1)]
    [InlineData("A", "D", "A", 1)]
    [InlineData("A", "RightArrow", "RightArrow", 0)]
    [InlineData("RightArrow", "A", "A", 0)]
    [InlineData("LeftArrow", "D", "LeftArrow", 0)]
    public void The_last_arrow_pressed_wins_and_lifting_either_stops_the_player(
        string first, string second, string lifted, int axis)
    {
        using var court = new PracticeCourt();
        var game = court.Game;
        var arrows = game.Room.ScreenInput.MovementArrows;

        Hold(first, down: true);
        game.Frames();
        Hold(second, down: true);
        game.Frames();
        // Checked while both are held: the direction belongs to the second one, whatever kind it
        // is.
        Assert.Equal(second is "A" or "LeftArrow" ? -1 : 1, arrows.HorizontalAxisInput);
        Hold(lifted, down: false);
        game.Frames(2);

        Assert.Equal(axis, arrows.HorizontalAxisInput);

        void Hold(string holder, bool down)
        {
            // Names ending in Arrow are scene nodes pressed with the mouse; the others are parsed
            // as keys.
            if (holder.EndsWith("Arrow"))
            {
                // The mouse has to be over the arrow before its button goes down or up.
                game.Runtime.Input.MoveMouse(game.PositionOf(Scene.FindNode(holder)!));
                (down ? (Action)game.Runtime.Input.PressMouse : game.Runtime.Input.ReleaseMouse)();
            }
            else
            {
                (down ? (Action<Key>)game.Hold : game.Release)(Enum.Parse<Key>(holder));
            }
        }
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
        // Speed drops at a cost of 70 but not at 69, while the jump is lowered only in the cases
        // that exhaust the player.
        Assert.Equal(speed, statistics.groundVelocity.Value / statistics.groundVelocity.BaseValue, 0.001f);
        Assert.Equal(jump, statistics.jumpHeight.Value / statistics.jumpHeight.BaseValue, 0.001f);
        me.RestoreStamina();

        // A cost of 9000 would take far more than 100 off at the rate above, but the ceiling stops
        // at 10.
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
        // The yellow bar sits 0.01 above the stamina bar at the same level, so 0.95 means it is
        // still full after 0.45 seconds, and 0.505 below means it has caught up.
        Assert.Equal((0.495, 0.95), (Level("Left", "StaminaBar"), Level("Left", "StaminaYellowBar")));
        court.Game.Advance(0.4);

        Assert.Equal((0.505, 0.94), (Level("Left", "StaminaYellowBar"), Level("Right", "StaminaBar")));

        // Rounding to three places lets the tuples be compared exactly.
        static double Level(string side, string bar) =>
            Math.Round(Scene.FindNode($"{side}Player")!.Get<StaminaBar>(bar).BarLevel, 3);
    }
}
