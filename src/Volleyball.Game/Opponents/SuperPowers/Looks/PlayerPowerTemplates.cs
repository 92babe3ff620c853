/*
 * Assembles the effects seen on and around the players. Some are templates registered under a key
 * from the power's class; the others are listed by AvatarEffects, which pairs a particle type with
 * a function that builds the effect. OnHands and OnFeet attach a look to both limbs. Directions
 * are in degrees, with 0 to the right and 90 up, so backwards for an avatar is 180.
 */
using static Volleyball.Game.SuperPowers.PowerEffects;

namespace Volleyball.Game.SuperPowers;

/// <summary>The looks of the powers that act on the players. An avatar faces right in its own space.</summary>
internal static class PlayerPowerTemplates
{
    /// <summary>What an avatar's particle spawner can show.</summary>
    public static List<PlayerPartciles> AvatarEffects() =>
    [
        OnHands(PlayerParticlesTypes.FireBallActivators, BallPowerTemplates.FlamingHand),
        OnHands(PlayerParticlesTypes.FakeBallActivators, BallPowerTemplates.TrickHand),
        new(PlayerParticlesTypes.RestoreStaminaEffect, Refreshed),
        new(PlayerParticlesTypes.FasterMovementEffect, Haste),
    ];

    /// <summary>
    /// The flakes start in an area 1.8 up and fall within 15 degrees of straight down. Ice blocks
    /// hold the feet, and the badge shows which power is at work.
    /// </summary>
    [Template(SlowerOpponentMovementSuperPower.ChillTemplate)]
    private static Node Chill() => new("Chill",
        OnFeet(() => Picture(Art("ice_block"), 0.42f).At(0.05f, 0.03f)),
        new Node("Snow", new ParticleSystem(Art("snowflake"))
        {
            Rate = 9,
            Area = new Vector2(1.3f, 0.8f),
            Lifetime = (0.9f, 1.3f),
            Direction = (255, 285),
            Speed = (0.7f, 1.2f),
            Size = (0.16f, 0.3f),
            Spin = (-90, 90),
            FadeIn = 0.2f,
        }).At(0, 1.8f),
        Badge(SuperPower.SlowerOpponentMovement));

    /// <summary>
    /// Two layers share the same stream: a few large gusts that do not spin, and many small flakes
    /// that do.
    /// </summary>
    [Template(SlowerOpponentMovementSuperPower.WindTemplate)]
    private static Node Wind() => new Node("Wind",
        Blown(Art("gust"), rate: 16, size: (1.1f, 1.9f), spin: 0),
        Blown(Art("snowflake"), rate: 60, size: (0.16f, 0.4f), spin: 300)).Ordered(CourtOrder.Effects);

    /// <summary>
    /// Flips the finished tree at its root, so a change to Wind holds for both directions.
    /// </summary>
    [Template(SlowerOpponentMovementSuperPower.MirroredWindTemplate)]
    private static Node MirroredWind() => Wind().Scaled(-1, 1);

    /// <summary>
    /// The sheet spreads sideways while its height stays 1. OutCubic is quick at first: halfway
    /// through the freeze it has 0.875 of its width. Thawing changes only the opacity, so the ice
    /// fades at the width it has reached. It is ordered below the shadows, which therefore fall on
    /// it.
    /// </summary>
    [Template(SlowerOpponentMovementSuperPower.IceTemplate)]
    private static Node Ice()
    {
        // Kept in a variable because both animator states act on it.
        var sheet = new SpriteRenderer(Art("ice"));
        return new Node("Ice", new Node("Sheet", sheet), new Animator(
        [
            new AnimatorState("Freeze", 0.6f, t => sheet.Node.Scaled(Ease.OutCubic.At(t), 1))
                .OnTrigger(SlowerOpponentMovementSuperPower.ThawTrigger, "Thaw"),
            new AnimatorState("Thaw", 0.7f, t => sheet.Alpha = 1 - t),
        ])).Ordered(CourtOrder.Shadows - 1);
    }

    /// <summary>
    /// The negative speed pulls the hearts inwards. They start 1.2 to 1.5 from the centre and cover
    /// 3 × 0.42 = 1.26 in their life, so they vanish close to the middle.
    /// </summary>
    [Template(RestoreStaminaSuperPower.GatherTemplate)]
    private static Node Gather() => new("Gather",
        Ring(Palette.Green, 2.8f, inward: true),
        new ParticleSystem(Art("heart"))
        {
            Burst = 10,
            Lifetime = 0.42f,
            Radius = (1.2f, 1.5f),
            Speed = -3,
            Size = 0.4f,
            FadeIn = 0.2f,
        });

    /// <summary>
    /// The bar node has to be bound before ParticleToTarget takes it as its target, so it must stay
    /// earlier in the argument list. A rate of 24 over 0.7 gives about 17 hearts, which rise in a
    /// fan from 30 to 150 degrees.
    /// </summary>
    [Template(RestoreStaminaSuperPower.DrainTemplate)]
    private static Node Drain() => new Node("Drain",
        new Node("StaminaBar", new KeepOnPoint()).Bind(out Node bar),
        new TransformFollower { Offset = new Vector2(0, 0.9f) },
        new ParticleSystem(Art("heart"))
        {
            Rate = 24,
            Duration = 0.7f,
            Lifetime = (2, 2.3f),
            Radius = (0, 0.45f),
            Speed = (1, 3),
            Direction = (30, 150),
            Size = (0.45f, 0.65f),
            EndScale = 0,
            FadeOut = 0.7f,
            InWorldSpace = true,
        },
        new ParticleToTarget { Target = bar }).Ordered(CourtOrder.Effects);

    /// <summary>
    /// The ring and the bolts mark the moment of sealing, while the glow behind the avatar and the
    /// badge are separate nodes beside them.
    /// </summary>
    [Template(DisableOpponentSuperPower.SealTemplate)]
    private static Node Seal() => new("Seal",
        new Node("Snap",
            Ring(Palette.Red, 3.4f, inward: true),
            Burst(Sprite.Load("Art/Icons/bolt"), 7, 0.4f, Palette.Off)).At(0, 1.1f),
        Glow(Palette.Red.Face.Faded(0.7f), 2.6f).At(0, 1).Ordered(CourtOrder.Avatars - 1),
        Badge(SuperPower.DisableOpponentPower));

    /// <summary>
    /// The type is given twice, to the list entry and to the component, and the two must agree. The
    /// effect is passed on without being called, so the component can build one for each hand.
    /// </summary>
    private static PlayerPartciles OnHands(PlayerParticlesTypes type, Func<Node> effect) => new(type, () =>
        new Node("Activators", new PlayerBonesFollowParticles
        {
            ParticlesType = type,
            bones = ["hand_right", "hand_left"],
            boneFollowParticlesTemplate = effect,
        }));

    /// <summary>
    /// The function is called once per foot, because each follower needs a node of its own.
    /// </summary>
    private static Node OnFeet(Func<Node> effect) => new("Feet",
        new Node("Left", new BoneFollower("foot_left"), effect()),
        new Node("Right", new BoneFollower("foot_right"), effect()));

    /// <summary>
    /// The last plus appears at 0.7 and lives at most 0.75, so all are gone by 1.45, just inside
    /// the liveTime of 1.5. If either is lengthened, liveTime has to grow too.
    /// </summary>
    private static Node Refreshed() => new("Refreshed",
        new OnPlayerParticles { ParticlesType = PlayerParticlesTypes.RestoreStaminaEffect, liveTime = 1.5f },
        new Node("Pluses", Ring(Palette.Green, 2.8f), new ParticleSystem(Art("plus"))
        {
            Rate = 20,
            Duration = 0.7f,
            Area = new Vector2(1.2f, 1.4f),
            Lifetime = (0.5f, 0.75f),
            Direction = 90,
            Speed = (1, 1.8f),
            Size = (0.25f, 0.42f),
            FadeIn = 0.15f,
        }).At(0, 0.9f));

    /// <summary>
    /// Sets no liveTime, unlike Refreshed. The streaks fly at 180 degrees, against the way the
    /// avatar faces, and are ordered behind it together with the glow. The wings are outside that
    /// node, so its order does not apply to them, and they beat by 18 degrees times Wave.
    /// </summary>
    private static Node Haste() => new("Haste",
        new OnPlayerParticles { ParticlesType = PlayerParticlesTypes.FasterMovementEffect },
        new Node("Speed",
            Glow(Palette.Gold, 2.6f),
            new Node("Streaks", Ring(Palette.Gold, 3), new ParticleSystem(Art("streak"))
            {
                Rate = 30,
                Area = new Vector2(0.5f, 1.7f),
                Lifetime = (0.25f, 0.4f),
                Direction = 180,
                Speed = (2.5f, 4),
                Size = (0.6f, 1.1f),
                Colors = [Palette.Gold, Color.White],
            })).At(0, 1).Ordered(CourtOrder.Avatars - 1),
        OnFeet(() => new Node("Wing",
            Wisps(Sprite.Load(Spark), 16, 0.26f, Palette.Gold, Color.White),
            Picture(Art("wing"), 0.5f).At(-0.04f, 0.08f).Looping(0.25f, (node, t) => node.Rotated(18 * Wave(t))))));

    /// <summary>
    /// Spin is used as a range in both directions: 300 lets flakes turn either way, and 0 keeps
    /// gusts level. At a speed of 7 to 10 and a life of 0.8 to 1.1, a particle travels between 5.6
    /// and 11.
    /// </summary>
    private static ParticleSystem Blown(Sprite sprite, float rate, Between size, float spin) => new(sprite)
    {
        Rate = rate,
        Duration = 0.8f,
        Area = new Vector2(2, 2.6f),
        Lifetime = (0.8f, 1.1f),
        Direction = (-4, 4),
        Speed = (7, 10),
        Size = size,
        Spin = (-spin, spin),
        FadeIn = 0.15f,
        Colors = [Color.White, Frost],
    };
}
