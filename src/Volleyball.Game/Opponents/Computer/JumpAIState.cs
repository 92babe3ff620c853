/*
 * Stands still until timeToJump has passed, presses and releases jump in one frame, and hands over
 * to AirAttackAIState in that same update. A time of 0 or less jumps at the first update.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Waits for the moment to jump.</summary>
public sealed class JumpAIState(Player player, float timeToJump) : AIStateImplementation(player)
{
    private float stateTime;

    public override AIStateType StateType() => AIStateType.Jump;

    public override AIState? OnStateUpdate()
    {
        StandStill();
        stateTime += Time.Delta;
        if (timeToJump <= stateTime && forceStateExit is null)
        {
            Player.SetButtonPressInput(ActionButtonType.JUMP_ACTION);
            Player.SetButtonReleaseInput(ActionButtonType.JUMP_ACTION);
            forceStateExit = new AirAttackAIState(Player);
        }

        return forceStateExit;
    }
}
