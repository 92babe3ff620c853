/*
 * Shows the building blocks of the interface on one screen, then a pop-up fading in above them,
 * and a ball bouncing on a court. Pieces spawns its page without loading a scene, types into the
 * text field and lays the pop-up over the same page. BouncingBall needs no match: it creates a
 * court, stands a figure on it and hits a ball.
 */
namespace Volleyball.Playtest.Gallery;

internal static class KitPages
{
    /// <summary>
    /// These lines carry accents, tails and several alphabets, so that a missing glyph or a clipped
    /// mark shows up in the panel.
    /// </summary>
    private static readonly string[] Lines =
    [
        "Jump, spike and win the set!", "Zażółć gęślą jaźń", "ジャンプしてスパイク！", "Ação, coração e campeões",
        "Perché è già così", "Größe, Übung, Schläge", "Şampiyon ağı yığdı İ", "Подача, прыжок и блок",
    ];

    [GalleryPage]
    private static void Pieces(Scenario game)
    {
        // The buttons have null for a handler because they are only looked at. The twelve portrait
        // panels at the bottom are 220 wide, 2640 together, which is more than the 1840 of the
        // scroll view, so part of them has to lie outside it.
        Scene.Spawn(Kit.Screen("Kit", Layers.Page,
            Kit.Backdrop("Art/Backdrops/menu"),
            Kit.Tile("Art/Courts/PalmBay_Color1").At(-700, 170).With(
                Kit.Stars(2).At(0, -30),
                Kit.Caption("PALM BAY", 46).At(0, -126),
                Kit.Button("Play", "PLAY", Palette.Green, null, 300, 86).At(0, -218)),
            Kit.Column(34,
                Kit.Row(24,
                    Kit.Button("Orange", "SERVE", Palette.Orange, null, 250)
                        .With(Kit.Badge("2").At(Anchor.TopRight, -8, 0)),
                    Kit.Button("Gold", Palette.Gold, null, 250, 92, Kit.Amount("coin", "1 500")),
                    Kit.Button("Off", "LOCKED", Palette.Blue, null, 250)
                        .Set<Button>(button => button.Interactable = false)),
                Kit.Row(24,
                    Kit.IconButton("Gear", "gear", Palette.Blue, null),
                    Kit.RoundButton("Hit", Palette.Orange, null, 150, Kit.Icon("ball", 90))
                        .With(Kit.KeyCap("J").At(Anchor.BottomRight, -14, 14)),
                    Kit.Dropdown("Language").Set<Dropdown>(list => list.Options = ["English", "Polish", "Japanese"])),
                Kit.TextField("Name", "Your name", 790),
                Kit.Bar(Palette.Green, 790, 44, 0.7f),
                Kit.Bar(Palette.Blue, 790, 32, 0.25f)).At(-30, 190),
            Kit.Panel(520, 620).At(670, 170).With(Kit.Column(26, Lines.Select(line => Kit.Caption(line, 36, 470)))),
            Kit.Scroll(1840, 300, Kit.Row(24, Enumerable.Range(1, 12).Select(skin =>
                Kit.Panel(220, 240).With(Figures.Portrait(skin, 180))))).At(0, -350)));
        // The click gives the field the focus; without it the typed name would have nowhere to go.
        game.Click("Name");
        game.Type("Marlo");
        game.Shot("kit");

        // Spawn returns the animation component, so the fade starts at once. The strip then
        // follows it for about half a second, and the shot after it shows the pop-up at the end.
        Scene.Spawn<CanvasPanelAnimation>(Kit.Popup("Popup", "POP-UP", 900, 520, () => { },
            Kit.Paragraph("A paragraph wraps inside its box, and shrinks when it has to.", 740, 160, 44).At(0, 50),
            Kit.Button("Ok", "OK", Palette.Green, null).At(Anchor.Bottom, 0, 104))).FadeIn();
        game.Strip("kit-popup-fading", frames: 6, every: 0.09);
        game.Shot("kit-popup");
    }

    [GalleryPage]
    private static void BouncingBall(Scenario game)
    {
        var court = CourtsFactory.Create("Courts/PalmBay_Color1_Arrangement1");
        Scene.Spawn(
            new Node("Figure", Figures.InWorld(animation: "happy_dance_a")).At(court.CourtSideCenter(CourtSide.Right)));
        // The ball starts on the left, one unit up, and is hit to the right and slightly down,
        // towards the half where the figure stands. The strip follows it for about two seconds.
        Scene.Spawn<Ball>(Templates.Build("Ball").At(-5, 1)).HitBall(new Vector2(4.2f, -1));
        game.Strip("kit-bouncing-ball", frames: 12, every: 0.18);
    }
}
