using NVorbis;

namespace Volleyball.Desktop.Audio;

/// <summary>Decodes an Ogg Vorbis file while it plays.</summary>
public sealed class OggReader(string file) : ISampleReader
{
    private const int FramesAtOnce = 1024;

    private VorbisReader reader = new(file);
    private float[] samples = [];
    private int count;
    private int next;

    public int SampleRate => reader.SampleRate;

    public bool TryRead(out Vector2 frame)
    {
        var channels = reader.Channels;
        if (next == count)
        {
            Array.Resize(ref samples, FramesAtOnce * channels);
            (next, count) = (0, reader.ReadSamples(samples, 0, samples.Length));
        }

        frame = count == 0 ? default : new Vector2(samples[next], samples[next + Math.Min(1, channels - 1)]);
        next = Math.Min(count, next + channels);
        return count > 0;
    }

    public void Rewind()
    {
        reader.Dispose();
        (reader, count, next) = (new VorbisReader(file), 0, 0);
    }

    public void Dispose() => reader.Dispose();
}
