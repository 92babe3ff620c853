using Volleyball.Desktop.Audio.Vorbis;

namespace Volleyball.Desktop.Audio;

/// <summary>Decodes an Ogg Vorbis file while it plays. Mono plays on both sides; of more channels, two play.</summary>
public sealed class OggReader : ISampleReader
{
    private readonly FileStream file;
    private readonly VorbisDecoder decoder;
    private int next;

    public OggReader(string path)
    {
        file = File.OpenRead(path);
        try
        {
            decoder = new VorbisDecoder(file, path);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public int SampleRate => decoder.SampleRate;

    /// <summary>One or two: of more, two play.</summary>
    public int Channels => Math.Min(2, decoder.Channels);

    public bool TryRead(out Vector2 frame)
    {
        if (next == decoder.Frames)
        {
            next = 0;
            if (!decoder.TryDecode())
            {
                frame = default;
                return false;
            }
        }

        frame = new Vector2(decoder.Samples(0)[next], decoder.Samples(Math.Min(1, decoder.Channels - 1))[next]);
        next++;
        return true;
    }

    public void Rewind()
    {
        decoder.Rewind();
        next = 0;
    }

    public void Dispose()
    {
        decoder.Dispose();
        file.Dispose();
    }
}
