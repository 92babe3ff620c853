/*
 * Prepares a match for the rally tests and records where a ball lands. The constructor enters the
 * match, stops the opponent, clears the balls and puts the player in the centre of the left half.
 * A test then calls Feed or TakeServe, plays, and asks WaitForLanding for the result.
 */
namespace Volleyball.Game.Tests.Rally;

/// <summary>A story room in which the opponent only watches, so that every shot lands.</summary>
internal sealed class PracticeCourt : IDisposable
{
    /// <summary>
    /// The x of the first floor contact. Later contacts don't replace it, so a court can measure
    /// one landing.
    /// </summary>
    private float? landing;

    public PracticeCourt(double framesPerSecond = 50)
    {
        Game = new Scenario(new ScenarioOptions { FramesPerSecond = framesPerSecond });
        Game.EnterStoryMatch();
        Me = Game.Room.LocalPlayer;
        Me.Opponent.Node.Get<PlayerAI>().Enabled = false;
        Me.Opponent.SetState(new IdleState(Me.Opponent));
        Game.Room.BallsManager.ClearBalls();
        Me.Reset(Me.Court.CourtSideCenter(CourtSide.Left));
        GameFlowObservers.OnBallHitFloor.Register((_, _, point) => landing ??= point.X);
    }

    public Scenario Game { get; }

    public Player Me { get; }

    /// <summary>Sends a ball toward the player from an offset to their feet.</summary>
    public Ball Feed(float x, float y, Vector2 velocity)
    {
        var ball = Game.Room.BallsManager.InstantiateBall();
        (ball.Position, ball.Velocity) = (Me.Position + new Vector2(x, y), velocity);
        return ball;
    }

    public void TakeServe(int level)
    {
        Me.ServeLevel = level;
        Me.SetServeState(Me.Court.ServePosition(CourtSide.Left));
    }

    public float WaitForLanding()
    {
        // Returns at once if a ball has already landed.
        Game.WaitUntil(() => landing is not null, within: 5);
        return landing!.Value;
    }

    public void Dispose() => Game.Dispose();
}
