/*
 * Takes a ball out of the physics once it is near the target horizontally and steers it there
 * frame by frame, slower the closer it gets. Hold then stops it and switches the component off,
 * with the ball still kinematic. The observer stays registered, so the spike can give the ball
 * back to the physics and remove the component. It must sit on the ball's own node.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Eases a flying ball onto a point and holds it there until it is spiked.</summary>
public sealed class TutorialAttackBallStoper(Node targetTransform) : Component
{
    private const float slowdownDistance = 2.5f;
    private const float xDistanceThreshold = 1, yDistanceThreshold = 0.25f;

    private Ball targetBall = null!;
    private bool slowingDown;
    private Vector2 unclampedVelocity;
    private Vector2 initialBallPosition;
    private float initialRotationSpeed;

    private Vector2 Target => targetTransform.Position;

    protected override void OnCreate()
    {
        targetBall = Node.Get<Ball>();
        PlayerObservers.OnPlayerAirAttackBallHit.Register(OnAirAttack);
    }

    protected override void OnFrame()
    {
        // This is the share of the slowdown distance still to go: 2.5 units away gives 1, and 1
        // unit away gives 0.4.
        var left = MathF.Abs(targetBall.Position.X - Target.X) / slowdownDistance;
        if (!slowingDown && left >= 1)
            return;
        // The values at the start of the slowdown are stored once, since each later frame is
        // worked out from them.
        if (!slowingDown)
        {
            slowingDown = true;
            (unclampedVelocity, initialRotationSpeed) = (targetBall.Velocity, targetBall.AngularVelocity);
            initialBallPosition = targetBall.Position;
        }

        // The whole flight is eased, so the ball glides straight onto the point.
        targetBall.IsKinematic = true;
        // The unscaled velocity is kept apart, so that the slowdown is applied once per frame to
        // the full value and does not pile up.
        unclampedVelocity.Y += left * Time.FixedStep * Physics.Gravity.Y;
        targetBall.Velocity = unclampedVelocity * left;
        targetBall.AngularVelocity = initialRotationSpeed * left;
        // With 0.4 left, the ball is 60 percent of the way from its stored position to the target.
        targetBall.Position = Num.Lerp(initialBallPosition, Target, 1 - left);
        // Holds the ball within 0.125 units horizontally, or earlier if it is falling and already
        // below the target.
        if (left < 0.05f || (unclampedVelocity.Y < 0 && targetBall.Position.Y < Target.Y))
            Hold();
    }

    protected override void OnDestroy() => PlayerObservers.OnPlayerAirAttackBallHit.Unregister(OnAirAttack);

    private void Hold()
    {
        var (at, off) = (targetBall.Position, Vector2.Abs(targetBall.Position - Target));
        // Each axis snaps to the target only when it is off by more than its threshold. A smaller
        // error stays, which avoids a visible jump.
        targetBall.Position = new Vector2(
            off.X > xDistanceThreshold ? Target.X : at.X, off.Y > yDistanceThreshold ? Target.Y : at.Y);
        (targetBall.Velocity, targetBall.AngularVelocity) = (Vector2.Zero, 0);
        Enabled = false;
    }

    private void OnAirAttack(Player player, Ball ball)
    {
        if (ball != targetBall)
            return;
        ball.IsKinematic = Enabled = false;
        DestroyComponent();
    }
}

/// <summary>Tells when something enters the trigger beside it.</summary>
public sealed class ZoneTrigger : Component, ITriggerHandler
{
    public readonly Subject OnZoneEntered = new();

    /// <summary>
    /// The collider is neither checked nor passed on, so listeners cannot tell what entered.
    /// </summary>
    public void OnTriggerEnter(Collider other) => OnZoneEntered.Rise();
}
