/*
 * Holds the avatar still until a check finds a reason to leave: idleToMoveConditions leads to
 * MoveAIState, while the base class is given the conditions for a ground attack.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Waits where it stands.</summary>
public sealed class IdleAIState(Player player) : ReadyAIState(player, new IdleToGroundAttackConditions(player))
{
    private readonly IdleToMoveConditions idleToMoveConditions = new(player);

    public override AIStateType StateType() => AIStateType.Idle;

    public override AIState? OnStateUpdate()
    {
        StandStill();
        return forceStateExit;
    }

    public override void CheckStateTransitConditions()
    {
        if (idleToMoveConditions.AreMet(Player.GetIncomingBall()))
            forceStateExit = new MoveAIState(Player);
        // Runs last, so a state that the base sets replaces the move.
        base.CheckStateTransitConditions();
    }
}
