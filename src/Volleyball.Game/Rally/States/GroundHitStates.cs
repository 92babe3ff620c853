/*
 * Chooses and runs the hits made from the ground. The factory looks a moment ahead at the incoming
 * ball and returns the low or the overhead state. Entering that state starts the swing and listens
 * to the animation and the right hand. The hand's collision does the hit, while Step only shows
 * the power and waits for the swing to end. Both registrations made on entry have to be undone in
 * OnStateExit.
 */
using static Volleyball.Game.Rally.PlayerAudioClips;

namespace Volleyball.Game.PlayerAvatar;

/// <summary>Chooses between the two ground hits.</summary>
public static class GroundHitFactory
{
    private const float LookAhead = 0.1f;

    /// <summary>
    /// The height is extrapolated in a straight line, without gravity: a ball at 2.0 falling at 5
    /// is judged at 1.5. With no incoming ball the overhead hit is chosen.
    /// </summary>
    public static AvatarState GetGroundHitState(Player player) =>
        player.GetIncomingBall() is { } ball
            && ball.Position.Y + (ball.Velocity.Y * LookAhead) <= player.BottomHitZoneOffset.Y
            ? new GroundBottomHitState(player)
            : new GroundTopHitState(player);
}

/// <summary>A swing from a standstill that hits the ball once. A longer hold sends it deeper and higher.</summary>
public abstract class GroundHitState(
    Player player, AvatarStateType type, float maxHitAngle, float cost, PlayerAudioType sound)
    : HitState(player, type, new HitComputer(7.5f, 10.9f, 30, maxHitAngle), maxHitButtonPressTime: 0.2f),
        IBallTrajectoryUpdater
{
    /// <summary>
    /// Kept from PlaySwing, so that the completion of some other animation does not end the state.
    /// </summary>
    private string hitAnimation = "";
    private bool finished;

    public float HitPower => MathF.Max(0.15f, Hold);

    protected virtual bool MayEnd => true;

    public override void OnStateEnter()
    {
        StopWalking();
        hitAnimation = PlaySwing();
        Player.Animator.RegisterOnAnimationCompleted(OnAnimationCompleted);
        Player.BodyParts.SetBodyPartTrackerOnCollisionAction(TriggerType.RightHand, OnBallHit);
        RecordPress();
        Player.ConsumeStamina(cost);
    }

    public override void OnStateExit()
    {
        Player.Animator.UnregisterOnAnimationCompleted(OnAnimationCompleted);
        Player.BodyParts.RemoveOnCollisionActionFromBodyPartTracker(TriggerType.RightHand, OnBallHit);
    }

    /// <summary>
    /// After a release, or a hold past the limit, further releases are ignored and cannot move a
    /// recorded time.
    /// </summary>
    public override AvatarState? OnActionButtonReleased(string buttonType) =>
        ButtonReleased ? null : base.OnActionButtonReleased(buttonType);

    /// <summary>
    /// A hold of 0.1 s is half of the 0.2 s limit, which gives a progress of 0.375, so the target
    /// lies 37.5% of the way from the minimum to the maximum range.
    /// </summary>
    public Vector2 HitPosition() => AttackZone.InZonePosition(
        float.Lerp(Statistics.groundAttackMinRange.Value, Statistics.groundAttackMaxRange.Value, HitProgress()));

    protected abstract string PlaySwing();

    protected override AvatarState? Step(float elapsedTime)
    {
        if (!ReleaseRecorded)
            Player.HitPowerIndicator.SetHitPower(HitPower);
        return finished && MayEnd ? new StandingState(Player) : null;
    }

    private void OnAnimationCompleted(string animationName) => finished |= animationName == hitAnimation;

    private void OnBallHit(Ball ball)
    {
        // One hit per state. When no arc fits, nothing is marked as hit, so a later contact may
        // try again.
        if (BallHitInThisState || !TryHit(ball, HitPosition(), HitProgress()))
            return;
        // Contact ends a hold that is still going, so the progress stops growing before the sound
        // uses it.
        OnActionButtonReleased(ActionButtonType.HIT_ACTION);
        PlayBallHitSound(HitProgress());
        PlayerObservers.OnPlayerHitBall.Rise(Player, ball);
        PlayerObservers.OnPlayerGroundBallHit.Rise(Player, ball);
    }

    private void PlayBallHitSound(float hitForce)
    {
        var source = Player.PlayerAudio.PlayPlayerAudio(sound);
        source?.Volume = (hitForce * 0.3f) + 0.7f;
        // An overhead hit is counted even if no sound source came back, a forearm pass only if one
        // did.
        if (source is not null || sound == PlayerAudioType.TopHit)
            AudioController.instance.reactionSoundsController.CountHit(Player);
    }
}

/// <summary>The overhead hit.</summary>
public sealed class GroundTopHitState(Player player) : GroundHitState(
    player, AvatarStateType.TopHit, maxHitAngle: 75, StaminaValues.TopHitStaminaCost, PlayerAudioType.TopHit)
{
    protected override string PlaySwing() => Player.Animator.PlayTopHitAnimation();
}

/// <summary>The forearm pass for a low ball.</summary>
public sealed class GroundBottomHitState(Player player) : GroundHitState(
    player, AvatarStateType.BottomHit, maxHitAngle: 65, StaminaValues.BottomHitStaminaCost, PlayerAudioType.BottonHit)
{
    /// <summary>
    /// Keeps the pose after the swing until the button is let go or the hold passes its limit.
    /// </summary>
    protected override bool MayEnd => ButtonReleased;

    protected override string PlaySwing() => Player.Animator.PlayBottomHitAnimation();
}
