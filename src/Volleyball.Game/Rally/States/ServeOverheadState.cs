/*
 * Serves from the ground by letting the swinging hand meet the tossed ball. Strike, called on the
 * second press, starts the swing and registers for its completion and for the hand's collision.
 * The collision does the serve, Step waits for the end, and OnStateExit removes both
 * registrations.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>
/// The beginner's serve: a swing from the ground, flattest when it meets the ball at the top of the toss.
/// </summary>
public sealed class ServeOverheadState(Player player) : ServeState(
    player,
    AvatarStateType.ServeOverhead,
    new HitComputer(0, 100, player.PlayerStatistics.overheadServeMinAngle.Value, 70),
    maxHitButtonPressTime: 0.2f,
    throwBallMaxHeight: 1.4f)
{
    private const float Steepest = 0.6f;

    private string animationName = "";
    private bool stateFinished;

    public float HitPower => Hold;

    /// <summary>
    /// Makes the ball kinematic when it is spawned; the toss switches that off again.
    /// </summary>
    protected override bool HoldsBallStill => true;

    public override void OnStateExit()
    {
        Player.Animator.UnregisterOnAnimationCompleted(OnAnimationCompleted);
        Player.BodyParts.RemoveOnCollisionActionFromBodyPartTracker(TriggerType.RightHandServe, HitBall);
    }

    /// <summary>
    /// Rising and falling count alike: half the toss speed gives 0.5, the top gives 0, and anything
    /// above 0.6 is capped.
    /// </summary>
    public float HitVelocityProgressBasedOnBallHeight() =>
        MathF.Min(MathF.Abs(Ball.Velocity.Y) / InitialBallVelocity, Steepest);

    protected override void PlayThrowAnimation() => Player.Animator.PlayOverheadServeThrowAnimation();

    protected override void Strike()
    {
        animationName = Player.Animator.PlayOverheadServeHitAnimation();
        Player.Animator.RegisterOnAnimationCompleted(OnAnimationCompleted);
        Player.BodyParts.SetBodyPartTrackerOnCollisionAction(TriggerType.RightHandServe, HitBall);
    }

    protected override AvatarState? Step(float elapsedTime)
    {
        UpdateBallInHandPosition();
        // Does not ask for a hit, so a swing that misses ends the state too.
        return stateFinished && ButtonReleased ? new StandingState(Player) : null;
    }

    private void OnAnimationCompleted(string completed) => stateFinished |= completed == animationName;

    private void HitBall(Ball collisionBall)
    {
        if (BallHitInThisState || !BallInPlay)
            return;
        var steepness = HitVelocityProgressBasedOnBallHeight();
        Serve(steepness);
        // From here the indicator shows the steepness of the serve, not the hold.
        Player.HitPowerIndicator.SetHitPower(steepness);
    }
}
