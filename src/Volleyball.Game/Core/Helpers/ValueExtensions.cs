/*
 * Small stateless conversions on flags, numbers, colours, vectors and lists, each independent of
 * the others.
 */
namespace Volleyball.Game.Core;

public static class BoolExtension
{
    public static int ToInt(this bool value) => value ? 1 : 0;
}

/// <summary>Maps between a range and 0..1, without clamping.</summary>
public static class FloatExtension
{
    /// <summary>
    /// 15 between 10 and 20 gives 0.5, and 25 gives 1.5. The bounds must differ, or the division by
    /// zero yields infinity or NaN.
    /// </summary>
    public static float Normalize01(this float value, float min, float max) => (value - min) / (max - min);

    /// <summary>
    /// The inverse of Normalize01 for the same bounds: 0.5 in 10 to 20 gives 15.
    /// </summary>
    public static float NormalizeFrom01(this float value, float toMin, float toMax) =>
        ((toMax - toMin) * value) + toMin;
}

public static class ColorExtension
{
    /// <summary>
    /// Returns a changed copy; the colour passed in keeps its alpha.
    /// </summary>
    public static Color GetWithAlpha(this Color colour, float alpha) => colour with { A = alpha };
}

public static class DrawableExtension
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}

public static class Vector2Extension
{
    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    /// <summary>Degrees counter-clockwise from the right, -180 to 180.</summary>
    public static float GetRotation(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Num.RadiansToDegrees;
}

public static class ListExtension
{
    /// <summary>The type's default for an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Rng.Range(0, list.Count)];
}

public static class GenericExtensions
{
    /// <summary>
    /// True for null, zero, false or a struct equal to its default value.
    /// </summary>
    public static bool IsDefault<T>(this T value) => EqualityComparer<T>.Default.Equals(value, default);
}
