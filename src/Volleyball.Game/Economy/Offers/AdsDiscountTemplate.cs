/*
 * Builds the discount popup as a tree of nodes and wires it to the component that runs the offer.
 * That component is made first, because the popup needs its back action and the clock caption
 * needs its timer.
 */
namespace Volleyball.Game.Economy;

/// <summary>The look of <see cref="UI_AdsDiscountPanel"/>.</summary>
internal static class AdsDiscountTemplate
{
    [Template("UI/AdsDiscountPanel")]
    public static Node Build()
    {
        var offer = new UI_AdsDiscountPanel
        {
            buttonPressedClip = SoundClip.Load("Sounds/ui_back"),
            discountTimes = Resources.Record<AdsDictountTimes>("AdsDiscountTimes", EconomyRecords.Tuning),
            timer = new CountdownTimer(),
        };
        // The regular price is shown with a thin red bar tilted across it, beside the button that
        // sells the discounted product.
        var popup = Kit.Popup("AdsDiscountPanel", Texts.Get("AdsDiscount_Title"), 1280, 700, offer.OnBackAction,
            Kit.Window(500, 560, 28,
                Kit.Blocker(Palette.Orange),
                Kit.Rays(Palette.Gold, 950),
                Kit.Picture("Art/Store/no_ads", 350, 350).Gleaming().Pulsing(0.04f),
                StoreKit.Sparkles(460, 520)).At(-354, -34),
            StoreKit.Sticker("-50%", 230, 110, Palette.Red).At(-210, -236),
            Kit.Caption(Texts.Get($"Product_{StoreCatalogue.NoAds}"), 68, 660).At(266, 200),
            Kit.Paragraph(Texts.Get("AdsDiscount_Text"), 640, 130, 36, Palette.SoftInk).At(266, 90),
            Kit.Patch(Palette.Ink, 340, 92, 46).At(280, -40).With(
                Kit.Icon("clock", 108).At(Anchor.Left, 24, 0),
                Kit.Caption("", 56, 230, Color.White).At(34, 0).Bind(out offer.timer.coundownText).With(offer.timer)),
            Kit.Caption("", 50, 190, Palette.SoftInk).At(50, -226).With(
                new SetLocalizedPrice { productId = StoreCatalogue.NoAds },
                Kit.Patch(Palette.Red, 160, 8, 4).Rotated(10)),
            StoreKit.PriceButton(StoreCatalogue.NoAdsDiscount, 420, 124).At(380, -226).With(new NoAdsOwnedLook()),
            StoreKit.Cheer(StoreCatalogue.NoAdsDiscount));
        // The back action plays its own clip, so the close button is silenced to avoid a second
        // sound.
        popup.GetNode("Close").Sounding(null);
        // Fading out destroys the popup. The offer joins the node that carries this animation,
        // since it looks the animation up there when created.
        return popup.Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true).With(offer);
    }
}
