/*
 * Builds the scoreboard's nodes and binds their controllers into a ScoreBoard that is created
 * first. The info panels come before the main panel so that it covers them while they are hidden.
 * Positions given here are also the rest positions of the animations, which read them when
 * created.
 */
namespace Volleyball.Game.Matches;

/// <summary>The look of <see cref="ScoreBoard"/>.</summary>
internal static class ScoreBoardTemplate
{
    public static Node Build(bool showsSets)
    {
        var board = new ScoreBoard();
        return new Node("ScoreBoard",
            InfoPanel("GameMessage_SetBall", Palette.Blue).Bind(out board.setBallInfoPanel),
            InfoPanel("GameMessage_MatchBall", Palette.Orange).Bind(out board.matchBallInfoPanel),
            new Node("Sets",
                SetsWon(-1).Bind(out board.leftGameSetPointsController),
                SetsWon(1).Bind(out board.rightGameSetPointsController)).Scaled(showsSets ? 1 : 0),
            Kit.Panel(324, 116, radius: 28).With(
                Points(Kit.Caption("0", 68, 120)).At(-78, 0).Bind(out board.leftSmallPointsController),
                Kit.Caption(":", 60).At(0, 4),
                Points(Kit.Caption("0", 68, 120)).At(78, 0).Bind(out board.rightSmallPointsController)),
            board);
    }

    /// <summary>
    /// Animator and controller both look for the Text on their own node, so they are added to the
    /// text itself.
    /// </summary>
    private static Node Points(Node text) =>
        text.Sized(text.SizeDelta.X, 0).With(new ScoreBoardPointAnimator(), new ScoreBoardPointController());

    /// <summary>
    /// Side is -1 or 1 and mirrors the plate and the number on it: -178 and -16 on the left, 178
    /// and 16 on the right.
    /// </summary>
    private static Node SetsWon(int side) => Kit.Plate(Palette.Indigo, 110, 76, 22).At(side * 178, -2)
        .With(Points(Kit.Label("0", 44, 56)).At(side * 16, 2));

    private static Node InfoPanel(string key, Color color) => Kit.Plate(color, 280, 92, 22).Named("InfoPanel").At(0, 0)
        .With(Kit.Label(Texts.Get(key), 32, 250).At(0, -14), new ScoreBoardInfoPanelController());
}
