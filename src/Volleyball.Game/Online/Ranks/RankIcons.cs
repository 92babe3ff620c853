/*
 * Builds rank icons in several sizes, all through WithEmblem, which adds the picture, the
 * sub-level label and the components that write to it. The label starts empty; a caller fills it
 * through RankLevelSetup.SetupRankLevel.
 */
namespace Volleyball.Game.Career;

/// <summary>The looks of the rank emblems.</summary>
public static class RankIcons
{
    public static Node MiniWithShadow(RankType type)
    {
        const float size = 104;
        // The glow is 1.3 times the icon, 135.2 against 104, so it reaches past the edges.
        return new Node("RankIcon",
            Kit.Picture("Art/Effects/glow", size * 1.3f, size * 1.3f).At(0, -6).Bind(out Image glow),
            new RankShadowSetup { rankShadowImage = glow }).Sized(size, size).WithEmblem(type, size);
    }

    public static Node Micro(RankType type) => Emblem(type, 96);

    /// <summary>An emblem of any size. Its <see cref="RankLevelSetup"/> writes the sub-level.</summary>
    public static Node Emblem(RankType type, float size) =>
        new Node("RankIcon").Sized(size, size).WithEmblem(type, size);

    private static Node WithEmblem(this Node icon, RankType type, float size)
    {
        // Picture names are the lower-cased enum names, except for NoRank, so renaming a RankType
        // member changes the path that is loaded.
        var picture = type == RankType.NoRank ? "none" : type.ToString().ToLowerInvariant();
        // The label scales with the icon but not below 26: an icon of 96 would give 23.04 and gets
        // 26, one of 400 gets 96.
        return icon.With(
            Kit.Picture($"Art/Ranks/{picture}", size, size),
            Kit.Label("", MathF.Max(26, size * 0.24f)).At(0, size * -0.24f).Bind(out Text level),
            new RankLevelSetup { rankLevelText = level, setUpColor = true },
            new UI_RankIcon { SubrankText = level });
    }
}
