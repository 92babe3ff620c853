namespace Volleyball.Game.Rally;

/// <summary>The collision layers of a match.</summary>
public static class CourtLayers
{
    public const string Ground = "Ground", Net = "Net", Avatar = "Avatar";
    public const string Ball = "Ball";

    /// <summary>For balls that nobody can hit: decoys, the fading ball and the predicted one.</summary>
    public const string UntouchableBall = "NetworkPredictionBall";
}

/// <summary>The sort orders of what is drawn on a court, back to front.</summary>
public static class CourtOrder
{
    public const int Backdrop = -100, Shadows = -50, Net = -10, Avatars = 10, Trail = 19, Ball = 20, Effects = 30;
}
