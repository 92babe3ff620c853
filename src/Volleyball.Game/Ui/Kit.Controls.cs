namespace Volleyball.Game.Ui;

// A control's name is how scenarios find it.
public static partial class Kit
{
    public static Node Button(
        string name, string text, Tone tone, Action? onClick, float width = 320, float height = 92) =>
        Button(
            name, tone, onClick, width, height, Label(text, height * 0.46f, width - 48).Wrapped(height - 22).At(0, 2));

    /// <summary>A button whose face carries anything: a price, an icon beside a word.</summary>
    public static Node Button(
        string name, Tone tone, Action? onClick, float width, float height, params IEnumerable<INodePart?> face)
    {
        var radius = MathF.Round(Math.Clamp(MathF.Min(width, height) * 0.3f, 16, 32));
        return Raised(name, onClick, new ButtonLook(tone, radius, Shapes.Glossy), face).Sized(width, height);
    }

    public static Node IconButton(string name, string icon, Tone tone, Action? onClick, float size = 88) =>
        Button(name, tone, onClick, size, size - 6, Icon(icon, size * 0.64f));

    /// <summary>A wide button with an icon at its left end.</summary>
    public static Node IconLabelButton(
        string name, string icon, string text, Tone tone, Action? onClick, float width, float height) =>
        Button(name, tone, onClick, width, height,
            Icon(icon, height * 0.6f).At(Anchor.Left, height * 0.6f, 0),
            Label(text, height * 0.44f, width - (height * 1.35f)).At(height * 0.35f, 2));

    public static Node RoundButton(
        string name, Tone tone, Action? onClick, float size, params IEnumerable<INodePart?> face) =>
        Raised(name, onClick, new ButtonLook(tone, size / 2, Shapes.GlossyDisc), face).Sized(size, size);

    /// <summary>The way out of a page, in its top left corner.</summary>
    public static Node BackButton(Action onClick) =>
        IconButton("Back", "back", Palette.Orange, onClick, 100).At(Anchor.TopLeft, 90, -84).Sounding("Sounds/ui_back");

    /// <summary>A box to type one line into. Bind its <see cref="Engine.Widgets.TextField"/>.</summary>
    public static Node TextField(string name, string placeholder, float width = 640, float height = 100)
    {
        var size = height * 0.48f;
        return Plate(Color.White, width, height).Named(name).Set<Image>(image => image.TakesClicks = true).With(
            // A name of the widest letters shrinks to fit; a longer text is cut off, and slides to show its end.
            new Node("View", new Image(Shapes.Flat(8)), new Mask { ShowsShape = false }).Stretched(16, 0, 16, 0).With(
                Caption(placeholder, size * 0.85f, width - 60, Palette.Off.Shade).Bind(out Node hint),
                Patch(Palette.Blue.Face.Faded(0.3f), 0, 0, 8).Bind(out Node selection),
                Caption("", size, width - 60).Set<Text>(text => text.SmallestScale = 0.45f).Bind(out Text label)
                    .With(Patch(Palette.Orange, 5, size * 1.1f, 2).Bind(out Node caret))),
            new TextField { Label = label, Placeholder = hint, Caret = caret, Selection = selection });
    }

    /// <summary>
    /// A choice among a few options, whose list opens around it. Bind its <see cref="Engine.Widgets.Dropdown"/>.
    /// </summary>
    public static Node Dropdown(string name, float width = 420, float height = 88) => Raised(
        name,
        new ButtonLook(Palette.Blue, 26, Shapes.Glossy),
        [Label("", 38, width - 120).At(-24, 2).Bind(out Text caption), Icon("arrow_down", 48).At(Anchor.Right, -46, 0)],
        new Dropdown { Caption = caption, ListTemplate = OptionList }).Sized(width, height);

    /// <summary>One of a row of tabs. Bind its <see cref="Toggle"/>, and give the chosen one another tone.</summary>
    public static Node Tab(string name, string text, float width, float height = 80) => Raised(
        name, new ButtonLook(Palette.Indigo, 26, Shapes.Glossy), [Label(text, 38, width - 48).At(0, 2)], new Toggle())
        .Sized(width, height);

    private static Node OptionList(Dropdown dropdown)
    {
        const float rowHeight = 64, spacing = 18;
        var (width, height) = (dropdown.Node.Size.X, (dropdown.Options.Count * (rowHeight + spacing)) + 40);
        var room = ((Engine.Drawing.Screen.Size.Y - height) / 2) - 24;
        var y = dropdown.Node.Position.Y;
        var options = dropdown.Options.Select((option, index) => Button(
            option, option, index == dropdown.Value ? Palette.Green : Palette.Blue, () => dropdown.Choose(index),
            width - 48, rowHeight));
        return new Node("Options",
            new Node("Outside", new Image { Color = Color.Clear, TakesClicks = true }, new Button(dropdown.Close))
                .Sized(5000, 5000),
            Panel(width, height).At(0, Math.Clamp(y, -room, room) - y)
                .With(new Button(), Column(spacing, options).At(0, 4)))
            .Ordered(Layers.Notification - 1);
    }

    private static Node Raised(string name, Action? onClick, ButtonLook look, IEnumerable<INodePart?> face) =>
        Raised(name, look, face, new Button(onClick));

    private static Node Raised(string name, ButtonLook look, IEnumerable<INodePart?> face, Button button) => new(name,
        new Node("Lip", new Image { TakesClicks = true }.Bind(out look.lip)).Stretched(0, 0, 0, -Lip),
        Group("Face", new Image().Bind(out look.face)).With(face),
        button,
        look);

    extension(Node control)
    {
        /// <summary>Makes any picture or card a button that swells under the mouse and shrinks when pressed.</summary>
        public Node Pressable(string name, Action? onClick) => control.Named(name)
            .With(new Image { Color = Color.Clear, TakesClicks = true }, new Button(onClick), new SwellLook());

        /// <summary>Gives a button another click sound; none for one whose handler plays its own.</summary>
        public Node Sounding(string? sound) => control.Set<PressLook>(look => look.Sound = sound);

        /// <summary>Lets keys press the control.</summary>
        public Node OnKeys(params Key[] keys) => control.With(new KeyControl(keys));

        /// <summary>Names the control's key in its lower right corner.</summary>
        public Node ShowingKey(string key) => control.With(KeyCap(key).At(Anchor.BottomRight, -22, 14));
    }
}
