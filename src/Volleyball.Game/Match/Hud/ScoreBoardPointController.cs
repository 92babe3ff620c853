/*
 * Changes one number of the scoreboard in three steps: fade out, rewrite, fade in. ChangePoint
 * stores the wanted value and hands the animator a setup method, which runs once the number is
 * invisible. Small points also get a size and a colour there; sets won keep the look of the
 * template.
 */
namespace Volleyball.Game.Matches;

/// <summary>One number of the scoreboard. It is rewritten while it is faded out.</summary>
public sealed class ScoreBoardPointController : Component
{
    /// <summary>
    /// Indexed by PointsFontSize, so both arrays must follow the order of the enum: an important
    /// score with two digits gets 65, a normal one 60.
    /// </summary>
    private static readonly int[] normalPointFontSizes = [68, 60, 38];
    private static readonly int[] importantPointFontSizes = [75, 65, 43];
    private static readonly Color importantPointColor = Palette.Orange;
    private static readonly Color normalPointColor = Palette.Ink;

    private ScoreBoardPointAnimator scoreBoardPointAnimator = null!;
    private Text pointsTextComponent = null!;
    private int pointToSet;
    private bool isPointImportant;

    public enum PointsFontSize { OneDigit, TwoDigits, ThreeDigits }

    /// <summary>The value shown now, which lags behind a change.</summary>
    public int Points { get; private set; }

    /// <summary>
    /// Setting this does not touch the text on display; SetFontSize reads it at the next rewrite of
    /// a small point.
    /// </summary>
    public PointsFontSize PointsFontSizeToSet { get; set; }

    public void ChangePoint(bool isSmallPoint, int pointToSet, bool isPointImportant)
    {
        // Compared with the value asked for, not the one shown, so repeating a change during its
        // fade does not restart it. Both fields start at 0 and false, so a first call with those
        // values leaves the template's "0" alone.
        if (pointToSet == this.pointToSet && isPointImportant == this.isPointImportant)
            return;
        (this.pointToSet, this.isPointImportant) = (pointToSet, isPointImportant);
        scoreBoardPointAnimator.FadeOutPoint(isSmallPoint ? SmallPointsSetup : GameSetPointsSetup);
    }

    protected override void OnCreate()
    {
        scoreBoardPointAnimator = Node.Get<ScoreBoardPointAnimator>();
        pointsTextComponent = Node.Get<Text>();
    }

    private void SmallPointsSetup()
    {
        SetFontSize();
        SetPointImportance();
        GameSetPointsSetup();
    }

    private void GameSetPointsSetup()
    {
        // Read from the field at the end of the fade, so the latest request is the one written.
        Points = pointToSet;
        pointsTextComponent.Value = $"{Points}";
        scoreBoardPointAnimator.FadeInPoint();
    }

    private void SetFontSize() => pointsTextComponent.FontSize =
        (isPointImportant ? importantPointFontSizes : normalPointFontSizes)[(int)PointsFontSizeToSet];

    /// <summary>
    /// The alpha is carried over because the text is faded out at this moment; a plain colour would
    /// make it flash before the fade in.
    /// </summary>
    private void SetPointImportance() => pointsTextComponent.Color =
        (isPointImportant ? importantPointColor : normalPointColor).GetWithAlpha(pointsTextComponent.Alpha);
}
