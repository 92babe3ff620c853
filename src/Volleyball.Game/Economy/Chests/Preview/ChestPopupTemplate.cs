/*
 * Builds the preview pop-up and the four kinds of button that its controller chooses from. The
 * controller is created first, so that the layout can bind its texts and spawn points straight
 * into the controller's fields. The buttons and the box picture are stored as functions, because
 * the controller makes them only once it knows which boxes to show and what can be done with them.
 */
namespace Volleyball.Game.Economy;

/// <summary>The look of <see cref="ChestShopPopupController"/> and its four buttons.</summary>
internal static class ChestPopupTemplate
{
    /// <summary>
    /// The list is 960 wide, so it spans -254 to 706 in a pop-up that ends at 750. The 420 wide box
    /// window around -496 spans -706 to -286, which leaves 44 at both outer edges and 32 between
    /// the two.
    /// </summary>
    private const float ListX = 226;

    public static Node Build()
    {
        var popup = new ChestShopPopupController
        {
            OpenButton = () => Button("Open", "LootBoxPreview_Open", Palette.Green),
            BuyNoTimeButton = () => Button("Buy", "Common_Buy", Palette.Green, showsPrice: true),
            UnlockButton = () => Button("Unlock", "ChestsEquipment_Label_UnlockChest", Palette.Blue, showsTime: true),
            BuyTimeButton = () =>
                Button("OpenNow", "LootBoxPreview_OpenNow", Palette.Orange, showsPrice: true, showsTime: true),
            boxPicture = types =>
                ChestArt.Showcase(ChestArt.ToneOf(types[^1]), 420, 500, ChestArt.Heap(types, 390).Pulsing(0.03f)),
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_click"),
        };
        return Kit.Popup("ChestPreview", "", 1500, 820, popup.OnBackAction,
                new Node("BoxOrigin").At(-496, 70).Bind(out popup.boxSpawnPoint),
                Kit.Caption("", 38, 940).At(ListX, 294).Bind(out popup.containsText),
                Kit.Patch(Palette.Sand, 960, 436).At(ListX, 38).Named("UI_PreviewList")
                    .With(Kit.Grid(5, 18).Bind(out popup.tilesContentSpawnPoint)),
                new Node("ButtonOrigin").At(Anchor.Bottom, 0, 120).Bind(out popup.buttonSpawnPoint))
            .Set<CanvasPanelAnimation>(fade => (fade.destroyOnHide, fade.delay, fade.animationTime) = (true, 0, 0.2f))
            .Set<CanvasPanelAnimation>(fade => popup.titleText = fade.content.GetNode("Title").GetInChildren<Text>())
            .With(popup);
    }

    /// <summary>
    /// The caption starts empty, since ChestPopupButton looks up captionKey in its OnCreate. A
    /// price is written into the caption's own text, so showsPrice adds just the coin. With
    /// showsTime the caption shrinks from 56 to 44 and moves up to make room for the clock; without
    /// it timeText stays null.
    /// </summary>
    private static Node Button(
        string name, string captionKey, Tone tone, bool showsPrice = false, bool showsTime = false)
    {
        var button = new ChestPopupButton { priceSectionName = captionKey };
        return Kit.Button(name, tone, null, 620, 136,
                Kit.Row(12,
                    Kit.Label("", showsTime ? 44 : 56).Bind(out button.priceText),
                    showsPrice ? Kit.Icon("coin", 58) : null).At(0, showsTime ? 26 : 2),
                showsTime ? Kit.Amount("clock", "", 34).At(0, -32).Bind<Text>(out button.timeText) : null)
            .Sounding(null).With(button);
    }
}
