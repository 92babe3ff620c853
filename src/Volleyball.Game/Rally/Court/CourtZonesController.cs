/*
 * Tells where a position lies on the court and which spots belong to a side. The distances come
 * from fields that CourtTemplate sets and from two constants. CourtSide.Forward, 1 for Left and -1
 * for Right, lets one formula serve both sides.
 */
namespace Volleyball.Game.Rally;

/// <summary>Answers the geometry of a court from a few distances, measured from its node.</summary>
public sealed class CourtZonesController : Component, ICourt
{
    private const float ServeDistance = 6.1f, WaitingDistance = 3;

    /// <summary>Half the width of the band around the net that no player may enter.</summary>
    public float netWidth = 0.5f;
    public float courtCenterPosX;
    public float netHeight = 1;
    public float floorAltitude;
    public float blockZoneWidth;

    /// <summary>From the net to a back line.</summary>
    public float courtZoneWidth;

    /// <summary>From the net to the middle of an attack zone.</summary>
    public float attackZoneOffset;
    public float attackZoneWidth = 1;

    public Vector2 NetCenter => Node.Position + new Vector2(courtCenterPosX, netHeight);

    public float FloorHeight => Node.Position.Y + floorAltitude;

    /// <summary>
    /// The back line itself is in: with the net at 0 and a width of 6.5, 6.5 counts and 6.6
    /// doesn't.
    /// </summary>
    public bool IsInCourt(Vector2 position) => MathF.Abs(position.X - NetCenter.X) <= courtZoneWidth;

    public bool IsInCourtZone(CourtSide side, Vector2 position) => side switch
    {
        CourtSide.Left => IsPositionInLeftCourtZone(position),
        CourtSide.Right => IsPositionInRightCourtZone(position),
        _ => true,
    };

    public bool IsPositionInLeftCourtZone(Vector2 position) =>
        !InNet(position) && position.X >= NetCenter.X - courtZoneWidth;

    public bool IsPositionInRightCourtZone(Vector2 position) =>
        !InNet(position) && position.X <= NetCenter.X + courtZoneWidth;

    public bool IsPositionInCourtZone(Vector2 position) =>
        IsPositionInLeftCourtZone(position) || IsPositionInRightCourtZone(position);

    public bool InNet(Vector2 position) => MathF.Abs(position.X - courtCenterPosX) < netWidth;

    public bool IsPositionInBlockZone(Vector2 position) => MathF.Abs(position.X - NetCenter.X) <= blockZoneWidth;

    /// <summary>
    /// The side's own edge of the band: -0.5 for Left and 0.5 for Right with the default fields. Y
    /// is a plain 0, not a height.
    /// </summary>
    public Vector2 NetPosition(CourtSide side) => new(courtCenterPosX - (side.Forward() * netWidth), 0);

    /// <summary>
    /// Compares X only. For Left, -1 is closer than -3 (0.5 against 2.5); a tie or a position
    /// inside the band gives false.
    /// </summary>
    public bool IsNetCloser(Vector2 isClose, Vector2 closerThan, CourtSide side) =>
        !InNet(isClose) && MathF.Abs(isClose.X - NetPosition(side).X) < MathF.Abs(closerThan.X - NetPosition(side).X);

    /// <summary>
    /// The side is the attacker's, so the zone lies beyond the net. With the net at 0, offset 3.5
    /// and width 4.6, Left's runs from 1.2 to 5.8. Right's negative width makes it run from -1.2 to
    /// -5.8, so it too begins near the net.
    /// </summary>
    public CourtZone AttackZone(CourtSide side) => new(
        new Vector2(NetCenter.X + (side.Forward() * attackZoneOffset), FloorHeight), side.Forward() * attackZoneWidth);

    public Vector2 EndOfAttackZone(CourtSide side) => AttackZone(side).End;

    public Vector2 BeginningOfAttackZone(CourtSide side) => AttackZone(side).Begining;

    /// <summary>
    /// On the side's own half: X is -6.1 for Left and 6.1 for Right.
    /// </summary>
    public Vector2 ServePosition(CourtSide side) => new(-side.Forward() * ServeDistance, FloorHeight);

    public Vector2 CourtSideCenter(CourtSide side) => new(-side.Forward() * WaitingDistance, FloorHeight);

    /// <summary>
    /// A position exactly at the net's centre counts as Right.
    /// </summary>
    public CourtSide GetCourtSide(Vector2 position) => position.X < NetCenter.X ? CourtSide.Left : CourtSide.Right;
}
