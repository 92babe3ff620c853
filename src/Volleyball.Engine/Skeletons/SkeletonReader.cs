/*
 * Turns the JSON text of a skeleton into a SkeletonData, replacing names with indexes as it goes.
 * The order of reading matters: bones and slots fill the name lists that later sections look names
 * up in, and named poses must be known before the animations that start from them. Pictures have
 * no section of their own; they are collected as slots, poses and keys mention them. Each reader
 * object serves a single document.
 */
using System.Text.Json;

namespace Volleyball.Engine.Skeletons;

/// <summary>Reads a skeleton file. The format is described in content/Skeletons/README.md.</summary>
public sealed class SkeletonReader
{
    private readonly List<string> boneNames = [];
    private readonly List<string> slotNames = [];
    private readonly List<string> pictures = [];
    private readonly Dictionary<string, Pose> poses = [];

    private SkeletonReader() { }

    public static SkeletonData Read(string json)
    {
        // The document is disposed on return, so everything taken from it must be read out by
        // then, not left in a lazy query.
        using var document = JsonDocument.Parse(json, new() { CommentHandling = JsonCommentHandling.Skip });
        return new SkeletonReader().Read(document.RootElement);
    }

    private static JsonElement? Optional(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value : null;

    private static string? Text(JsonElement element, string name) => Optional(element, name)?.GetString();

    /// <summary>
    /// A missing section counts as empty, but one that is present and null throws.
    /// </summary>
    private static JsonProperty[] Members(JsonElement element, string name) =>
        Optional(element, name) is { } members ? [.. members.EnumerateObject()] : [];

    private static Vector2? Point(JsonElement element, string name) =>
        Optional(element, name) is { } point ? new Vector2(point[0].GetSingle(), point[1].GetSingle()) : null;

    private static int IndexOf(List<string> names, string? name, string kind) =>
        names.IndexOf(name ?? "") is >= 0 and var index
            ? index
            : throw new InvalidDataException($"Unknown {kind} '{name}'.");

    private static Color ReadTint(string text) =>
        Color.TryParse(text, out var tint) ? tint : throw new InvalidDataException($"'{text}' is no colour.");

    private SkeletonData Read(JsonElement root)
    {
        // The array is filled at once, which also completes boneNames before any slot, pose or
        // limb needs it.
        Bone[] bones = [.. Members(root, "bones").Select(ReadBone)];
        var slotMembers = Members(root, "slots");
        Slot[] slots = [.. slotMembers.Select(ReadSlot)];
        var rest = new Pose(bones.Length, [.. slotMembers.Select(slot => Picture(Text(slot.Value, "picture")))]);
        // Poses are read in file order, so one can start only from a pose above it. A repeated
        // name throws.
        foreach (var pose in Members(root, "poses"))
            poses.Add(pose.Name, ReadPose(pose.Value, rest));

        return new SkeletonData
        {
            Bones = bones,
            Slots = slots,
            Limbs = [.. Members(root, "limbs").Select(limb => ReadLimb(limb, bones))],
            Skins = Members(root, "skins").ToDictionary(
                skin => skin.Name, skin => skin.Value.EnumerateArray().Select(sheet => sheet.ToString()).ToArray()),
            Animations = Members(root, "animations").ToDictionary(
                clip => clip.Name, clip => new SkeletonClip(clip.Name, ReadKeys(clip, rest), bones)),
            Pictures = pictures,
            RestPose = rest,
        };
    }

    private Bone ReadBone(JsonProperty bone)
    {
        // The parent is looked up before this bone's own name is added, so it must stand earlier
        // in the file. The solver relies on that, as it places all bones in one pass. A root gets
        // -1.
        var parent = Text(bone.Value, "parent") is { } name ? IndexOf(boneNames, name, "bone") : -1;
        var stepped = Optional(bone.Value, "stepped")?.GetBoolean() ?? false;
        boneNames.Add(bone.Name);
        return new Bone(bone.Name, parent, Point(bone.Value, "at") ?? default, stepped, Point(bone.Value, "tip"));
    }

    private Slot ReadSlot(JsonProperty slot)
    {
        slotNames.Add(slot.Name);
        var bone = IndexOf(boneNames, Text(slot.Value, "bone"), "bone");
        return new Slot(slot.Name, bone, ReadTint(Text(slot.Value, "tint") ?? "#FFFFFF"));
    }

    private Limb ReadLimb(JsonProperty limb, Bone[] bones)
    {
        // A limb is named after its end bone, and the other two are found by climbing. If bone 2
        // hangs on 1 and 1 on 0, the limb is upper 0, lower 1, end 2.
        var end = IndexOf(boneNames, limb.Name, "bone");
        var lower = bones[end].Parent;
        return new Limb(bones[lower].Parent, lower, end, IndexOf(boneNames, limb.Value.GetString(), "bone"));
    }

    private SkeletonKey[] ReadKeys(JsonProperty clip, Pose rest)
    {
        var keys = new List<SkeletonKey>();
        foreach (var key in clip.Value.EnumerateArray())
        {
            // A key lists only what changes from the key before it, unless it names a pose to
            // start from instead.
            var pose = ReadPose(key, keys.Count == 0 ? rest : keys[^1].Pose);
            var ease = Enum.Parse<KeyEase>(Text(key, "ease") ?? nameof(KeyEase.Smooth), ignoreCase: true);
            keys.Add(new SkeletonKey(key.GetProperty("time").GetSingle(), pose, ease, Text(key, "event")));
        }

        // Times must rise strictly because sampling divides by the gap between neighbouring keys.
        // Times 0, 0.5, 0.5 are refused.
        if (keys.Count < 2 || keys[0].Time != 0 || keys.Zip(keys.Skip(1)).Any(k => k.First.Time >= k.Second.Time))
            throw new InvalidDataException($"The keys of '{clip.Name}' must start at 0 and rise in time.");

        return [.. keys];
    }

    private Pose ReadPose(JsonElement element, Pose previous)
    {
        var start = Text(element, "pose") is { } name
            ? poses.GetValueOrDefault(name) ?? throw new InvalidDataException($"Unknown pose '{name}'.")
            : previous;
        // The start may be a named pose, the rest pose or the previous key's, so it is copied
        // before being changed.
        var pose = start.Clone();
        foreach (var member in element.EnumerateObject())
        {
            if (member.Name is "time" or "pose" or "ease" or "event")
                continue;

            // The kind of value tells slots from bones: text or null sets a slot's picture, null
            // hiding it, and a number or array moves a bone.
            if (member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
            {
                pose.Pictures[IndexOf(slotNames, member.Name, "slot")] = Picture(member.Value.GetString());
            }
            else
            {
                ReadChannels(member.Value, pose, IndexOf(boneNames, member.Name, "bone"));
            }
        }

        return pose;
    }

    private static void ReadChannels(JsonElement value, Pose pose, int bone)
    {
        // Channels left out go back to rest, not to the previous key. The number 30 gives 0, 0,
        // 30, 1, 1, and the array [4, -2] gives 4, -2, 0, 1, 1. More than five numbers throw.
        pose.Reset(bone);
        if (value.ValueKind == JsonValueKind.Number)
        {
            pose.Of(bone)[Pose.RotationChannel] = value.GetSingle();
        }
        else
        {
            value.EnumerateArray().Select(number => number.GetSingle()).ToArray().CopyTo(pose.Of(bone));
        }
    }

    private int Picture(string? name)
    {
        if (name is null)
            return Pose.NoPicture;

        // Names are only ever appended, so indexes already stored in poses stay valid.
        if (!pictures.Contains(name))
            pictures.Add(name);

        return pictures.IndexOf(name);
    }
}
