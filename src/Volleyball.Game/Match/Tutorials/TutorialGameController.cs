/*
 * Builds the room for a tutorial and offers its lessons the practice ball, the reports and the
 * final prize. A subclass calls the base OnCreate first and AddPlayers after it, because
 * AddPlayers needs the court and the references made there. Lessons then reach the players through
 * GetLocalPlayer and GetAIPlayer. Each landing plays a point sound, chosen by side. OnDestroy must
 * also reach the base, which stops listening for landings.
 */
namespace Volleyball.Game.Opponents;

/// <summary>
/// What both tutorials share: the court, the coach, the practice ball, the point sounds and the prize.
/// </summary>
public abstract class TutorialGameController : GameControllerBase
{
    private const int CoachId = 999, CoachSkin = 10;
    private const string CourtName = "Courts/PalmBay_Color1_Arrangement1";

    public SoundClip PointForPlayerAudio = SoundClip.Load("Sounds/point_won");
    public SoundClip PointForOpponentAudio = SoundClip.Load("Sounds/point_lost");

    public TutorialReferences references { get; private set; } = null!;

    /// <summary>Played from the options: it pays nothing, reports nothing and can be left.</summary>
    public static bool IsReplay => Globals.instance.tutorialFromOptionsButton;

    /// <summary>
    /// Lessons call this as they start. A replay is not reported, so it does not count as a new
    /// player's progress.
    /// </summary>
    public static void ReportStart(TutorialType lesson)
    {
        if (!IsReplay)
            AnalyticsController.OnStartTutorial(lesson);
    }

    public static void ReportFailure(TutorialType lesson)
    {
        // The sound is played in a replay too; only the report is left out.
        AudioController.instance.Play("Sounds/tutorial_fail");
        if (!IsReplay)
            AnalyticsController.OnTutorialFailed(lesson);
    }

    /// <summary>
    /// The index rests on AddPlayers, which adds the local player first and the coach second.
    /// </summary>
    public Player GetLocalPlayer() => players[0];

    public Player GetAIPlayer() => players[1];

    /// <summary>
    /// Measured against the local player's side, so any position not on that side counts as the
    /// coach's.
    /// </summary>
    public bool IsOnCoachsSide(Vector2 position) => Court.GetCourtSide(position) != GetLocalPlayer().CourtSide;

    /// <summary>A glowing ball that hangs still until <see cref="BallBouncing.Release"/>.</summary>
    public Ball PlaceTutorialBall(Node place)
    {
        var ball = BallsManager.InstantiateBall();
        // Kinematic before it is placed, so that the ball does not fall while it waits.
        ball.IsKinematic = true;
        ball.Position = place.Position;
        ball.Node.Add(new BallBouncing()).Initialize(references.ballGlow);
        return ball;
    }

    protected override void OnCreate()
    {
        Court = CourtsFactory.Create(CourtName);
        CreateRoomObjects(new BallsManager());
        references = Scene.Spawn<TutorialReferences>(TutorialTemplates.Build(ScreenInput), Node);
        gameInterface.Node.GetNode("PauseButton").Active = IsReplay;
        // Paired with the call in OnDestroy. The observer is static, so without that call it would
        // hold on to this controller after its scene.
        GameFlowObservers.OnBallHitFloor.Register(OnBallHitFloor);
        AudioController.instance.SetBackgroundVolume(0.5f, 0.3f);
        AudioController.instance.SetBackgroundLowPassFilter(347);
    }

    protected override void OnDestroy() => GameFlowObservers.OnBallHitFloor.Unregister(OnBallHitFloor);

    /// <summary>The player starts at the back, so that the first ball has to be walked to.</summary>
    protected void AddPlayers(Player local, int coachsPowerLevel)
    {
        AddLocalPlayer(local, OfflineGameController.LOCAL_PLAYER_ID);
        local.EnableStaminaPenalty(false);
        local.SetOnPosition(Court.ServePosition(CourtSide.Left));

        // The lessons change these same bot parameters later to make the coach return, miss or
        // stay in place.
        var coach = new AIStatistics(
            CoachId, references.tutorialBotParameters, new PlayerSkills(),
            [new(SuperPower.FireBall, coachsPowerLevel)]);
        AddOpponent(
            playersFactory.SpawnAIPlayer(CourtSide.Right, coach, CoachSkin),
            OfflineGameController.AI_PLAYER_ID,
            Texts.Get("Tutorial_Coach"));
    }

    /// <summary>
    /// The side comes from where the ball came down, not from who hit it last: a ball on the
    /// coach's side sounds like a won point.
    /// </summary>
    protected virtual void OnBallHitFloor(Ball ball, Floor floor, Vector2 position) =>
        AudioController.instance.Play(IsOnCoachsSide(position) ? PointForPlayerAudio : PointForOpponentAudio);

    /// <summary>Pays, unless this is a replay, saves and shows the won screen.</summary>
    protected WinLoseController Congratulate(int money, int exp, int sets)
    {
        // A replay gets an empty prize, which still passes through the granter and the end screen,
        // so both cases share one path.
        var prize = IsReplay ? new PrizeDataDTO() : CreatePrizeDTO(money, exp);
        PrizeGranter.GrantPrize(prize);

        var screen = CreateEndScreen<WinLoseController>();
        screen.ForceDisableShowAdButton();
        screen.PlayerWon(GetLocalPlayer(), prize);
        screen.SetScore(sets, 0);
        return screen;
    }

    private static PrizeDataDTO CreatePrizeDTO(int money, int exp)
    {
        List<PrizeTypeItem> items = [new(ItemType.MONEY, money, true, 0), new(ItemType.XP, exp, true, 0)];
        // Parts worth nothing are dropped. With 500 money and 0 experience, as for a player
        // already past level 1, only the money item is left.
        return new PrizeDataDTO(items.FindAll(item => item.value > 0));
    }
}
