/*
 * Runs the two serves that are hit in the air; the sealed classes at the end only supply their
 * numbers. The second press calls Strike, which launches the player. From then on Step adds the
 * downward pull and, until the ball is hit, tests whether it is within reach. After the hit the
 * player can steer, and the state ends on the ground.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>
/// A serve that leaps at the toss and hits it as soon as it is near. A ball still rising goes steeper.
/// </summary>
public abstract class JumpingServeState(
    Player player, AvatarStateType type, HitComputer hitComputer, float throwBallMaxHeight, float playerJumpVelocity,
    float lowestShownPower)
    : ServeState(player, type, hitComputer, maxHitButtonPressTime: 0.15f, throwBallMaxHeight)
{
    private const float gravityModifier = 2, ballDistanceFromPlayerThreshold = 2.4f, minAnimationTime = 0.3f;

    /// <summary>
    /// Runs only from the hit onwards, so Step does not end the state before the ball has been hit.
    /// The minimum also keeps a hit made on the ground from ending it at once.
    /// </summary>
    private float animationTime;

    public float HitPower => MathF.Max(lowestShownPower, Hold);

    /// <summary>
    /// Drops the vertical speed built up by the leap and the added pull, but keeps the horizontal
    /// one.
    /// </summary>
    public override void OnStateExit() => Player.SetVelocity(Player.GetVelocity().WithY(0));

    /// <summary>
    /// A ball at half its toss speed gives 0.6. From five sixths of that speed upwards the result
    /// is 1, and at the top or on the way down it is 0.
    /// </summary>
    public float HitProgressBasedOnBallVelocity() => Num.Clamp01(Ball.Velocity.Y / InitialBallVelocity * 1.2f);

    protected override void PlayThrowAnimation() => Player.Animator.PlayJumpServeThrowAnimation();

    protected override void Strike()
    {
        Player.AddVelocity(new Vector2(0, playerJumpVelocity));
        Player.Animator.PlayJumpServePlayerJumpAnimation();
    }

    protected override AvatarState? Step(float elapsedTime)
    {
        UpdateBallInHandPosition();
        if (Phase != Phases.Striking)
            return null;
        if (!ReleaseRecorded)
            Player.HitPowerIndicator.SetHitPower(HitPower);
        // Tested before the hit check below, so steering starts one step after the hit.
        if (BallHitInThisState)
            SteerInAir(elapsedTime);
        ApplyModifiedDownForceOnPlayer(elapsedTime);
        if (!BallHitInThisState)
            CheckConditionsToHitBall();
        if (BallHitInThisState)
            animationTime += elapsedTime;
        return Player.IsGrounded && animationTime >= minAnimationTime ? Land(new StandingState(Player)) : null;
    }

    private void ApplyModifiedDownForceOnPlayer(float elapsedTime) =>
        Player.AddVelocity(Physics.Gravity * gravityModifier * elapsedTime);

    private void CheckConditionsToHitBall()
    {
        if (!BallInPlay || Vector2.Distance(Ball.Position, Player.Position) >= ballDistanceFromPlayerThreshold)
            return;
        // The toss decides the steepness, while the hold decides the target inside Serve. Serve
        // marks the ball as hit even if no arc fits, so this runs once per state.
        Serve(HitProgressBasedOnBallVelocity());
        Player.Animator.PlayJumpServeHitAnimation();
    }
}

/// <summary>The second level of serve technique.</summary>
public sealed class FloaterServeState(Player player) : JumpingServeState(
    player,
    AvatarStateType.FloaterServe,
    new HitComputer(0, 15, player.PlayerStatistics.floaterServeMinAngle.Value, 60),
    throwBallMaxHeight: 2.5f,
    playerJumpVelocity: 10.5f,
    lowestShownPower: 0.1f);

/// <summary>The highest level of serve technique.</summary>
public sealed class JumpServeState(Player player) : JumpingServeState(
    player,
    AvatarStateType.JumpServe,
    new HitComputer(0, 17, player.PlayerStatistics.jumpServeMinAngle.Value, 60),
    throwBallMaxHeight: 3.4f,
    playerJumpVelocity: 13,
    lowestShownPower: 0);
