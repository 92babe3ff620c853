/*
 * Builds the node trees for the three kinds of tournament tile, the pop-up for a disabled
 * tournament and the trophy pictures. Each builder creates its component first, so that buttons
 * can call its methods and Bind can store nodes in its fields. The tiles share Card for their
 * frame and add their own parts to it. Texts left empty here are filled by the components at run
 * time.
 */
namespace Volleyball.Game.Career;

/// <summary>The look of the tournaments' tiles, their trophies and the pop-up of a lost one.</summary>
public static class TournamentTiles
{
    private const string Trophy = "UI/LocalTournamentsTrophies/UI_TrophyImage_";
    private const float Width = StoryModeTemplate.TileWidth, Height = StoryModeTemplate.TileHeight, ButtonY = -228;

    public static Node Active()
    {
        // The pop-up is handed over as a method, not as a finished node, so building a tile
        // doesn't build one.
        var tile = new UI_LocalTournamentPanelActive { popupTemplate = DisabledPopup };
        // The blocking panel comes after the button so that it lies over it. The content is set
        // last, from the finished card, whose first child is the panel holding everything visible;
        // changing the order in Card would break this.
        return Card(tile, Palette.Indigo, Palette.Gold,
            Kit.Button("Enter", "", Palette.Orange, tile.OnTournamentSelected, 330, 88).At(0, ButtonY)
                .Bind(out tile.playButton).Bind(out tile.roundText),
            Kit.Blocker().Named("BlockingPanel").Bind(out tile.blockingPanel)
                .With(new Button(tile.OnBlockingPanelPressed), Kit.Icon("clock", 130).At(110, 20)))
            .Set<UI_LocalTournamentPanelActive>(active => active.content = active.Node.Children[0]);
    }

    public static Node Locked()
    {
        var tile = new UI_LocalTournamentPanelLocked();
        // Null leaves out the rays behind the trophy.
        return Card(tile, Palette.Indigo, null,
            Kit.Icon("lock", 130).At(0, 120),
            Kit.Caption(Texts.Get("LocalTournaments_StarsMissing"), 32, 340, Palette.Off).At(0, -178),
            Kit.Amount("star", "", 56).At(0, ButtonY - 16).Bind(out tile.missingStarsText));
    }

    public static Node Completed()
    {
        // The component turns the bound button off when its record isn't Completed, so the button
        // must be bound to bracketButton.
        var tile = new UI_LocalTournamentPanelCompleted();
        return Card(tile, Palette.Gold, Color.White,
            Kit.Icon("crown", 110).At(-150, 280).Rotated(20),
            Kit.Button("Enter", Texts.Get("LocalTournaments_Champion"), Palette.Blue, tile.OnTournamentSelected,
                330, 88).At(0, ButtonY).Bind(out tile.bracketButton));
    }

    /// <summary>
    /// The given parts are added after the window and the name, so they lie on top. TrophyOrigin
    /// starts empty, and the tile's Initialize puts the trophy there. The component sits on the
    /// outer node, beside the panel.
    /// </summary>
    private static Node Card(
        UI_LocalTournamentPanel tile, Tone tone, Color? rays, params IEnumerable<INodePart?> parts) =>
        new Node("Tournament",
            Kit.Panel(Width, Height, tone).With(
                Kit.Window(Width - 40, 340, 24,
                    Kit.Picture("Art/Backdrops/tournament", 640, 360),
                    rays is { } color ? Kit.Rays(color, 520) : null,
                    new Node("TrophyOrigin").At(0, -145).Scaled(1.12f).Bind(out tile.trophyOrigin))
                        .At(Anchor.Top, 0, -190),
                Kit.Label("", 46, Width - 44).At(0, -110).Bind(out tile.nameText)).With(parts),
            tile).Sized(Width, Height);

    /// <summary>
    /// The controller is the last argument, so its texts, background and content are bound before
    /// it joins the node.
    /// </summary>
    private static Node DisabledPopup()
    {
        var popup = new LocalTournamentDisabledInfoPanelController();
        return Kit.Screen("TournamentDisabledPanel", Layers.Popup,
            Kit.Blocker(Palette.Ink).Bind(out popup.background),
            Kit.Panel(900, 580).Bind(out popup.content).With(
                Kit.Title("").At(Anchor.Top, 0, 0).Bind(out popup.tournamentNameText),
                Kit.Icon("clock", 160).At(0, 120),
                Kit.Paragraph("", 760, 130, 44).At(0, -40).Bind(out popup.reactivationText),
                Kit.Button("Ok", Texts.Get("Common_Ok"), Palette.Green, popup.OnOkButtonPressed)
                    .At(Anchor.Bottom, 0, 104)),
            popup);
    }

    /// <summary>
    /// Attribute arguments must be constants, so each trophy needs a method of its own. A fifth
    /// would need another such method and a picture at "Art/Trophies/5".
    /// </summary>
    [Template(Trophy + "1")]
    private static Node FirstTrophy() => TrophyImage(1);

    [Template(Trophy + "2")]
    private static Node SecondTrophy() => TrophyImage(2);

    [Template(Trophy + "3")]
    private static Node ThirdTrophy() => TrophyImage(3);

    [Template(Trophy + "4")]
    private static Node FourthTrophy() => TrophyImage(4);

    /// <summary>Stands on its origin.</summary>
    private static Node TrophyImage(int id) => Kit.Picture($"Art/Trophies/{id}").Named("Trophy").Pivoted(Anchor.Bottom);
}
