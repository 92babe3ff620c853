/*
 * Assembles the barrier, the rock, the stun stars and the smoke bomb, and hands each controller
 * the sounds and effects it will use. Effects that belong to a later moment are passed as
 * functions, so a new tree is built when one is called for. The barrier instead carries its
 * effects as children that wait to be played. Impact, Dust, Explosion and Smoke are the shared
 * building blocks.
 */
using static Volleyball.Game.SuperPowers.PowerEffects;

namespace Volleyball.Game.SuperPowers;

/// <summary>The looks of the powers that put something on the court.</summary>
internal static class CourtPowerTemplates
{
    /// <summary>
    /// Sets both how many stars are made and the spacing between them in Star.
    /// </summary>
    private const int StunStars = 4;

    [Template(InstantBlockSuperPower.BarrierTemplate)]
    private static Node Barrier()
    {
        // The controller comes first because building the tree below fills its fields: the
        // renderers, the particles, the collider and the animator.
        var block = new InstantBlockController
        {
            _hitTemplate = Impact,
            SuperPowerActivatedAudio = Clip("power_activated"),
            CurtainApearAudio = Clip("barrier_appear"),
            CourtainTouchFloorAudio = Clip("barrier_land"),
            CourtainDisapearAudio = Clip("barrier_break"),
            BallBlockedAudio = Clip("spike"),
        };
        // Each assignment stores the renderer in the controller and passes it to the node in one
        // step. Wall and posts share this parent so that the collapse can flatten them together.
        var structure = new Node("Structure",
            new Node("Wall", block.barier = new SpriteRenderer(Art("wall"))).At(0, 0.4f),
            new Node("LeftPost", block.leftBorder = new SpriteRenderer(Art("post"))).At(-0.29f, -0.1f),
            new Node("RightPost", block.rightBorder = new SpriteRenderer(Art("post"))).At(0.29f, -0.1f));
        // Sparkles, rubble and dust are siblings of the structure, so they keep their size while
        // it collapses. Rubble and dust do not play on start. The collider is a trigger that meets
        // only the ball's layer.
        return new Node("Barrier",
                structure,
                new Node("Sparkles", block.barierParticles = Wisps(Sprite.Load(Spark), 16, 0.3f, Color.White, Frost)),
                new Node("Rubble", Debris(Art("brick"), 26, 0.36f, playsOnStart: false))
                    .Bind(out block.destroyingBlockParticles),
                new Node("Dust", block.landingParticles = Dust(playsOnStart: false)),
                new Body { IsKinematic = true },
                block._collider = new BoxCollider(0.45f, 0) { IsTrigger = true, Meets = [CourtLayers.Ball] },
                block.blockAnimator = new Animator(
                [
                    new AnimatorState("Standing").OnTrigger(InstantBlockController.DestroyTrigger, "Collapse"),
                    new AnimatorState("Collapse", InstantBlockController.CollapseTime, t =>
                    {
                        // The wall is hidden at once and only the posts sink. InQuad starts
                        // slowly: halfway through, the height is still 1 - 0.25 = 0.75. At the end
                        // the structure is switched off.
                        block.barier.Enabled = false;
                        structure.Scaled(1, 1 - Ease.InQuad.At(t)).Active = t < 1;
                    }),
                ]),
                block)
            .Ordered(CourtOrder.Net + 1);
    }

    /// <summary>
    /// The dust trail has its own order, apart from the rock, which is drawn with the balls. The
    /// hit effect is a function that adds dust and shards to the common impact.
    /// </summary>
    [Template(RockThrowSuperPower.RockTemplate)]
    private static Node Rock() => new Node("Rock",
        new SpriteRenderer(Art("rock")),
        new Node("Dust", Wisps(Sprite.Load(Puff), 30, 0.4f, Palette.Off, Color.White)).Ordered(CourtOrder.Trail),
        new Body(),
        new FloorShadow(0.55f),
        new RockController
        {
            radius = 0.85f,
            _hitParticles = () => Impact().With(Dust(), Debris(Art("shard"), 12, 0.3f)),
            rockApearAudio = Clip("rock_appear"),
            rockTouchOpponent = Clip("rock_hit_player"),
            rockTouchGround = Clip("rock_hit_ground"),
            stunnedAudio = Clip("stunned"),
        }).Ordered(CourtOrder.Ball);

    /// <summary>
    /// One node follows the head, and the stars circle in its space, so they move along with a
    /// stunned player.
    /// </summary>
    [Template(StunState.STUN_EFFECT_TEMPLATE)]
    private static Node Stars() =>
        new Node("Stars", new BoneFollower("head")).With(Enumerable.Range(0, StunStars).Select(Star));

    /// <summary>
    /// The players' smoke is the same cloud at an opacity of 0.45 instead of 1. The explosion is
    /// identical for both.
    /// </summary>
    [Template(SmokeBombSuperPower.BombTemplate)]
    private static Node Bomb() => new Node("SmokeBomb",
        Picture(Art("bomb"), 0.6f),
        new Node("Fuse", Wisps(Sprite.Load(Spark), 30, 0.2f, Palette.Gold, Palette.Orange)).At(0.1f, 0.26f),
        new SmokeBombController
        {
            explosionParticles = Explosion,
            playerExplosionParticles = Explosion,
            smokeParticles = () => Smoke(1),
            playerSmokeParticles = () => Smoke(0.45f),
            fuseAudio = Clip("bomb_fuse"),
            explosionAudio = Clip("bomb_explode"),
        }).Ordered(CourtOrder.Ball);

    // Larger on the near side of its orbit.
    private static Node Star(int index) => Picture(Sprite.Load("Art/Icons/star"), 0.3f).Looping(0.9f, (node, t) =>
    {
        // The index shifts each star by a quarter turn. Without the cast, the integer division
        // would give 0 for all four and stack them on one spot.
        var (sin, cos) = MathF.SinCos((t + ((float)index / StunStars)) * MathF.Tau);
        // At t = 0, star 1 has a sine of 1: it is at the top, 1.04 high, and scaled to 0.7. Star 3
        // has -1: it is at 0.76 and scaled to 1.3.
        node.At(0.55f * cos, 0.9f + (0.14f * sin)).Scaled(1 - (0.3f * sin));
    });

    /// <summary>
    /// A single picture swells to 1.8 times its size while a few sparks fly off.
    /// </summary>
    private static Node Impact() => new Node("Impact",
        new ParticleSystem(Art("impact")) { Burst = 1, Lifetime = 0.25f, Size = 0.7f, EndScale = 1.8f },
        Burst(Sprite.Load(Spark), 9, 0.3f, Palette.Gold, Color.White)).Ordered(CourtOrder.Trail);

    /// <summary>
    /// The directions from 0 to 180 cover only the upper half, so no dust flies into the floor. The
    /// barrier passes false to hold it back until the landing.
    /// </summary>
    private static ParticleSystem Dust(bool playsOnStart = true) => new(Puff)
    {
        Burst = 14,
        Lifetime = (0.4f, 0.7f),
        Speed = (1.5f, 4),
        Direction = (0, 180),
        Drag = 4,
        Size = (0.3f, 0.55f),
        EndScale = 1.5f,
        FadeOut = 0.7f,
        Colors = [Color.White, Palette.Cream],
        PlaysOnStart = playsOnStart,
    };

    // It is placed at the net, and goes off in the middle of the half to its right.
    private static Node Explosion() => new("Explosion", Impact().With(Dust()).At(3, 0.2f).Scaled(1.8f));

    /// <summary>
    /// Opacity only thins the two colours; the amount and spread of the smoke stay the same. A
    /// burst of 20 fills the area at once, and the rate then keeps it filled.
    /// </summary>
    private static Node Smoke(float opacity) => new Node("Smoke", new ParticleSystem(Puff)
    {
        Burst = 20,
        Rate = 22,
        Area = new Vector2(4.5f, 2),
        Lifetime = (1.3f, 1.9f),
        Speed = (0.1f, 0.5f),
        Size = (1.2f, 2),
        EndScale = 1.3f,
        Spin = (-20, 20),
        FadeIn = 0.15f,
        Colors = [Palette.Off.Face.Faded(opacity), Palette.Off.Shade.Faded(opacity)],
    }).Ordered(CourtOrder.Effects);

    private static SoundClip Clip(string name) => SoundClip.Load($"Sounds/{name}");
}
