/*
 * Routes scores to four number controllers and the set ball and match ball states to two sliding
 * labels. Small points first choose a common font size from both scores and then go to
 * ChangePoint, while sets won go there directly. Every change of a label ends in Slide, which
 * remembers the last state. Whether a point is important is the caller's decision.
 */
using static Volleyball.Game.Matches.ScoreBoardPointController;

namespace Volleyball.Game.Matches;

/// <summary>
/// Shows the score that it is given: the "small" points of the set, the sets won, set and match ball.
/// </summary>
public sealed class ScoreBoard : Component
{
    public ScoreBoardPointController leftGameSetPointsController = null!;
    public ScoreBoardPointController leftSmallPointsController = null!;
    public ScoreBoardPointController rightSmallPointsController = null!;
    public ScoreBoardPointController rightGameSetPointsController = null!;
    public ScoreBoardInfoPanelController setBallInfoPanel = null!;
    public ScoreBoardInfoPanelController matchBallInfoPanel = null!;

    private bool machBallPanelVisible;
    private bool setBallPanelVisible;

    public void SetLeftSmallPoints(int leftSmallPoints, bool isPointImportant)
    {
        // The other side's value is the one on display, which may still be the old one while its
        // number fades.
        ManageSmallPointsFontSize(leftSmallPoints, rightSmallPointsController.Points);
        leftSmallPointsController.ChangePoint(isSmallPoint: true, leftSmallPoints, isPointImportant);
    }

    public void SetRightSmallPoints(int rightSmallPoints, bool isPointImportant)
    {
        ManageSmallPointsFontSize(leftSmallPointsController.Points, rightSmallPoints);
        rightSmallPointsController.ChangePoint(isSmallPoint: true, rightSmallPoints, isPointImportant);
    }

    public void SetLeftGameSetPoints(int leftGameSetPoints) =>
        leftGameSetPointsController.ChangePoint(isSmallPoint: false, leftGameSetPoints, isPointImportant: false);

    public void SetRightGameSetPoints(int rightGameSetPoints) =>
        rightGameSetPointsController.ChangePoint(isSmallPoint: false, rightGameSetPoints, isPointImportant: false);

    public void SetInfoPanelVisible(bool state) => Slide(setBallInfoPanel, ref setBallPanelVisible, state);

    public void MatchInfoPanelVisible(bool state) => Slide(matchBallInfoPanel, ref machBallPanelVisible, state);

    public void ShowSetBallInfoPanel() => SetInfoPanelVisible(true);

    public void HideSetBallInfoPanel() => SetInfoPanelVisible(false);

    public void ShowMatchBallInfoPanel() => MatchInfoPanelVisible(true);

    public void HideMatchBallInfoPanel() => MatchInfoPanelVisible(false);

    /// <summary>
    /// A repeated state must stop here: both animations start from a fixed end, so exposing a label
    /// that is already out would make it jump back behind the board first. The flags begin as
    /// false, which matches the hidden position the labels take when created.
    /// </summary>
    private static void Slide(ScoreBoardInfoPanelController panel, ref bool visible, bool state)
    {
        if (visible == state)
            return;
        visible = state;
        if (state)
            panel.ExposeInfoPanel();
        else
            panel.HideInfoPanel();
    }

    /// <summary>
    /// The higher score decides for both sides, so the numbers keep one size: 9 against 10 gives
    /// TwoDigits for both. The controllers apply the size when they next rewrite a small point.
    /// </summary>
    private void ManageSmallPointsFontSize(int leftSmallPoints, int rightSmallPoints) =>
        leftSmallPointsController.PointsFontSizeToSet = rightSmallPointsController.PointsFontSizeToSet =
            Math.Max(leftSmallPoints, rightSmallPoints) switch
            {
                >= 100 => PointsFontSize.ThreeDigits,
                >= 10 => PointsFontSize.TwoDigits,
                _ => PointsFontSize.OneDigit,
            };
}
