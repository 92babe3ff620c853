/*
 * Animates the smaller parts of the rankings screen: spinner, list padding, caption and share
 * button. UI_RankingCanvasController decides when each one changes. The parts that fade or move
 * stop their earlier tween before starting the next, so quick changes do not pull one value two
 * ways.
 */
namespace Volleyball.Game.Online;

/// <summary>The spinner that shows while the friends' ranking is fetched.</summary>
public sealed class UI_RankingFbLoadingCircle : Component
{
    /// <summary>
    /// Names the fade alone, so that FadeTo can stop it without also ending the ring's endless
    /// tweens on the same node.
    /// </summary>
    private const string activeTweenName = "circleTween";

    public Node mainTransform = null!;
    public Image circleImage = null!;
    public CanvasGroup canvasGroup = null!;

    public void Appear() => FadeTo(1, 0.2f);

    public void Disappear() => FadeTo(0, 0.14f);

    protected override void OnCreate()
    {
        Node.Tween(0.2f, 0.8f, fill => circleImage.FillAmount = fill).Over(1.5f, Ease.InOutSine).BackAndForth();
        // A full turn ends where it began, so the loop shows no jump.
        Node.Tween(0, 360, degrees => mainTransform.Rotation = -degrees).Over(1.5f).Looping();
        canvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Starts from the present alpha: a Disappear that comes at 0.6 fades from 0.6 to 0 instead of
    /// flashing to 1 first.
    /// </summary>
    private void FadeTo(float target, float seconds)
    {
        Node.StopTweens(activeTweenName);
        Node.Tween(canvasGroup.Alpha, target, alpha => canvasGroup.Alpha = alpha).Over(seconds).Named(activeTweenName);
    }
}

/// <summary>Keeps the end of the list clear of the share button.</summary>
public sealed class UI_RankingCanvasScrollRect : Component
{
    private const float ButtonRoom = 220;

    public Layout layoutGroup = null!;

    public void MakeRoomForButton(bool shown) => layoutGroup.BottomPadding = shown ? ButtonRoom : 0;
}

/// <summary>Names the ranking that is shown. It sits on its text.</summary>
public sealed class UI_RankingPanelCaption : Component
{
    private const float FadeSeconds = 0.3f;

    public void SetText(bool isGlobalRankingCaption)
    {
        var text = Node.Get<Text>();
        var captionTextToSet =
            Texts.Get(isGlobalRankingCaption ? "RankingPanel_GlobalCaption" : "RankingPanel_FriendsCaption");
        Node.StopTweens();
        // The text is exchanged at alpha 0, between two fades of 0.3 seconds, so the reader never
        // sees it jump.
        Fade(1, 0).Then(() =>
        {
            text.Value = captionTextToSet;
            Fade(0, 1);
        });

        Tween Fade(float from, float to) =>
            Node.Tween(from, to, alpha => text.Alpha = alpha).Over(FadeSeconds, Ease.InOutSine);
    }
}

/// <summary>The share button, which rises from below the friends' ranking.</summary>
public sealed class UI_InviteFriendsButton : Component
{
    public float fullShowPositionY = 125;
    public float fullHidePositionY = -45;

    public void OnInviteFriendButtonPressed() => FacebookController.instance.InviteFriends();

    public void SetShown(bool shown)
    {
        Node.StopTweens();
        Node.TweenPosition(Node.AnchoredPosition.WithY(shown ? fullShowPositionY : fullHidePositionY))
            .Over(0.2f, shown ? Ease.OutQuad : Ease.InQuad);
    }

    /// <summary>
    /// Starts hidden, whatever position the template gave it.
    /// </summary>
    protected override void OnCreate() => Node.AnchoredPosition = Node.AnchoredPosition.WithY(fullHidePositionY);
}
