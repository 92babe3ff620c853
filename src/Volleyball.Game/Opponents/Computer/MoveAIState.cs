namespace Volleyball.Game.Opponents;

/// <summary>Runs to where the ball comes down or, while none comes, perhaps to its waiting spot.</summary>
public sealed class MoveAIState(Player player) : ReadyAIState(player, new MoveToGroundAttackConditions(player))
{
    private bool moveTowardsSpecificPosition;

    /// <summary>+1 when its own back line is to the right.</summary>
    private float Backwards => -Player.CourtSide.Forward();

    public override AIStateType StateType() => AIStateType.Move;

    public override void OnStateEnter()
    {
        moveTowardsSpecificPosition = Rng.Value <= AIParameters.chanceToStayInSpecificPosition;
        base.OnStateEnter();
    }

    public override AIState? OnStateUpdate()
    {
        if (Player.GetIncomingBall() is { } ball && Player.IsApproachedBy(ball))
        {
            // Until it has reacted, it keeps going as it was.
            var flown = (ball.Position.X - Player.OpponentPosition.X) * Backwards;
            if (flown >= AIParameters.movementTowardsBallReactionDelay)
                WalkTo(Player.LandingOf(ball));
        }
        else if (moveTowardsSpecificPosition)
        {
            WalkTo(Player.Court.CourtSideCenter(Player.CourtSide).X + (AIParameters.positionToStayIn * Backwards));
        }
        else
        {
            StandStill();
        }

        return forceStateExit;
    }

    private void WalkTo(float x)
    {
        var way = Player.WayTo(x);
        Player.SetMovementInput(way);
        if (way == 0)
            forceStateExit = new IdleAIState(Player);
    }
}
