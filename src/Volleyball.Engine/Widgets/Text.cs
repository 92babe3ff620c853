namespace Volleyball.Engine.Widgets;

/// <summary>Text in its node's rectangle. It shrinks to fit; a rectangle side of 0 sets no limit.</summary>
public sealed class Text(string value = "") : Graphic
{
    private readonly TextLayout layout = new();

    public string Value { get; set; } = value;

    public float FontSize { get; set; } = 40;

    /// <summary>How far the text may shrink to fit, as a fraction of its size. 1 switches shrinking off.</summary>
    public float SmallestScale { get; set; } = 0.5f;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>Reads &lt;color=#RRGGBB&gt; tags. Leave it off for anything that a player wrote.</summary>
    public bool Rich { get; set; }

    /// <summary>Sets the node's width to the text's, for use in a row.</summary>
    public bool SizesNode { get; set; }

    /// <summary>The outline's width as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline also drops below the text, as a fraction of the font size.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 Extent => Layout.Extent;

    /// <summary>True when the text leaves its rectangle even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    /// <summary>The font size as shown, after shrinking and scaling, in pixels of a screen of the reference height.</summary>
    public float ShownSize
    {
        get
        {
            var (node, scale) = (Node, (Node.ToWorld(Vector2.UnitY) - Node.ToWorld(Vector2.Zero)).Length());
            while (node.ScreenCanvas is null && node.Parent is not null)
                node = node.Parent;
            // A canvas in the world is seen through the camera.
            var screen = node.ScreenCanvas is { } canvas
                ? canvas.ScaleFactor * Screen.ReferenceSize.Y / Screen.Size.Y
                : Screen.ReferenceSize.Y / Camera.View.Height;
            return Layout.FontSize * scale * screen;
        }
    }

    /// <summary>The rectangle that the text takes up, in the node's space.</summary>
    public Rect Bounds
    {
        get
        {
            var min = Node.Rect.Min + ((Node.Size - Extent) * Alignment);
            return new Rect(min, min + Extent);
        }
    }

    private TextLayout Layout => layout.Update(new TextLayout.Request(
        Value, FontSize, SmallestScale, SizesNode ? Node.Size.WithX(0) : Node.Size, Alignment.X, Wraps, Rich,
        Color with { A = 1 }));

    internal void FitNode()
    {
        if (SizesNode)
            Node.Size = Node.Size.WithX(Extent.X);
    }

    protected internal override void Paint(Painter painter)
    {
        var laidOut = Layout;
        var topLeft = new Vector2(Bounds.Min.X, Bounds.Max.Y);
        var size = laidOut.FontSize;
        if (Outline > 0 && OutlineDrop > 0)
            painter.DrawGlyphs(
                laidOut.Glyphs, size, Outline * size, OutlineColor, topLeft - new Vector2(0, OutlineDrop * size));
        if (Outline > 0)
            painter.DrawGlyphs(laidOut.Glyphs, size, Outline * size, OutlineColor, topLeft);
        painter.DrawGlyphs(laidOut.Glyphs, size, 0, null, topLeft);
    }
}
