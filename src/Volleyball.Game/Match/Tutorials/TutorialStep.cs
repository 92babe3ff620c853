namespace Volleyball.Game.Opponents;

/// <summary>
/// A lesson. It listens only through <see cref="Listen"/>, so that all of that can end at once.
/// </summary>
public abstract class TutorialStep(TutorialGameController tutorialController)
{
    private Action? unregister;

    protected TutorialReferences References => tutorialController.references;

    protected Player LocalPlayer => tutorialController.GetLocalPlayer();

    protected Player Coach => tutorialController.GetAIPlayer();

    public abstract void Start();

    public void StopListening()
    {
        unregister?.Invoke();
        unregister = null;
    }

    protected static void WalkToServePosition(Player player, AvatarState then) =>
        player.SetState(new MoveToPositionState(player, player.Court.ServePosition(player.CourtSide), then));

    protected void Listen<T>(SubjectBase<T> subject, T callback) where T : Delegate
    {
        subject.Register(callback);
        unregister += () => subject.Unregister(callback);
    }

    /// <summary>
    /// The next landing clears the court, ends all listening and tells if it was on the coach's side.
    /// </summary>
    protected void OnNextLanding(Action<bool> landed) => Listen(GameFlowObservers.OnBallHitFloor, (_, _, position) =>
    {
        StopListening();
        tutorialController.BallsManager.ClearBalls();
        landed(tutorialController.IsOnCoachsSide(position));
    });

    protected void ShowPoints(int points) => tutorialController.ScoreBoard.SetLeftSmallPoints(points, false);

    protected void ShowPassed(int lessons)
    {
        tutorialController.ScoreBoard.SetLeftGameSetPoints(lessons);
        ShowPoints(0);
        AudioController.instance.Play("Sounds/tutorial_success");
    }
}
