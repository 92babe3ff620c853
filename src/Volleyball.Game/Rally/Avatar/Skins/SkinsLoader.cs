/*
 * Builds one SkinData from one ini section and returns null when the section can't be used, which
 * the base class then logs.
 */
namespace Volleyball.Game.Career;

/// <summary>Reads <see cref="SkinData"/> records.</summary>
public sealed class SkinsLoader(string filePath, string sectionPrefix, string shopImages, string lootBoxImages)
    : SkinsLoaderBase<SkinData>(filePath, sectionPrefix, shopImages, lootBoxImages)
{
    /// <summary>
    /// IsDefined is needed because TryParse accepts numbers too: "2" gives SPECIAL, but "7" parses
    /// without naming a rarity, so it becomes NORMAL like unknown text.
    /// </summary>
    public static SkinType ConvertStringIntoSkinType(string text) =>
        Enum.TryParse(text, ignoreCase: true, out SkinType type) && Enum.IsDefined(type) ? type : SkinType.NORMAL;

    public override SkinData? LoadItem(IniReader reader, string section)
    {
        if (!reader.HasKeys(section, "id", "image_shop", "image_loot_box", "price")
            || ConvertStringIdToIntId(reader.ReadValue(section, "id", "")) is not { } id)
        {
            return null;
        }

        var skin = new SkinData
        {
            id = id,
            shopImage = ShopImages + reader.ReadValue(section, "image_shop", ""),
            lootBoxImage = LootBoxImages + reader.ReadValue(section, "image_loot_box", ""),
            shopPrice = reader.ReadValue(section, "price", int.MaxValue),
            nameTag = reader.ReadValue(section, "name_tag", ""),
            skinType = ConvertStringIntoSkinType(reader.ReadValue(section, "type", "NORMAL")),
            gender = reader.ReadValue(section, "gender", "").ParseGender(),
        };
        // The shop picture is tested first; if it is missing, the loot box one is neither tested
        // nor logged.
        var hasPictures = CanLoadSprite(skin.shopImage) && CanLoadSprite(skin.lootBoxImage);
        // int.MaxValue is the fallback passed for the price, so it is refused like a negative one;
        // 0 is accepted.
        return hasPictures && skin.shopPrice is >= 0 and < int.MaxValue ? skin : null;
    }
}
