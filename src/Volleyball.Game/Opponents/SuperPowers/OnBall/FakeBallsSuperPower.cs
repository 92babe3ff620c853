/*
 * Arms the owner's next hit with decoys. When the base class hears of that hit it calls Apply,
 * which starts each decoy where the ball is, and then Dispose, which takes away the activator
 * particles shown since construction.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Sends decoys along with the owner's next shot, each on a higher or a lower arc.</summary>
public sealed class FakeBallsSuperPower : ArmedSuperPower
{
    public const string DecoyTemplate = "SuperPowers/FakeBall", PuffTemplate = "SuperPowers/FakeBallsEffect";

    private const float LeastSpread = 0.75f, MostSpread = 3, PuffTime = 4;

    private readonly int _count;
    private readonly float _duration;

    public FakeBallsSuperPower(Player targetPlayer, int count, float duration) : base(targetPlayer)
    {
        (_count, _duration) = (count, duration);
        Owner.ParticlesSpawner.Spawn(PlayerParticlesTypes.FakeBallActivators);
    }

    public override SuperPower PowerType => SuperPower.FakeBalls;

    protected override SoundClip? ShotAudio => Owner.PlayerAudio.FakeBallMultiplacate;

    protected override void Apply(Ball ball)
    {
        for (var i = 0; i < _count; i++)
        {
            var decoy = Scene.Spawn<FakeBallsController>(Templates.Build(DecoyTemplate).At(ball.Position));
            var upOrDown = Rng.Range(0, 100) <= 50 ? 1 : -1;
            // Only the vertical speed differs, by at least 0.75, so that no decoy starts out
            // exactly like the real ball. A shot of (6, 5) gives decoys from (6, 2) to (6, 4.25)
            // or from (6, 5.75) to (6, 8).
            decoy.SetVelocity(ball.Velocity + new Vector2(0, upOrDown * Rng.Range(LeastSpread, MostSpread)));
            decoy.SetDuration(_duration);
        }

        Scene.Spawn(Templates.Build(PuffTemplate).At(ball.Position)).Destroy(PuffTime);
    }

    protected override void HideActivators() => Owner.ParticlesSpawner.Despawn(PlayerParticlesTypes.FakeBallActivators);
}
