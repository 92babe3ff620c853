namespace Volleyball.Engine.Skeletons;

/// <summary>A joint at rest, in picture pixels from its parent, y up. Parents come before their children.</summary>
/// <param name="Stepped">Jumps from key to key and is never blended: for bones that carry game logic.</param>
/// <param name="Tip">Set on a loose part (hair, a cape): the end that trails behind when the bone is moved.</param>
public sealed record Bone(string Name, int Parent, Vector2 Position, bool Stepped, Vector2? Tip);

/// <summary>A place on a bone that shows one picture at a time. Slots are listed back to front.</summary>
public sealed record Slot(string Name, int Bone, Color Tint);

/// <summary>Two bones that bend so that a third lands on a target, which keeps feet planted.</summary>
public sealed record Limb(int Upper, int Lower, int End, int Target);

/// <summary>What all figures of one kind share: the rig, its skins and its animations.</summary>
public sealed class SkeletonData
{
    public required Bone[] Bones { get; init; }

    public required Slot[] Slots { get; init; }

    public required Limb[] Limbs { get; init; }

    /// <summary>The names of all pictures that a slot can show; poses refer to them by index.</summary>
    public required IReadOnlyList<string> Pictures { get; init; }

    /// <summary>For each skin its picture sheets. A picture comes from the first sheet that has it.</summary>
    public required IReadOnlyDictionary<string, string[]> Skins { get; init; }

    public required IReadOnlyDictionary<string, SkeletonClip> Animations { get; init; }

    public required Pose RestPose { get; init; }

    public static SkeletonData Load(string name) => Resources.Store.Cached(
        name, static name => SkeletonReader.Read(File.ReadAllText(Resources.RequireFile(name, ".json"))));

    public int BoneIndex(string name)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }

        throw new KeyNotFoundException($"The skeleton has no bone '{name}'.");
    }

    public SkeletonClip Animation(string name) =>
        Animations.TryGetValue(name, out var clip)
            ? clip
            : throw new KeyNotFoundException($"The skeleton has no animation '{name}'.");
}
