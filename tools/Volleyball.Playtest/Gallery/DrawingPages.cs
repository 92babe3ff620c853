/*
 * Lays out image effects, a masked portrait, a turned button, a tiled picture and text in several
 * scripts on one page, and takes a single shot of it. Effects builds the whole tree of nodes in
 * one expression, with Picture supplying the ball that each effect is applied to. A new drawing
 * feature is best added here as one more node, as long as it does not cover its neighbours.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>Everything that the renderer can do, side by side, to be looked at closely.</summary>
internal static class DrawingPages
{
    /// <summary>
    /// The effects and the row of sizes use the same picture, so that differences come from the
    /// drawing alone.
    /// </summary>
    private const string Ball = "Art/Court/ball";

    [GalleryPage]
    private static void Effects(Scenario game)
    {
        // The sizes at the end of the effects row are 14, 28, 42, 56 and 70, which shows how the
        // ball looks when scaled down.
        Scene.Spawn(Kit.Screen("Page", Layers.Page,
            Kit.Backdrop("Art/Backdrops/menu"),
            Kit.Row(30,
                Picture(image => image.Grey = true),
                Picture(image => image.Flash = 0.6f),
                Picture(image => image.Shine = 0.4f),
                Picture(image => image.Additive = true),
                Picture(image => image.Alpha = 0.5f),
                Picture(image => (image.FillMode, image.FillAmount) = (FillMode.Clockwise, 0.65f)),
                Kit.Row(10, Enumerable.Range(1, 5).Select(step => Kit.Picture(Ball, 14 * step, 14 * step)))).At(0, 410),
            Kit.Window(420, 320, 60, Kit.Blocker(Palette.Gold), Figures.Portrait(13, 320).At(120, -70)).At(-690, 110),
            Kit.Button("Turned", "12°", Palette.Green, null).At(-250, 190)
                .Set<Button>(button => button.Node.Rotation = 12),
            Kit.Bar(Palette.Gold, value: 0.6f).At(-250, 30),
            new Node("Tiles", new Image("Art/Backdrops/menu") { TileOffset = new Vector2(0.9f, 0.1f) }).Sized(400, 300)
                .At(200, 110),
            Figures.InCanvas(21).At(700, -420),
            Kit.Panel(1300, 400).At(-260, -300).With(Kit.Column(0,
                Kit.Caption("Sphinx of black quartz, judge my vow. Zażółć gęślą jaźń", 22),
                Kit.Caption("Your Team, To Vary: AVATAR 1 174. Съешь ещё булок. バレーボール大会", 34),
                Kit.Label("TOURNAMENT WAY 0 123 456 789 優勝 ПОБЕДА", 30),
                Kit.Label("PLAY AWAY! 勝利", 130, color: Palette.Gold)))));
        game.Frames();
        game.Shot("drawing-effects");
    }

    private static Node Picture(Action<Image> effect) => Kit.Picture(Ball, 190, 190).Set(effect);
}
