namespace Volleyball.Engine.Drawing;

/// <summary>The picture that the window shows, in reference pixels whatever the window's size.</summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Set by a host that shows another shape than the reference.</summary>
    public static Vector2 Size
    {
        get => Runtime.Current.ScreenSize;
        set => Runtime.Current.ScreenSize = value;
    }

    public static float Aspect => Size.X / Size.Y;
}

/// <summary>Looks at the world from its node's position. A scene without one is seen from the origin.</summary>
public sealed class Camera : Component
{
    private const float DefaultHalfHeight = 4;

    public static Camera? Main => Runtime.Current.Camera;

    /// <summary>The part of the world that is on the screen now.</summary>
    public static Rect View
    {
        get
        {
            var centre = Main?.Node.Position ?? Vector2.Zero;
            var half = new Vector2(Screen.Aspect, 1) * (Main?.HalfHeight ?? DefaultHalfHeight);
            return new Rect(centre - half, centre + half);
        }
    }

    public float HalfHeight { get; set; } = DefaultHalfHeight;

    internal static Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Centre) * Matrix3x2.CreateScale(Screen.Size.Y / View.Height);

    public static Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public static Vector2 ScreenToWorld(Vector2 screen) => View.Centre + (screen * View.Height / Screen.Size.Y);

    /// <summary>
    /// Where a point of a node is on the screen, whether the node is in the world or on a screen canvas.
    /// </summary>
    public static Vector2 OnScreen(Node node, Vector2 local) =>
        Canvas.IsOnScreen(node) ? node.ToWorld(local) : WorldToScreen(node.ToWorld(local));

    protected internal override void OnEnable() => Runtime.Current.Camera = this;

    protected internal override void OnDisable()
    {
        if (Main == this)
            Runtime.Current.Camera = null;
    }
}
