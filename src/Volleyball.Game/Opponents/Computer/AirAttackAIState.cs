/*
 * Chooses a close or far spike on entry, then presses hit at the moment that produces it: far
 * after a short fixed time, close once the ball is inside the air-attack collider. JumpAIState
 * creates it at take-off. A hit by either player sets the move that ends it, and OnStateExit must
 * unregister that listener.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Spikes after a jump. It never lets go, so the earlier it presses, the deeper it aims.</summary>
public sealed class AirAttackAIState(Player player) : AIStateImplementation(player)
{
    private const float FarPressTime = 0.075f;
    private const float AcrossTheCourt = 10;

    /// <summary>
    /// Taken once at construction; with no incoming ball it stays null and nothing is pressed.
    /// </summary>
    private readonly Ball? ball = player.GetIncomingBall();
    private float stateTime;
    private HitType hitType;

    public enum HitType { Close, Far }

    private static HitType EitherType => Rng.Value <= 0.5f ? HitType.Close : HitType.Far;

    public override AIStateType StateType() => AIStateType.AirAttack;

    public override void OnStateEnter()
    {
        PlayerObservers.OnPlayerHitBall.Register(OnPlayerHitBall);
        // Drawn here and not in the constructor, as PlayerAI passes the parameters just before
        // entry.
        hitType = ChooseHitType(AIParameters);
    }

    public override void OnStateExit() => PlayerObservers.OnPlayerHitBall.Unregister(OnPlayerHitBall);

    public override AIState? OnStateUpdate()
    {
        StandStill();
        if (ball.IfAlive() is { } inPlay && IsTimeToHit(inPlay))
            PressHit();
        stateTime += Time.Delta;
        return forceStateExit;
    }

    private bool IsTimeToHit(Ball inPlay) => hitType == HitType.Far
        ? stateTime >= FarPressTime
        : Player.ColliderOf(TriggerType.AirAttack).Contains(inPlay.Position);

    private HitType ChooseHitType(AIParameters tuning)
    {
        // With chances 0.2 and 0.3, a draw of 0.1 gives case 0, 0.4 gives case 1 and 0.8 the
        // default.
        switch (Odds.Draw(tuning.airAttackChanceToHitRandomPos, tuning.airAttackChanceToHitOpponentPos))
        {
            case 0:
                return EitherType;
            case 1:
                // Distance 0 aims at the opponent; 10 leaves no spot inside a shorter zone, so
                // GetDistance picks the end farther from them.
                var distance = tuning.airAttackHitAwayFromOpponentPos ? AcrossTheCourt : 0;
                var aim = new FromPlayerDistanceComputer(Player, distance).GetDistance();
                return aim <= 0.5f ? HitType.Close : HitType.Far;
            default:
                return Odds.Draw(tuning.airAttackChanceToHitCourtBeginning, tuning.airAttackChanceToHitCourtEnd) switch
                {
                    0 => HitType.Close,
                    1 => HitType.Far,
                    _ => EitherType,
                };
        }
    }

    private void OnPlayerHitBall(Player hitter, Ball hit) => forceStateExit = new MoveAIState(Player);
}
