namespace Volleyball.Game.Opponents;

/// <summary>Runs the three lessons of a new player: ground hits, spikes and serves.</summary>
public sealed class BasicTutorialGameController : TutorialGameController
{
    public const string SceneName = "TutorialBasics";

    private TutorialStep? step;

    public static int GetWonMoney() => 500;

    /// <summary>Enough for level 2, which unlocks the power that the next tutorial teaches.</summary>
    public static int GetWonExp() =>
        Profile.xp.GetCurrentLevel() == 1 ? PlayerXpManager.instance.GetPlayerXpData(2).exp : 0;

    public void Begin(TutorialStep next) => (step = next).Start();

    // The last serve is seen to land before the players stop and the controls fade.
    public void OnGameEnd() => After(1, () =>
    {
        StopPlayers();
        HideAllUI();
        After(1, Finish);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        AddPlayers(playersFactory.SpawnLocalPlayer(CourtSide.Left), coachsPowerLevel: 0);
        GetAIPlayer().EnableStaminaPenalty(false);
        references.jumpButtonObject.Active = ScreenInput.SuperPowerButton.Node.Active = false;
    }

    protected override void OnStart()
    {
        Begin(new GroundHitTutorial(this));
        GameFlowObservers.OnRoundStarted.Rise();
        AudioController.instance.PlayBackgroundsMusicsInLoop(-1);
    }

    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.M))
            Scene.Load(SceneName);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        step?.StopListening();
        Time.Scale = 1;
    }

    [Scene(SceneName)]
    private static Node[] Build() => GameRoom.Build(RoomKind.Tutorial, new BasicTutorialGameController());

    // The flags go first, so that no save holds the prize with the tutorial still to be played.
    private void Finish()
    {
        Profile.showBasicTutorial = false;
        Profile.showSuperPowerTutorial |= !IsReplay;
        ReportStart(TutorialType.TutorialEnableSuperPower);
        var screen = Congratulate(GetWonMoney(), GetWonExp(), sets: 2);
        if (IsReplay)
            screen.SetContinueSceneName(SuperpowerUsageTutorialGameController.SceneName);
    }
}
