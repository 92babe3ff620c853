/*
 * Runs a spike from the press to the landing. Entering registers OnBallHit with the body part
 * tracker, and leaving must remove the same handler. Step only moves the avatar; the hit arrives
 * through that callback, which aims with HitPosition, launches through TryHit and then notifies
 * the observers. HitPosition also stores scaledHitProgress, from which HitPower is derived, so the
 * power is meaningful only after an aim.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>The spike: one hit along the flattest arc, lasting until the landing. A longer hold aims deeper.</summary>
public sealed class AirAttackState(Player player) : HitState(
    player,
    AvatarStateType.AirAttack,
    new HitComputer(10, 15, player.PlayerStatistics.airAttackMinAngle.Value, 55),
    maxHitButtonPressTime: 0.1f)
{
    /// <summary>The nearest aim for a ball too low to be driven straight over the net.</summary>
    private const float NearestLob = 0.4f;

    private float scaledHitProgress;

    /// <summary>
    /// Maps 0 to 1 onto 0.15 to 1, so even the nearest aim shows some power: 0.4 gives 0.49.
    /// </summary>
    public float HitPower => (scaledHitProgress * 0.85f) + 0.15f;

    public override void OnStateEnter()
    {
        Player.Animator.OnAttack();
        Player.BodyParts.SetBodyPartTrackerOnCollisionAction(TriggerType.AirAttack, OnBallHit);
        RecordPress();
        Player.ConsumeStamina(StaminaValues.AirAttackStaminaCost);
    }

    public override void OnStateExit() =>
        Player.BodyParts.RemoveOnCollisionActionFromBodyPartTracker(TriggerType.AirAttack, OnBallHit);

    public Vector2 HitPosition(Vector2 ballPosition)
    {
        // Holding covers only the reachable part of the zone: with a nearest aim of 0.4, a
        // progress of 0.5 gives 0.7.
        scaledHitProgress = float.Lerp(NearestAim(ballPosition), 1, HitProgress());
        return AttackZone.InZonePosition(scaledHitProgress);
    }

    protected override AvatarState? Step(float elapsedTime)
    {
        if (HasLanded)
            return Land(new StandingState(Player));
        SteerInAir(elapsedTime);
        FallActively(elapsedTime);
        return null;
    }

    /// <summary>The origin for parallel lines.</summary>
    private static Vector2 LineLineIntersection(
        Vector2 linePoint1, Vector2 lineVec1, Vector2 linePoint2, Vector2 lineVec2)
    {
        // For the unit vectors passed in, this is the sine of the angle between the lines. Below
        // about 0.01 they count as parallel, which avoids dividing by almost zero.
        var crossing = Vector2.Cross(lineVec1, lineVec2);
        return crossing * crossing > 0.0001f
            ? linePoint1 + (lineVec1 * Vector2.Cross(linePoint2 - linePoint1, lineVec2) / crossing)
            : Vector2.Zero;
    }

    /// <summary>How far into the zone the line from the ball over the top of the net meets the floor.</summary>
    private float NearestAim(Vector2 ball)
    {
        var (zone, toNet) = (AttackZone, NetTop - ball);
        // If even the zone's far end lies on or under the line over the net's top, no straight
        // shot can clear the net.
        if ((zone.End - ball).GetRotation() * HitDirection <= toNet.GetRotation() * HitDirection)
            return NearestLob;
        var floorX = LineLineIntersection(ball, Vector2.Normalize(toNet), zone.Begining, Vector2.UnitX).X;
        // In a zone that begins at 1 and is 8 wide, a line meeting the floor at 3 gives 0.25. A
        // line that lands before the zone gives 0.
        return MathF.Max(0, (floorX - zone.Begining.X) / zone.Width);
    }

    private void OnBallHit(Ball ball)
    {
        // The flag is tested first, so later contacts neither hit again nor change the stored aim.
        if (BallHitInThisState || !TryHit(ball, HitPosition(ball.Position), steepness: 0))
            return;
        // Read after TryHit: a ball now going up counts as a lob, which skips the spike sound and
        // raises one more event.
        var lobbed = ball.Velocity.Y > 0;
        Player.HitPowerIndicator.SetHitPower(HitPower);
        Player.PlayerAudio.PlayPlayerAudio(PlayerAudioClips.PlayerAudioType.ServeBall);
        if (!lobbed)
            AudioController.instance.Play(Player.PlayerAudio.SpikeAudio);
        PlayerObservers.OnPlayerHitBall.Rise(Player, ball);
        PlayerObservers.OnPlayerAirAttackBallHit.Rise(Player, ball);
        if (lobbed)
            PlayerObservers.OnPlayerLobbedAirAttack.Rise(Player, ball);
    }
}
