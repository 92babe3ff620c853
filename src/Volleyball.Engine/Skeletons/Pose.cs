namespace Volleyball.Engine.Skeletons;

/// <summary>How far each bone is from rest, and which picture each slot shows.</summary>
public sealed class Pose
{
    /// <summary>Numbers per bone: x, y, degrees anticlockwise, x scale, y scale.</summary>
    public const int ChannelsPerBone = 5;

    public const int RotationChannel = 2;

    public const int NoPicture = -1;

    public Pose(int boneCount, int[] pictures)
    {
        Channels = new float[boneCount * ChannelsPerBone];
        Pictures = pictures;
        for (var bone = 0; bone < boneCount; bone++)
            Reset(bone);
    }

    public float[] Channels { get; }

    /// <summary>For each slot an index into <see cref="SkeletonData.Pictures"/>, or <see cref="NoPicture"/>.</summary>
    public int[] Pictures { get; }

    public Span<float> Of(int bone) => Channels.AsSpan(bone * ChannelsPerBone, ChannelsPerBone);

    public void Reset(int bone) => ((ReadOnlySpan<float>)[0, 0, 0, 1, 1]).CopyTo(Of(bone));

    public void CopyFrom(Pose other)
    {
        other.Channels.CopyTo(Channels, 0);
        other.Pictures.CopyTo(Pictures, 0);
    }

    public Pose Clone()
    {
        var copy = new Pose(Channels.Length / ChannelsPerBone, new int[Pictures.Length]);
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Pulls one bone toward another pose, turning the shorter way round.</summary>
    internal void BlendToward(Pose other, int bone, float amount)
    {
        var own = Of(bone);
        var theirs = other.Of(bone);
        for (var i = 0; i < ChannelsPerBone; i++)
        {
            var gap = theirs[i] - own[i];
            own[i] += amount * (i == RotationChannel ? MathF.IEEERemainder(gap, 360) : gap);
        }
    }

    internal Matrix3x2 Transform(int bone, Vector2 restPosition)
    {
        var values = Of(bone);
        var transform = Matrix3x2.CreateScale(values[3], values[4])
            * Matrix3x2.CreateRotation(float.DegreesToRadians(values[RotationChannel]));
        transform.Translation = restPosition + new Vector2(values[0], values[1]);
        return transform;
    }
}
