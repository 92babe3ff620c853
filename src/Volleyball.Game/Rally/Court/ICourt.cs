namespace Volleyball.Game.Rally;

/// <summary>The geometry of a court, in world coordinates. Of a position only the x counts.</summary>
public interface ICourt
{
    Vector2 NetCenter { get; }

    float FloorHeight { get; }

    bool IsInCourt(Vector2 position);

    /// <summary>Outside the band around the net, and not behind that side's back line.</summary>
    bool IsInCourtZone(CourtSide side, Vector2 position);

    bool IsPositionInBlockZone(Vector2 position);

    /// <summary>The edge of the net's band that faces a side.</summary>
    Vector2 NetPosition(CourtSide side);

    bool IsNetCloser(Vector2 isClose, Vector2 closerThan, CourtSide side);

    /// <summary>Where a side's shots land: in the other half, beginning at the net.</summary>
    CourtZone AttackZone(CourtSide side);

    Vector2 EndOfAttackZone(CourtSide side);

    Vector2 BeginningOfAttackZone(CourtSide side);

    Vector2 ServePosition(CourtSide side);

    Vector2 CourtSideCenter(CourtSide side);

    CourtSide GetCourtSide(Vector2 position);
}

/// <summary>A court without extent, on which every step is allowed.</summary>
public sealed class CourtZonesNull : ICourt
{
    public Vector2 NetCenter => Vector2.Zero;

    public float FloorHeight => throw new NotImplementedException();

    public bool IsInCourt(Vector2 position) => true;

    public bool IsInCourtZone(CourtSide side, Vector2 position) => true;

    public bool IsPositionInBlockZone(Vector2 position) => false;

    public Vector2 NetPosition(CourtSide side) => Vector2.Zero;

    public bool IsNetCloser(Vector2 isClose, Vector2 closerThan, CourtSide side) => true;

    public CourtZone AttackZone(CourtSide side) => default;

    public Vector2 EndOfAttackZone(CourtSide side) => Vector2.Zero;

    public Vector2 BeginningOfAttackZone(CourtSide side) => Vector2.Zero;

    public Vector2 ServePosition(CourtSide side) => Vector2.Zero;

    public Vector2 CourtSideCenter(CourtSide side) => Vector2.Zero;

    public CourtSide GetCourtSide(Vector2 position) => CourtSide.Left;
}
