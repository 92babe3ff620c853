/*
 * Lets the ball through on purpose. The swing comes when the delayed collision time runs out or
 * when the ball leaves the right hand, whichever is first, and actionButtonPressed limits it to
 * one. OnStateUpdate returns no next state, so this lasts until PlayerAI is given another, as when
 * a serve is set up.
 */
namespace Volleyball.Game.Opponents;

/// <summary>A planned miss: the avatar swings a moment too late, with a hand that the ball passes through.</summary>
public sealed class FakeAttackAIState(Player player, float timeToBallCollision) : AIStateImplementation(player)
{
    private const float Lateness = 0.15f;

    /// <summary>
    /// A collision due in 0.4 s gives a swing after 0.55 s.
    /// </summary>
    private float toBallCollision = timeToBallCollision + Lateness;
    private bool actionButtonPressed;

    private BodyPartTracker Hand => Player.BodyParts.GetBodyPartTracker(TriggerType.RightHand)!;

    public override AIStateType StateType() => AIStateType.FakeAttack;

    public override void OnStateEnter() => Hand.onCollisionExit.Register(OnBallLeftHand);

    public override void OnStateExit()
    {
        // The swing switched the hand's collider off, and without this it would stay off in later
        // states.
        Player.BodyParts.EnableCollider(true, TriggerType.RightHand);
        Player.BodyParts.EnableCollider(true, TriggerType.AirAttack);
        Hand.onCollisionExit.Unregister(OnBallLeftHand);
    }

    public override AIState? OnStateUpdate()
    {
        StandStill();
        toBallCollision -= Time.Delta;
        if (toBallCollision <= 0)
            PressActionButton();
        return null;
    }

    private void OnBallLeftHand(Ball ball)
    {
        Hand.onCollisionExit.Unregister(OnBallLeftHand);
        PressActionButton();
    }

    private void PressActionButton()
    {
        var cannotSwing = Player.PlayerStateType is
            AvatarStateType.OnFire or AvatarStateType.OnStun or AvatarStateType.MoveToPosition or AvatarStateType.Idle;
        // The flag is not set while the avatar cannot swing, so OnStateUpdate tries again next
        // frame.
        if (actionButtonPressed || cannotSwing)
            return;
        actionButtonPressed = true;
        Player.BodyParts.EnableCollider(false, TriggerType.RightHand);
        Player.SetState(new GroundTopHitState(Player));
    }
}
