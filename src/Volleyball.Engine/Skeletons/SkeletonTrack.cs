namespace Volleyball.Engine.Skeletons;

/// <summary>Plays one animation at a time, blends into the next, and reports events and completions.</summary>
public sealed class SkeletonTrack(SkeletonData data)
{
    private const float BlendSeconds = 0.07f;

    private readonly Queue<(SkeletonClip Clip, bool Loop)> _queue = new(2);
    private readonly Pose _blendFrom = data.RestPose.Clone();
    private float _blendLeft;
    private float _playhead;
    private int _nextKey;
    private bool _finished;

    // Changes with every start, which is how a report finds out that a listener replaced its animation.
    private int _take;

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
        _queue.Clear();
        Start(clip, loop);
    }

    /// <summary>Plays the animation when the current one next completes, or at once if it already has.</summary>
    public void Queue(string animation, bool loop)
    {
        var clip = data.Animation(animation);
        if (Current is null || (_finished && _queue.Count == 0))
        {
            Start(clip, loop);
        }
        else
        {
            _queue.Enqueue((clip, loop));
        }
    }

    public void Advance(float seconds)
    {
        if (Current is null)
        {
            return;
        }

        _blendLeft = MathF.Max(0, _blendLeft - seconds);

        // The scale can come from another device: anything but a sane forward speed holds the pose.
        var step = float.IsFinite(TimeScale) ? seconds * Math.Clamp(TimeScale, 0, 100) : 0;
        Time += step;
        MovePlayhead(Current, step);
        Sample(Current);
    }

    private void Start(SkeletonClip clip, bool loop)
    {
        _blendFrom.CopyFrom(Pose);
        _blendLeft = Current is null ? 0 : BlendSeconds;
        (Current, Loop, Time) = (clip, loop, 0);
        (_playhead, _nextKey, _finished) = (0, 0, false);
        _take++;
        Sample(clip);
    }

    private void MovePlayhead(SkeletonClip clip, float step)
    {
        var take = _take;
        _playhead += step;
        while (!_finished && take == _take)
        {
            if (_nextKey == clip.Keys.Length)
            {
                Complete(clip);
            }
            else if (clip.Keys[_nextKey].Time > _playhead)
            {
                return;
            }
            else if (clip.Keys[_nextKey++].Event is { } name)
            {
                EventRaised?.Invoke(name);
            }
        }
    }

    private void Complete(SkeletonClip clip)
    {
        if (Loop)
        {
            _playhead -= clip.Duration;
            _nextKey = 0;
        }

        _finished = !Loop;
        var take = _take;
        Completed?.Invoke(clip.Name);
        if (take == _take && _queue.TryDequeue(out var next))
        {
            Start(next.Clip, next.Loop);
        }
    }

    private void Sample(SkeletonClip clip)
    {
        clip.Sample(_playhead, Pose);
        for (var bone = 0; _blendLeft > 0 && bone < data.Bones.Length; bone++)
        {
            if (!data.Bones[bone].Stepped)
            {
                Pose.BlendToward(_blendFrom, bone, _blendLeft / BlendSeconds);
            }
        }
    }
}
