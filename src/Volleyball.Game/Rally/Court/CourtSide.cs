namespace Volleyball.Game.Rally;

/// <summary>A half of the court.</summary>
public enum CourtSide
{
    Left = 1,
    Right = 2,
}

public static class CourtSideExtension
{
    public static CourtSide Reverse(this CourtSide side) => side == CourtSide.Left ? CourtSide.Right : CourtSide.Left;

    /// <summary>The sign of x in which a side faces the net.</summary>
    public static float Forward(this CourtSide side) => side == CourtSide.Left ? 1 : -1;
}
