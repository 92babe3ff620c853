/*
 * Builds the VIP offer: a showcase window on the left, the goods and perks on the right and the
 * buy button beneath them. The component is made first so that Bind can give it the empty labels
 * and the button, which it fills in when it starts.
 */
namespace Volleyball.Game.Economy;

/// <summary>The look of <see cref="UI_VIPButton"/>: the store's VIP tab.</summary>
internal static class VipOfferTemplate
{
    /// <summary>
    /// The grid is counted in cells of this width. The goods take 1 + 1 + 2 cells and the perks 2 +
    /// 2, so with the gaps both rows are 1084 wide.
    /// </summary>
    private const float CellWidth = 256;
    private const float Gap = 20;

    public static Node Build()
    {
        // The showcase figure needs SkinsManager to have its LordSkin by the time this is built.
        var offer = new UI_VIPButton { vipProduct = StoreCatalogue.Vip };
        return Kit.Panel(1680, 712).Named(StoreCatalogue.Vip).With(
            Kit.Window(520, 672, 24,
                Kit.Blocker(Palette.Orange),
                Kit.Rays(Palette.Gold, 1100).At(0, 40),
                Figures.InCanvas(SkinsManager.instance.LordSkin!.id, "showcase", 410).At(0, -200),
                StoreKit.Sparkles(480, 620),
                Kit.Title(Texts.Get($"Product_{StoreCatalogue.Vip}"), 460).At(0, -268)).At(-560, 0),
            Kit.Column(Gap,
                Kit.Row(Gap,
                    Goods(1, Kit.Picture("Art/Store/coins4", 210, 210), "").Bind(out offer.vipCoinsDescription),
                    Goods(1, Kit.Picture("Art/Store/gems4", 210, 210), "").Bind(out offer.vipGemsDescription),
                    Goods(2, Boxes(), Texts.Get("IAPPanel_VIPBoxes"))),
                Kit.Row(Gap,
                    Perk("Art/Store/no_ads", Texts.Get("IAPPanel_VIPNoAds")),
                    Perk("Art/Store/vip", Texts.Get("IAPPanel_VIPSlot")))).At(270, 84),
            StoreKit.BuyButton(StoreCatalogue.Vip, 760, 120, Kit.Label("", 56, 700).Bind(out offer.vipDescription))
                .At(270, -252).Bind(out offer.vipButton),
            StoreKit.Cheer(StoreCatalogue.Vip),
            offer);
    }

    private static Node Goods(int cells, Node picture, string amount)
    {
        // A patch over several cells also covers the gaps between them: one cell is 256 wide, two
        // are 2 * 276 - 20 = 532.
        var width = (cells * (CellWidth + Gap)) - Gap;
        return Kit.Patch(Palette.Sand, width, 310)
            .With(picture.At(0, 36), Kit.Caption(amount, 46, width - 24).At(0, -112));
    }

    /// <summary>
    /// The negative gap makes the boxes overlap: 180 + 200 + 230 - 100 = 510, which fits the 532 of
    /// a double patch.
    /// </summary>
    private static Node Boxes() => Kit.Row(-50,
        Kit.Picture("Art/Boxes/common", 180, 180),
        Kit.Picture("Art/Boxes/epic", 200, 200),
        Kit.Picture("Art/Boxes/legendary", 230, 230).Gleaming());

    /// <summary>
    /// As wide as a double patch of goods, so that the edges of the two rows line up.
    /// </summary>
    private static Node Perk(string picture, string text) => Kit.Patch(Palette.Sand, (2 * CellWidth) + Gap, 160).With(
        Kit.Picture(picture, 124, 124).At(Anchor.Left, 84, 0),
        Kit.Paragraph(text, 350, 136, 38).At(74, 0));
}
