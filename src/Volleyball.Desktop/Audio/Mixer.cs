/*
 * Sums voices into a block of stereo frames and then limits the result. Start merely queues a
 * voice, so the list of playing voices belongs to the thread that calls Mix. Mix takes in the
 * queued voices first, lets each add itself to the block, and drops those that have ended or
 * thrown.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Volleyball.Desktop.Audio;

/// <summary>Adds the voices up into one stereo signal, and turns it down where it would clip.</summary>
public sealed class Mixer(ILogger log)
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.15f;

    private readonly ConcurrentQueue<(string Name, Voice Voice)> starting = new();
    private readonly List<(string Name, Voice Voice)> playing = [];
    private float limit = 1;

    /// <summary>Holds every voice where it is.</summary>
    public bool Suspended { get; set; }

    /// <summary>Safe on any thread.</summary>
    public IVoice Start(string name, Task<ISampleReader> sound, VoiceSettings settings)
    {
        var voice = new Voice(sound, settings);
        starting.Enqueue((name, voice));
        return voice;
    }

    /// <summary>Fills a block with the next frames.</summary>
    public void Mix(Span<Vector2> block)
    {
        while (starting.TryDequeue(out var started))
            playing.Add(started);
        block.Clear();
        // Goes backwards, since a removal shifts just the voices already visited.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!Add(playing[i].Name, playing[i].Voice, block))
                playing.RemoveAt(i);
        }

        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // The gain drops at once but recovers by a small part of its gap to 1 per frame. A
            // peak of 1.9 allows at most 0.5; a peak of 0 divides to infinity, which leaves the
            // recovery.
            limit = MathF.Min(limit + ((1 - limit) / (RecoverySeconds * SampleRate)), Ceiling / peak);
            frame *= limit;
        }
    }

    private bool Add(string name, Voice voice, Span<Vector2> block)
    {
        try
        {
            return voice.AddTo(block, Suspended);
        }
        catch (Exception cause)
        {
            log.LogError(cause, "Cannot play \"{Name}\"", name);
            return false;
        }
    }
}
