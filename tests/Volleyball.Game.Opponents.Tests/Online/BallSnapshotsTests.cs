/*
 * Checks how BallSnapshots turns received ball states into a shown position and velocity, and that
 * a State's text does not depend on the current culture.
 */
using System.Globalization;

namespace Volleyball.Game.Tests.Online;

public sealed class BallSnapshotsTests
{
    // Forty snapshots, one a second, of which the last thirty are kept. Position and speed equal the time.
    [Theory]
    [InlineData(20.5, 10.5f, 20.5f)]
    [InlineData(5, 0, 11)]
    [InlineData(41, 0, 40)]
    public void AHeldBallEasesTowardsTheNextSnapshotAndStaysPutOutsideThem(double time, float x, float speed)
    {
        var snapshots = new BallSnapshots();
        for (var second = 1; second <= 40; second++)
            snapshots.Add(new State(second, new Vector2(second, 0), new Vector2(second, 0), IsKinematic: true));

        var shown = snapshots.Interpolate(time, shownPosition: Vector2.Zero);

        Assert.Equal((x, speed), (shown.Position.X, shown.Velocity.X));
    }

    [Fact]
    public void ASnapshotReadsTheSameInEveryLanguage()
    {
        var culture = CultureInfo.CurrentCulture;
        // Polish writes a decimal comma, so culture-dependent formatting would give "1,5" here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("pl-PL");
        try
        {
            var state = new State(1.5, new Vector2(0.25f, 2), new Vector2(-3, 0), IsKinematic: true);

            Assert.Equal(
                "TimeStamp: 1.5, Position: <0.25, 2>, Velocity: <-3, 0>, Kinematic: True, HitFloor: False",
                state.ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
