/*
 * Turns a sound file, or ready-made frames, into 16-bit samples in one array. Open gives out a
 * reader that keeps its own position over that shared array, and nothing writes to the array after
 * construction, so readers do not disturb each other. Samples are scaled by Pcm on the way in and
 * divided by the same factor on the way out.
 */
using System.Buffers;

namespace Volleyball.Desktop.Audio;

/// <summary>
/// A short sound held in memory, which any number of voices can play at once. A mono sound keeps one channel, which
/// plays on both sides.
/// </summary>
public sealed class DecodedSound
{
    private readonly short[] samples;
    /// <summary>
    /// 1 or 2. The samples of a stereo frame lie side by side, so it takes two places.
    /// </summary>
    private readonly int channels;
    private readonly int sampleRate;

    public DecodedSound(IEnumerable<Vector2> frames, int sampleRate)
        : this([.. frames.SelectMany<Vector2, short>(frame => [Pcm(frame.X), Pcm(frame.Y)])], 2, sampleRate)
    {
    }

    private DecodedSound(short[] samples, int channels, int sampleRate) =>
        (this.samples, this.channels, this.sampleRate) = (samples, channels, sampleRate);

    /// <summary>Decodes into a borrowed buffer, so that only the sound's own samples stay allocated.</summary>
    public static DecodedSound Decode(string file)
    {
        using var reader = new OggReader(file);
        var (pool, channels) = (ArrayPool<short>.Shared, reader.Channels);
        var decoded = pool.Rent(1 << 16);
        var count = 0;
        try
        {
            while (reader.TryRead(out var frame))
            {
                if (count + channels > decoded.Length)
                {
                    var longer = pool.Rent(2 * decoded.Length);
                    decoded.AsSpan(0, count).CopyTo(longer);
                    pool.Return(decoded);
                    decoded = longer;
                }

                decoded[count++] = Pcm(frame.X);
                if (channels == 2)
                    decoded[count++] = Pcm(frame.Y);
            }

            return new DecodedSound(decoded.AsSpan(0, count).ToArray(), channels, reader.SampleRate);
        }
        finally
        {
            // The buffers outgrown on the way went back when they were replaced, so this returns
            // just the current one.
            pool.Return(decoded);
        }
    }

    public ISampleReader Open() => new Reader(this);

    /// <summary>
    /// Clamping comes first, because a decoded sample can pass 1 and would not fit a short. 1 gives
    /// 32767 and -1 gives -32767.
    /// </summary>
    internal static short Pcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private sealed class Reader(DecodedSound sound) : ISampleReader
    {
        private int next;

        public int SampleRate => sound.sampleRate;

        public bool TryRead(out Vector2 frame)
        {
            var samples = sound.samples;
            if (next >= samples.Length)
            {
                frame = default;
                return false;
            }

            // With one channel both indices are the same, so mono lands on both sides.
            frame = new Vector2(samples[next], samples[next + sound.channels - 1]) / short.MaxValue;
            next += sound.channels;
            return true;
        }

        public void Rewind() => next = 0;

        public void Dispose()
        {
            // The samples belong to the sound.
        }
    }
}
