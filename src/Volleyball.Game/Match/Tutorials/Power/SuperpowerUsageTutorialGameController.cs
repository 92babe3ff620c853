/*
 * Sets up the court with a local player who has the fire ball and a coach whose fire ball is at
 * level 1, then starts the single lesson. The lesson calls FinishTutorial when it is won.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Runs the lesson on superpowers, always with the fire ball.</summary>
public sealed class SuperpowerUsageTutorialGameController : TutorialGameController
{
    public const string SceneName = "TutorialSuperpowerUsage";

    private SuperpowerUsageTutorial? lesson;

    public static int GetWonMoney() => 500;

    public static int GetWonExp() => 150;

    public void FinishTutorial()
    {
        StopPlayers();
        HideAllUI(delay: 0);
        // Cleared before Congratulate, which saves, so the finished tutorial and its prize are
        // stored together.
        Profile.showSuperPowerTutorial = false;
        Congratulate(GetWonMoney(), GetWonExp(), sets: 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        App.TargetFrameRate = 60;
        var powers = Profile.playerSuperPowers;
        // The level is that of the power the player has in use, though the power handed out is the
        // fire ball.
        var level = powers.GetPlayerSuperPower(powers.inUseSuperPower).currentLevel;
        AddPlayers(playersFactory.SpawnLocalPlayerWithSuperPower(CourtSide.Left, SuperPower.FireBall, level),
            coachsPowerLevel: 1);
    }

    // A charge only grows while a round runs.
    protected override void OnStart()
    {
        GameFlowObservers.OnRoundStarted.Rise();
        (lesson = new SuperpowerUsageTutorial(this)).Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The lesson is still null if the scene goes away before OnStart.
        lesson?.StopListening();
    }

    [Scene(SceneName)]
    private static Node[] Build() => GameRoom.Build(RoomKind.Tutorial, new SuperpowerUsageTutorialGameController());
}
