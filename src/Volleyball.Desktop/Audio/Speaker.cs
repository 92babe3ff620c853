/*
 * Links the game's calls to a background thread that mixes blocks and passes them to a stream.
 * Play returns a voice at once, while a task opens its sound; the mixer keeps that voice silent
 * until the task is done. Clips up to the length limit are decoded whole and kept by file name,
 * and longer ones are decoded as they play. The thread runs until the silent flag is set, by
 * Dispose or for want of a device.
 */
using Microsoft.Extensions.Logging;

namespace Volleyball.Desktop.Audio;

/// <summary>Plays clips on the sound device from a thread of its own. Without a device it plays nothing.</summary>
public sealed class Speaker : ISoundOutput, IDisposable
{
    /// <summary>
    /// 441 frames at 44100 Hz last 10 ms.
    /// </summary>
    internal const int BlockFrames = 441;
    private const float LongestKeptInMemory = 10;
    /// <summary>
    /// Less than a block lasts, so the queue is looked at more than once per block.
    /// </summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// It has no lock, so Prepare and Play must be called from one thread. Open looks in it before
    /// its first await, thus still on the caller's thread.
    /// </summary>
    private readonly Dictionary<string, Task<DecodedSound>> decoded = [];
    private readonly ILogger log;
    private readonly Mixer mixer;
    private readonly Thread thread;
    private readonly bool mixWithoutDevice;
    /// <summary>
    /// Volatile, because the game's thread and the sound thread both read and write it.
    /// </summary>
    private volatile bool silent;

    /// <param name="mixWithoutDevice">Mixes at a device's pace even without one, so that a measurement sees it.</param>
    public Speaker(ILogger log, bool mixWithoutDevice = false)
    {
        this.log = log;
        this.mixWithoutDevice = mixWithoutDevice;
        mixer = new Mixer(log);
        thread = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        // Started last, as Feed uses the fields set above.
        thread.Start();
    }

    /// <inheritdoc cref="Mixer.Suspended"/>
    public bool Suspended
    {
        get => mixer.Suspended;
        set => mixer.Suspended = value;
    }

    /// <summary>Decodes an effect in the background, so that it is on time when it is first played.</summary>
    public void Prepare(SoundClip clip)
    {
        if (!silent && clip is { File: { } file, Length: <= LongestKeptInMemory })
            Decoded(file);
    }

    /// <summary>
    /// Null when the clip has no file or nothing can be heard.
    /// </summary>
    public IVoice? Play(SoundClip clip, VoiceSettings settings) =>
        silent || clip.File is not { } file ? null : mixer.Start(file, Open(file, clip.Length), settings);

    public void Dispose()
    {
        // The flag goes first, so that the loop in Feed ends and disposes the stream on its own
        // thread while this waits.
        silent = true;
        thread.Join(TimeSpan.FromSeconds(1));
    }

    private static Task<ISampleReader> Stream(string file) => Task.Run<ISampleReader>(() => new OggReader(file));

    private async Task<ISampleReader> Open(string file, float length) => length > LongestKeptInMemory
        ? await Stream(file).ConfigureAwait(false)
        : (await Decoded(file).ConfigureAwait(false)).Open();

    private Task<DecodedSound> Decoded(string file)
    {
        // Keeps the task rather than its result, so a clip asked for again during decoding waits
        // for the same work.
        return decoded.TryGetValue(file, out var sound) ? sound : decoded[file] = Decode(file);

        static Task<DecodedSound> Decode(string file) => Task.Run(() => DecodedSound.Decode(file));
    }

    private void Feed()
    {
        using var stream = OpenDevice();
        if (stream is null)
        {
            silent = true;
            log.LogWarning("There is no sound device, so the game is silent.");
            return;
        }

        var block = new Vector2[BlockFrames];
        var samples = new short[2 * BlockFrames];
        // Both arrays serve every block, so a stream must be done with one block before it asks
        // for the next.
        var nextBlock = () =>
        {
            mixer.Mix(block);
            for (var i = 0; i < block.Length; i++)
                (samples[2 * i], samples[(2 * i) + 1]) = (DecodedSound.Pcm(block[i].X), DecodedSound.Pcm(block[i].Y));
            return samples;
        };
        for (; !silent; Thread.Sleep(Rest))
            stream.Refill(nextBlock);
    }

    private IBlockStream? OpenDevice()
    {
        IBlockStream? device;
        try
        {
            device = OpenAlStream.Open();
        }
        catch (DllNotFoundException cause)
        {
            log.LogWarning(cause, "OpenAL cannot be loaded.");
            device = null;
        }

        return device ?? (mixWithoutDevice ? new SilentStream() : null);
    }
}
