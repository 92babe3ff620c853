namespace Volleyball.Game.SuperPowers;

/// <summary>The pieces that the powers' effects are made of. Sizes are in world units.</summary>
internal static class PowerEffects
{
    public const string Flame = "Art/Effects/flame", Puff = "Art/Effects/puff", Spark = "Art/Effects/spark";
    private const string RingArt = "Art/Effects/ring", GlowArt = "Art/Effects/glow", Sheet = "Art/Match/powers";

    public static readonly Color Lilac = Color.Hex(0xDDB0FF), Frost = Color.Hex(0xBFE9FF);

    /// <summary>A picture from the powers' own sheet.</summary>
    public static Sprite Art(string name) => Sprite.Load($"{Sheet}#{name}");

    /// <summary>
    /// Loads every picture that a power may show, so that none is first read when the power fires in a rally.
    /// </summary>
    public static void Prepare()
    {
        foreach (var name in (string[])[Flame, Puff, Spark, RingArt, GlowArt])
            Sprite.Load(name);
        Sprite.LoadSheet(Sheet);
    }

    public static Node Picture(Sprite sprite, float width) =>
        new("Picture", new SpriteRenderer(sprite) { Size = sprite.Size * width / sprite.Size.X });

    public static Node Glow(Color color, float size) =>
        new("Glow", new SpriteRenderer(GlowArt) { Color = color, Size = new Vector2(size) });

    /// <summary>One ring that spreads to a size, or closes in from it, and fades.</summary>
    public static ParticleSystem Ring(Color color, float size, bool inward = false) => new(RingArt)
    {
        Burst = 1,
        Lifetime = 0.35f,
        Size = inward ? size : size / 5,
        EndScale = inward ? 0.2f : 5,
        FadeOut = 0.6f,
        Colors = [color],
    };

    /// <summary>Pictures that fly apart at once and slow down.</summary>
    public static ParticleSystem Burst(Sprite sprite, int count, float size, params Color[] colors) => new(sprite)
    {
        Burst = count,
        Lifetime = (0.45f, 0.7f),
        Speed = (2, 5),
        Drag = 4,
        Size = (0.65f * size, size),
        Rotation = (-25, 25),
        Colors = colors is [] ? [Color.White] : colors,
    };

    /// <summary>Pictures that keep rising from a point, shrinking, and are left behind when it moves.</summary>
    public static ParticleSystem Wisps(Sprite sprite, float rate, float size, params Color[] colors) => new(sprite)
    {
        Rate = rate,
        Lifetime = (0.3f, 0.55f),
        Radius = (0, 0.12f),
        Speed = (0.1f, 0.6f),
        Gravity = new Vector2(0, 4),
        Size = (0.65f * size, size),
        EndScale = 0.35f,
        Rotation = (-15, 15),
        FadeOut = 0.3f,
        Colors = colors is [] ? [Color.White] : colors,
        InWorldSpace = true,
    };

    /// <summary>Broken pieces that are thrown up and tumble down.</summary>
    public static ParticleSystem Debris(Sprite sprite, int count, float size, bool playsOnStart = true) => new(sprite)
    {
        Burst = count,
        Lifetime = (0.5f, 0.72f),
        Speed = (1.5f, 4.5f),
        Direction = (15, 165),
        Gravity = new Vector2(0, -14),
        Size = (0.55f * size, size),
        Rotation = (0, 360),
        Spin = (-400, 400),
        FadeOut = 0.25f,
        PlaysOnStart = playsOnStart,
    };

    /// <summary>Repeats a pose, which is given how far through the round it is, 0 to 1.</summary>
    public static Node Looping(this Node node, float seconds, Action<Node, float> pose) =>
        node.With(new Animator([new AnimatorState("Loop", seconds, t => pose(node, t)) { Loops = true }]));

    /// <summary>A power's icon, which pops up over the head of the player that it afflicts and bobs there.</summary>
    public static Node Badge(SuperPower power)
    {
        var icon = Picture(PowerIcons.Of(power)!, 0.7f).Looping(1.2f, (node, t) => node.At(0, 0.05f * Wave(t)));
        var badge = new Node("Badge", icon).At(0, 2.6f);
        return badge.With(new Animator([new AnimatorState("Pop", 0.35f, t => badge.Scaled(Ease.OutBack.At(t)))]));
    }

    /// <summary>One swing from 0 through 1 and -1.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
