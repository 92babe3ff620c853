namespace Volleyball.Game.Ui;

/// <summary>
/// The pieces that every template is composed of. Each is a draft node, centred in its parent until it is placed.
/// </summary>
public static partial class Kit
{
    /// <summary>How far the darker edge shows under a raised face.</summary>
    public const float Lip = 10;

    /// <summary>A canvas over the whole screen, at one of the <see cref="Layers"/>.</summary>
    public static Node Screen(string name, int layer, params IEnumerable<INodePart?> parts) =>
        new Node(name, new Canvas()).Stretched().Ordered(layer).With(parts);

    /// <summary>An invisible holder that fills its parent.</summary>
    public static Node Group(string name, params IEnumerable<INodePart?> parts) => new Node(name, parts).Stretched();

    public static Node Backdrop(string sprite) => Group("Backdrop", new Image(sprite));

    /// <summary>Covers its parent and stops the pointer. Clear unless it is given a colour.</summary>
    public static Node Blocker(Color? color = null) =>
        Group("Blocker", new Image { Color = color ?? Color.Clear, TakesClicks = true });

    /// <summary>A picture at its native size.</summary>
    public static Node Picture(string sprite) =>
        Picture(sprite, Sprite.Load(sprite).Size.X, Sprite.Load(sprite).Size.Y);

    /// <summary>A picture fitted into a box. Without a sprite it stays empty until one is set.</summary>
    public static Node Picture(string? sprite, float width, float height) =>
        new Node("Picture", new Image(sprite is null ? Sprite.Blank : Sprite.Load(sprite)) { KeepsShape = true })
            .Sized(width, height);

    /// <summary>A picture of Art/Icons.</summary>
    public static Node Icon(string name, float size = 64) => Picture($"Art/Icons/{name}", size, size).Named("Icon");

    /// <summary>A flat rounded patch of colour: a dent in a panel, the pill behind a number.</summary>
    public static Node Patch(Color color, float width, float height, float radius = 24) =>
        new Node("Patch", new Image(Shapes.Flat(radius)) { Color = color }).Sized(width, height);

    /// <summary>An outlined box without a lip.</summary>
    public static Node Plate(Color color, float width, float height, float radius = 26) =>
        new Node("Plate", new Image(Shapes.Outlined(color, radius))).Sized(width, height);

    /// <summary>A raised card, cream unless it is given a tone. It stops the pointer.</summary>
    public static Node Panel(float width, float height, Tone? tone = null, float radius = 38)
    {
        var (face, shade) = tone ?? Palette.Cream;
        return new Node("Panel",
            new Node("Lip", new Image(Shapes.Outlined(shade, radius))).Stretched(0, Lip, 0, -Lip),
            Group("Face", new Image(Shapes.Outlined(face, radius)) { TakesClicks = true })).Sized(width, height);
    }

    /// <summary>Shows its contents through an outlined, rounded opening.</summary>
    public static Node Window(float width, float height, float radius, params IEnumerable<INodePart?> contents) =>
        new Node("Window",
            new Node("View", new Image(Shapes.Flat(radius - 2)), new Mask { ShowsShape = false }).Stretched(2)
                .With(contents),
            Group("Frame", new Image(Shapes.Frame(radius)))).Sized(width, height);

    /// <summary>A card with a picture at its top, as the menus list things.</summary>
    public static Node Tile(string picture, float width = 400, float height = 610, float pictureHeight = 320)
    {
        var view = new Vector2(width - 40, pictureHeight);
        var native = Sprite.Load(picture).Size;
        var covering = native * MathF.Max(view.X / native.X, view.Y / native.Y);
        return Panel(width, height).Named("Tile").With(
            Window(view.X, view.Y, 24, Picture(picture, covering.X, covering.Y)).At(Anchor.Top, 0, -20 - (view.Y / 2)));
    }

    /// <summary>A progress bar. Bind its <see cref="Ui.Bar"/> to move it.</summary>
    public static Node Bar(Color color, float width = 360, float height = 40, float value = 0)
    {
        var inset = MathF.Round(height * 0.17f);
        var fill = Patch(color, 0, 0, (height / 2) - inset).Named("Fill");
        return Patch(Palette.Ink, width, height, height / 2).Named("Bar")
            .With(new Node("Track", fill).Stretched(inset), new Bar(fill) { Value = value });
    }

    /// <summary>A red disc with a count.</summary>
    public static Node Badge(string text, float size = 60) => Plate(Palette.Red, size, size, size / 2).Named("Badge")
        .With(Caption(text, size * 0.55f, size * 0.75f, Color.White));

    /// <summary>The key that presses a control, for its corner.</summary>
    public static Node KeyCap(string key) =>
        Patch(Palette.Ink, MathF.Max(48, 28 + (17 * key.Length)), 44, 12).Named("KeyCap")
        .With(Caption(key, 28, color: Color.White));

    public static Node Row(float spacing, params IEnumerable<INodePart?> items) =>
        new Node("Row", new RowLayout { Spacing = spacing, FitsContent = true }).With(items);

    public static Node Column(float spacing, params IEnumerable<INodePart?> items) =>
        new Node("Column", new ColumnLayout { Spacing = spacing, FitsContent = true }).With(items);

    public static Node Grid(int columns, float spacing, params IEnumerable<INodePart?> items) =>
        new Node("Grid", new GridLayout(columns) { Spacing = spacing, FitsContent = true }).With(items);

    /// <summary>
    /// A view onto a row, which scrolls sideways, or onto a column or grid, which scrolls up and down.
    /// </summary>
    public static Node Scroll(float width, float height, Node content, float padding = 24)
    {
        content.Find<Layout>()?.Padding = new Vector2(padding);
        return new Node("Scroll",
            new Image { TakesClicks = true },
            new Mask { ShowsShape = false },
            new ScrollView { Content = content, Horizontal = content.Find<RowLayout>() is not null },
            content).Sized(width, height);
    }
}
