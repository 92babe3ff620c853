/*
 * Drops a barrier to the ground and turns back balls that its owner was not the last to play. The
 * public fields must be filled before Initialize, which sizes the parts and plays the first
 * sounds. From then on each fixed step speeds up the fall and casts a ray for the ground, until
 * the step is cut to the distance that is left. Destroy starts the collapse and removes the node
 * when it is over.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>A barrier, placed by its foot, that falls to the floor and sends back the opponent's balls.</summary>
public sealed class InstantBlockController : Component, ITriggerHandler
{
    public const string DestroyTrigger = "Destroy";

    private const float _minHeight = 3.3f, _maxHeight = 4.4f, _initialBarierHeight = 2.6f;
    public const float CollapseTime = 1;

    private const float RayLength = 5, HitEffectTime = 1;
    /// <summary>
    /// The ray starts this far below the foot and its distance is measured from there, so the
    /// barrier comes to rest about 0.05 above the ground.
    /// </summary>
    private static readonly Vector2 raycastOffset = new(0, -0.05f);

    /// <summary>
    /// Called for each blocked ball, since every hit effect is spawned and destroyed on its own.
    /// </summary>
    public Func<Node> _hitTemplate = null!;
    public BoxCollider _collider = null!;
    public string groundMask = CourtLayers.Ground;
    public SpriteRenderer leftBorder = null!, rightBorder = null!, barier = null!;
    public ParticleSystem barierParticles = null!, landingParticles = null!;
    public Node destroyingBlockParticles = null!;
    public Animator blockAnimator = null!;
    public SoundClip? SuperPowerActivatedAudio, CurtainApearAudio, CourtainTouchFloorAudio, CourtainDisapearAudio;
    public SoundClip? BallBlockedAudio;

    private Body body = null!;
    private Player? _owner;
    private float _fallingVelocity = 3;
    private bool playedGroundSound;

    public void Initialize(Player owner, float height, float fallingVelocity)
    {
        (_owner, _fallingVelocity) = (owner, fallingVelocity);
        SetHeight(Math.Clamp(height, _minHeight, _maxHeight));
        AudioController.instance.Play(SuperPowerActivatedAudio);
        AudioController.instance.Play(CurtainApearAudio);
    }

    /// <summary>It still sends balls back while it crumbles.</summary>
    public void Destroy()
    {
        AudioController.instance.Play(CourtainDisapearAudio);
        destroyingBlockParticles.FindAll<ParticleSystem>().ForEach(debris => debris.Play());
        blockAnimator.SetTrigger(DestroyTrigger);
        Node.Destroy(CollapseTime);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Colliders without a ball are ignored, and so are the owner's own shots, which pass
        // through.
        if (other.Node.Find<VolleyBall>() is not { } volleyBall || volleyBall.LastPlayer == _owner)
            return;
        var ball = other.Node.Get<Ball>();
        // The horizontal speed is reversed and the vertical speed dropped: a ball coming in at
        // (-6, 3) leaves at (6, 0).
        ball.HitBall(new Vector2(-ball.Velocity.X, 0));
        Scene.Spawn(_hitTemplate().At(Node.Position.X, ball.Position.Y)).Destroy(HitEffectTime);
        AudioController.instance.Play(BallBlockedAudio);
    }

    protected override void OnCreate() => body = Node.Get<Body>();

    protected override void OnFixedStep()
    {
        if (!barierParticles.IsPlaying)
            barierParticles.Play();
        _fallingVelocity += MathF.Abs(Physics.Gravity.Y * Time.FixedStep);
        var step = _fallingVelocity * Time.FixedStep;
        var toGround = Physics.Raycast(Node.Position + raycastOffset, -Vector2.UnitY, RayLength, groundMask)?.Distance;
        // With a step of 0.2 and the ground 0.05 away, the step becomes 0.05. If the ray finds
        // nothing the distance is null, the comparison is false and the fall goes on.
        if (toGround < step)
        {
            step = toGround.Value;
            Land();
        }

        // The body does the moving, so that the fall is drawn smoothly between steps.
        body.Velocity = new Vector2(0, -step / Time.FixedStep);
    }

    private void SetHeight(float height)
    {
        leftBorder.Size = rightBorder.Size = leftBorder.Size.WithY(height);
        // The middle part stays 3.3 - 2.6 = 0.7 shorter than the borders, so a height of 4 gives
        // it 3.3.
        barier.Size = barier.Size.WithY(height - (_minHeight - _initialBarierHeight));
        (_collider.Size, _collider.Offset) = (_collider.Size.WithY(height), new Vector2(0, height / 2));
        foreach (var particles in destroyingBlockParticles.FindAll<ParticleSystem>().Append(barierParticles))
        {
            particles.Area = barier.Size;
            // The barrier is placed by its foot, so half its height is added to centre the
            // particles on it.
            particles.Node.At(barier.Node.LocalPosition + new Vector2(0, barier.Size.Y / 2));
        }
    }

    private void Land()
    {
        // A barrier at rest still comes here on later steps; the flag keeps the landing effect and
        // sound to one time.
        if (playedGroundSound)
            return;
        playedGroundSound = true;
        landingParticles.Play();
        AudioController.instance.Play(CourtainTouchFloorAudio);
    }
}
