namespace Volleyball.Game.Matches;

/// <summary>What a match announces. A "round" is one rally, from the toss to the floor.</summary>
public static class GameFlowObservers
{
    public static readonly Subject<Ball, Floor, Vector2> OnBallHitFloor = new();

    /// <summary>Not raised for the point that ends a set.</summary>
    public static readonly Subject OnScoreGain = new();

    /// <summary>Not raised for the set that ends the match.</summary>
    public static readonly Subject OnSetFinished = new();
    public static readonly Subject<int> OnSetBegin = new();
    public static readonly Subject OnMatchFinished = new();
    public static readonly Subject OnRoundStopped = new();
    public static readonly Subject OnRoundStarted = new();
    public static readonly Subject OnSetBall = new();
    public static readonly Subject OnMatchBall = new();
}
