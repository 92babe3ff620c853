/*
 * Puts a factor on one statistic and takes it off again. The base class does both through a named
 * modifier, and the subclasses choose the statistic and the key prefix. Calls have to be paired,
 * because each ApplyPenalty adds one more factor while RemovePenalty clears all that carry the id.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>A factor on one statistic that holds while stamina is at or below a fraction.</summary>
public abstract class Penalty(string key, int id, float activateLevel, float penaltyAmount)
{
    /// <summary>
    /// Two penalties on the same statistic need different ids, or lifting one would lift the other
    /// as well.
    /// </summary>
    private readonly int _penaltyId = StableHash.Of(key + id);

    public int ID => id;

    public float ActivateLevel => activateLevel;

    public float PenaltyAmount => penaltyAmount;

    public void ApplyPenalty(Player player) =>
        Target(player.PlayerStatistics).AddModifier(new NamedModifier(penaltyAmount, _penaltyId));

    public void RemovePenalty(Player player) => Target(player.PlayerStatistics).RemoveNamedModifiers(_penaltyId);

    /// <summary>
    /// Has to return the same statistic for both calls, or the removal would look in the wrong
    /// list.
    /// </summary>
    protected abstract Statistic Target(PlayerStatistics statistics);
}

public sealed class GroundVelocityPenalty(int id, float activateLevel, float penaltyAmount)
    : Penalty(GROUND_PENALTY_OFFSET, id, activateLevel, penaltyAmount)
{
    private const string GROUND_PENALTY_OFFSET = "GroundPenalty_";

    protected override Statistic Target(PlayerStatistics statistics) => statistics.groundVelocity;
}

public sealed class JumpVelocityPenalty(int id, float activateLevel, float penaltyAmount)
    : Penalty(JUMPVELOCITY_PENALTY_OFFSET, id, activateLevel, penaltyAmount)
{
    private const string JUMPVELOCITY_PENALTY_OFFSET = "JumpVelocityPenalty_";

    protected override Statistic Target(PlayerStatistics statistics) => statistics.jumpVelocity;
}

public sealed class JumpHeightPenalty(int id, float activateLevel, float penaltyAmount)
    : Penalty(JUMPHEIGHT_PENALTY_OFFSET, id, activateLevel, penaltyAmount)
{
    private const string JUMPHEIGHT_PENALTY_OFFSET = "JumpHeightPenalty_";

    protected override Statistic Target(PlayerStatistics statistics) => statistics.jumpHeight;
}
