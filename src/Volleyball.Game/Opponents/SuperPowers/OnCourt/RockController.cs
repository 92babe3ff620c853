/*
 * Flies a rock until it touches the floor or a player other than its thrower. Initialize has to
 * follow the spawn, as it adds the trigger and sets the body moving. A strike ends in Break, which
 * stops the rock, tells the power that it is over and destroys the node a moment later. OnDestroy
 * scatters the shards, also when the power is disposed in mid-flight and destroys the node itself.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>A rock in flight. It breaks on the floor, or on the thrower's opponent, who is stunned.</summary>
public sealed class RockController : Component, ITriggerHandler
{
    private const float AppearSoundDelay = 0.3f, BreakDelay = 0.1f, ShardsTime = 0.75f, Spin = 400;

    public Func<Node> _hitParticles = null!;
    public SoundClip? rockApearAudio, rockTouchOpponent, rockTouchGround, stunnedAudio;

    /// <summary>At scale 1.</summary>
    public float radius;

    private Player _player = null!;
    private RockThrowSuperPower _parentSuperPower = null!;
    private Body body = null!;
    private Collider trigger = null!;
    private float _stunTime;
    private Vector2 _otherPosition;

    public void Initialize(
        Player player, Vector2 velocity, float stunTime, float scale, RockThrowSuperPower rockSuperPower)
    {
        (_player, _stunTime, _parentSuperPower) = (player, stunTime, rockSuperPower);
        // Added only after _player is set, because OnTriggerEnter compares against it to spare the
        // thrower.
        trigger = Node.Scaled(scale)
            .Add(new CircleCollider(radius) { IsTrigger = true, Meets = [CourtLayers.Avatar, CourtLayers.Ground] });
        body = Node.Get<Body>();
        (body.Velocity, body.AngularVelocity) = (velocity, -Spin * Num.Sign(velocity.X));
        After(AppearSoundDelay, () => AudioController.instance.Play(rockApearAudio));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.FindInParents<Player>() is { } player && player != _player)
        {
            Stun(player);
            Break(other);
        }
        else if (other.Node.Find<Floor>() is not null)
        {
            Break(other);
        }
    }

    protected override void OnDestroy()
    {
        // Nothing is spawned while the app shuts down. A rock that struck nothing still has a zero
        // _otherPosition, which gives an angle of 0.
        if (!App.IsQuitting)
            Scene.Spawn(_hitParticles().At(Node.Position).Rotated(AngleBetween(Node.Position, _otherPosition)))
                .Destroy(ShardsTime);
    }

    /// <summary>In degrees, 0 to 180, between two points taken as vectors from the court's origin.</summary>
    private static float AngleBetween(Vector2 a, Vector2 b)
    {
        // A vector of no length has no direction and gives 0. The clamp stops rounding from
        // pushing the cosine past 1, where Acos returns NaN. (1, 0) and (0, 2) give 90.
        var lengths = a.Length() * b.Length();
        return lengths < 1e-5f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * Num.RadiansToDegrees;
    }

    private void Stun(Player player)
    {
        // A stun that is already running is not restarted, though the rock still breaks.
        if (player.PlayerStateType == AvatarStateType.OnStun)
            return;
        AudioController.instance.Play(rockTouchOpponent);
        AudioController.instance.Play(stunnedAudio);
        player.SetState(new StunState(player, _stunTime));
    }

    private void Break(Collider struck)
    {
        // Kept for OnDestroy, which turns the shards by it after the delay.
        _otherPosition = struck.Node.Position;
        AudioController.instance.Play(rockTouchGround);
        _parentSuperPower.OnRockDestroyed(this);

        // It stops, so that it breaks where it struck and not inside the floor.
        trigger.Enabled = body.Enabled = false;
        Node.Destroy(BreakDelay);
    }
}
