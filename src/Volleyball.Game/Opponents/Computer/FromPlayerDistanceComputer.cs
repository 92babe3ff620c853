namespace Volleyball.Game.Opponents;

/// <summary>Aims a given distance before or behind the opponent, or as far from them as the court allows.</summary>
public sealed class FromPlayerDistanceComputer(Player player, float distance)
{
    /// <summary>The aim: 0 at the attack zone's net end, 1 at its back line.</summary>
    public float GetDistance()
    {
        var zone = player.Court.AttackZone(player.CourtSide);
        var (beginning, end, opponent) = (zone.Begining, zone.End, player.OpponentPosition);
        var candidates = new List<float>(2);
        if (MathF.Min(beginning.X, end.X) <= opponent.X - distance)
            candidates.Add(opponent.X - distance);
        if (MathF.Max(beginning.X, end.X) > opponent.X + distance)
            candidates.Add(opponent.X + distance);
        if (candidates.Count > 0)
            return candidates.GetRandom().Normalize01(beginning.X, end.X);
        return Vector2.Distance(opponent, beginning) < Vector2.Distance(opponent, end) ? 1 : 0;
    }
}
