namespace Volleyball.Desktop.Audio;

/// <summary>Reads a sound from start to end. A frame is the left and the right sample, each -1..1.</summary>
public interface ISampleReader : IDisposable
{
    int SampleRate { get; }

    bool TryRead(out Vector2 frame);

    void Rewind();
}
