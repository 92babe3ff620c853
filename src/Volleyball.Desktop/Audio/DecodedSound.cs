namespace Volleyball.Desktop.Audio;

/// <summary>A short sound held in memory, which any number of voices can play at once.</summary>
public sealed class DecodedSound
{
    private readonly (short Left, short Right)[] frames;
    private readonly int sampleRate;

    public DecodedSound(IEnumerable<Vector2> frames, int sampleRate)
    {
        this.frames = [.. frames.Select(frame => (Pcm(frame.X), Pcm(frame.Y)))];
        this.sampleRate = sampleRate;
    }

    public static DecodedSound Decode(string file)
    {
        using var reader = new OggReader(file);
        return new DecodedSound(Frames(), reader.SampleRate);

        IEnumerable<Vector2> Frames()
        {
            while (reader.TryRead(out var frame))
                yield return frame;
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
