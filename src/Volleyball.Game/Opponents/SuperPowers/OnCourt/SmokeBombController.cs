/*
 * Takes a bomb through its whole course in one routine: two flights, an explosion at the foot of
 * the net, and smoke over the target half for the given time. Run waits for each flight as a
 * routine of its own. The effects are spawned apart from the bomb's node, so OnDestroy has to
 * remove them if the bomb goes early.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>A bomb that is lobbed to the foot of the net, rolls to the middle of a half and goes up in smoke.</summary>
public sealed class SmokeBombController : Component
{
    private const float flySpeed = 1, rotationSpeed = 45, CloseEnough = 0.1f;
    private const float ExplosionTime = 4, SmokeDelay = 0.2f, SmokeHeight = 1, ClearingTime = 2;

    public Func<Node> explosionParticles = null!, playerExplosionParticles = null!;
    public Func<Node> smokeParticles = null!, playerSmokeParticles = null!;
    public SoundClip? fuseAudio, explosionAudio;

    private Node? explosionParticlesObject, smokeParticlesObject;

    /// <summary>The time is the seconds of smoke.</summary>
    public void Initialize(ICourt court, CourtSide courtSide, float time, bool forPlayer) =>
        StartRoutine(Run(court, courtSide, time, forPlayer));

    protected override void OnDestroy()
    {
        explosionParticlesObject.IfAlive()?.Destroy();
        smokeParticlesObject.IfAlive()?.Destroy();
    }

    private IEnumerator<Wait> Run(ICourt court, CourtSide side, float duration, bool forPlayer)
    {
        var (netFoot, target) = (court.NetCenter.WithY(court.FloorHeight), court.CourtSideCenter(side));
        var spin = rotationSpeed * side.Forward();
        AudioController.instance.Play(fuseAudio);
        // The control point is half way to the net's centre, not to its foot, which bends this
        // flight. The next one uses its own midpoint and so runs straight.
        yield return Wait.For(StartRoutine(Fly((court.NetCenter + Node.Position) / 2, netFoot, spin)));
        yield return Wait.For(StartRoutine(Fly((Node.Position + target) / 2, target, spin)));

        AudioController.instance.Play(explosionAudio);
        var explosion = forPlayer ? playerExplosionParticles() : explosionParticles();
        explosionParticlesObject = Scene.Spawn(explosion.At(netFoot).Scaled(-side.Forward(), 1));
        explosionParticlesObject.Destroy(ExplosionTime);
        yield return Wait.Seconds(SmokeDelay);

        // Only the children go, because the bomb's node must live on to run the rest of this
        // routine.
        Node.DestroyChildren();
        var smoke = forPlayer ? playerSmokeParticles() : smokeParticles();
        smokeParticlesObject = Scene.Spawn(smoke.At(target + new Vector2(0, SmokeHeight)));
        yield return Wait.Seconds(duration);

        // The last clouds outlive the bomb.
        smoke.Get<ParticleSystem>().Stop();
        smoke.Destroy(ClearingTime);
        // Cleared before the node is destroyed, or OnDestroy would remove the smoke at once
        // instead of leaving it its 2 seconds to clear.
        smokeParticlesObject = null;
        Node.Destroy();
    }

    /// <summary>Along a quadratic curve, which is straight when the control point is half way.</summary>
    private IEnumerator<Wait> Fly(Vector2 controllPoint, Vector2 endPosition, float spin)
    {
        var (initialPoint, time) = (Node.Position, 0f);
        // The time stops at 1, where the curve is at the end position, so the loop comes to an
        // end. It may stop up to 0.1 short, and the next flight starts from there.
        while (Vector2.Distance(Node.Position, endPosition) > CloseEnough)
        {
            yield return Wait.FixedStep;
            // A flight takes up to flySpeed seconds whatever its length. At time 0.5 the bomb is
            // at a quarter of the start, half of the control point and a quarter of the end.
            time = Num.Clamp01(time + (Time.FixedStep / flySpeed));
            Node.Rotation += spin * Time.FixedStep;
            Node.Position = Vector2.Lerp(
                Vector2.Lerp(initialPoint, controllPoint, time), Vector2.Lerp(controllPoint, endPosition, time), time);
        }
    }
}
