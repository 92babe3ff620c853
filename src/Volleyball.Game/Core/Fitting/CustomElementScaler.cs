/*
 * When it starts, multiplies its node's scale by the ratio of the screen's aspect to that of the
 * nearest canvas, then limits the result.
 */
namespace Volleyball.Game.Core;

/// <summary>Scales an element by how far the screen's shape is from its canvas's reference shape.</summary>
public sealed class CustomElementScaler : Component
{
    public Vector2 minScale = new(0.3f);
    public Vector2 maxScale = Vector2.One;
    public Vector2 multiplierScale = Vector2.One;
    public bool ignoreMinScale;
    public bool ignoreMaxScale;
    public bool inverseScale;

    internal static float ReferenceAspect(Component scaler) => scaler.Node.FindInParents<Canvas>() is { } canvas
        ? canvas.ReferenceSize.X / canvas.ReferenceSize.Y
        : throw new InvalidOperationException($"{scaler.GetType().Name} need CanvasScaler to work");

    protected override void OnStart()
    {
        var ratio = Screen.Aspect / ReferenceAspect(this);
        // On a 4:3 screen with a 16:9 reference the ratio is 0.75, so scale 1 becomes 0.75, or
        // 1.33 when inverted.
        var scale = Node.LocalScale * (inverseScale ? 1 / ratio : ratio) * multiplierScale;
        if (!ignoreMinScale)
            scale = Vector2.Max(scale, minScale);
        // The maximum is applied last, so it wins where the limits cross.
        if (!ignoreMaxScale)
            scale = Vector2.Min(scale, maxScale);
        Node.LocalScale = scale;
    }
}
