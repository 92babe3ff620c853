/*
 * Builds the chests menu with its two tabs, and supplies the frame, cards, windows and name tags
 * from which its pages are put together. Build gives the menu the builders of both pages as
 * functions, so a page is made only when one is called. The menu and the pages pass through
 * Screen, which gives them the same fade.
 */
namespace Volleyball.Game.Economy;

/// <summary>The look of <see cref="UI_LootboxMenu"/>, and the row of cards that both of its pages show.</summary>
internal static class ChestMenuTemplate
{
    public const float CardWidth = 328;
    public const float CardHeight = 580;
    public const float InnerWidth = CardWidth - 40;
    public const float ShowcaseHeight = 336;
    /// <summary>
    /// (580 - 336) / 2 - 20 = 102 above the card's centre, which leaves 20 between the window's top
    /// edge and the card's, the same as the margin that InnerWidth leaves at each side.
    /// </summary>
    public const float ShowcaseY = ((CardHeight - ShowcaseHeight) / 2) - 20;

    public static Node Build()
    {
        var menu = new UI_LootboxMenu
        {
            lootboxEquipmentTemplate = SlotsTemplate.Build,
            lootboxShopTemplate = ChestShopTemplate.Build,
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_swish"),
        };
        var tabs = Kit.Row(24,
            Tab("SlotsTab", "LootBoxMenu_Equipment").Bind(out menu.equipmentTabButton),
            Tab("ShopTab", "LootBoxMenu_Shop").Bind(out menu.shopTabButton));
        // One layer above the pages, which use Layers.Page itself.
        return Screen("ChestMenu", Layers.Page + 1, menu, tabs.At(0, 322));

        static Node Tab(string name, string key) => Kit.Tab(name, Texts.Get(key), 400).Sounding(null);
    }

    public static Node Page(string name, Component page, IEnumerable<Node> cards) =>
        Screen(name, Layers.Page, page, Kit.Row(28, cards).At(0, -50));

    public static Node Card() => Kit.Panel(CardWidth, CardHeight);

    public static Node Showcase(Tone tone, Node picture) =>
        ChestArt.Showcase(tone, InnerWidth, ShowcaseHeight, picture).At(0, ShowcaseY);

    public static Node NameTag(string name) => Kit.Caption(name, 34, InnerWidth).At(0, -98);

    private static Node Screen(string name, int layer, Component controller, Node content) =>
        Kit.FadingScreen(name, layer, null, content)
            .Set<CanvasPanelAnimation>(fade => (fade.destroyOnHide, fade.delay, fade.animationTime) = (true, 0, 0.2f))
            .Set<CanvasPanelAnimation>(fade => fade.minimalAnimationScale = 0.94f)
            .With(controller);
}
