/*
 * Turns linear progress into eased progress, deriving the out and in-out curves from each family's
 * ease-in shape. At splits the enum value into form and family, then calls In with the time as it
 * is, reversed or doubled. In holds the formulas, with Bounce helping for the last family.
 */
namespace Volleyball.Engine.Timing;

/// <summary>The standard easing curves. After <see cref="Linear"/> they come in threes: in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>The curve's value at <paramref name="t"/>: exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t)
    {
        // The formulas need not meet the ends: InExpo at 0 would give 2^-10, not 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Num.Clamp01(t);
        // Relies on the enum's order: OutCubic is 5, so form is (5 - 1) % 3 = 1 and family is 4,
        // InCubic.
        var form = (ease - Ease.InQuad) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    /// <summary>
    /// InBounce takes the default arm, as would a new family without its own.
    /// </summary>
    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * ((2.70158f * t) - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Four parabolas that meet at height 1, so the curve has no jumps.
        var (peakAt, peak) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = (t * 2.75f) - peakAt;
        return (offset * offset) + peak;
    }
}
