namespace Volleyball.Engine.Widgets;

/// <summary>
/// Places its node's active children before every draw, at their own sizes. Disable it to move them by hand.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<Node> items = [];

    public float Spacing { get; set; }

    /// <summary>The margin at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>More room below the children, for something that floats over the end of a list.</summary>
    public float BottomPadding { get; set; }

    /// <summary>Where the children gather: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Sizes the node to its children, as a scroll view's content needs.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for code that needs their positions at once.</summary>
    public void Rebuild()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active || child.IsDoomed)
                continue;
            child.Find<Text>()?.FitNode();
            if (child.Find<Layout>() is { Enabled: true, FitsContent: true } inner)
                inner.Rebuild();
            items.Add(child);
        }

        Arrange(items);
    }

    protected internal override void OnLayout() => Rebuild();

    private protected static void Place(Node item, Vector2 lowerLeft) =>
        item.LocalPosition = lowerLeft + (item.Size * item.Pivot);

    private protected abstract void Arrange(List<Node> items);

    /// <summary>Where a block of that size lies, after fitting the node to it if that is asked for.</summary>
    private protected Rect PlaceBlock(Vector2 size)
    {
        var below = new Vector2(0, BottomPadding);
        if (FitsContent)
            Node.Size = size + (2 * Padding) + below;
        var min = Node.Rect.Min + Padding + below + ((Node.Size - (2 * Padding) - below - size) * Alignment);
        return new Rect(min, min + size);
    }
}

/// <summary>Children one after the other along an axis.</summary>
public abstract class LineLayout(Vector2 direction) : Layout
{
    private protected override void Arrange(List<Node> items)
    {
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        var size = along * Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            size = Vector2.Max(size + (item.Size * along), item.Size * across);

        var block = PlaceBlock(size);
        var cursor = new Vector2(block.Min.X, block.Max.Y);
        foreach (var item in items)
        {
            var corner = cursor - item.Size.WithX(0);
            var aligned = block.Min + ((size - item.Size) * Alignment);
            Place(item, (corner * along) + (aligned * across));
            cursor += direction * (item.Size + new Vector2(Spacing));
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);

/// <summary>Children in rows of equal cells, each as large as the largest child.</summary>
public sealed class GridLayout(int columns) : Layout
{
    private protected override void Arrange(List<Node> items)
    {
        var cell = Vector2.Zero;
        foreach (var item in items)
            cell = Vector2.Max(cell, item.Size);
        var pitch = cell + new Vector2(Spacing);
        var count = new Vector2(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns);

        var block = PlaceBlock(Vector2.Max(Vector2.Zero, (count * pitch) - new Vector2(Spacing)));
        var firstCell = new Vector2(block.Min.X, block.Max.Y - cell.Y);
        for (var i = 0; i < items.Count; i++)
            Place(items[i],
                firstCell + (pitch * new Vector2(i % columns, -(i / columns))) + ((cell - items[i].Size) / 2));
    }
}
