/*
 * Holds the statistics of one avatar, which the states read through Value and the stamina
 * penalties change through modifiers. The fields are read-only, so the Statistic objects stay the
 * same while their numbers change.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>
/// The numbers that make one avatar play differently from another, under their names in the design data.
/// </summary>
public sealed class PlayerStatistics
{
    /// <summary>
    /// Also the divisor for the stamina cost of running, which is charged only while this is above
    /// zero.
    /// </summary>
    [MapAtributeToVariable("groundVelocity")] public readonly Statistic groundVelocity = new();
    [MapAtributeToVariable("groundDecceleration")] public readonly Statistic groundDecceleration = new();
    [MapAtributeToVariable("jumpVelocity")] public readonly Statistic jumpVelocity = new();
    [MapAtributeToVariable("jumpDecceleration")] public readonly Statistic jumpDecceleration = new();
    /// <summary>
    /// Added directly to the vertical velocity at take-off.
    /// </summary>
    [MapAtributeToVariable("jumpHeight")] public readonly Statistic jumpHeight = new();
    [MapAtributeToVariable("fallingVelocity")] public readonly Statistic fallingVelocity = new();
    [MapAtributeToVariable("activeFallingVelocity")] public readonly Statistic activeFallingVelocity = new();
    [MapAtributeToVariable("slideVelocity")] public readonly Statistic slideVelocity = new();
    /// <summary>
    /// Stamina per second, gained while standing.
    /// </summary>
    [MapAtributeToVariable("staminaRegeneration")] public readonly Statistic staminaRegeneration = new();
    /// <summary>
    /// The name in the attribute differs from that of the field, so renaming one must not be taken
    /// to rename the other.
    /// </summary>
    [MapAtributeToVariable("maxStaminaValue")] public readonly Statistic maximalStamina = new();
    /// <summary>
    /// With the maximum below, a place within the attack zone; the hold of a ground hit picks a
    /// point between the two.
    /// </summary>
    [MapAtributeToVariable("groundAttackMinRange")] public readonly Statistic groundAttackMinRange = new();
    [MapAtributeToVariable("groundAttackMaxRange")] public readonly Statistic groundAttackMaxRange = new();
    /// <summary>
    /// Read when the serve state is created, so a later change counts from the next serve.
    /// </summary>
    [MapAtributeToVariable("overheadServeMinAngle")] public readonly Statistic overheadServeMinAngle = new();
    [MapAtributeToVariable("floaterServeMinAngle")] public readonly Statistic floaterServeMinAngle = new();
    [MapAtributeToVariable("jumpServeMinAngle")] public readonly Statistic jumpServeMinAngle = new();
    [MapAtributeToVariable("airAttackMinAngle")] public readonly Statistic airAttackMinAngle = new();
    [MapAtributeToVariable("superPowerRestoreSpeed")] public readonly Statistic superPowerRestoreSpeed = new();
    [MapAtributeToVariable("negotiations")] public readonly Statistic negotiations = new();
}
