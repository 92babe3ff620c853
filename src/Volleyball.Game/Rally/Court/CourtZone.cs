namespace Volleyball.Game.Rally;

/// <summary>A stretch of the floor. A negative width mirrors it, so that it begins on its right.</summary>
public record struct CourtZone(Vector2 Center, float Width)
{
    public Vector2 Offset { get; } = new(Width / 2, 0);

    public readonly Vector2 Begining => Center - Offset;

    public readonly Vector2 End => Center + Offset;

    public readonly Vector2 InZonePosition(float progress) =>
        Center + new Vector2(Num.Lerp(-Width / 2, Width / 2, progress), 0);

    public readonly Vector2 RandomInZonePosition() => InZonePosition(Rng.Value);

    public override readonly string ToString() => $"Type: {nameof(CourtZone)}, Center: {Center}, Width: {Width}";
}
