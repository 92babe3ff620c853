namespace Volleyball.Engine.Drawing;

/// <summary>A component that is drawn, in the world or on a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops at this node's rectangle, however transparent it is.</summary>
    public bool TakesClicks { get; set; }

    public bool Grey { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Whitens the picture, 0..1.</summary>
    public float Flash { get; set; }

    /// <summary>
    /// Where a band of light crosses the node's rectangle: 0 is its left, 1 its right; -1 and 2 are out of sight.
    /// </summary>
    public float Shine { get; set; } = -1;

    /// <summary>Draws in the node's own space. The painter applies the colour and the effects above.</summary>
    protected internal abstract void Paint(Painter painter);
}
