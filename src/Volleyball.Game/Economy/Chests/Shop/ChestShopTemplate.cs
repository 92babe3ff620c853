/*
 * Lays out the shop page with its single boxes and bundles, each a card that carries a
 * ChestInShopPanel describing the offer. Single and Bundle fill in that panel and Offer builds the
 * card around it. Pressing the card or its price button hands the same panel to the shop, which
 * opens the preview.
 */
using static Volleyball.Game.Economy.LootBoxType;

namespace Volleyball.Game.Economy;

/// <summary>The offers and the look of <see cref="UI_LootboxShop"/>.</summary>
internal static class ChestShopTemplate
{
    public static Node Build()
    {
        var shop = new UI_LootboxShop { lootBoxPreviewTemplate = ChestPopupTemplate.Build };
        return ChestMenuTemplate.Page("ChestShop", shop,
        [
            Single(shop, "Common", COMMON),
            Single(shop, "Epic", EPIC),
            Single(shop, "Legendary", LEGENDARY),
            Bundle(shop, "StarterSet", Palette.Green, 1700, [COMMON, COMMON, EPIC]),
            Bundle(shop, "MasterSet", Palette.Red, 4900, [EPIC, EPIC, LEGENDARY]),
        ]);
    }

    /// <summary>
    /// No price is given here: the panel takes it from the box's design in its OnStart, which also
    /// writes the price text.
    /// </summary>
    private static Node Single(UI_LootboxShop shop, string name, LootBoxType type) =>
        Offer(shop, name, ChestArt.Name(type), ChestArt.ToneOf(type), new ChestInShopPanel { lootBoxTypes = [type] });

    /// <summary>
    /// The name is also the end of the title's text key. The last type matters, as its box stands
    /// in front of the heap and sets the preview's tone.
    /// </summary>
    private static Node Bundle(UI_LootboxShop shop, string name, Tone tone, int price, List<LootBoxType> types) =>
        Offer(shop, name, Texts.Get($"LootBoxShop_{name}"), tone,
            new ChestInShopPanel { lootBoxTypes = types, price = price })
            .With(Kit.Badge($"×{types.Count}", 76).At(Anchor.TopRight, -36, -34));

    private static Node Offer(UI_LootboxShop shop, string name, string title, Tone tone, ChestInShopPanel offer)
    {
        return ChestMenuTemplate.Card().With(
                ChestMenuTemplate.Showcase(tone, ChestArt.Heap(offer.lootBoxTypes, 280)),
                ChestMenuTemplate.NameTag(title),
                Kit.Button("Price", Palette.Green, Preview, ChestMenuTemplate.InnerWidth, 112,
                    Kit.Amount("coin", "", 50).Bind(out offer.priceText)).At(0, -204),
                offer)
            .Pressable(name, Preview);

        void Preview() => shop.OnClickAction(offer);
    }
}
