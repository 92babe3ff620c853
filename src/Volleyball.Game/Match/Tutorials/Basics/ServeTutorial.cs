/*
 * Lets the player do nothing but serve: the movement arrows and the jump button are hidden, and
 * both players walk to their places. Once the player is idle there, PlaceForServe and
 * OnServeLanded take turns until enough serves are good, and then the controller ends the
 * tutorial.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The third lesson: serve until two serves have landed on the coach's side.</summary>
public sealed class ServeTutorial(BasicTutorialGameController controller) : TutorialStep(controller)
{
    /// <summary>
    /// Starts one below zero, so the first good serve gives 0 and the second gives 1, which ends
    /// the lesson.
    /// </summary>
    private int playerScore = -1;

    public override void Start()
    {
        TutorialGameController.ReportStart(TutorialType.TutorialServe);
        var arrows = controller.ScreenInput.MovementArrows;
        arrows.leftArrow.Node.Active = arrows.rightArrow.Node.Active = References.jumpButtonObject.Active = false;
        References.attackButtonGlow.PlayGlow();
        References.serveTutorialPanel.ShowPanel();
        WalkToServePosition(LocalPlayer, new IdleState(LocalPlayer));
        WalkToServePosition(Coach, new IdleState(Coach));
        controller.After(Wait.Until(() => LocalPlayer.PlayerStateType == AvatarStateType.Idle), PlaceForServe);
    }

    private void PlaceForServe()
    {
        // The serve state is set before the listening starts, because StayAfterServe turns any
        // state but Idle back into Idle.
        LocalPlayer.SetServeState(LocalPlayer.Court.ServePosition(LocalPlayer.CourtSide));
        Listen(PlayerObservers.OnPlayerStateChanged, StayAfterServe);
        OnNextLanding(OnServeLanded);
    }

    private void StayAfterServe(Player player, AvatarStateType state)
    {
        if (player == LocalPlayer && state != AvatarStateType.Idle)
            player.SetState(new IdleState(player));
    }

    private void OnServeLanded(bool good)
    {
        if (good)
            ShowPoints(++playerScore);
        else
            TutorialGameController.ReportFailure(TutorialType.TutorialServe);

        if (good && playerScore == 0)
            References.serveGainScorePanel.ShowPanel(1);
        // A bad serve leaves the score alone, so the good ones need not follow each other: good,
        // bad, good gives 0, 0, 1.
        if (playerScore > 0)
            controller.OnGameEnd();
        else
            PlaceForServe();
    }
}
