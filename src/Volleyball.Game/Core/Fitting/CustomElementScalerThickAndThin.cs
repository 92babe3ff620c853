/*
 * Compares the screen's aspect with the canvas's once, at start, and picks one of two sets of
 * limits. It hands that set to a new CustomElementScaler on the same node, which does the actual
 * scaling in its own start, and then destroys itself. Thick means narrower than the reference,
 * Thin wider.
 */
namespace Volleyball.Game.Core;

/// <summary>Replaces itself by a <see cref="CustomElementScaler"/> set up for a narrower or a wider screen.</summary>
public sealed class CustomElementScalerThickAndThin : Component
{
    public float sensitivyDetectionScreenSize = 0.001f;
    public ResizeMode resizeMode;

    public Vector2 minThickScale = new(0.3f), maxThickScale = Vector2.One, multiplierThickScale = Vector2.One;
    public bool ignoreThickMinScale, ignoreThickMaxScale;

    public Vector2 minThinScale = new(0.3f), maxThinScale = Vector2.One, multiplierThinScale = Vector2.One;
    public bool ignoreThinMinScale, ignoreThinMaxScale;

    public enum ScreenSize { Normal, Thick, Thin }

    public enum ResizeMode { ResizeSmaller, ResizeBigger }

    protected override void OnStart()
    {
        // In the normal case both limits equal the current scale, so the new scaler's clamping
        // leaves the node as it was.
        Node.Add(Measure() switch
        {
            ScreenSize.Thick => Scaler(
                minThickScale, maxThickScale, multiplierThickScale, ignoreThickMinScale, ignoreThickMaxScale,
                ResizeMode.ResizeBigger),
            ScreenSize.Thin => Scaler(
                minThinScale, maxThinScale, multiplierThinScale, ignoreThinMinScale, ignoreThinMaxScale,
                ResizeMode.ResizeSmaller),
            _ => new CustomElementScaler { minScale = Node.LocalScale, maxScale = Node.LocalScale },
        });
        DestroyComponent();
    }

    private ScreenSize Measure()
    {
        var difference = Screen.Aspect - CustomElementScaler.ReferenceAspect(this);
        var (size, tolerance) = (MathF.Abs(difference), MathF.Abs(sensitivyDetectionScreenSize));
        // The absolute tolerance lets a negative sensitivity work like a positive one.
        if (size <= tolerance || Num.Nearly(size, tolerance))
            return ScreenSize.Normal;
        return difference < 0 ? ScreenSize.Thick : ScreenSize.Thin;
    }

    /// <summary>
    /// A narrow screen gives a ratio below 1, which enlarges only when inverted; a wide one gives a
    /// ratio above 1, which shrinks only when inverted. Hence each case passes the mode that needs
    /// inverting.
    /// </summary>
    private CustomElementScaler Scaler(
        Vector2 min, Vector2 max, Vector2 multiplier, bool ignoreMin, bool ignoreMax, ResizeMode inverting) => new()
        {
            minScale = min,
            maxScale = max,
            multiplierScale = multiplier,
            ignoreMinScale = ignoreMin,
            ignoreMaxScale = ignoreMax,
            inverseScale = resizeMode == inverting,
        };
}
