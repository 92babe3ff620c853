/*
 * Shows the outfits as whole figures and as portraits, and films the loot bag. Each page passes
 * its content to Show, which spawns it on a plain blue screen.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>The figure in every outfit, and the loot bag.</summary>
internal static class FigurePages
{
    /// <summary>
    /// Range takes a start and a count, so the ids run from 1 to 25 on both outfit pages.
    /// </summary>
    private static IEnumerable<int> Outfits => Enumerable.Range(1, 25);

    [GalleryPage]
    private static void Wardrobe(Scenario game)
    {
        Show(game, Kit.Grid(9, 80, Outfits.Select(id => Figures.InCanvas(id, height: 240))));
        game.Shot("figures-outfits");
    }

    [GalleryPage]
    private static void Portraits(Scenario game)
    {
        Show(game, Kit.Grid(7, 30, Outfits.Select(id => Figures.Portrait(id, 220))));
        game.Shot("figures-portraits");
    }

    [GalleryPage]
    private static void Bag(Scenario game)
    {
        Show(game, Figures.OpeningBag().At(0, -260));
        game.Strip("figures-bag", frames: 12, every: 0.25);
    }

    private static void Show(Scenario game, Node content)
    {
        Scene.Spawn(Kit.Screen("Page", Layers.Page, Kit.Blocker(Palette.Blue), content));
        game.Frames();
    }
}
