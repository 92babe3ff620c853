namespace Volleyball.Desktop.Audio;

/// <summary>A two-pole Butterworth filter in state-variable form, which stays quiet while its cut-off moves.</summary>
internal struct LowPassFilter(float? cutOff)
{
    private const float Lowest = 10;
    private const float WideOpen = 21000;
    private const float GlidePerBlock = 0.3f;

    private float frequency = Limited(cutOff);
    private float tangent;
    private float damping;
    private Vector2 band;
    private Vector2 low;

    /// <summary>Moves a step towards a cut-off. Call it once a block, before filtering.</summary>
    public void GlideTo(float? target)
    {
        frequency *= MathF.Pow(Limited(target) / frequency, GlidePerBlock);
        tangent = float.TanPi(frequency / Mixer.SampleRate);
        damping = 1 / (1 + (tangent * (tangent + MathF.Sqrt(2))));
    }

    public Vector2 Filter(Vector2 frame)
    {
        var bandOut = damping * (band + (tangent * (frame - low)));
        var lowOut = low + (tangent * bandOut);
        (band, low) = ((2 * bandOut) - band, (2 * lowOut) - low);
        return lowOut;
    }

    private static float Limited(float? cutOff) => Math.Clamp(cutOff ?? WideOpen, Lowest, WideOpen);
}
