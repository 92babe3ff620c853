/*
 * Drives a match from one floor contact to the next. OnBallHitFloor stops the rally and passes the
 * point to OnScoreGain, which either starts the walk back or hands over to OnSetFinished; that one
 * opens the next set or ends the match. The routine DelayPlayerReset closes the circle by putting
 * the players in place for the serve. Match is the only record of the score, and it is always
 * updated before the score board is drawn from it.
 */
namespace Volleyball.Game.Matches;

/// <summary>
/// The rally cycle of a match against the computer: floor contact, point, set change, walk back and serve. A mode
/// supplies the rules, the court, the players and what happens at the end.
/// </summary>
public abstract class OfflineGameController : GameControllerBase
{
    public const int LOCAL_PLAYER_ID = IGameController.LOCAL_PLAYER_ID;
    public const int AI_PLAYER_ID = IGameController.AI_PLAYER_ID;

    /// <summary>
    /// Seconds. A serve comes at least 1.6 after the point, 1 before the walk and 0.6 after it,
    /// plus the time both players need to arrive.
    /// </summary>
    private const float WalkBackDelay = 1, SettleTime = 0.6f, WalkCheckInterval = 0.1f;

    public SoundClip PlayerPointAudio = SoundClip.Load("Sounds/point_won");
    public SoundClip OpponentPointAudio = SoundClip.Load("Sounds/point_lost");

    /// <summary>
    /// The side that serves first in the current set.
    /// </summary>
    private CourtSide startSide = CourtSide.Left;

    public IMatch Match { get; private set; } = null!;

    protected int LocalSets => Match.PlayerSets(LOCAL_PLAYER_ID);

    protected int OpponentSets => Match.PlayerSets(AI_PLAYER_ID);

    /// <summary>An amount of a world's money, raised by the player's skill in negotiations.</summary>
    protected static int Negotiated(int money) =>
        (int)(PlayersFactory.LoadPlayerStatistics(Profile.playerSkills).negotiations.Value * money);

    protected static void PlayMatchMusic()
    {
        AudioController.instance.SetBackgroundVolume(1, 0.3f);
        AudioController.instance.SetBackgroundLowPassFilter(1200);
    }

    protected abstract IMatch CreateMatch(MatchPlayer local, MatchPlayer computer);

    /// <summary>
    /// Adds the local player on the left, then the computer on the right. The court must stand by then.
    /// </summary>
    protected abstract void SpawnPlayers();

    /// <summary>Runs once both players stand still.</summary>
    protected abstract void OnMatchFinished(bool localPlayerWin);

    /// <summary>
    /// An override that needs the room's objects or the match, as the end screen does, has to call
    /// this first.
    /// </summary>
    protected override void OnCreate()
    {
        CreateRoomObjects(new BallsManager());
        Match = CreateMatch(new MatchPlayer(LOCAL_PLAYER_ID), new MatchPlayer(AI_PLAYER_ID));
        GameFlowObservers.OnBallHitFloor.Register(OnBallHitFloor);
    }

    protected override void OnStart()
    {
        // The players must exist before they are positioned, because PositionPlayers looks them up
        // by side.
        SpawnPlayers();
        PositionPlayers(startSide);
        GameFlowObservers.OnSetBegin.Rise(Match.GameSetID);
    }

    /// <summary>
    /// The event outlives the scene, so without this a destroyed controller would go on receiving
    /// landings. Overrides must call it.
    /// </summary>
    protected override void OnDestroy() => GameFlowObservers.OnBallHitFloor.Unregister(OnBallHitFloor);

    private void OnBallHitFloor(Ball ball, Floor floor, Vector2 position)
    {
        // Two balls can land in one step, and the first has already ended the rally.
        if (ball.IsDoomed)
            return;
        GameFlowObservers.OnRoundStopped.Rise();
        BallsManager.ClearBalls();
        // The point goes to the side opposite the landing: a ball down on the right scores for the
        // left.
        OnScoreGain(Court.GetCourtSide(position).Reverse());
    }

    /// <summary>
    /// The side given here wins the point and, unless the set ends with it, also serves next.
    /// </summary>
    private void OnScoreGain(CourtSide side)
    {
        Match.OnScoreGain(side);
        ShowPoints();
        // Ends the super powers of both players, so that none lasts into the next rally.
        players.ForEach(player => player.SuperPowerController.DisposeSuperPowers());
        AudioController.instance.Play(side == CourtSide.Left ? PlayerPointAudio : OpponentPointAudio);
        if (Match.IsSetFinished)
        {
            // Leaves early because OnSetFinished starts its own walk back; a second routine would
            // position the players twice. OnScoreGain is therefore not raised for the last point
            // of a set.
            OnSetFinished();
            return;
        }

        AnnounceImportantBalls();
        StartRoutine(DelayPlayerReset(WalkBackDelay, SettleTime, side));
        GameFlowObservers.OnScoreGain.Rise();
    }

    private void OnSetFinished()
    {
        // Tested only here, as a match can end only together with a set.
        if (Match.IsMatchFinished)
        {
            GameFlowObservers.OnMatchFinished.Rise();
            AudioController.instance.Play(SoundClip.Load("Sounds/whistle_end"));
            StopPlayers();
            OnMatchFinished(LocalSets > OpponentSets);
            return;
        }

        // Must come before the score is shown, so that the board gets the new set's points and
        // OnSetBegin the new set's number.
        Match.StartNextSet();
        ScoreBoard.SetLeftGameSetPoints(Match.PlayerSets(CourtSide.Left));
        ScoreBoard.SetRightGameSetPoints(Match.PlayerSets(CourtSide.Right));
        ShowPoints();
        AnnounceImportantBalls();
        // Alternates whoever won the set: left opens the first, right the second, left the third.
        startSide = startSide.Reverse();
        StartRoutine(DelayPlayerReset(WalkBackDelay, SettleTime, startSide));
        GameFlowObservers.OnSetFinished.Rise();
        GameFlowObservers.OnSetBegin.Rise(Match.GameSetID);
    }

    private void ShowPoints()
    {
        // Marks the leader's points when one more could decide the set or the match; otherwise
        // neither side is marked.
        CourtSide? highlighted = Match.IsSetBall || Match.IsMatchBall ? Match.GameSetLeaderSide : null;
        ScoreBoard.SetLeftSmallPoints(Match.GetGameSetPlayerScore(CourtSide.Left), highlighted == CourtSide.Left);
        ScoreBoard.SetRightSmallPoints(Match.GetGameSetPlayerScore(CourtSide.Right), highlighted == CourtSide.Right);
    }

    private void AnnounceImportantBalls()
    {
        // Set ball and match ball are handled apart, so if both hold, both panels show and both
        // events are raised. The panels are set on every call, which also hides them once the
        // moment has passed.
        ScoreBoard.SetInfoPanelVisible(Match.IsSetBall);
        if (Match.IsSetBall)
            GameFlowObservers.OnSetBall.Rise();
        ScoreBoard.MatchInfoPanelVisible(Match.IsMatchBall);
        if (Match.IsMatchBall)
            GameFlowObservers.OnMatchBall.Rise();
    }

    /// <summary>
    /// Walks the server to the serve position and the other player to the centre of the opposite
    /// side.
    /// </summary>
    private IEnumerator<Wait> DelayPlayerReset(float delayTime, float time, CourtSide side)
    {
        yield return Wait.Seconds(delayTime);
        players.ForEach(player => player.RestoreStamina());
        var server = new WalkBack(PlayerOn(side), Court.ServePosition(side));
        var receiver = new WalkBack(PlayerOn(side.Reverse()), Court.CourtSideCenter(side.Reverse()));
        while (!server.HasArrived || !receiver.HasArrived)
        {
            // The loop ends only when both have arrived, so a walk that was broken off has to be
            // taken up again or the serve would never come.
            receiver.ResumeIfInterrupted();
            server.ResumeIfInterrupted();
            yield return Wait.Seconds(WalkCheckInterval);
        }

        yield return Wait.Seconds(time);
        PositionPlayers(side);
    }

    /// <summary>
    /// Used for the first serve and after each walk back. Only the player on the given side enters
    /// the serve state; the other is reset at the centre.
    /// </summary>
    private void PositionPlayers(CourtSide side)
    {
        PlayerOn(side).SetServeState(Court.ServePosition(side));
        PlayerOn(side.Reverse()).Reset(Court.CourtSideCenter(side.Reverse()));
    }
}
