namespace Volleyball.Game.Ui;

public static partial class Kit
{
    /// <summary>Slowly turning rays over a glow, to put behind a reward.</summary>
    public static Node Rays(Color color, float size) => new Node("Rays",
        Group("Glow", new Image("Art/Effects/glow") { Color = color.Faded(0.7f) }),
        Group("Beams", new Image("Art/Effects/rays") { Color = color.Faded(0.6f) }, new Spin(-14))).Sized(size, size);

    /// <summary>One burst of confetti, as soon as it is active or when its particle system is told to play.</summary>
    public static Node Confetti(bool atOnce = true) => new("Confetti", new ParticleSystem("Art/Effects/confetti")
    {
        PlaysOnStart = atOnce,
        Burst = 90,
        Lifetime = (1.6f, 2.6f),
        Speed = (500, 1900),
        Size = (20, 38),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Gravity = new Vector2(0, -700),
        Drag = 2.2f,
        FadeOut = 0.3f,
        Colors = [Palette.Gold, Palette.Orange, Palette.Green, Palette.Blue, Palette.Gem, Color.White],
    });

    /// <summary>Three stars in an arch, lit from the left.</summary>
    public static Node Stars(int lit, float size = 96) => new Node("Stars", Enumerable.Range(0, 3).Select(index =>
        Icon(index < lit ? "star" : "star_off", size).Named(index < lit ? "Lit" : "Unlit")
            .At((index - 1) * size * 0.88f, index == 1 ? size * 0.14f : 0).Rotated((1 - index) * 8)))
        .Sized(size * 2.8f, size);

    // The first two set the node's scale, so give them a holder around anything that is pressable.
    extension(Node node)
    {
        public Node PoppingIn(float delay = 0) => node.With(new PopIn(delay));

        public Node Pulsing(float amount = 0.06f) => node.With(new Pulse(amount));

        /// <summary>Lets light cross the first picture on or below the node.</summary>
        public Node Gleaming() => node.With(new Gleam(node.GetInChildren<Image>()));
    }
}
