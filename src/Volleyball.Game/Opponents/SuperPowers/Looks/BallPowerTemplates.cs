/*
 * Assembles the node trees for the powers that act on the ball, from particles, glows and pictures
 * supplied by PowerEffects. Methods with a Template attribute are registered under a key that the
 * power's own class defines, so key and look must stay paired. FlamingHand and TrickHand have no
 * key: PlayerPowerTemplates passes them on as delegates for the avatar's hands.
 */
using static Volleyball.Game.SuperPowers.PowerEffects;

namespace Volleyball.Game.SuperPowers;

/// <summary>The looks of the powers that act on the ball.</summary>
internal static class BallPowerTemplates
{
    /// <summary>
    /// Shared by the hand effect and the dissolving ball, so that both show the same pixels.
    /// </summary>
    private static readonly Color[] PixelColors = [Color.White, Palette.Gold, Palette.Blue, Lilac];

    /// <summary>
    /// No bone is named here; OnHands in PlayerPowerTemplates lists the two hands.
    /// </summary>
    public static Node FlamingHand() => new("FlamingHand",
        new BoneFollower(),
        Glow(Palette.Orange, 0.9f),
        new Node("Flames", Wisps(Sprite.Load(Flame), 22, 0.42f)),
        Flicker(0.5f).At(0, 0.1f));

    public static Node TrickHand() => new("TrickHand",
        new BoneFollower(),
        Glow(Palette.Gem, 1.1f),
        new Node("Tricks", Wisps(Sprite.Load(Spark), 12, 0.25f, Color.White), Wisps(Art("question"), 5, 0.42f)));

    /// <summary>
    /// This one also follows the rotation of the bone, unlike the other two hand effects.
    /// </summary>
    [Template(VanishingBallSuperPower.ActivatorTemplate)]
    private static Node VanishingHand() => new("VanishingHand",
        new BoneFollower { FollowsRotation = true },
        Glow(Color.White, 1),
        new Node("Pixels", Wisps(Art("pixel"), 26, 0.26f, PixelColors)));

    /// <summary>
    /// The comet has a node of its own, so the Slipstream acts on it and not on the flames. Its two
    /// scale terms have opposite signs: where Wave gives 1, the picture is 1.1 long and 0.94 high,
    /// so it stretches as it thins.
    /// </summary>
    [Template(FireBallController.FireTemplate)]
    private static Node Fire() => new Node("Fire",
        Wisps(Sprite.Load(Flame), 45, 0.42f),
        Wisps(Sprite.Load(Spark), 20, 0.2f, Palette.Gold, Color.White),
        Ring(Palette.Gold, 1.8f),
        Glow(Palette.Orange, 1.6f),
        new Node("Comet",
            new Slipstream(),
            Picture(Art("comet"), 1.5f)
                .Looping(0.16f, (node, t) => node.Scaled(1 + (0.1f * Wave(t)), 1 - (0.06f * Wave(t))))))
        .Ordered(CourtOrder.Trail);

    /// <summary>
    /// The glow is ordered one step below the avatars to shine from behind the player. The head's
    /// flames are raised 0.85 above their bone, the others only the default 0.1.
    /// </summary>
    [Template(OnFireState.ON_FIRE_EFFECT_TEMPLATE)]
    private static Node Burning() => new("Burning",
        Glow(Palette.Orange, 2.8f).At(0, 1).Ordered(CourtOrder.Avatars - 1),
        BurningBone("head", 0.75f, above: 0.85f),
        BurningBone("hips", 0.6f),
        BurningBone("hand_left", 0.4f),
        BurningBone("hand_right", 0.4f),
        new Node("Smoke", Wisps(Sprite.Load(Puff), 9, 0.55f, Palette.SoftInk.Faded(0.6f))).At(0, 2.45f));

    /// <summary>
    /// Starts from the plain ball's own template, so a change to the ball's look reaches the decoys
    /// too.
    /// </summary>
    [Template(FakeBallsSuperPower.DecoyTemplate)]
    private static Node Decoy() =>
        BallTemplates.Plain().Named("Decoy").With(new BallTrail(), new FakeBallsController());

    [Template(FakeBallsSuperPower.PuffTemplate)]
    private static Node DecoyPuff() => new Node("DecoyPuff",
        Burst(Sprite.Load(Puff), 12, 0.6f, Lilac, Palette.Gem, Color.White),
        Ring(Palette.Gem, 2.2f),
        Burst(Art("question"), 5, 0.42f)).Ordered(CourtOrder.Effects);

    // The pixels only mark where the ball began to dissolve: a trail of them would show where it is.
    [Template(VanishingBallController.CopyTemplate)]
    private static Node VanishingCopy() => new("VanishingBall",
        new SpriteRenderer("Art/Court/ball"),
        new ParticleSystem(Art("pixel"))
        {
            Burst = 8,
            Rate = 70,
            Duration = 0.3f,
            Lifetime = (0.4f, 0.7f),
            Radius = (0.05f, 0.22f),
            Speed = (0.3f, 1.4f),
            Size = (0.1f, 0.2f),
            EndScale = 0.4f,
            Colors = PixelColors,
            InWorldSpace = true,
        });

    /// <summary>
    /// A rate of 16 over 1.3 gives about 21 pluses. They live in world space, so they stay behind
    /// as a trail when the node moves.
    /// </summary>
    [Template(AdditionalBallSuperPower.EntranceTemplate)]
    private static Node Entrance() => new Node("Entrance",
        Glow(Palette.Green, 1.3f),
        new ParticleSystem(Art("plus"))
        {
            Rate = 16,
            Duration = 1.3f,
            Lifetime = (0.5f, 0.8f),
            Speed = (0.2f, 0.9f),
            Size = (0.3f, 0.45f),
            EndScale = 0.4f,
            InWorldSpace = true,
            DestroysNode = true,
        }).Ordered(CourtOrder.Trail);

    /// <summary>
    /// The size sets both the wisps and the flickering flame: the head's 0.75 gives wisps of 0.6
    /// and a flame of 0.75.
    /// </summary>
    private static Node BurningBone(string bone, float size, float above = 0.1f) => new(bone,
        new BoneFollower(bone),
        new Node("Flames", Wisps(Sprite.Load(Flame), 14, 0.8f * size), Flicker(size)).At(0, above));

    /// <summary>
    /// Width and height change in opposite directions, so the flame seems to lick upwards: where
    /// Wave gives 1, it is 0.9 wide and 1.15 high.
    /// </summary>
    private static Node Flicker(float size) => Picture(Sprite.Load(Flame), size)
        .Looping(0.24f, (node, t) => node.Scaled(1 - (0.1f * Wave(t)), 1 + (0.15f * Wave(t))));
}
