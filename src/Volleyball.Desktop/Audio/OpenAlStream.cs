/*
 * Keeps an OpenAL source supplied with a short queue of blocks. Open returns a stream once it has
 * both a device and a context, which the stream then owns until Dispose. Each Refill works out how
 * many blocks the source has finished with, and Write puts a fresh one in the place of each.
 * Refill has to be called again before the queue runs dry, or the sound breaks off until the next
 * call restarts it.
 */
using System.Runtime.InteropServices;

namespace Volleyball.Desktop.Audio;

/// <summary>
/// A queue of stereo blocks on the default sound device. MonoGame's own streams are fed from the game's loop, so they
/// stutter whenever a scene loads.
/// </summary>
internal sealed partial class OpenAlStream : IBlockStream
{
    private const string Library = NativeLibraries.OpenAl;
    /// <summary>
    /// At 441 frames a block and 44100 Hz, five blocks last 50 ms, which is how late a refill may
    /// come.
    /// </summary>
    private const int QueuedBlocks = 5;
    private const int Stereo16 = 0x1103;
    private const int SourceState = 0x1010;
    private const int Playing = 0x1012;
    private const int BuffersProcessed = 0x1016;
    private const int DirectChannels = 0x1033;

    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    /// <summary>
    /// Buffers created so far. It stops at QueuedBlocks, and from then on played buffers are used
    /// again.
    /// </summary>
    private int buffers;

    static OpenAlStream() => NativeLibraries.Register();

    private OpenAlStream(nint device, nint context)
    {
        (this.device, this.context) = (device, context);
        alcMakeContextCurrent(context);
        alGenSources(1, out source);
        alSourcei(source, DirectChannels, 1);
    }

    /// <summary>Null when there is no sound device.</summary>
    public static OpenAlStream? Open()
    {
        // A null name asks for the default device.
        var device = alcOpenDevice(0);
        if (device == 0)
            return null;
        if (alcCreateContext(device, 0) is not 0 and var context)
            return new OpenAlStream(device, context);
        // No stream exists to own the device here, so it is closed at once.
        alcCloseDevice(device);
        return null;
    }

    public void Refill(Func<short[]> nextBlock)
    {
        // A source stops when its queue runs dry, and then reports even fresh blocks as played: so count only once.
        var stopped = Ask(SourceState) != Playing;
        // The first call finds the source not yet playing and fills the whole queue. Later a
        // playing source with two finished blocks gets two.
        for (var free = stopped ? QueuedBlocks : Ask(BuffersProcessed); free > 0; free--)
            Write(nextBlock());
        // Comes after the blocks are queued, since a source started with an empty queue stops at
        // once.
        if (stopped)
            alSourcePlay(source);
    }

    public void Dispose()
    {
        // The order matters: a context must not be current when it is destroyed, and it must be
        // gone before its device closes.
        alcMakeContextCurrent(0);
        alcDestroyContext(context);
        alcCloseDevice(device);
    }

    private void Write(ReadOnlySpan<short> samples)
    {
        uint buffer;
        if (buffers < QueuedBlocks)
        {
            alGenBuffers(1, out buffer);
            buffers++;
        }
        else
        {
            // Takes back the oldest buffer, which works because Refill asks for no more blocks
            // than have been played.
            alSourceUnqueueBuffers(source, 1, out buffer);
        }

        // The size is in bytes: 882 samples make 1764. OpenAL copies them, so the caller may fill
        // the same array again.
        alBufferData(buffer, Stereo16, samples, samples.Length * sizeof(short), Mixer.SampleRate);
        alSourceQueueBuffers(source, 1, in buffer);
    }

    private int Ask(int property)
    {
        alGetSourcei(source, property, out var value);
        return value;
    }

    [LibraryImport(Library)]
    private static partial nint alcOpenDevice(nint name);

    [LibraryImport(Library)]
    private static partial byte alcCloseDevice(nint device);

    [LibraryImport(Library)]
    private static partial nint alcCreateContext(nint device, nint attributes);

    [LibraryImport(Library)]
    private static partial byte alcMakeContextCurrent(nint context);

    [LibraryImport(Library)]
    private static partial void alcDestroyContext(nint context);

    [LibraryImport(Library)]
    private static partial void alGenSources(int count, out uint source);

    [LibraryImport(Library)]
    private static partial void alGenBuffers(int count, out uint buffer);

    [LibraryImport(Library)]
    private static partial void alSourcei(uint source, int property, int value);

    [LibraryImport(Library)]
    private static partial void alGetSourcei(uint source, int property, out int value);

    [LibraryImport(Library)]
    private static partial void alBufferData(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int rate);

    [LibraryImport(Library)]
    private static partial void alSourceQueueBuffers(uint source, int count, in uint buffer);

    [LibraryImport(Library)]
    private static partial void alSourceUnqueueBuffers(uint source, int count, out uint buffer);

    [LibraryImport(Library)]
    private static partial void alSourcePlay(uint source);
}
