namespace Volleyball.Engine.Skeletons;

/// <summary>Plays one animation at a time, blends into the next, and reports events and completions.</summary>
public sealed class SkeletonTrack(SkeletonData data)
{
    private const float BlendSeconds = 0.07f;

    // Summed frame times fall a hair short, which would make a key that is due a whole frame late.
    private const float RoundingSlack = 1e-4f;

    private readonly Queue<(SkeletonClip Clip, bool Loop)> queue = new(2);
    private readonly Pose blendFrom = data.RestPose.Clone();
    private float blendLeft;
    private float playhead;
    private int nextKey;
    private bool finished;

    // Changes with every start, which is how a report finds out that a listener replaced its animation.
    private int starts;

    /// <summary>Raised with the animation's name: once for a one-shot, once per loop, never when replaced.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with the event's name as the playhead passes its key.</summary>
    public event Action<string>? EventRaised;

    public SkeletonClip? Current { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>Animation seconds since the current animation was started; it keeps counting across loops.</summary>
    public float Time { get; private set; }

    public float TimeScale { get; set; } = 1;

    public Pose Pose { get; } = data.RestPose.Clone();

    /// <summary>Replaces what plays and what is queued.</summary>
    public void Play(string animation, bool loop)
    {
        var clip = data.Animation(animation);
        queue.Clear();
        Start(clip, loop);
    }

    /// <summary>Plays the animation when the current one next completes, or at once if it already has.</summary>
    public void Queue(string animation, bool loop)
    {
        var clip = data.Animation(animation);
        if (Current is null || (finished && queue.Count == 0))
            Start(clip, loop);
        else
            queue.Enqueue((clip, loop));
    }

    public void Advance(float seconds)
    {
        if (Current is null)
            return;

        blendLeft = MathF.Max(0, blendLeft - seconds);

        // The scale can come from another device: anything but a sane forward speed holds the pose.
        var step = float.IsFinite(TimeScale) ? seconds * Math.Clamp(TimeScale, 0, 100) : 0;
        Time += step;
        MovePlayhead(Current, step);
        Sample(Current);
    }

    private void Start(SkeletonClip clip, bool loop)
    {
        blendFrom.CopyFrom(Pose);
        blendLeft = Current is null ? 0 : BlendSeconds;
        (Current, Loop, Time) = (clip, loop, 0);
        (playhead, nextKey, finished) = (0, 0, false);
        starts++;
        Sample(clip);
    }

    private void MovePlayhead(SkeletonClip clip, float step)
    {
        var start = starts;
        playhead += step;
        while (!finished && start == starts)
        {
            if (nextKey == clip.Keys.Length)
                Complete(clip);
            else if (clip.Keys[nextKey].Time > playhead + RoundingSlack)
                return;
            else
                Pass(clip.Keys[nextKey++]);
        }
    }

    private void Pass(SkeletonKey key)
    {
        playhead = MathF.Max(playhead, key.Time);
        if (key.Event is not null)
            EventRaised?.Invoke(key.Event);
    }

    private void Complete(SkeletonClip clip)
    {
        if (Loop)
        {
            playhead -= clip.Duration;
            nextKey = 0;
        }

        finished = !Loop;
        var start = starts;
        Completed?.Invoke(clip.Name);
        if (start == starts && queue.TryDequeue(out var next))
            Start(next.Clip, next.Loop);
    }

    private void Sample(SkeletonClip clip)
    {
        clip.Sample(playhead, Pose);
        for (var bone = 0; blendLeft > 0 && bone < data.Bones.Length; bone++)
        {
            if (!data.Bones[bone].Stepped)
                Pose.BlendToward(blendFrom, bone, blendLeft / BlendSeconds);
        }
    }
}
