/*
 * Moves its node to a bone's place each time it is enabled or told to follow, going from bone
 * space through the world into the parent's space. A skeleton once found is kept until it is
 * replaced.
 */
namespace Volleyball.Engine.Skeletons;

/// <summary>Keeps its node on a bone. Unless it is given a skeleton, it takes the nearest one around it.</summary>
public sealed class BoneFollower(string boneName = "root") : Component
{
    public Skeleton? Skeleton { get; set; }

    public string BoneName { get; set; } = boneName;

    public bool FollowsRotation { get; set; }

    protected internal override void OnEnable() => OnFollow();

    protected internal override void OnFollow()
    {
        for (var around = Node.Parent; Skeleton is null && around is not null; around = around.Parent)
            Skeleton = around.FindInChildren<Skeleton>(includeInactive: true);
        if (Skeleton is not { IsDestroyed: false })
            return;

        var bone = Skeleton.BoneTransform(Skeleton.Data.BoneIndex(BoneName)) * Skeleton.Node.LocalToWorld;
        if (Node.Parent is not null && Matrix3x2.Invert(Node.Parent.LocalToWorld, out var toParent))
            bone *= toParent;

        Node.LocalPosition = bone.Translation;
        // The angle comes from the bone's y axis, so mirroring in x, a scale of -1 and 1, still
        // gives 0 degrees.
        if (FollowsRotation)
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-bone.M21, bone.M22));
    }
}
