/*
 * Plays the serve as three steps on one clock, stateTimer: a first press after a random delay
 * tosses the ball, a second press hits it, and a release ends the hold. OnStateEnter draws the
 * delay and the hold. The toss speed arrives through OnToss and sets how slow the ball must be
 * before the second press. Once the release is done, CheckStateTransitConditions hands over to
 * MoveAIState.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Waits a moment, tosses, and hits when the rising ball has slowed down enough.</summary>
public sealed class ServeAIState(Player player) : AIStateImplementation(player)
{
    /// <summary>
    /// The hold in seconds for an aim of 1; an aim of 0.6 gives 0.09.
    /// </summary>
    private const float FullHold = 0.15f;
    private const float ShortestAim = 0.2f;

    // Near the net, the middle, the back line, and for the chance that is left over.
    private static readonly float[] SpecificAims = [ShortestAim, 0.6f, 1, 0.5f];

    private float stateTimer;
    private float serveStartDelay;
    private float timeToKeepPressingActionButton;
    private float timeToReleaseActionButton;
    private float hitVelocityThreshold;
    private bool ballThrownUpwards;
    private bool hitActionButtonPressed;
    private bool hitActionButtonReleased;

    public override AIStateType StateType() => AIStateType.Serve;

    public override void OnStateEnter()
    {
        serveStartDelay = Rng.Range(AIParameters.serveStartDelayMin, AIParameters.serveStartDelayMax);
        timeToKeepPressingActionButton = GetHitProgress(AIParameters) * FullHold;
        // Registered on entry, before the first press can cause a toss, so that its speed is not
        // missed.
        PlayerObservers.OnServeBallInitialThrowVelocityCalculated.Register(OnToss);
    }

    public override void OnStateExit() => PlayerObservers.OnServeBallInitialThrowVelocityCalculated.Unregister(OnToss);

    public override AIState? OnStateUpdate()
    {
        StandStill();
        if (!ballThrownUpwards && stateTimer >= serveStartDelay)
        {
            PressHit();
            ballThrownUpwards = true;
        }

        // With no incoming ball the comparison with null is false, so the press waits for a later
        // update.
        if (ballThrownUpwards && !hitActionButtonPressed
            && Player.GetIncomingBall()?.Velocity.Y <= hitVelocityThreshold)
        {
            PressHit();
            hitActionButtonPressed = true;
            timeToReleaseActionButton = stateTimer + timeToKeepPressingActionButton;
        }

        if (hitActionButtonPressed && !hitActionButtonReleased && stateTimer >= timeToReleaseActionButton)
        {
            ReleaseHit();
            hitActionButtonReleased = true;
        }

        // Added after the checks, so the first update sees 0 and a delay of 0 would toss at once.
        stateTimer += Time.Delta;
        return forceStateExit;
    }

    public override void CheckStateTransitConditions()
    {
        if (hitActionButtonReleased)
            forceStateExit = new MoveAIState(Player);
    }

    /// <summary>
    /// The random branch maps its draw onto 0.2 to 1: a draw of 0.5 gives 0.6.
    /// </summary>
    private static float GetHitProgress(AIParameters tuning) => Rng.Value <= tuning.serveChanceToHitSpecificPos
        ? SpecificAims[Odds.Draw(
            tuning.serveChanceToHitCourtBeginning, tuning.serveChanceToHitCourtMiddle, tuning.serveChanceToHitCourtEnd)]
        : float.Lerp(ShortestAim, 1, Rng.Range(tuning.serveMinRandomPos, tuning.serveMaxRandomPos));

    /// <summary>
    /// A drawn share of 0.3 and a toss speed of 10 give 3, so the hit waits until the upward speed
    /// is down to 3.
    /// </summary>
    private void OnToss(float speed) =>
        hitVelocityThreshold = Rng.Range(AIParameters.serveMinTrajectory, AIParameters.serveMaxTrajectory) * speed;
}
