/*
 * Builds the parts of a tournament bracket. Build hands UI_TournamentBracketGenerator a function
 * for each part, so that it can make as many as it needs. Column, Match, Final and Player each
 * create their behaviour component first and bind nodes into its fields. The connecting lines are
 * sized from the shared cell and column widths, so that they meet from one column to the next.
 */
namespace Volleyball.Game.Career;

/// <summary>The look of a bracket.</summary>
internal static class BracketTemplates
{
    /// <summary>
    /// A cell of 440 centred in a column of 540 leaves 50 on each side, which is the value of
    /// Reach.
    /// </summary>
    private const float CellWidth = 440, CellHeight = 104;
    private const float ColumnWidth = 540, MatchHeight = 264;
    private const float LineWidth = 10;

    /// <summary>From a cell's edge to where the two arrows of its match meet.</summary>
    private const float Reach = (ColumnWidth - CellWidth) / 2;

    private static readonly Color Line = Palette.Off.Shade;

    public static Node Build() => Kit.Group("Bracket", new UI_TournamentBracketGenerator
    {
        rootTemplate = () => Kit.Row(0, new UI_TournamentBehaviour { overviewSize = new Vector2(1840, 620) })
            .Named("Grid"),
        columnTemplate = Column,
        matchTemplate = () => Match(mirrored: false),
        mirroredMatchTemplate = () => Match(mirrored: true),
        twoSidedFinalTemplate = Final,
    });

    private static Node Column()
    {
        // One component serves twice: it sits on the header label, and the column behaviour keeps
        // a reference to it.
        var header = new GetTranslatedText { sectionName = "LocalTournament_Final" };
        return new Node("Column",
            Kit.Group("Matches", new ColumnLayout()),
            Kit.Label("", 52, ColumnWidth - 40, Palette.Gold).At(Anchor.Top, 0, 44).With(header),
            new UI_TournamentColumnBehaviour { translationText = header }).Sized(ColumnWidth, MatchHeight);
    }

    private static Node Match(bool mirrored)
    {
        // The players sit at three quarters and one quarter of the height, and the bends below
        // must use the same two numbers. In a match 264 high the centres are 132 apart, which
        // leaves 28 between cells of 104.
        var match = Behaviour(new Vector2(0.5f, 0.75f), new Vector2(0.5f, 0.25f));
        // Each line is there twice: a plain one that keeps its colour, and a bound one that the
        // match behaviour can reach. Mirroring flips only the Arrows group, so the players' names
        // and pictures aren't reversed.
        return new Node("Match",
            Kit.Group("Players"),
            Kit.Group("Arrows",
                Bend(0.75f), Bend(0.25f), Onward(),
                Bend(0.75f).Bind(out match.upperArrow),
                Bend(0.25f).Bind(out match.lowerArrow),
                Onward().Bind(out match.centerArrow)).Scaled(mirrored ? -1 : 1, 1),
            match);
    }

    private static Node Final()
    {
        // In the final the players sit side by side at half height, so upper means left and lower
        // means right.
        var match = Behaviour(new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.5f));
        // The two bound halves are 50 wide and centred at -25 and 25, so they meet in the middle,
        // where the centre line rises towards the trophy.
        return new Node("Final",
            Kit.Group("Players"),
            Kit.Group("Arrows",
                Stroke(2 * Reach, LineWidth), Stroke(LineWidth, 70).At(0, 35),
                Stroke(Reach, LineWidth).At(-Reach / 2, 0).Bind(out match.upperArrow),
                Stroke(Reach, LineWidth).At(Reach / 2, 0).Bind(out match.lowerArrow),
                Stroke(LineWidth, 75).At(0, 32).Bind(out match.centerArrow)),
            Kit.Icon("trophy", 130).At(0, 125),
            match);
    }

    private static UI_TournamentMatchBehaviour Behaviour(Vector2 upper, Vector2 lower) => new()
    {
        playerTemplate = () => Player(side: 1),
        mirroredPlayerTemplate = () => Player(side: -1),
        upperAnchor = upper,
        lowerAnchor = lower,
        disabledColor = Line,
        winColor = Color.White,
        playerWinColor = Palette.Gold,
        loseColor = Palette.Indigo,
    };

    /// <summary>From the player at that height of the match round the corner to its middle.</summary>
    private static Node Bend(float height)
    {
        // Anchored to the right edge and stretched between the player's height and the middle:
        // 0.75 gives 0.5 to 0.75, and 0.25 gives 0.25 to 0.5. Min and Max keep the lower anchor
        // below the upper one in both cases.
        var bend = new Node("Bend", new Image("Art/Bracket/bend") { Color = Line })
        {
            AnchorMin = new Vector2(1, MathF.Min(height, 0.5f)),
            AnchorMax = new Vector2(1, MathF.Max(height, 0.5f)),
        };
        // The width is 55 and the centre lies at -22.5, so the bend runs from the cell's edge at
        // -50 to 5 past the match's edge, half a line's width. The lower player's bend is the same
        // picture turned upside down.
        return bend.Sized(Reach + (LineWidth / 2), LineWidth).At((LineWidth / 4) - (Reach / 2), 0)
            .Scaled(1, height > 0.5f ? 1 : -1);
    }

    /// <summary>
    /// Covers the 50 beyond the match's right edge, as far as the edge of a cell in the next
    /// column.
    /// </summary>
    private static Node Onward() => Stroke(Reach, LineWidth).At(Anchor.Right, Reach / 2, 0);

    private static Node Stroke(float width, float height) =>
        new Node("Line", new Image { Color = Line }).Sized(width, height);

    /// <summary>
    /// Side is 1 or -1 and only changes the sign of the x positions: 1 puts the picture on the left
    /// and the score on the right, -1 the reverse. Nothing is scaled by it, so the text stays
    /// readable.
    /// </summary>
    private static Node Player(float side)
    {
        var cell = new UI_TournamentPlayerBehaviour
        {
            standardPanel = Panel(Palette.Blue),
            playerActualPanel = Panel(Palette.Orange),
            botWinPanel = Panel(Palette.Green),
            playerWinPanel = Panel(Palette.Gold),
            botLosePanel = Panel(Palette.Indigo),
            basicScoreColor = Color.White,
            winScoreColor = Palette.Gold,
            loseScoreColor = Palette.Off.Shade,
            disabledNickColor = Palette.Off.Shade,
            disabledSkinColor = Palette.SoftInk,
        };
        // The picture is shown at half size, 108 by 135. It stands on its bottom edge at -54, near
        // the cell's own bottom at -52, so its top rises above the cell.
        return new Node("Player",
            Kit.Group("Panel", new Image(cell.standardPanel).Bind(out cell.playerPanelIMG)),
            Kit.Picture("Art/Bracket/unknown", 216, 270).Pivoted(Anchor.Bottom).At(side * -162, -54).Scaled(0.5f)
                .Bind(out cell.PlayerSkin),
            Kit.Label("", 46, 226).At(side * 10, 2).Bind(out cell.PlayerName),
            Kit.Patch(Palette.Ink, 72, 72, 20).At(side * 168, 0)
                .With(Kit.Caption("", 52, 64, Color.White).Bind(out cell.PlayerScore)),
            cell).Sized(CellWidth, CellHeight);

        static Sprite Panel(Color color) => Shapes.Outlined(color, 30);
    }
}
