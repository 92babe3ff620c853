namespace Volleyball.Engine.Skeletons;

/// <summary>How a key is reached from the one before it.</summary>
public enum KeyEase
{
    /// <summary>A curve that flows through the keys and comes to rest only where a value turns round.</summary>
    Smooth,
    Linear,
    In,
    Out,
}

/// <summary>The whole pose at one moment of an animation, and the event raised there, if any.</summary>
public sealed record SkeletonKey(float Time, Pose Pose, KeyEase Ease, string? Event);

/// <summary>A named animation: poses in time order, the first at 0 and the last at its end.</summary>
public sealed class SkeletonClip(string name, SkeletonKey[] keys, Bone[] bones)
{
    // A clip that ends where it began keeps its speed across the seam.
    private readonly bool isCycle = keys.Length > 2 && keys[0].Pose.Channels.SequenceEqual(keys[^1].Pose.Channels);

    public string Name => name;

    public float Duration => keys[^1].Time;

    public ReadOnlySpan<SkeletonKey> Keys => keys;

    public void Sample(float time, Pose pose)
    {
        var index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
            index--;

        pose.CopyFrom(keys[index].Pose);
        if (index == keys.Length - 1)
            return;

        var span = keys[index + 1].Time - keys[index].Time;
        var progress = (time - keys[index].Time) / span;
        for (var channel = 0; channel < pose.Channels.Length; channel++)
        {
            if (!bones[channel / Pose.ChannelsPerBone].Stepped)
                pose.Channels[channel] += Travel(index, channel, progress, span);
        }
    }

    private float Travel(int index, int channel, float t, float span)
    {
        var distance = keys[index + 1].Pose.Channels[channel] - keys[index].Pose.Channels[channel];
        if (distance == 0)
            return 0;

        return keys[index + 1].Ease switch
        {
            KeyEase.Linear => distance * t,
            KeyEase.In => distance * t * t,
            KeyEase.Out => distance * t * (2 - t),
            _ => (distance * t * t * (3 - (2 * t)))
                + (span * t * (1 - t) * ((SpeedAt(index, channel) * (1 - t)) - (SpeedAt(index + 1, channel) * t))),
        };
    }

    private float SpeedAt(int index, int channel)
    {
        var last = keys.Length - 1;
        if (!isCycle && (index == 0 || index == last))
            return 0;

        var before = SpeedAfter(index == 0 ? last - 1 : index - 1, channel);
        var after = SpeedAfter(index == last ? 0 : index, channel);

        // The harmonic mean never overshoots a key.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SpeedAfter(int index, int channel) =>
        (keys[index + 1].Pose.Channels[channel] - keys[index].Pose.Channels[channel])
        / (keys[index + 1].Time - keys[index].Time);
}
