namespace Volleyball.Game.Opponents;

/// <summary>Standing or running, ready to play the ball. A jump is preferred to a hit from the ground.</summary>
public abstract class ReadyAIState(Player player, GroundAttackConditions groundAttackConditions)
    : AIStateImplementation(player)
{
    private readonly IdleToJumpConditions idleToJumpConditions = new(player);
    private bool useAirAttack;

    public override void OnStateEnter() => useAirAttack = Rng.Value < AIParameters.airAttackChance;

    public override void CheckStateTransitConditions()
    {
        var ball = Player.GetIncomingBall();
        if (useAirAttack && idleToJumpConditions.AreMet(ball))
            forceStateExit = new JumpAIState(Player, idleToJumpConditions.timeToJump);
        else if (groundAttackConditions.AreMet(ball))
            forceStateExit = new GroundAttackAIState(Player, groundAttackConditions.timeToBallCollision);
    }
}
