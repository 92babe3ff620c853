/*
 * Adds the announcement, particles and sound to the speed change, which the base constructor has
 * already applied to the owner. Undo lets the base restore speed and music, then removes the
 * particles.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Speeds the owner up.</summary>
public sealed class FasterMovementSuperPower : MovementSuperPower
{
    public FasterMovementSuperPower(Player player, float time, float amount)
        : base(SuperPower.FasterMovement, player, time, amount, musicSpeed: 1.3f)
    {
        PlayerObservers.OnSuperPowerUsed.Rise(player);
        player.ParticlesSpawner.Spawn(PlayerParticlesTypes.FasterMovementEffect);
        AudioController.instance.Play(player.PlayerAudio.SpeedUpActivation);
    }

    protected override void Undo()
    {
        base.Undo();
        Target.ParticlesSpawner.Despawn(PlayerParticlesTypes.FasterMovementEffect);
    }
}
