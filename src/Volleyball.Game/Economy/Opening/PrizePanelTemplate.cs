/*
 * Builds the node tree of the prize panel and wires it to a new LotteryEndController. The
 * controller exists before the nodes, because Card, Stripe and Buttons bind their images, texts
 * and buttons into its fields. The animator then scales the light, card and stripe up from zero
 * and calls the controller at set points for glow, particles and buttons. Those callbacks rely on
 * the bound fields, so a node dropped here leaves its field unset.
 */
namespace Volleyball.Game.Economy;

/// <summary>The look and the entrance of <see cref="LotteryEndController"/>.</summary>
internal static class PrizePanelTemplate
{
    /// <summary>
    /// Shared by the light, the shine origin and the card, so that they stay centred on each other.
    /// </summary>
    private const float CardY = 130;
    private const float ButtonWidth = 580;
    private const float ButtonHeight = 124;
    private const float ButtonY = 112;

    public static Node Build()
    {
        var panel = new LotteryEndController
        {
            amountLook = PrizeLooks.ForAmount,
            skinLook = PrizeLooks.ForSkin,
            skinNormalDuplicateColor = PrizeLooks.ForSkin(SkinType.NORMAL).NameColor,
            skinSpecialDuplicateColor = PrizeLooks.ForSkin(SkinType.SPECIAL).NameColor,
            skinLegendaryDuplicateColor = PrizeLooks.ForSkin(SkinType.LEGENDARY).NameColor,
            glowMin = 0.45f,
            glowEasyType = Ease.InOutSine,
            PanelOpenAppearAudio = SoundClip.Load("Sounds/prize_panel"),
        };
        return Kit.Screen("PrizePanel", Layers.Overlay,
            new CanvasGroup(),
            new Node("Light",
                Kit.Rays(Color.White.Faded(0.45f), 2300),
                Kit.Picture("Art/Effects/glow", 1400, 1400).Bind(out panel.glowImage))
                .At(0, CardY).Scaled(0).Bind(out Node light),
            new Node("DynamicShineOrigin").At(0, CardY),
            Card(panel).At(0, CardY).Scaled(0).Bind(out Node card),
            Stripe(panel).At(0, -210).Scaled(0).Bind(out Node stripe),
            new Node("SparklesOrigin"),
            Buttons(panel),
            panel,
            new Animator([
                new AnimatorState("Appear", 0.8f, progress =>
                    {
                        light.Scaled(Ease.OutCubic.At(progress / 0.6f));
                        // The card reaches full size at progress 0.55 but goes on turning from -25
                        // to 0 until 0.7.
                        card.Scaled(Ease.OutBack.At(progress / 0.55f))
                            .Rotated(-25 * (1 - Ease.OutBack.At(progress / 0.7f)));
                        // Runs from progress 0.35 to 0.75, so the stripe follows the card; before
                        // that the value passed in is negative.
                        stripe.Scaled(Ease.OutBack.At((progress - 0.35f) / 0.4f));
                    })
                    .Event(0.25f, panel.PlayGlowAnimation)
                    .Event(0.25f, panel.StartDynamicParticles)
                    .Event(0.45f, panel.StartStaticShineParticles)
                    .Event(0.7f, panel.AppearAdditionalButtons),
            ]));
    }

    private static Node Card(LotteryEndController panel) => new(
        "Card",
        Kit.Patch(Color.White.Faded(0), 492, 572, 62).Bind(out panel.glowWhiteImage),
        new Node("ItemBackground", new Image().Bind(out panel.itemBackground)),
        Kit.Picture(null, 350, 350).Named("ItemImage").At(0, 6).Bind(out panel.itemImage).Pulsing(0.04f).Gleaming(),
        new Node("ShineParticlesOrigin"));

    private static Node Stripe(LotteryEndController panel) => new Node(
        "Stripe",
        new Image().Bind(out panel.stripeBarImage),
        Kit.Label("", 60, 760).Named("Item_Text").At(0, 14).Bind(out panel.itemText),
        Kit.Label("", 46, 760).Named("Item_SecondText").At(0, -20).Bind(out panel.itemSecondText),
        new Node("AlternativePrize",
            new CanvasGroup(),
            Kit.Label(Texts.Get("LootBoxDrop_Duplicate"), 42, 760).Named("AlternativePrize_Duplicate").At(0, 36),
            Kit.Amount("coin", "", 54).At(0, -28).Set<Text>(value => value.Node.Name = "AlternativePrize_Value"))
            .At(0, 44).Inactive()).Sized(1100, 200);

    private static Node Buttons(LotteryEndController panel)
    {
        // Created ahead of the tree because its own text and price labels are bound while the
        // button is built.
        var buyAgain = panel.buyAgainButton = new LotteryEndBuyAgainButton();
        return Kit.Group("Buttons",
            Kit.Button("Ok", Texts.Get("Common_Ok"), Palette.Green, panel.OnClickOK, 440, ButtonHeight)
                .At(Anchor.Bottom, 0, ButtonY).With(panel.okButton = new LotteryEndOkButton()),
            SecondButton("DoublePrize", Palette.Gold, panel.OnClickDoublePrize,
                Kit.Icon("video", 88).At(Anchor.Left, 76, 0),
                Kit.Label(Texts.Get("LotteryEnd_DoublePrize"), 44, 410).At(48, 2))
                .With(panel.doublePrizeButton = new LotteryEndDoublePrizeButton()),
            SecondButton("BuyAgain", Palette.Gold, panel.OnClickBuyAgain,
                Kit.Label("", 36, 520).At(0, 28).Bind(out buyAgain.buyAgainText),
                Kit.Amount("coin", "", 40).At(0, -24).Bind(out buyAgain.priceText)).With(buyAgain));
    }

    /// <summary>
    /// Both second buttons take the same spot beside OK. That works because AppearAdditionalButtons
    /// brings up at most one of them.
    /// </summary>
    private static Node SecondButton(string name, Tone tone, Action onClick, params IEnumerable<INodePart?> face) =>
        Kit.Button(name, tone, onClick, ButtonWidth, ButtonHeight, face)
            .At(Anchor.Bottom, LotteryEndOkButton.SideOffset - 70, ButtonY);
}
