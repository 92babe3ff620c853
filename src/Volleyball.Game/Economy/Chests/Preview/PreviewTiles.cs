/*
 * Makes the tiles that the preview lists: ItemTypeTile for the rows of a single box's drop table,
 * BoxTypeTile for whole boxes. Both draw on the same plate from Tile and spawn the result under
 * the parent they are given.
 */
namespace Volleyball.Game.Economy;

/// <summary>Makes the tile of one row of a drop table.</summary>
public static class ItemTypeTile
{
    /// <summary>
    /// The meaning of value depends on the type. It is an amount for experience, money, diamonds
    /// and cards, it is ignored for random skins, and for any other type it is the id of the skin
    /// to look up.
    /// </summary>
    public static Node CreateTile(ItemType itemType, Node parent, int value) => Scene.Spawn(
        itemType switch
        {
            ItemType.XP => Amount("xp", value),
            ItemType.MONEY => Amount("coin", value),
            ItemType.DIAMONDS => Amount("gem", value),
            ItemType.CARD_SKIN_NORMAL => Amount("card_normal", value),
            ItemType.CARD_SKIN_SPECIAL => Amount("card_special", value),
            ItemType.CARD_SKIN_LEGENDARY => Amount("card_legendary", value),
            ItemType.RANDOM_SKIN_NORMAL => RandomSkin(SkinType.NORMAL),
            ItemType.RANDOM_SKIN_SPECIAL => RandomSkin(SkinType.SPECIAL),
            ItemType.RANDOM_SKIN_LEGENDARY => RandomSkin(SkinType.LEGENDARY),
            _ => Skin(SkinsManager.instance.GetSkin(value)),
        },
        parent);

    private static Node Amount(string icon, int value) =>
        Tile(Color.White, Kit.Icon(icon, 108).At(0, 26), Kit.Caption($"{value}", 42, 150).At(0, -56));

    /// <summary>
    /// The question mark is drawn in the same tone as the plate, so that it reads as a hole in the
    /// shirt.
    /// </summary>
    private static Node RandomSkin(SkinType rarity) => Tile(ChestArt.ToneOf(rarity),
        Kit.Icon("shirt", 116).At(0, 26).Set<Image>(shirt => shirt.Flash = 1),
        Kit.Label("?", 64, color: ChestArt.ToneOf(rarity)).At(0, 18),
        Kit.Label(Texts.Get("LootBoxPreview_Outfit"), 30, 150).At(0, -58));

    /// <summary>
    /// The tone comes from the skin's own rarity, as the item type does not tell it here.
    /// </summary>
    private static Node Skin(SkinData skin) =>
        Tile(ChestArt.ToneOf(skin.skinType), Kit.Picture(skin.lootBoxImage, 150, 176));

    internal static Node Tile(Color color, params IEnumerable<INodePart?> face) =>
        Kit.Plate(color, 168, 188).Named("Tile").With(face);
}

/// <summary>Makes the tile of one box of a bundle or a prize.</summary>
public static class BoxTypeTile
{
    /// <summary>As large as an item's tile.</summary>
    public static Node CreateTile(LootBoxType type, Node parent) =>
        Scene.Spawn(ItemTypeTile.Tile(Color.White, Kit.Picture(ChestArt.Picture(type), 164, 164)), parent);

    /// <summary>
    /// Sized replaces the plate's usual 168 by 188. The picture spans -88 to 172 in height and the
    /// name -180 to -96, so they stay 8 apart and inside the 390 of the tile.
    /// </summary>
    public static Node CreateLargeTile(LootBoxType type, Node parent) => Scene.Spawn(
        ItemTypeTile.Tile(Color.White,
            Kit.Picture(ChestArt.Picture(type), 260, 260).At(0, 42),
            Kit.Paragraph(ChestArt.Name(type), 260, 84, 32).At(0, -138)).Sized(290, 390),
        parent);
}
