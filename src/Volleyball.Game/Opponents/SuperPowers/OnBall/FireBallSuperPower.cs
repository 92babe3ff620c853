/*
 * Shows activator particles on the owner until the owner's next hit, when the base class calls
 * Apply to light the ball and then disposes the power.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Sets the owner's next shot on fire.</summary>
public sealed class FireBallSuperPower : ArmedSuperPower
{
    private readonly float _time;

    public FireBallSuperPower(Player targetPlayer, float stunTime) : base(targetPlayer)
    {
        _time = stunTime;
        Owner.ParticlesSpawner.Spawn(PlayerParticlesTypes.FireBallActivators);
    }

    public override SuperPower PowerType => SuperPower.FireBall;

    protected override SoundClip? ShotAudio => Owner.PlayerAudio.SuperPowerFireShoot;

    /// <summary>
    /// The fire gets its own copy of the time and the sound, because it burns on after this power
    /// has expired.
    /// </summary>
    protected override void Apply(Ball ball) =>
        ball.Node.Add(new FireBallController()).Initialize(_time, Owner.PlayerAudio.FireBallTouched);

    protected override void HideActivators() => Owner.ParticlesSpawner.Despawn(PlayerParticlesTypes.FireBallActivators);
}
