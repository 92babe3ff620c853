namespace Volleyball.Game.PlayerAvatar;

/// <summary>Walks to a place between rallies, deaf to the controls, and then enters another state.</summary>
public sealed class MoveToPositionState(Player player, Vector2 endPosition, AvatarState stateAfterReachEndPosition)
    : AvatarStateImplementation(player, AvatarStateType.MoveToPosition)
{
    private const float walkAnimationSpeed = 2.5f, moveSpeedX = 3, moveSpeedY = 3;

    public override void OnStateEnter() => Player.SetVelocity(Vector2.Zero);

    protected override AvatarState? Step(float elapsedTime)
    {
        var from = Player.Position;
        var to = new Vector2(
            Num.MoveTowards(from.X, endPosition.X, moveSpeedX * elapsedTime),
            Num.MoveTowards(from.Y, endPosition.Y, moveSpeedY * elapsedTime));
        Player.Node.Position = to;
        if (to == endPosition)
            return stateAfterReachEndPosition;
        Player.Animator.OnMove(Num.Sign(endPosition.X - from.X) * walkAnimationSpeed, Player.CourtSide);
        return null;
    }
}

/// <summary>Waits, deaf to the controls, until it is given another state.</summary>
public sealed class IdleState(Player player) : AvatarStateImplementation(player, AvatarStateType.Idle)
{
    public override void OnStateEnter()
    {
        Player.SetVelocity(Vector2.Zero);
        Player.Animator.PlayIdleAnimation();
    }
}
