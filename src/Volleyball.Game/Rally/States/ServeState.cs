namespace Volleyball.Game.PlayerAvatar;

/// <summary>Chooses the serve of a level of technique.</summary>
public static class ServeFactory
{
    public static AvatarState CreateServeState(Player player, int level) => level switch
    {
        0 => new ServeOverheadState(player),
        1 => new FloaterServeState(player),
        _ => new JumpServeState(player),
    };
}

/// <summary>A serve in two presses: the first tosses the ball and starts the rally, the second goes for it.</summary>
public abstract class ServeState(
    Player player, AvatarStateType type, HitComputer hitComputer, float maxHitButtonPressTime, float throwBallMaxHeight)
    : HitState(player, type, hitComputer, maxHitButtonPressTime), IActionButtonState, IBallTrajectoryUpdater
{
    protected enum Phases { InHand, Tossed, Striking }

    protected Phases Phase { get; private set; }

    protected Ball Ball { get; private set; } = null!;

    /// <summary>A toss that is left to drop ends the rally, and the ball goes while this state lasts.</summary>
    protected bool BallInPlay => !Ball.IsDoomed;

    protected float InitialBallVelocity => CalculateVelocityToReachHeight(throwBallMaxHeight);

    public static float CalculateVelocityToReachHeight(float height) => MathF.Sqrt(-2 * height * Physics.Gravity.Y);

    public override void OnStateEnter()
    {
        Player.Animator.PlayServeIdleAnimation();
        SpawnBallInHand();
    }

    public AvatarState? OnActionButtonPressed(string buttonType)
    {
        if (buttonType != ActionButtonType.HIT_ACTION || Phase == Phases.Striking)
            return null;
        if (Phase == Phases.InHand)
        {
            if (BallInPlay)
            {
                Phase = Phases.Tossed;
                OnThrowBallAction();
            }

            return null;
        }

        // Also after a dropped toss: the avatar still goes for it, and finds nothing to hit.
        Phase = Phases.Striking;
        RecordPress();
        Strike();
        return null;
    }

    public override AvatarState? OnActionButtonReleased(string buttonType) =>
        buttonType == ActionButtonType.HIT_ACTION && Phase == Phases.Striking
            ? base.OnActionButtonReleased(buttonType)
            : null;

    public override float HitProgress() => (Hold * 0.9f) + 0.1f;

    public Vector2 HitPosition() => AttackZone.InZonePosition(HitProgress());

    /// <summary>Otherwise the ball is put back into the hand at every step.</summary>
    protected virtual bool HoldsBallStill => false;

    protected abstract void PlayThrowAnimation();

    protected abstract void Strike();

    protected void UpdateBallInHandPosition()
    {
        if (Phase == Phases.InHand && BallInPlay)
            (Ball.Position, Ball.Velocity) = (Player.BallInHandTracker.OriginPoint.Position, Vector2.Zero);
    }

    /// <summary>Counts as served even when no arc fits and the ball just falls.</summary>
    protected void Serve(float steepness)
    {
        TryHit(Ball, HitPosition(), steepness);
        BallHitInThisState = true;
        RecordRelease();
        Player.PlayerAudio.PlayPlayerAudio(PlayerAudioClips.PlayerAudioType.ServeBall);
        PlayerObservers.OnPlayerHitBall.Rise(Player, Ball);
    }

    private void SpawnBallInHand()
    {
        Ball = Player.GameController.BallsManager.InstantiateBall();
        if (HoldsBallStill)
            Ball.IsKinematic = true;
        Ball.Node.Get<VolleyBall>().LastPlayer = Player;
        UpdateBallInHandPosition();
    }

    private void OnThrowBallAction()
    {
        PlayerObservers.OnServeBallInitialThrowVelocityCalculated.Rise(InitialBallVelocity);
        GameFlowObservers.OnRoundStarted.Rise();
        Ball.IsKinematic = false;
        Ball.HitBall(new Vector2(0, InitialBallVelocity));
        PlayerObservers.OnPlayerHitBall.Rise(Player, Ball);
        PlayThrowAnimation();
        Player.PlayerAudio.PlayPlayerAudio(PlayerAudioClips.PlayerAudioType.ServeBallHaven);
    }
}
