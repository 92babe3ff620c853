/*
 * Adds a bid panel, a waiting panel and pulsing question marks to the waiting splash. OnCreate
 * slides the panels in and starts the pulse. Acceptance, reported directly or through
 * InitializeSecondPlayer, ends the wait once: the waiting panel slides out and the marks fade into
 * the power icon. The tween callbacks each turn one number into a position or an alpha.
 */
namespace Volleyball.Game.Matches;

/// <summary>The splash of a game between friends: it shows the bid while the invited friend is awaited.</summary>
public sealed class FacebookVersusCanvas : WaitingVersusCanvas
{
    /// <summary>
    /// A name lets the pulse be stopped alone, without ending the bid panel's tween, which runs on
    /// the same node.
    /// </summary>
    private const string questionMarksIdleTween = "questionMarksIdleTween";

    public Node bidPanel = null!, waitingForOpponentPanel = null!;
    public Text bidAmountText = null!, rightBidAmountText = null!, globalBidAmountText = null!;
    public Image rightPlayerSuperpowerIcon = null!;
    public Text rightPlayerSuperpowerUnknown = null!;
    public Vector2 shownBidPanelLocalPosition = new(-256, -392), hiddenBidPanelLocalPosition = new(-750, -392);
    public Vector2 shownWaitingForOpponentPanelLocalPosition = new(50, -20);
    public Vector2 hiddenWaitingForOpponentPanelLocalPosition = new(70, 70);

    private Color superpowerQuestionMarksColor;
    private bool waiting = true;

    /// <summary>
    /// Static, so a handler stays set from one splash to the next until it is replaced.
    /// </summary>
    public static Action? CancelButtonPressed { get; set; }

    protected override Action? Cancel => CancelButtonPressed;

    public void SetBid(int bid)
    {
        bidAmountText.Value = rightBidAmountText.Value = StringFormater.NumberTousandSpaces(bid);
        // Both players stake the same amount, so a bid of 500 makes a total of 1000.
        globalBidAmountText.Value = StringFormater.NumberTousandSpaces(2 * bid);
    }

    public void SetSecondPlayerName(string name) => versusCanvas.SetRightCharacterName(name);

    public override void InitializeSecondPlayer(int skinId, string name, SuperPower superPowerType)
    {
        // The base sets the friend's skin, name and power icon first, so the icon is already right
        // when the question marks give way to it.
        base.InitializeSecondPlayer(skinId, name, superPowerType);
        OnOpponentAcceptedGameRequest();
        AppearRightBidPanel();
    }

    public void OnOpponentAcceptedGameRequest()
    {
        // The friend accepts and then joins; the second time must not bring the panel back to slide it out again.
        if (!waiting)
            return;
        waiting = false;
        DisappearQuestionMarks();
        DisappearWaitingForOpponentPanel();
    }

    /// <summary>Silent: a friend's stake flies in without the rank game's sound.</summary>
    public void PlayMatchingFlyingAudio()
    {
    }

    public void DisappearBidPanel() => Node.Tween(1, 0, BidPanelTween).Over(0.3f, Ease.InQuad);

    protected override void OnCreate()
    {
        // Must be read before the pulse starts, because every step of that tween builds its colour
        // from this one.
        superpowerQuestionMarksColor = rightPlayerSuperpowerUnknown.Color;
        Node.Tween(1, 0.3f, QuestionMarksColorTween).Over(0.6f, Ease.InOutQuad).BackAndForth()
            .Named(questionMarksIdleTween);
        waitingForOpponentPanel.Tween(0, 1, WaitingForOpponentPanelTween).Over(0.5f, Ease.OutQuad);
        // The slide-in waits a second, so the panel is put in its hidden place now; otherwise it
        // would stand wherever the layout left it until then.
        BidPanelTween(0);
        Node.Tween(0, 1, BidPanelTween).Over(0.3f, Ease.OutQuad).Delayed(1);
    }

    private void DisappearQuestionMarks()
    {
        // The pulse has to stop first, or two tweens would write the same alpha. The fade then
        // starts from the alpha the pulse had reached, so there is no jump.
        Node.StopTweens(questionMarksIdleTween);
        Node.Tween(rightPlayerSuperpowerUnknown.Alpha, 0, QuestionMarksColorTween).Over(0.3f)
            .Then(AppearSuperpowerIcon);
    }

    private void AppearSuperpowerIcon()
    {
        (rightPlayerSuperpowerUnknown.Node.Active, rightPlayerSuperpowerIcon.Node.Active) = (false, true);
        // Made transparent at once, so the icon does not show at full strength before its fade
        // begins.
        RightPlayerSuperPowerIconTween(0);
        Node.Tween(0, 1, RightPlayerSuperPowerIconTween).Over(0.3f);
    }

    private void DisappearWaitingForOpponentPanel()
    {
        // Acceptance can come during the half-second slide-in, which would otherwise pull against
        // the slide out.
        waitingForOpponentPanel.StopTweens();
        waitingForOpponentPanel.Tween(1, 0, WaitingForOpponentPanelTween).Over(0.3f, Ease.InQuad);
    }

    private void AppearRightBidPanel()
    {
        animator.SetTrigger("AppearPrize");
        animator.SetTrigger("Merge");
    }

    private void QuestionMarksColorTween(float alpha) =>
        rightPlayerSuperpowerUnknown.Color = superpowerQuestionMarksColor.GetWithAlpha(alpha);

    private void RightPlayerSuperPowerIconTween(float alpha) => rightPlayerSuperpowerIcon.Alpha = alpha;

    /// <summary>
    /// 0 is hidden and 1 is shown; with the default positions, 0.5 gives (60, 25).
    /// </summary>
    private void WaitingForOpponentPanelTween(float value) => waitingForOpponentPanel.AnchoredPosition =
        Vector2.Lerp(hiddenWaitingForOpponentPanelLocalPosition, shownWaitingForOpponentPanelLocalPosition, value);

    private void BidPanelTween(float value) =>
        bidPanel.AnchoredPosition = Vector2.Lerp(hiddenBidPanelLocalPosition, shownBidPanelLocalPosition, value);
}
