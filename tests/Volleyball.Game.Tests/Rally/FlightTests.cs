/*
 * Checks the solver that picks a hit's velocity and the prediction of where a ball comes down.
 * Solve fixes the heights and the gravity and varies start, target, direction and progress; the
 * last test compares a prediction with a flight on a PracticeCourt.
 */
namespace Volleyball.Game.Tests.Rally;

public sealed class FlightTests
{
    private static readonly HitComputer Solver = new(0, 10.9f, 30, 75);

    [Fact]
    public void Progress_picks_steeper_arcs_and_the_other_side_gets_their_mirror_image()
    {
        var shots = ((float[])[0, 0.5f, 1]).Select(progress => Solve(-3, 3, 1, progress)).ToList();

        // Fails if the angles don't rise with progress, and also if two shots are equal, since
        // Distinct would shorten the list.
        Assert.Equal(shots.OrderBy(shot => shot.GetRotation()).Distinct(), shots);
        Assert.All(shots, shot => Assert.InRange(shot.Length(), 0, 10.9f));
        Assert.True(Vector2.Distance(shots[1] * new Vector2(-1, 1), Solve(3, -3, -1, 0.5f)) < 0.01f);
    }

    [Fact]
    public void A_ball_under_the_net_goes_steeper_than_the_limit_and_an_unreachable_target_gets_no_shot()
    {
        Assert.InRange(Solve(-0.3f, 1.5f, 1, 0).GetRotation(), 75, 90);
        // At a speed of 10.9 a shot carries about 12 units over level ground, far less than the 33
        // asked for.
        Assert.Equal(HitComputer.NoShot, Solve(-3, 30, 1, 0));
    }

    [Fact]
    public void The_prediction_agrees_with_the_flight()
    {
        using var court = new PracticeCourt();
        var flight = new BallBehaviourComputations();
        var ball = court.Feed(0, 2, new Vector2(4, 7));
        var missed = new Rect(new Vector2(-9, 0), new Vector2(-8, 1));

        Assert.Equal(float.PositiveInfinity, flight.GetTimeWhenBallIsWithinRect(ball, missed));
        // Predicted before the wait, because it starts from the ball's present position and
        // velocity.
        var predicted = flight.GetBallHorizontalPositionAtHeight(ball, court.Me.Court.FloorHeight + 0.22f);
        Assert.Equal(predicted, court.WaitForLanding(), 0.1f);
    }

    private static Vector2 Solve(float from, float to, float direction, float progress) => Solver.CalculateHitVelocity(
        new Vector2(to, -1.9f), new Vector2(0, 1), 9.81f, new Vector2(from, -1), direction, progress);
}
