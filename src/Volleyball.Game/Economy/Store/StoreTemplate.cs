/*
 * Builds the node tree of the store and wires it to a new UI_IAPPanel. Build makes that component
 * first, hands it to the tab buttons and the currency counter, and binds the four pages to its
 * fields. The coin and gem pages are shelves of packs, the VIP page comes from VipOfferTemplate,
 * and the no-ads strip is a page of its own. Which of them is in view is then up to the panel.
 */
using static Volleyball.Game.Economy.UI_IAPPanel;

namespace Volleyball.Game.Economy;

/// <summary>The look of <see cref="UI_IAPPanel"/>: a beach stall with the packs on its counter.</summary>
internal static class StoreTemplate
{
    /// <summary>
    /// Sizes run from 1 to this number, and each needs a product, a picture and a text of its own.
    /// The last size is also the one that gets the best-value sticker.
    /// </summary>
    private const int Packs = 4;

    [Template("UI/UI_IAPPanel")]
    public static Node Build()
    {
        // Made before the nodes, because their callbacks capture it and Bind writes the pages into
        // its fields.
        var store = new UI_IAPPanel { ButtonPressedAudio = SoundClip.Load("Sounds/ui_tab") };
        return Kit.FadingScreen("UI_IAPPanel", Layers.Store, Kit.Blocker().With(Kit.Backdrop("Art/Backdrops/store")),
                Kit.BackButton(store.OnBackAction).Sounding(null),
                Kit.Title(Texts.Get("IAPPanel_Title"), 560).At(0, 458),
                CurrencyCounterTemplate.Build(
                    40, () => store.ShowIAPPanelTab(IAPPanelTab.COIN), () => store.ShowIAPPanelTab(IAPPanelTab.GEM)),
                Kit.Row(30,
                    Tab(store, IAPPanelTab.COIN, "Coins", "coin"),
                    Tab(store, IAPPanelTab.GEM, "Gems", "gem"),
                    Tab(store, IAPPanelTab.VIP, "VIP", "crown")).At(0, 296),
                Page("CoinsPanel", Shelf("coins", "coin", Palette.Blue, Color.White)).Bind(out store.CoinsPanel),
                Page("GemsPanel", Shelf("gems", "gem", Palette.Indigo, Palette.Gem)).Bind(out store.GemsPanel),
                Page("VIPPanel", VipOfferTemplate.Build().At(0, -136)).Bind(out store.VIPPanel),
                Page("NoAdsButton", NoAds().At(0, -446)).Bind(out store.NoAdsButton))
            .Set<CanvasPanelAnimation>(Quicken)
            .Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true)
            .With(store);
    }

    private static void Quicken(CanvasPanelAnimation fade) =>
        (fade.animationTime, fade.delay, fade.minimalAnimationScale, fade.ignoreTimeScale) = (0.2f, 0, 0.94f, true);

    /// <summary>
    /// A page is a screen of its own, one layer above the store, so that the panel can fade it
    /// separately. It is not told to destroy itself on hiding as the store is, since the player may
    /// come back to it.
    /// </summary>
    private static Node Page(string name, Node content) =>
        Kit.FadingScreen(name, Layers.Store + 1, null, content).Set<CanvasPanelAnimation>(Quicken);

    private static Node Tab(UI_IAPPanel store, IAPPanelTab kind, string name, string icon)
    {
        var tab = new UI_IAPTab
        {
            IAPPanel = store,
            iapTab = kind,
            activeTabSprite = Shapes.Glossy(Palette.Orange, 30),
            inactiveSpriteTab = Shapes.Glossy(Palette.Indigo, 30),
        };
        // The image sits on the tab's own node, where UI_IAPTab looks for it. The press look is
        // silent because the panel plays the sound when the page changes.
        return new Node($"{name}Tab",
            new Image(tab.inactiveSpriteTab) { TakesClicks = true },
            Kit.Icon(icon, 76).At(Anchor.Left, 66, 0),
            Kit.Label(Texts.Get($"IAPPanel_{name}"), 46, 260).At(40, 2),
            new Button(tab.IAPTabPressed),
            new SwellLook { Sound = null },
            tab).Sized(400, 100);
    }

    private static Node Shelf(string goods, string icon, Color sky, Color glow) =>
        Kit.Row(40, Enumerable.Range(1, Packs).Select(size => Pack($"{goods}{size}", size, icon, sky, glow)))
            .At(0, -58);

    private static Node Pack(string pack, int size, string icon, Color sky, Color glow)
    {
        // With pack "coins3" the id is volleyball_coins3, the picture Art/Store/coins3 and the
        // text key Product_volleyball_coins3, so the three have to be named alike.
        var id = $"volleyball_{pack}";
        // Bigger packs get wider rays: size 1 gives 380 and size 4 gives 620.
        return Kit.Panel(390, 556).Named(id).With(
            Kit.Window(350, 290, 24,
                Kit.Blocker(sky),
                Kit.Rays(glow, 300 + (80 * size)),
                Kit.Picture($"Art/Store/{pack}", 270, 270).Gleaming(),
                StoreKit.Sparkles(300, 240)).At(0, 113),
            Kit.Caption(Texts.Get($"Product_{id}"), 28, 350, Palette.SoftInk).At(0, -60),
            Kit.Row(10, Kit.Icon(icon, 58), Kit.Caption("", 54).With(new UI_IAPDescription { productId = id }))
                .At(0, -114),
            StoreKit.PriceButton(id, 330, 88).At(0, -204),
            size == Packs ? StoreKit.Sticker(Texts.Get("IAPPanel_BestValue"), 280, 62, Palette.Red).At(70, 268) : null,
            StoreKit.Cheer(id).At(0, 110));
    }

    /// <summary>
    /// Lies low on the screen beneath the coin and gem shelves. The panel hides it on the VIP tab.
    /// </summary>
    private static Node NoAds() => Kit.Panel(1250, 128).Named(StoreCatalogue.NoAds).With(
        Kit.Picture("Art/Store/no_ads", 150, 150).At(Anchor.Left, 76, 4).Rotated(8),
        Kit.Caption(Texts.Get($"Product_{StoreCatalogue.NoAds}"), 44, 680).LeftAligned().At(Anchor.Left, 180, 24),
        Kit.Caption(Texts.Get("IAPPanel_NoAdsText"), 30, 680, Palette.SoftInk).LeftAligned().At(Anchor.Left, 180, -26),
        StoreKit.PriceButton(StoreCatalogue.NoAds, 330, 84).At(Anchor.Right, -190, 5).With(new NoAdsOwnedLook()),
        StoreKit.Cheer(StoreCatalogue.NoAds));
}
