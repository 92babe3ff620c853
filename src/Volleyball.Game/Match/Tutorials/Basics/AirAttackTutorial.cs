/*
 * Walks both players to their serve positions, then hangs a ball and leaves only the jump to be
 * used. Entering the attack zone stops time and swaps the jump button for the hit button, and the
 * local player's next change of state lets time run. Once the practice ball has landed, the coach
 * serves. That part repeats until a served ball has been spiked before it lands, and after a
 * failed try the next ball is held in the air. Passing begins the serve lesson.
 */
namespace Volleyball.Game.Opponents;

/// <summary>
/// The second lesson: spike a hanging ball, with the game stopped in mid-jump, then a served one.
/// </summary>
public sealed class AirAttackTutorial(BasicTutorialGameController controller) : TutorialStep(controller)
{
    /// <summary>
    /// Set by a spike during the current serve and cleared before each new one.
    /// </summary>
    private bool afterAirAttack;
    /// <summary>
    /// Set when the last served ball landed without a spike, which makes the next one easier.
    /// </summary>
    private bool afterIncorrectAction;

    public override void Start()
    {
        TutorialGameController.ReportStart(TutorialType.TutorialJumpAndAttack);
        WalkToServePosition(LocalPlayer, new StandingState(LocalPlayer));
        WalkToServePosition(Coach, new IdleState(Coach));
        controller.After(2, StartPractice);

        var habits = References.tutorialBotParameters;
        (habits.movementTowardsBallReactionDelay, habits.chanceToStayInSpecificPosition) = (500, 0);
        habits.successfulReboundOfAirHitChance = habits.successfulReboundOfGroundHitChance = 1;
        // Without the hit button the player can only jump for the hanging ball; StopTime brings
        // the button back.
        References.hitButtonObject.Active = false;
    }

    private void StartPractice()
    {
        Listen(References.attackZoneTrigger.OnZoneEntered, StopTime);
        Listen(PlayerObservers.OnPlayerAirAttackBallHit, OnPracticeBallHit);
        OnNextLanding(OnPracticeBallLanded);
        References.jumpButtonObject.Active = true;
        References.airHitBallArrow.PlayAnimation();
        References.hitAttackingBallPanel.ShowPanel();
        controller.PlaceTutorialBall(References.airHitBallPosition);
        References.jumpButtonGlow.PlayGlow();
    }

    private void StopTime()
    {
        // Unregistered first, so that time is stopped only once, even if the zone is entered
        // again.
        References.attackZoneTrigger.OnZoneEntered.Unregister(StopTime);
        Time.Scale = 0;
        (References.jumpButtonObject.Active, References.hitButtonObject.Active) = (false, true);
        References.attackButtonGlow.PlayGlow();
        References.jumpButtonGlow.StopGlow();
        References.hitBallInAirPanel.ShowPanel();
        // Listening starts only now, so the changes of state that led up to the stop cannot end
        // it.
        Listen(PlayerObservers.OnPlayerStateChanged, ResumeTime);
    }

    // Usually the spike. But closing the pause panel lets time run too, and the player who then lands must jump again.
    private void ResumeTime(Player player, AvatarStateType state)
    {
        if (player != LocalPlayer)
            return;
        // One change is enough. Left registered, this would run at each later step or landing of
        // the player.
        PlayerObservers.OnPlayerStateChanged.Unregister(ResumeTime);
        Time.Scale = 1;
        References.attackButtonGlow.StopGlow();
        References.jumpButtonObject.Active = true;
    }

    private void OnPracticeBallHit(Player player, Ball ball)
    {
        BallBouncing.Release(ball);
        References.airHitBallArrow.HideArrow();
        References.hitBallInAirPanel.HidePanel();
    }

    private void OnPracticeBallLanded(bool onCoachsSide)
    {
        // The side is ignored: wherever the practice ball lands, the lesson moves on to the serve
        // after 3 seconds.
        References.gainScoresAttackingPanel.ShowPanel(1);
        controller.After(3, CoachServes);
    }

    private void CoachServes()
    {
        afterAirAttack = false;
        Coach.SetServeState(Coach.Court.ServePosition(Coach.CourtSide));
        Listen(PlayerObservers.OnPlayerAirAttackBallHit, (_, _) => afterAirAttack = true);
        Listen(PlayerObservers.OnPlayerStateChanged, KeepCoachOutOfRally);
        // The first serve flies freely. Only after a failure is the ball caught at the spiking
        // point.
        if (afterIncorrectAction)
            Listen(PlayerObservers.OnPlayerHitBall, HoldServedBall);
        OnNextLanding(OnServedBallLanded);
    }

    private void KeepCoachOutOfRally(Player player, AvatarStateType state)
    {
        // Sends the coach back to Idle as soon as he leaves it, so he does not return the ball.
        // Idle itself is let through, or the reset would answer its own change of state.
        if (player == Coach && state != AvatarStateType.Idle)
            Coach.SetState(new IdleState(Coach));
    }

    private void HoldServedBall(Player player, Ball ball)
    {
        // Only the first hit after the serve is set up gets a stopper. A later hit, such as the
        // spike, must not be caught again.
        PlayerObservers.OnPlayerHitBall.Unregister(HoldServedBall);
        ball.Node.Add(new TutorialAttackBallStoper(References.airHitBallPosition));

        // The ball waits for as long as it takes, and so do the words that say what to do with it.
        References.gainScoresAttackingPanel.ShowPanel();
    }

    private void OnServedBallLanded(bool onCoachsSide)
    {
        // What counts is the spike, not where the ball came down. A served ball that lands
        // untouched fails, and the coach serves again 2 seconds later with the hold switched on.
        afterIncorrectAction = !afterAirAttack;
        if (afterIncorrectAction)
        {
            References.gainScoresAttackingPanel.ShowPanel(1);
            TutorialGameController.ReportFailure(TutorialType.TutorialJumpAndAttack);
            controller.After(2, CoachServes);
            return;
        }

        ShowPassed(lessons: 2);
        controller.Begin(new ServeTutorial(controller));
    }
}
