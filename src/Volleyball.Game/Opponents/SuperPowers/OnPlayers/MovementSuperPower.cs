/*
 * Puts one modifier on the target's ground and jump velocities as soon as it is constructed, and
 * changes the music tempo to match. The inherited timer or an early Dispose leads to Undo, which
 * runs once and reverses both.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Multiplies for a while how fast one player moves, on the ground and in the air.</summary>
public abstract class MovementSuperPower : TimedSuperPower
{
    private const float MusicChangeTime = 0.5f;

    /// <summary>
    /// Kept so that Undo can hand back the very instance that the constructor added to both
    /// velocities.
    /// </summary>
    private readonly Modifier _movementModifier;

    protected MovementSuperPower(SuperPower powerType, Player target, float time, float amount, float musicSpeed)
        : base(powerType, time)
    {
        (Target, _movementModifier) = (target, new Modifier(amount));
        target.PlayerStatistics.groundVelocity.AddModifier(_movementModifier);
        target.PlayerStatistics.jumpVelocity.AddModifier(_movementModifier);
        AudioController.instance.SetBackgroundMusicSpeed(musicSpeed, MusicChangeTime);
    }

    protected Player Target { get; }

    protected override void Undo()
    {
        Target.PlayerStatistics.groundVelocity.RemoveModifier(_movementModifier);
        Target.PlayerStatistics.jumpVelocity.RemoveModifier(_movementModifier);
        AudioController.instance.SetBackgroundMusicSpeed(1, MusicChangeTime);
    }
}
