namespace Volleyball.Engine.Timing;

/// <summary>The run's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>At 0, fixed steps and scaled time stand still while frames go on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The scaled length of this frame; inside a fixed step, <see cref="FixedStep"/>.</summary>
    public static float Delta => Clock.InFixedStep ? FixedStep : (float)Clock.Delta;

    public static float UnscaledDelta => (float)Clock.UnscaledDelta;

    /// <summary>Scaled time since the start.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since the start, stalls and pauses included.</summary>
    public static double Real => Clock.Real;

    public static long Frame => Clock.Frame;

    /// <summary>How far this frame lies between the last fixed step and the next, 0..1.</summary>
    public static float StepFraction => Clock.StepFraction;

    /// <summary>The date and time on this machine, with its offset from UTC.</summary>
    public static DateTimeOffset LocalNow => Runtime.Current.Host.Clock.GetLocalNow();

    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>Forgives rounding, so that five frames of 0.02 s reach 0.1 s.</summary>
    internal static bool HasReached(double time, double due) => time >= due - 1e-6;
}

internal sealed class FrameClock
{
    // After a stall the game goes on where it was instead of jumping ahead.
    private const double LongestFrame = 0.1;
    private const double Step = 0.02;

    private double unstepped;

    public float Scale { get; set; } = 1;

    public double Delta { get; private set; }

    public double UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double Real { get; private set; }

    public long Frame { get; private set; }

    public bool InFixedStep { get; private set; }

    public float StepFraction => Num.Clamp01((float)(unstepped / Step));

    public void BeginFrame(double elapsed)
    {
        Frame++;
        Real += elapsed;
        UnscaledDelta = Math.Min(elapsed, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        unstepped += Delta;
    }

    public bool BeginFixedStep()
    {
        InFixedStep = Scale > 0 && Time.HasReached(unstepped, Step);
        if (InFixedStep)
            unstepped -= Step;
        return InFixedStep;
    }
}
