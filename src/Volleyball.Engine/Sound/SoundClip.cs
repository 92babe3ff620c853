using System.Buffers.Binary;

namespace Volleyball.Engine.Sound;

/// <summary>An Ogg Vorbis file. The engine reads only its length; the host decodes it.</summary>
public sealed class SoundClip
{
    private static readonly SoundClip Silence = new("", null, 0);

    private SoundClip(string name, string? file, float length) => (Name, File, Length) = (name, file, length);

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>Null for the silence that stands in for a missing clip.</summary>
    public string? File { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public static SoundClip Load(string name) => Resources.LoadOr(name, Read, Silence);

    private static SoundClip Read(string name)
    {
        const int longestPage = 65307;
        var file = Resources.RequireFile(name, ".ogg");
        using var handle = System.IO.File.OpenHandle(file);
        var size = RandomAccess.GetLength(handle);
        Span<byte> head = stackalloc byte[64];
        Span<byte> tail = new byte[Math.Min(size, longestPage)];
        RandomAccess.Read(handle, head, 0);
        RandomAccess.Read(handle, tail, size - tail.Length);

        // The first packet holds the sample rate, the last page the number of samples.
        var firstPacket = head.IndexOf("\u0001vorbis"u8);
        var lastPage = tail.LastIndexOf("OggS"u8);
        if (firstPacket < 0 || lastPage < 0)
            throw new ResourceException(name, "it is not Ogg Vorbis");
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[(firstPacket + 12)..]);
        var samples = BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + 6)..]);
        return new SoundClip(Path.GetFileName(name), file, (float)samples / rate);
    }
}
