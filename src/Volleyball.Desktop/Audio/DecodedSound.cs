using System.Buffers;

namespace Volleyball.Desktop.Audio;

/// <summary>A short sound held in memory, which any number of voices can play at once.</summary>
public sealed class DecodedSound
{
    private readonly (short Left, short Right)[] frames;
    private readonly int sampleRate;

    public DecodedSound(IEnumerable<Vector2> frames, int sampleRate)
        : this([.. frames.Select(frame => (Pcm(frame.X), Pcm(frame.Y)))], sampleRate)
    {
    }

    private DecodedSound((short Left, short Right)[] frames, int sampleRate) =>
        (this.frames, this.sampleRate) = (frames, sampleRate);

    /// <summary>Decodes into a borrowed buffer, so that only the sound's own samples stay allocated.</summary>
    public static DecodedSound Decode(string file)
    {
        using var reader = new OggReader(file);
        var pool = ArrayPool<(short, short)>.Shared;
        var decoded = pool.Rent(1 << 16);
        var count = 0;
        try
        {
            while (reader.TryRead(out var frame))
            {
                if (count == decoded.Length)
                {
                    var longer = pool.Rent(2 * count);
                    decoded.AsSpan(0, count).CopyTo(longer);
                    pool.Return(decoded);
                    decoded = longer;
                }

                decoded[count++] = (Pcm(frame.X), Pcm(frame.Y));
            }

            return new DecodedSound(decoded.AsSpan(0, count).ToArray(), reader.SampleRate);
        }
        finally
        {
            pool.Return(decoded);
        }
    }

    public ISampleReader Open() => new Reader(this);

    internal static short Pcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private sealed class Reader(DecodedSound sound) : ISampleReader
    {
        private int next;

        public int SampleRate => sound.sampleRate;

        public bool TryRead(out Vector2 frame)
        {
            var more = next < sound.frames.Length;
            var (left, right) = more ? sound.frames[next++] : default;
            frame = new Vector2(left, right) / short.MaxValue;
            return more;
        }

        public void Rewind() => next = 0;

        public void Dispose()
        {
            // The samples belong to the sound.
        }
    }
}
