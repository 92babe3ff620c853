/*
 * Has the player hit a hanging ball once, then sets up rallies against the coach until one is won.
 * The coach's chance of returning the ball starts at 1 and falls to 0 after his second hit, so the
 * player wins by keeping the ball in play. The observers drive the steps: hits release the ball
 * and count returns, and landings end the attempt. A win begins the spike lesson.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The first lesson: walk to a ball and hit it, then win a rally against the coach.</summary>
public sealed class GroundHitTutorial(BasicTutorialGameController controller) : TutorialStep(controller)
{
    private const int ReturnsBeforeMissing = 2;

    private int hitsCount;

    private UI_Glow[] Glows => [References.leftArrowGlow, References.rightArrowGlow, References.attackButtonGlow];

    public override void Start()
    {
        TutorialGameController.ReportStart(TutorialType.TutorialMoveAndPickupBall);
        Listen(PlayerObservers.OnPlayerGroundBallHit, OnFirstBallHit);
        // The landing side does not matter for this first ball; hitting it is the whole task.
        OnNextLanding(_ => controller.After(0.5f, StartPointPhase));
        controller.PlaceTutorialBall(References.groundHitBallPosition);
        References.groundHitStaticBallArrow.PlayAnimation();
        References.hitStaticBallPanel.ShowPanel();
        // The coach stands idle during the first ball and joins in only when PrepareAttempt sets
        // him to StandingState.
        Coach.SetState(new IdleState(Coach));
        Array.ForEach(Glows, glow => glow.PlayGlow());
    }

    private void OnFirstBallHit(Player player, Ball ball)
    {
        BallBouncing.Release(ball);
        References.groundHitStaticBallArrow.HideArrow();
        References.hitStaticBallPanel.HidePanel();
    }

    private void StartPointPhase()
    {
        References.gainScoresPanel.ShowPanel(1);
        controller.After(2, PrepareAttempt);
    }

    private void PrepareAttempt()
    {
        // Each attempt counts from zero. A count left over from a lost rally would pass the limit
        // without ever equalling it, and the coach would not start to miss.
        hitsCount = 0;
        Listen(PlayerObservers.OnPlayerGroundBallHit, OnRallyHit);
        OnNextLanding(OnRallyEnded);
        controller.PlaceTutorialBall(References.groundHitBallPosition);

        SetReturnChance(1);
        References.tutorialBotParameters.movementTowardsBallReactionDelay = 0;
        References.tutorialBotParameters.chanceToStayInSpecificPosition = 1;
        Coach.SetState(new StandingState(Coach));
        // The coach's AI has a state of its own beside the avatar's, so both are reset before the
        // new ball.
        Coach.Node.Get<PlayerAI>().SetState(new IdleAIState(Coach));
    }

    private void OnRallyHit(Player player, Ball ball)
    {
        BallBouncing.Release(ball);
        // The player's hits are not counted. The coach's first hit gives 1 and changes nothing;
        // his second gives 2, and from then on his returns fail.
        if (player == Coach && ++hitsCount == ReturnsBeforeMissing)
            SetReturnChance(0);
    }

    private void SetReturnChance(float chance)
    {
        var habits = References.tutorialBotParameters;
        habits.successfulReboundOfGroundHitChance = habits.successfulReboundOfAirHitChance = chance;
        // The coach gets no chance to spike, whichever return chance is set.
        habits.airAttackChance = 0;
    }

    private void OnRallyEnded(bool won)
    {
        // A lost rally is reported and tried again after 2 seconds with a new ball. The first part
        // of the lesson is not repeated.
        if (!won)
        {
            TutorialGameController.ReportFailure(TutorialType.TutorialMoveAndPickupBall);
            controller.After(2, PrepareAttempt);
            return;
        }

        ShowPassed(lessons: 1);
        Array.ForEach(Glows, glow => glow.StopGlow());
        controller.Begin(new AirAttackTutorial(controller));
    }
}
