namespace Volleyball.Game.PlayerAvatar;

/// <summary>
/// What every way of hitting the ball shares: how long the button is held, in real time, chooses the target, and the
/// solver finds the arc.
/// </summary>
public abstract class HitState(
    Player player, AvatarStateType type, HitComputer hitComputer, float maxHitButtonPressTime)
    : AvatarStateImplementation(player, type), IActionButtonReleaseState
{
    private const float NetClearance = 0.5f;

    private double? pressTime;
    private double? releaseTime;

    public float HitDirection => Player.CourtSide.Forward();

    public double ReleaseTime => releaseTime ?? Time.Real;

    /// <summary>Seconds from the press to the release, or to now.</summary>
    public float PressTime => (float)(ReleaseTime - pressTime ?? 0);

    protected bool BallHitInThisState { get; set; }

    protected bool ReleaseRecorded => releaseTime is not null;

    /// <summary>Let go, or held for as long as makes a difference.</summary>
    protected bool ButtonReleased => ReleaseRecorded || PressTime > maxHitButtonPressTime;

    /// <summary>0 to 1.</summary>
    protected float Hold => Num.Clamp01(PressTime / maxHitButtonPressTime);

    protected Vector2 NetTop => Player.Court.NetCenter + new Vector2(0, NetClearance);

    protected CourtZone AttackZone => Player.Court.AttackZone(Player.CourtSide);

    public virtual AvatarState? OnActionButtonReleased(string buttonType)
    {
        RecordRelease();
        return null;
    }

    public bool IsBallTrajectoryUpdating() => BallHitInThisState && !ButtonReleased;

    /// <summary>The first part of a hold counts for nothing, so that a tap is reliably short.</summary>
    public virtual float HitProgress() => MathF.Max(0.1f, Num.InverseLerp(0.2f, 1, Hold));

    protected void RecordPress() => pressTime = Time.Real;

    protected void RecordRelease() => releaseTime = Time.Real;

    /// <summary>Sends the ball on its way, unless no arc fits. The steepness runs from 0 to 1.</summary>
    protected bool TryHit(Ball ball, Vector2 target, float steepness)
    {
        var velocity = hitComputer.CalculateHitVelocity(
            target, NetTop, -Physics.Gravity.Y, ball.Position, HitDirection, steepness);
        if (velocity == HitComputer.NoShot)
            return false;
        ball.HitBall(velocity);
        return BallHitInThisState = true;
    }
}
