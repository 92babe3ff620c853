namespace Volleyball.Engine.Widgets;

/// <summary>
/// The root of a piece of interface. The outermost canvas covers the screen, unless it is in the world; its node's sort
/// order ranks it among the others. Disabling a canvas hides everything below it, from the pointer too.
/// </summary>
public sealed class Canvas : Component
{
    public bool InWorld { get; init; }

    public Vector2 ReferenceSize { get; set; } = Screen.ReferenceSize;

    /// <summary>On a screen of another shape: 0 keeps the reference width, 1 the reference height.</summary>
    public float MatchHeight { get; set; }

    /// <summary>Screen units to one unit of this canvas.</summary>
    public float ScaleFactor => Screen.Size == ReferenceSize
        ? 1
        : MathF.Pow(Screen.Size.X / ReferenceSize.X, 1 - MatchHeight)
            * MathF.Pow(Screen.Size.Y / ReferenceSize.Y, MatchHeight);

    internal Vector2 Size => Screen.Size / ScaleFactor;

    public static bool IsOnScreen(Node node) =>
        node.ScreenCanvas is not null || (node.Parent is not null && IsOnScreen(node.Parent));
}

/// <summary>Fades or switches off its node and everything below. Nested groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Num.Clamp01(value); } = 1;

    /// <summary>When false, the controls below ignore the pointer but still cover what is behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool TakesClicks { get; set; } = true;

    public static bool AllowInput(Node? node) => node is null
        || (node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowInput(node.Parent));
}

/// <summary>Shows its node's descendants only inside the shape of the node's graphic.</summary>
public sealed class Mask : Component
{
    public bool ShowsShape { get; set; } = true;
}
