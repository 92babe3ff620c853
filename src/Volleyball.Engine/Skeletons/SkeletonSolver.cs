namespace Volleyball.Engine.Skeletons;

/// <summary>Turns a pose into the place of every bone: bends the limbs and lets loose parts trail.</summary>
public sealed class SkeletonSolver(SkeletonData data)
{
    private const float Stiffness = 170;
    private const float Damping = 11;
    private const float WidestSwing = 0.6f;

    // A longer step would make the springs unstable.
    private const float LongestStep = 0.04f;

    private readonly Pose bent = data.RestPose.Clone();
    private readonly Matrix3x2[] transforms = new Matrix3x2[data.Bones.Length];
    private readonly (Vector2 Position, Vector2 Velocity)[] tips = new (Vector2, Vector2)[data.Bones.Length];
    private bool moving;

    /// <summary>From each bone's space to the skeleton's, in picture pixels, y up.</summary>
    public ReadOnlySpan<Matrix3x2> Transforms => transforms;

    public void Solve(Pose pose, float seconds)
    {
        bent.CopyFrom(pose);
        for (var i = 0; i < transforms.Length; i++)
        {
            var bone = data.Bones[i];
            var parent = bone.Parent < 0 ? Matrix3x2.Identity : transforms[bone.Parent];
            foreach (var limb in data.Limbs)
            {
                if (limb.Upper == i)
                    Bend(limb, parent);
            }

            transforms[i] = bent.Transform(i, bone.Position) * parent;
            if (bone.Tip is { } tip)
                Trail(i, tip, MathF.Min(seconds, LongestStep));
        }

        moving |= seconds > 0;
    }

    private static float Angle(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    /// <summary>The angle between two sides of a triangle; flat when the sides cannot meet.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp(((a * a) + (b * b) - (opposite * opposite)) / (2 * a * b), -1, 1));

    /// <summary>Limbs hang straight down at rest and bend like knees, the joint to the front.</summary>
    private void Bend(Limb limb, Matrix3x2 parent)
    {
        if (!Matrix3x2.Invert(parent, out var toParent))
            return;

        var target = transforms[limb.Target] * toParent;
        var reach = target.Translation - bent.Transform(limb.Upper, data.Bones[limb.Upper].Position).Translation;
        var distance = MathF.Max(reach.Length(), 1);
        var upperLength = data.Bones[limb.Lower].Position.Length();
        var lowerLength = data.Bones[limb.End].Position.Length();

        var upper = Angle(reach) + (MathF.PI / 2) + Corner(upperLength, distance, lowerLength);
        var lower = Corner(upperLength, lowerLength, distance) - MathF.PI;
        var end = Angle(new Vector2(target.M11, target.M12)) - upper - lower;
        bent.Of(limb.Upper)[Pose.RotationChannel] = float.RadiansToDegrees(upper);
        bent.Of(limb.Lower)[Pose.RotationChannel] = float.RadiansToDegrees(lower);
        bent.Of(limb.End)[Pose.RotationChannel] = float.RadiansToDegrees(end);
    }

    /// <summary>Points the bone at a weight that follows its tip on a spring.</summary>
    private void Trail(int bone, Vector2 tip, float seconds)
    {
        var goal = Vector2.Transform(tip, transforms[bone]);
        ref var weight = ref tips[bone];
        if (!moving)
            weight = (goal, Vector2.Zero);

        weight.Velocity += seconds * ((Stiffness * (goal - weight.Position)) - (Damping * weight.Velocity));
        weight.Position += seconds * weight.Velocity;

        var joint = transforms[bone].Translation;
        var swing = MathF.IEEERemainder(Angle(weight.Position - joint) - Angle(goal - joint), MathF.Tau);
        transforms[bone] = Matrix3x2.CreateRotation(Math.Clamp(swing, -WidestSwing, WidestSwing)) * transforms[bone];
    }
}
