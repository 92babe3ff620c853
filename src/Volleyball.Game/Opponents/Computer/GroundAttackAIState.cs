/*
 * Decides on entry whether to return the ball and, if so, when to press and release hit.
 * TrySuccessfulAttack draws on the rally facts kept by PlayerAI; a refusal hands over to
 * FakeAttackAIState. Otherwise GetHitProgress gives the aim, and a deeper aim means a longer hold.
 * OnStateUpdate plays the two times out, and CheckStateTransitConditions returns to idle once the
 * swing is over.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Returns the ball from the ground, unless it decides to let this one go.</summary>
public sealed class GroundAttackAIState(Player player, float timeToBallCollision) : AIStateImplementation(player)
{
    private const float FullHold = 0.2f;

    // Near the net, the middle, the back line, and for the chance that is left over.
    private static readonly float[] SpecificAims = [0, 0.5f, 1, 0.5f];

    private float totalStateTime;
    private float timeToHitTheBall;
    private float timeToReleaseActionButton;
    private bool actionButtonPressed;
    private bool actionButtonReleased;

    public override AIStateType StateType() => AIStateType.GroundAttack;

    public override void OnStateEnter()
    {
        if (!TrySuccessfulAttack())
        {
            forceStateExit = new FakeAttackAIState(Player, timeToBallCollision);
            return;
        }

        var share = Rng.Range(AIParameters.groundAttackMinTrajectory, AIParameters.groundAttackMaxTrajectory);
        // With 0.6 s to the collision, a share of 0.5 and an aim of 0.5, it presses after 0.3 s
        // and releases after 0.4 s.
        timeToHitTheBall = timeToBallCollision * share;
        timeToReleaseActionButton = timeToHitTheBall + (GetHitProgress() * FullHold);
    }

    public override AIState? OnStateUpdate()
    {
        StandStill();
        totalStateTime += Time.Delta;
        // Leaves before the button steps: after a refusal both times are still 0 and would press
        // at once.
        if (forceStateExit is not null)
            return forceStateExit;

        if (!actionButtonPressed && totalStateTime > timeToHitTheBall)
        {
            PressHit();
            actionButtonPressed = true;
        }

        if (actionButtonPressed && !actionButtonReleased && totalStateTime > timeToReleaseActionButton)
        {
            ReleaseHit();
            actionButtonReleased = true;
        }

        return null;
    }

    public override void CheckStateTransitConditions()
    {
        if (actionButtonReleased && Player.PlayerStateType is not (AvatarStateType.TopHit or AvatarStateType.BottomHit))
            forceStateExit = new IdleAIState(Player);
    }

    private bool TrySuccessfulAttack()
    {
        var rally = Player.Node.Get<PlayerAI>();
        if (rally.opponentDidServe)
        {
            // The switch binds tighter than the comparison, so the draw is measured against the
            // chance for that serve level; other levels have chance 1.
            return Rng.Value <= Player.Opponent.ServeLevel switch
            {
                0 => AIParameters.overheadServeReboundChance,
                1 => AIParameters.floaterServeReboundChance,
                2 => AIParameters.jumpServeReboundChance,
                _ => 1,
            };
        }

        // A lobbed air attack is judged like a ground hit.
        var chance = rally is { opponentDidUseAirAttack: true, airAttackLobbed: false }
            ? AIParameters.successfulReboundOfAirHitChance
            : AIParameters.successfulReboundOfGroundHitChance;
        // With a minimum of 3, the returns tried at 0, 1 and 2 hits are certain; the draw decides
        // later ones.
        return rally.currentSuccessfulHits < AIParameters.minimalSuccessfulHits || Rng.Value <= chance;
    }

    private float GetHitProgress()
    {
        var tuning = AIParameters;
        // The inner draw gives 3 when it falls into none of the three court chances, which picks
        // the fourth aim, 0.5.
        return Odds.Draw(tuning.groundAttackChanceToHitRandomPos, tuning.groundAttackChanceToHitOpponentPos) switch
        {
            0 => Rng.Range(tuning.groundAttackMinRandomPos, tuning.groundAttackMaxRandomPos),
            1 => new FromPlayerDistanceComputer(Player, tuning.groundAttackDistanceFromOpponentPos).GetDistance(),
            _ => SpecificAims[Odds.Draw(
                tuning.groundAttackChanceToHitCourtBeginning,
                tuning.groundAttackChanceToHitCourtMiddle,
                tuning.groundAttackChanceToHitCourtEnd)],
        };
    }
}
