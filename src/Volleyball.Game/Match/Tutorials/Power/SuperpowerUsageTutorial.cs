/*
 * Fills the player's charge and hides the hit button, so that the power has to be fired before the
 * hanging ball is hit. When the coach touches the ball, the lesson itself puts him into
 * OnFireState. The landing decides the outcome: a win hands over to the controller, and a loss
 * reloads the whole scene.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Fire the power, hit the ball, and put it past the coach once it has set him alight.</summary>
public sealed class SuperpowerUsageTutorial(SuperpowerUsageTutorialGameController controller) : TutorialStep(controller)
{
    private const float BurnTime = 100;

    public override void Start()
    {
        TutorialGameController.ReportStart(TutorialType.TutorialUseSuperPower);
        Listen(PlayerObservers.OnSuperPowerActivated, OnActivated);
        Listen(PlayerObservers.OnPlayerGroundBallHit, OnBallHit);
        Listen(PlayerObservers.OnPlayerAirAttackBallHit, OnBallHit);
        OnNextLanding(OnLanded);
        References.activateSuperpowerPanel.ShowPanel();
        controller.PlaceTutorialBall(References.groundHitBallPosition);
        LocalPlayer.SuperPowerLoadingController.UpdatePowerProgress(1000);
        References.hitButtonObject.Active = false;
    }

    private void OnActivated(Player player)
    {
        References.useSuperpowerPanel.ShowPanel();
        // Brings back the button that Start hid, now that the power is active.
        References.hitButtonObject.Active = References.jumpButtonObject.Active = true;
    }

    private void OnBallHit(Player player, Ball ball)
    {
        BallBouncing.Release(ball);
        References.useSuperpowerPanel.HidePanel();
        // The player's own hit only releases the ball and hides the prompt; the fire waits for the
        // coach's touch.
        if (player != Coach)
            return;
        Coach.SetState(new OnFireState(Coach, BurnTime));
        References.returnBallPanel.ShowPanel();
    }

    private void OnLanded(bool won)
    {
        References.returnBallPanel.HidePanel();
        if (won)
        {
            ShowPassed(lessons: 1);
            controller.FinishTutorial();
            return;
        }

        TutorialGameController.ReportFailure(TutorialType.TutorialUseSuperPower);
        // Nothing is reset by hand here, since loading the scene again starts the lesson from the
        // beginning.
        LoadingCanvasController.LoadScene(SuperpowerUsageTutorialGameController.SceneName);
    }
}
