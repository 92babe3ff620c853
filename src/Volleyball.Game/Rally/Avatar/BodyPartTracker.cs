namespace Volleyball.Game.PlayerAvatar;

/// <summary>The parts of the body that can carry a hit trigger.</summary>
public enum TriggerType { Non, LeftHand, RightHand, RightHandServe, AirAttack, Body }

/// <summary>The listeners of a body part, told which ball touches it.</summary>
public sealed class OnBodyPartCollision : SubjectBase<Action<Ball>>
{
    public void Rise(Ball ball) => Rise(ball, static (callback, ball) => callback(ball));
}

/// <summary>A trigger on a bone that reports the balls inside it.</summary>
public sealed class BodyPartTracker(TriggerType triggerType) : Component, ITriggerHandler
{
    /// <summary>Raised after every step for as long as a ball is inside.</summary>
    public readonly OnBodyPartCollision onCollisionAction = new();
    public readonly OnBodyPartCollision onCollisionExit = new();

    public TriggerType TriggerType => triggerType;

    public BoneFollower BoneFollower => field ??= Node.Get<BoneFollower>();

    public CapsuleCollider CapsuleCollider => field ??= Node.Get<CapsuleCollider>();

    public void OnTriggerStay(Collider other)
    {
        // An online ball that has landed in this very step is still reported, but is out of play.
        if (other.Node.Find<Ball>() is { PlayerCollisionEnabled: true } ball)
            onCollisionAction.Rise(ball);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<Ball>() is { } ball)
            onCollisionExit.Rise(ball);
    }
}
