/*
 * Resamples one sound to the mixer's rate, filters it and adds it to a block. Change and Stop
 * merely store values under the lock, and AddTo copies them once per block, so a block is mixed
 * with one set of settings. When AddTo returns false it has disposed the reader, and it must not
 * be called again.
 */
namespace Volleyball.Desktop.Audio;

/// <summary>
/// One sound being played. The game changes it and the sound thread mixes it. Every change of loudness is spread over
/// a block, so that none clicks.
/// </summary>
/// <param name="opening">The voice is silent until this has finished.</param>
internal sealed class Voice(Task<ISampleReader> opening, VoiceSettings settings) : IVoice
{
    private const float HighestPitch = 4;

    private readonly Lock gate = new();
    private LowPassFilter filter = new(settings.LowPass);
    /// <summary>
    /// Null before the first block, which then starts at its target volume instead of fading in.
    /// </summary>
    private float? gain;
    private bool stopped;
    private Vector2 previous;
    private Vector2 next;
    /// <summary>
    /// The place between the two frames, 0 to 1. Starting at 1 makes Play read a frame before it
    /// mixes.
    /// </summary>
    private float between = 1;

    public void Change(VoiceSettings changed)
    {
        lock (gate)
            settings = changed;
    }

    public void Stop()
    {
        lock (gate)
            stopped = true;
    }

    /// <returns>False when the voice has ended.</returns>
    public bool AddTo(Span<Vector2> block, bool suspended)
    {
        if (!opening.IsCompleted)
            return true;
        var reader = opening.GetAwaiter().GetResult();
        VoiceSettings now;
        bool stopping;
        lock (gate)
            (now, stopping) = (settings, stopped);

        var held = stopping || suspended || now.Paused;
        var target = held ? 0 : now.Volume;
        var from = gain ?? target;
        gain = target;
        // A voice being held plays one more block down to 0; after that Play is skipped and the
        // sound keeps its place. A stopped voice fades the same way and then ends.
        var goesOn = ((held && from == 0) || Play(reader, block, now, from, target)) && !stopping;
        if (!goesOn)
            reader.Dispose();
        return goesOn;
    }

    private bool Play(ISampleReader reader, Span<Vector2> block, VoiceSettings now, float fromGain, float toGain)
    {
        // Source frames per mixed frame: 22050 Hz at pitch 1 gives 0.5.
        var step = Math.Clamp(now.Pitch, 0, HighestPitch) * reader.SampleRate / Mixer.SampleRate;
        filter.GlideTo(now.LowPass);
        for (var i = 0; i < block.Length; i++, between += step)
        {
            for (; between >= 1; between--)
            {
                previous = next;
                if (!reader.TryRead(out next) && !(now.Loop && StartAgain(reader)))
                    return false;
            }

            var loudness = float.Lerp(fromGain, toGain, (i + 1f) / block.Length);
            block[i] += filter.Filter(Vector2.Lerp(previous, next, between)) * loudness;
        }

        return true;
    }

    private bool StartAgain(ISampleReader reader)
    {
        reader.Rewind();
        // False for a sound without frames, which ends even a looping voice.
        return reader.TryRead(out next);
    }
}
