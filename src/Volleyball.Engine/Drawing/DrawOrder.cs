/*
 * Walks the active scene tree and lists its graphics in drawing order. Collect visits one layer at
 * a time, each filling a run of the unsorted list, then sorts the layers and copies their runs
 * into the sorted list. HitTest goes through the same list, so clicks follow what is drawn. The
 * lists are reused, so a HitTest also invalidates a span that Collect returned earlier.
 */
using System.Runtime.InteropServices;

namespace Volleyball.Engine.Drawing;

/// <summary>A graphic as it is placed in this frame; with another mode than Draw, the shape of a mask.</summary>
internal readonly record struct DrawItem(
    Graphic Graphic, Matrix3x2 ToScreen, float Alpha, bool TakesClicks, MaskMode Mode);

/// <summary>
/// Flattens the scene into back-to-front order, for drawing and for the pointer alike: the world, then the screen
/// canvases; within each by sort order, then as the tree is ordered.
/// </summary>
internal sealed class DrawOrder
{
    /// <summary>
    /// False sorts before true, which puts the world behind the screen. Sequence settles ties,
    /// because List.Sort does not keep equal elements in order.
    /// </summary>
    private static readonly Comparison<Layer> BackToFront = (a, b) =>
        (a.OnScreen, a.Order, a.Sequence).CompareTo((b.OnScreen, b.Order, b.Sequence));

    private readonly List<Layer> layers = [];
    private readonly List<DrawItem> unsorted = [];
    private readonly List<DrawItem> sorted = [];
    private Matrix3x2 worldToScreen;

    /// <summary>The answer is valid until the next call.</summary>
    public ReadOnlySpan<DrawItem> Collect()
    {
        layers.Clear();
        unsorted.Clear();
        sorted.Clear();
        worldToScreen = Camera.WorldToScreenMatrix;
        foreach (var root in Runtime.Current.Graph.Roots)
            layers.Add(new Layer(root, new Inherited(Matrix3x2.Identity, false, 1, true), layers.Count));

        // Visiting a layer can find more layers inside it.
        for (var i = 0; i < layers.Count; i++)
        {
            // Visit puts nested layers off instead of entering them, so each layer's items form
            // one unbroken range.
            var layer = layers[i];
            var start = unsorted.Count;
            Visit(layer.Node, layer.Inherited);
            layers[i] = layer with { Items = start..unsorted.Count };
        }

        layers.Sort(BackToFront);
        foreach (var layer in layers)
            sorted.AddRange(CollectionsMarshal.AsSpan(unsorted)[layer.Items]);
        return CollectionsMarshal.AsSpan(sorted);
    }

    /// <summary>The frontmost node that takes clicks at a screen position.</summary>
    public Node? HitTest(Vector2 point)
    {
        Node? hit = null;
        var masksMissed = 0;
        foreach (ref readonly var item in Collect())
        {
            // Counts the open masks that the point lies outside of. Missing an outer mask makes it
            // 1, and nodes inside are ignored, even in an inner mask that covers the point, until
            // the outer Close brings it back to 0. Later items are further in front, so the last
            // hit wins.
            if (item.Mode != MaskMode.Draw && !Covers(item, point))
                masksMissed += item.Mode == MaskMode.Open ? 1 : -1;
            else if (item.TakesClicks && masksMissed == 0 && Covers(item, point))
                hit = item.Graphic.Node;
        }

        return hit;
    }

    /// <summary>
    /// Tests the node's rectangle, not the drawn shape. A matrix without an inverse, as at zero
    /// scale, covers nothing.
    /// </summary>
    private static bool Covers(in DrawItem item, Vector2 point) =>
        Matrix3x2.Invert(item.ToScreen, out var toLocal)
            && item.Graphic.Node.Rect.Contains(Vector2.Transform(point, toLocal));

    private static Matrix3x2 Place(Node node, in Inherited parent)
    {
        var local = node.LocalToParent;
        // Multiplied in front, the turn applies first, about the node's own origin. The shift
        // below is added after the parent's matrix, so parents neither turn nor scale it.
        if (node.DrawTurn != 0)
            local = Matrix3x2.CreateRotation(node.DrawTurn * Num.DegreesToRadians) * local;
        var placed = node.ScreenCanvas is null ? local * parent.Matrix : local;
        placed.Translation += node.DrawShift;
        return placed;
    }

    private void Visit(Node node, Inherited state)
    {
        if (!node.IsActive || node.Canvas is { Enabled: false })
            return;
        // The matrix stays free of the camera transform, which is applied only to toScreen;
        // children would otherwise get it twice.
        state = state with { Matrix = Place(node, state), OnScreen = state.OnScreen || node.ScreenCanvas is not null };
        if (node.Find<CanvasGroup>() is { Enabled: true } group)
            state =
                state with { Alpha = state.Alpha * group.Alpha, TakesClicks = state.TakesClicks && group.TakesClicks };

        var toScreen = state.OnScreen ? state.Matrix : state.Matrix * worldToScreen;
        var mask = node.Find<Mask>() is { Enabled: true } found ? found : null;
        DrawItem? maskShape = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic)
                continue;
            // A hidden mask shape is still listed, with alpha 0, so it can still take clicks.
            var alpha = mask is { ShowsShape: false } ? 0 : state.Alpha;
            unsorted.Add(
                new DrawItem(graphic, toScreen, alpha, state.TakesClicks && graphic.TakesClicks, MaskMode.Draw));
            // The node's first running graphic gives the shape. The mask opens after the node's
            // own graphics, so it clips only the children.
            if (mask is not null)
                maskShape ??= new DrawItem(graphic, toScreen, 1, false, MaskMode.Open);
        }

        if (maskShape is { } opening)
            unsorted.Add(opening);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // Such a child leaves the Open and Close pair of its parent's mask and is not clipped
            // by it, but keeps the inherited alpha and click state.
            if (child.SortOrder is not null || child.ScreenCanvas is not null)
                layers.Add(new Layer(child, state, layers.Count));
            else
                Visit(child, state);
        }

        if (maskShape is { } closing)
            unsorted.Add(closing with { Mode = MaskMode.Close });
    }

    private readonly record struct Inherited(Matrix3x2 Matrix, bool OnScreen, float Alpha, bool TakesClicks);

    private readonly record struct Layer(Node Node, Inherited Inherited, int Sequence)
    {
        public bool OnScreen { get; } = Inherited.OnScreen || Node.ScreenCanvas is not null;

        /// <summary>
        /// Orders are compared across the whole scene, not within the parent: a child with -1 goes
        /// behind a parent layer with 0.
        /// </summary>
        public int Order { get; } = Node.SortOrder ?? 0;

        public Range Items { get; init; }
    }
}
