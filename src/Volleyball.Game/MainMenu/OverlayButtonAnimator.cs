/*
 * Moves a tab between its two looks and runs the number badge behind it. A single value from 0 to
 * 1, animationState, drives the look: AnimateTo tweens it and AnimatingTween applies it. The badge
 * goes through routines instead: SetNotifications starts ShowNotification, which spawns the badge
 * on first use, writes its number and raises it, and DiscardNotifications lowers it again. The
 * feeder in notifications is told when the tab is ready and when it is chosen.
 */
namespace Volleyball.Game.Menus;

/// <summary>A tab of the main menu: it rises when it is chosen, and a number badge can rise out of it.</summary>
public sealed class OverlayButtonAnimator : Component, IMainMenuNotificator
{
    private const string LookTween = "look";
    private const float BadgeDelay = 0.1f;
    private const float BadgeRiseSpeed = 5;
    private const float BadgeFallSpeed = 10;

    /// <summary>Below this share of its travel the badge counts as hidden.</summary>
    private const float BadgeShownFrom = 0.1f;

    public Node inactivePanelTransform = null!;
    public Node activePanelTransform = null!;
    public Node iconTransform = null!;
    public Text labelText = null!;
    public Node notificationSpawnPoint = null!;
    public MainMenuNoticationsInterface? notifications;
    public Color activeTextColor = Color.White;
    public Color inactiveTextColor = Color.Grey;
    public Vector2 notifcationShowOfsset = new(0, 82);
    public Vector2 buttonOnOffset = new(6, 22);
    public float enableAnimationTime = 0.1f;
    public float disableAnimationTime = 0.15f;
    public float disableIconSize = 0.87f;
    public float enbaleIconSize = 1;

    private Image activePanelImage = null!;
    private Vector2 activePanelStartPosition;
    private Vector2 activePanelFinalPosition;
    /// <summary>
    /// 0 is fully lowered and 1 fully raised. It is kept so that a tween can set out from wherever
    /// the last one stopped.
    /// </summary>
    private float animationState;
    private Node? notificationObject;
    private Vector2 initialNotificationObjectPosition;
    private Vector2 finalNotificationObjectPosition;
    /// <summary>
    /// Turns true with the first raise and stays so. Lowering a badge that is already down ends at
    /// once.
    /// </summary>
    private bool isNotification;
    private readonly List<Routine> showRoutines = [];
    private Routine? moveRoutine;

    /// <summary>
    /// True from the first step of the rise until the fall has reached 0.
    /// </summary>
    public bool IsActive => animationState > 0;

    public bool IsAnimating => animationState is not (0 or 1);

    public void AnimatingTween(float value)
    {
        var position = Vector2.Lerp(activePanelStartPosition, activePanelFinalPosition, value);
        // Carries the badge along by the distance the panel is about to move: with an offset of
        // 22, going from 0.5 to 1 adds 11. It has to come before the next line, which overwrites
        // the old position.
        notificationSpawnPoint.AnchoredPosition += position - activePanelTransform.LocalPosition;
        activePanelTransform.LocalPosition = inactivePanelTransform.LocalPosition = position;
        activePanelImage.Alpha = value;
        iconTransform.Scaled(float.Lerp(disableIconSize, enbaleIconSize, value));
        labelText.Color = Color.Lerp(inactiveTextColor, activeTextColor, value);
        animationState = value;
    }

    public void AnimateToActive()
    {
        AnimateTo(1, enableAnimationTime);
        notifications?.OnTargetButtonPressed(this);
    }

    public void AnimateToInactive() => AnimateTo(0, disableAnimationTime);

    public void SetToActive() => AnimatingTween(1);

    public void SetToInactive() => AnimatingTween(0);

    public void SetNotifications(int value)
    {
        // Drops finished routines so that the list does not grow. Those still running are kept for
        // DiscardNotifications to stop.
        showRoutines.RemoveAll(routine => !routine.IsRunning);
        showRoutines.Add(StartRoutine(ShowNotification(value)));
    }

    public void SetRandomNotifications() => SetNotifications(Rng.Range(1, 10));

    /// <summary>
    /// Zero or less lowers an existing badge. One that is visible gets its new number in place, and
    /// a hidden or missing one goes through the whole showing.
    /// </summary>
    public void SetNumberOnNotification(int number)
    {
        if (notificationObject is not null && number <= 0)
            DiscardNotifications();
        else if (notificationObject is not null && CalculateNormalizedNotificationPosition() >= BadgeShownFrom)
            BadgeTemplates.Write(notificationObject, number);
        else
            SetNotifications(number);
    }

    /// <summary>Also stops a badge that is still on its way up, which would otherwise come back.</summary>
    public void DiscardNotifications()
    {
        showRoutines.ForEach(routine => routine.Stop());
        showRoutines.Clear();
        if (isNotification)
            Move(LowerNotification());
    }

    /// <summary>
    /// Measured on the height alone, so the badge's offset needs a vertical part. At 41 of 82 the
    /// result is 0.5; without a badge it is 0.
    /// </summary>
    public float CalculateNormalizedNotificationPosition() => notificationObject is null
        ? 0
        : Num.Clamp01(notificationObject.AnchoredPosition.Y
            .Normalize01(initialNotificationObjectPosition.Y, finalNotificationObjectPosition.Y));

    public void MovingNotificationTween(float value) => notificationObject?.AnchoredPosition =
        Vector2.Lerp(initialNotificationObjectPosition, finalNotificationObjectPosition, value);

    protected override void OnCreate()
    {
        activePanelImage = activePanelTransform.Get<Image>();
        // The resting place has to be noted before SetToInactive, which positions the panels from
        // it.
        activePanelStartPosition = activePanelTransform.LocalPosition;
        activePanelFinalPosition = activePanelStartPosition + buttonOnOffset;
        SetToInactive();
    }

    /// <summary>
    /// The feeder is called half a second after the start. Tabs without one skip it.
    /// </summary>
    protected override void OnStart() => After(0.5f, () => notifications?.InitializeNotifications(this));

    private void AnimateTo(float target, float seconds)
    {
        // Stops the tween that may still run the other way, then starts from the present state, so
        // a tab that turns round midway does not jump.
        Node.StopTweens(LookTween);
        Node.Tween(animationState, target, AnimatingTween).Over(seconds).Named(LookTween);
    }

    private IEnumerator<Wait> ShowNotification(int number)
    {
        yield return Wait.Seconds(BadgeDelay);
        // Checked before the spawn, so a tab with nothing to tell gets no badge.
        if (number <= 0)
            yield break;

        if (notificationObject is null)
        {
            notificationObject = Templates.Spawn(BadgeTemplates.Tab, notificationSpawnPoint);
            // Both ends of the travel are taken from where the badge spawns, so they must be set
            // before it is moved or measured.
            initialNotificationObjectPosition = notificationObject.AnchoredPosition;
            finalNotificationObjectPosition = initialNotificationObjectPosition + notifcationShowOfsset;
            yield return Wait.Seconds(BadgeDelay);
            var shine = notificationObject.Get<NotificationObjectShine>();
            shine.SetShineAlpha(1);
            shine.FadeOutShineInTime(0.3f);
            shine.StartRepeatedShine();
        }

        // A badge still below a tenth of its travel is not written to here; the call queues
        // another ShowNotification instead. That one wakes 0.1 seconds later, when the raise
        // started below is about halfway at 5 travels a second, and then writes the number.
        SetNumberOnNotification(number);
        Move(RaiseNotification());
        isNotification = true;
    }

    // The newest move wins: one that rose and one that sank at once would leave the badge wherever the slower ended.
    private void Move(IEnumerator<Wait> steps)
    {
        moveRoutine?.Stop();
        moveRoutine = StartRoutine(steps);
    }

    private IEnumerator<Wait> RaiseNotification()
    {
        // Starts from the badge's present height, so a raise can take over from a half-finished
        // fall. The full way takes 0.2 seconds.
        for (var progress = CalculateNormalizedNotificationPosition(); progress < 1;)
        {
            progress += BadgeRiseSpeed * Time.Delta;
            // Capped, because the last step can carry the progress past 1 and the badge would
            // overshoot.
            MovingNotificationTween(MathF.Min(progress, 1));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> LowerNotification()
    {
        // Also starts from the present height. From the top it takes 0.1 seconds, half the time of
        // the raise.
        for (var progress = CalculateNormalizedNotificationPosition(); progress > 0;)
        {
            progress -= BadgeFallSpeed * Time.Delta;
            MovingNotificationTween(progress);
            yield return Wait.Frame;
        }
    }
}
