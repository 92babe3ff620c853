namespace Volleyball.Game.Ui;

// Give a width wherever a translation or a name could be long: the text then shrinks to fit. Without one, the node
// takes the text's width in a row.
public static partial class Kit
{
    /// <summary>Bold outlined text, white unless it is given a colour: for buttons and over pictures.</summary>
    public static Node Label(string text, float size = 40, float width = 0, Color? color = null) =>
        Caption(text, size, width, color ?? Color.White).Named("Label").Set<Text>(label =>
            (label.Outline, label.OutlineDrop, label.OutlineColor) = (0.1f, 0.08f, Palette.Ink));

    /// <summary>Plain text, ink unless it is given a colour: for panels.</summary>
    public static Node Caption(string text, float size = 36, float width = 0, Color? color = null) =>
        new Node("Caption", new Text(text) { FontSize = size, Color = color ?? Palette.Ink, SizesNode = width == 0 })
            .Sized(width, size * 1.3f);

    /// <summary>Plain text that wraps inside a box.</summary>
    public static Node Paragraph(string text, float width, float height, float size = 36, Color? color = null) =>
        Caption(text, size, width, color).Named("Paragraph").Wrapped(height);

    /// <summary>An icon with an outlined number behind it, as prices and prizes are shown.</summary>
    public static Node Amount(string icon, string amount, float size = 44) =>
        Row(size * 0.2f, Icon(icon, size * 1.3f), Label(amount, size)).Named("Amount");

    extension(Node text)
    {
        /// <summary>Lets a label or caption break into lines within that height.</summary>
        public Node Wrapped(float height) => text.Sized(text.SizeDelta.X, height).Set<Text>(text => text.Wraps = true);

        /// <summary>Starts the text at the node's position instead of centring it there.</summary>
        public Node LeftAligned() => text.Pivoted(Anchor.Left).Set<Text>(text => text.Alignment = Anchor.Left);

        /// <summary>Ends the text at the node's position.</summary>
        public Node RightAligned() => text.Pivoted(Anchor.Right).Set<Text>(text => text.Alignment = Anchor.Right);

        /// <summary>Fills the text from the language file when it is created.</summary>
        public Node Translated(string key)
        {
            text.GetInChildren<Text>().Node.Add(new GetTranslatedText { sectionName = key });
            return text;
        }
    }
}
