/*
 * Builds the node trees of the outfits screen, its grid elements, the buy button and the
 * lack-of-cards pop-ups, and binds their parts into the fields of the components that run them.
 * Panel stacks one grid per rarity and carries the buy button inside its own tree. Element is
 * handed to each grid as a factory, not built here. RarityName links much of it, as icon paths,
 * text keys and pop-up template names are made from it.
 */
namespace Volleyball.Game.Career;

/// <summary>The looks of the outfits screen and of its pop-ups.</summary>
internal static class OutfitsTemplates
{
    private const float ElementWidth = 262;
    private const float ElementHeight = 250;
    private const float ElementRadius = 28;
    private const float Spacing = 18;
    /// <summary>
    /// Four elements and the three gaps between them: 4 * 262 + 3 * 18 = 1102. The column count
    /// passed to Kit.Grid must agree with it.
    /// </summary>
    private const float GridWidth = (4 * ElementWidth) + (3 * Spacing);

    /// <summary>
    /// These words are parts of keys and not display text: SPECIAL leads to
    /// "Art/Icons/card_special", "OutfitsPanel_Special" and the pop-up template ending in
    /// "Special". Changing one means renaming the asset, the translation key and the template with
    /// it.
    /// </summary>
    public static string RarityName(SkinType rarity) => rarity switch
    {
        SkinType.NORMAL => "Normal",
        SkinType.SPECIAL => "Special",
        SkinType.LEGENDARY => "Legendary",
        _ => "",
    };

    public static string CardIcon(SkinType rarity) => $"Art/Icons/card_{RarityName(rarity).ToLowerInvariant()}";

    /// <summary>
    /// Normal outfits take the default, blue.
    /// </summary>
    private static Tone ToneOf(SkinType rarity) => rarity switch
    {
        SkinType.SPECIAL => Palette.Gem,
        SkinType.LEGENDARY => Palette.Gold,
        _ => Palette.Blue,
    };

    /// <summary>
    /// The panel is 1102 + 64 = 1166 wide and its scroll area 1150, which leaves 16 units of frame
    /// beside the grids. A minimal scale of 1 keeps the size constant during the fade, so the panel
    /// only slides, by 240 units sideways. It is destroyed once hidden.
    /// </summary>
    [Template(UI_OutfitsPanel.TemplateName)]
    private static Node Panel()
    {
        var panel = new UI_OutfitsPanel();
        return Kit.FadingScreen("OutfitsPanel", Layers.Page + 1, null,
                Kit.Panel(GridWidth + 64, 870).At(330, -62).With(Kit.Scroll(GridWidth + 48, 860, Kit.Column(32,
                    Grid(SkinType.NORMAL).Bind(out panel._normalOutfitsGrid),
                    Grid(SkinType.SPECIAL).Bind(out panel._specialOutfitsGrid),
                    Grid(SkinType.LEGENDARY).Bind(out panel._legendaryOutfitsGrid)))))
            .Set<CanvasPanelAnimation>(fade =>
                (fade.destroyOnHide, fade.minimalAnimationScale, fade.hidedAnchoredPosition) = (true, 1, new(240, 0)))
            .With(BuyButton().Bind(out panel._buySkinButton), panel);
    }

    private static Node Grid(SkinType rarity)
    {
        // Passes the method itself, so the grid can build a fresh element, with its own component
        // and shapes, for each outfit.
        var grid = new UI_OutfitsGrid { _gridElementTemplate = Element };
        return Kit.Column(Spacing,
            Kit.Patch(ToneOf(rarity), GridWidth, 64, 32).With(Kit.Row(14,
                Kit.Picture(CardIcon(rarity), 76, 76),
                Kit.Label(Texts.Get($"OutfitsPanel_{RarityName(rarity)}"), 40))),
            Kit.Grid(4, Spacing).Bind(out grid._gridTransform),
            grid);
    }

    private static Node Element()
    {
        var element = new UI_OutfitElement
        {
            _isOnBackground = Shapes.Outlined(Palette.Green, ElementRadius),
            _ownedBackground = Shapes.Outlined(Color.Lerp(Palette.Blue, Color.White, 0.55f), ElementRadius),
            _ownedPipeColor = Palette.Off,
            SuitUpAudio = SoundClip.Load("Sounds/outfit"),
        };
        // The tick is bound twice, as a node to be switched on and off and as an image to be
        // tinted. The price sits at the same end of the strip, so UI_OutfitElement shows one or
        // the other. The press has a null sound because OnElementSelected plays its own clip.
        return Kit.Window(ElementWidth, ElementHeight, ElementRadius,
                Kit.Group("Background", new Image(Shapes.Outlined(Palette.Sand, ElementRadius)))
                    .Bind(out element._outfitBackground),
                new Node("Outfit", new Image()).Scaled(0.82f).At(-10, 22).Bind(out element._outfitIcon),
                Kit.Patch(Palette.Ink, ElementWidth, 54, 2).At(Anchor.Bottom, 0, 25).With(
                    // Two short lines read better than one long name shrunk beside the price.
                    Kit.Caption("", 26, 120, Color.White).Wrapped(46).LeftAligned().At(Anchor.Left, 18, 2)
                        .Bind(out element._nameText),
                    new Node("Price",
                        Kit.Caption("", 28, 72, Color.White).RightAligned().At(-40, 0).Bind(out element._priceText),
                        Kit.Picture(null, 40, 40).At(-18, 0).Bind(out element._priceIcon))
                        .At(Anchor.Right, -10, 2).Bind(out element._priceObject),
                    Kit.Icon("check", 46).At(Anchor.Right, -38, 2).Bind(out element._pipeObject)
                        .Bind(out element._ownedPipe)))
            .Pressable("Outfit", element.OnElementSelected).Sounding(null).Bind(out element._outfitButton)
            .With(element);
    }

    /// <summary>
    /// The four variants share one position and start inactive; UI_BuySkinButton activates the one
    /// that fits the rarity. The whole then fades while sliding 80 units vertically.
    /// </summary>
    private static Node BuyButton()
    {
        var buy = new UI_BuySkinButton();
        return Kit.FadingScreen("BuySkinButton", Layers.Page + 2, null,
                Variant(Palette.Blue, CardIcon(SkinType.NORMAL)).Bind(out buy._normalSkinsButton),
                Variant(Palette.Gem, CardIcon(SkinType.SPECIAL)).Bind(out buy._specialSkinsButton),
                Variant(Palette.Gold, CardIcon(SkinType.LEGENDARY)).Bind(out buy._legendarySkinsButton),
                Variant(Palette.Orange, "Art/Icons/crown").Bind(out buy._vipSkinsButton))
            .Set<CanvasPanelAnimation>(fade =>
                (fade.animationTime, fade.minimalAnimationScale, fade.hidedAnchoredPosition) = (0.2f, 1, new(0, -80)))
            .With(buy);

        // Each variant calls the same handler, since the component already knows which skin is on
        // offer; only the tone and the icon differ.
        Node Variant(Tone tone, string icon) => Kit.Button("Buy", tone, buy.OnBuyButtonPressed, 440, 116,
                Kit.Picture(icon, 88, 88).At(Anchor.Left, 74, 0),
                Kit.Label(Texts.Get("Common_Buy"), 54, 280).At(44, 2))
            .At(PlayerDevelopmentScene.FigureX, -430).Inactive();
    }

    /// <summary>
    /// The suffix has to equal what RarityName returns, because the factory composes the name from
    /// it. An attribute needs a constant, so it is repeated here by hand, and a mismatch would make
    /// the factory return null.
    /// </summary>
    [Template(LackOfCardsPanelFactory.TemplatePrefix + "Normal")]
    private static Node LackOfNormalCards() => LackOfCards(SkinType.NORMAL);

    [Template(LackOfCardsPanelFactory.TemplatePrefix + "Special")]
    private static Node LackOfSpecialCards() => LackOfCards(SkinType.SPECIAL);

    [Template(LackOfCardsPanelFactory.TemplatePrefix + "Legendary")]
    private static Node LackOfLegendaryCards() => LackOfCards(SkinType.LEGENDARY);

    /// <summary>
    /// The count stays empty until SetCardsCount is called. The button and the back key both end in
    /// OnBackAction, which plays the click itself, hence the button's null sound. Fading out
    /// destroys the pop-up, so each showing needs a new one.
    /// </summary>
    private static Node LackOfCards(SkinType rarity)
    {
        var panel = new UI_LackOfCardsPanel
        {
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_back"),
            LackOfCardsAudio = SoundClip.Load("Sounds/ui_denied"),
        };
        return Kit.Popup("LackOfCardsPanel", Texts.Get("LackOfCards_Title"), 940, 640, null,
                Kit.Caption(Texts.Get("LackOfCards_Missing"), 42, 820).At(0, 200),
                Kit.Patch(Palette.Sand, 440, 190).At(0, 60).With(Kit.Row(24,
                    Kit.Picture(CardIcon(rarity), 160, 160),
                    Kit.Caption("", 120).Bind(out panel._cardsCountText))),
                Kit.Paragraph(Texts.Get("LackOfCards_Hint"), 820, 100, 34, Palette.SoftInk).At(0, -104),
                Kit.Button("Ok", Texts.Get("Common_Ok"), Palette.Green, panel.OnBackAction).At(0, -226).Sounding(null))
            .Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true)
            .With(panel);
    }
}
