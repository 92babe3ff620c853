namespace Volleyball.Game.Economy;

/// <summary>The pictures, colours and names by which the screens tell boxes and their contents apart.</summary>
public static class ChestArt
{
    public static string Picture(LootBoxType type) => $"Art/Boxes/{type.ToString().ToLowerInvariant()}";

    public static string Name(LootBoxType type) => Texts.Get($"LootBox_{type}");

    public static Tone ToneOf(LootBoxType type) => ToneOf(type switch
    {
        LootBoxType.LEGENDARY => SkinType.LEGENDARY,
        LootBoxType.EPIC => SkinType.SPECIAL,
        _ => SkinType.NORMAL,
    });

    public static Tone ToneOf(SkinType rarity) => rarity switch
    {
        SkinType.LEGENDARY => Palette.Gold,
        SkinType.SPECIAL => Palette.Gem,
        _ => Palette.Blue,
    };

    /// <summary>One box, or a heap whose last box stands in front.</summary>
    public static Node Heap(IReadOnlyList<LootBoxType> types, float size)
    {
        if (types is [var only])
            return Kit.Picture(Picture(only), size, size);

        var behind = types.SkipLast(1).Select((type, index) =>
        {
            var side = index % 2 == 0 ? -1 : 1;
            return Kit.Picture(Picture(type), size * 0.66f, size * 0.66f)
                .At(side * size * 0.25f, size * (0.08f + (0.1f * (index / 2)))).Rotated(side * -10);
        });
        return new Node("Heap", behind).Sized(size, size)
            .With(Kit.Picture(Picture(types[^1]), size * 0.8f, size * 0.8f).At(0, size * -0.1f));
    }

    /// <summary>A window of turning light for a box to stand in.</summary>
    public static Node Showcase(Tone tone, float width, float height, params IEnumerable<INodePart?> contents) =>
        Kit.Window(width, height, 24,
            Kit.Group("Sky", new Image { Color = tone.Shade }),
            Kit.Rays(Color.Lerp(tone, Color.White, 0.6f), MathF.Max(width, height) * 1.5f)).With(contents);
}
