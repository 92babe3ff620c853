/*
 * Turns reports of a landed ball into points. A report that passes the checks in RPC_BallHitFloor
 * starts a short wait, which PlayerHitBall can still cancel; if it runs out, OnRoundFinished
 * scores, announces the result, raises the room's progress number and orders the next serve after
 * a pause. The progress number ties each report to one rally. BeginMatch has to run first, because
 * OpenMatch is null without a match and every step that scores or gives orders stops there.
 */
namespace Volleyball.Game.Matches;

/// <summary>Who hit the ball last, and when on the room's clock this device learned of it.</summary>
public readonly record struct MultiplayerHitBallData(int Player, double HitTime);

/// <summary>
/// Decides on the master's device when a rally has ended, keeps the score and announces it. Either device may see the
/// ball land because the other's hit is still on its way, so every report of a landing is doubted for a moment.
/// </summary>
public sealed class RankGameReferee : Component
{
    /// <summary>
    /// Seconds, used twice: as the time after the other player's hit in which a report is refused,
    /// and as the wait before a landing counts. With a hit noted at 10.0, a report sent at 10.3 is
    /// dropped, while one sent at 10.5 starts the wait.
    /// </summary>
    private const float afterHitWaitTime = 0.4f;
    private const float PauseAfterPoint = 1.5f;

    private RankGameController controller = null!;
    private NetworkView view = null!;
    private Room room = null!;
    private IMatch? match;
    private Player[] players = [];
    /// <summary>
    /// The side that opened the current set. It changes only from set to set, while serveCourtSide
    /// follows each point.
    /// </summary>
    private CourtSide startServeSide = CourtSide.Left;
    private CourtSide serveCourtSide = CourtSide.Left;
    private MultiplayerHitBallData lastBallHit = new(-1, 0);
    /// <summary>
    /// The player whose report started the latest wait, or -1 before the first one.
    /// </summary>
    private int hitGroundBallPlayer = -1;
    private Routine? finishRoundCorutine;

    // The match is decided here a round trip before the controller hears of it.
    private IMatch? OpenMatch =>
        room.Local.IsMaster && !controller.MatchFinished && match is { IsMatchFinished: false } ? match : null;

    /// <summary>
    /// The order of the two players matters: AnnounceWinner pairs players[0] with the first number
    /// of sets and players[1] with the second.
    /// </summary>
    public void BeginMatch(Player first, Player second)
    {
        players = [first, second];
        var rules = new MatchData(Globals.MULTIPLAYER_GAME_SETS, Globals.MULTIPLAYER_GAME_SET_SCORE);
        match = new Match(rules, new MatchPlayer(first.Id), new MatchPlayer(second.Id));
    }

    public void PlayerHitBall(int playerId)
    {
        // A hit by the other player shows that the ball was still in play, so the waiting landing
        // is dropped. A hit by the reporter does not cancel the reporter's own landing.
        if (playerId != hitGroundBallPlayer)
        {
            finishRoundCorutine?.Stop();
            finishRoundCorutine = null;
        }

        lastBallHit = new(playerId, room.Time);
    }

    protected override void OnCreate()
    {
        (controller, view, room) = (Node.Get<RankGameController>(), Node.Get<NetworkView>(), Realtime.instance.Room);
        view.Handle(QZ_RPC.BALL_HIT_FLOOR, Caller.Anyone, RPC_BallHitFloor);
    }

    protected override void OnEnable() => UI_CountdownTimer.OnCountdownTimerHasExpired.Register(SetPlayersStates);

    protected override void OnDisable() => UI_CountdownTimer.OnCountdownTimerHasExpired.Unregister(SetPlayersStates);

    private void RPC_BallHitFloor(int playerId, Vector3 position, int progress, CallInfo call)
    {
        // Anyone may call this handler, so a player's number is accepted only from that player.
        if (OpenMatch is null || playerId != call.Sender.Number)
            return;

        // Both devices may report the same landing. The second report finds either the wait still
        // running or, later, a progress number that has moved on, so a rally is scored once.
        if (progress != room.GetRoomProgress() || finishRoundCorutine is not null)
            return;

        // The reporter cannot have known of a hit this recent.
        if (playerId != lastBallHit.Player && call.SentAt - lastBallHit.HitTime < afterHitWaitTime)
            return;

        hitGroundBallPlayer = playerId;
        finishRoundCorutine = After(afterHitWaitTime, () => OnRoundFinished(position.ToVector2()));
    }

    private void OnRoundFinished(Vector2 position)
    {
        // Cleared before the check below, because a routine left here would make RPC_BallHitFloor
        // refuse all further reports.
        finishRoundCorutine = null;
        // The match may have closed during the wait, so it is looked up again.
        if (OpenMatch is not { } score)
            return;

        view.Call(QZ_RPC.ROUND_STOPPED, CallTarget.All);
        controller.BallsManager.ClearBalls();
        // The side opposite the landing wins the point and serves next: a ball down on the left
        // scores for the right. StartNextSet may still overrule the serve.
        serveCourtSide = controller.Court.GetCourtSide(position).Reverse();
        score.OnScoreGain(serveCourtSide);
        if (score.IsMatchFinished)
            AnnounceWinner(score);
        else if (score.IsSetFinished)
            StartNextSet(score);
        else
            AnnouncePoint(score);

        // Raised only after scoring, so that late reports carrying the old number are turned away.
        room.SetRoomProgress(room.GetRoomProgress() + 1);
        // After the deciding point this does nothing, since OpenMatch is null by then.
        After(PauseAfterPoint, SetPlayersStates);
    }

    private void AnnouncePoint(IMatch score)
    {
        // Match ball takes precedence: when the score is both, setBall becomes false, so only the
        // match ball is announced and only its panel is shown.
        var (matchBall, setBall) = (score.IsMatchBall, score.IsSetBall && !score.IsMatchBall);
        CourtSide? highlighted = matchBall || setBall ? score.GameSetLeaderSide : null;
        Announce(QZ_RPC.UPDATE_SCORE,
            score.GetGameSetPlayerScore(CourtSide.Left), score.GetGameSetPlayerScore(CourtSide.Right),
            highlighted == CourtSide.Left, highlighted == CourtSide.Right);
        if (highlighted is not null)
            Announce(matchBall ? QZ_RPC.SHOW_MATCH_BALL : QZ_RPC.SHOW_SET_BALL);
        Announce(QZ_RPC.SCORE_BOARD_INFO_PANEL_VISIBLE, setBall);
        Announce(QZ_RPC.SCORE_BOARD_MATCH_INFO_PANEL_VISIBLE, matchBall);
    }

    private void StartNextSet(IMatch score)
    {
        // The match moves on first, so that the set number announced below is the new one.
        score.StartNextSet();
        Announce(QZ_RPC.UPDATE_GAME_SET_SCORE, score.PlayerSets(CourtSide.Left), score.PlayerSets(CourtSide.Right));
        Announce(QZ_RPC.UPDATE_SCORE, 0, 0, false, false);
        // The opening serve alternates whoever won the last point: left opens the first set, right
        // the second, left the third.
        serveCourtSide = startServeSide = startServeSide.Reverse();
        Announce(QZ_RPC.SHOW_SET, score.GameSetID);
    }

    private void AnnounceWinner(IMatch score)
    {
        var (first, second) = (score.PlayerSets(players[0].Id), score.PlayerSets(players[1].Id));
        Announce(QZ_RPC.MATCH_FINISHED, players[first > second ? 0 : 1].Id, first, second);
    }

    /// <summary>
    /// Runs when the countdown expires and again after each point. The countdown event is
    /// registered on both devices, but OpenMatch lets only the master give orders.
    /// </summary>
    private void SetPlayersStates()
    {
        if (OpenMatch is null)
            return;

        foreach (var player in players)
        {
            var order = player.CourtSide == serveCourtSide
                ? NetworkAvatarActions.PREPRATE_TO_SERVE
                : NetworkAvatarActions.MOVE_TO_CENTER;
            player.Node.Get<NetworkView>().Call(order, CallTarget.All);
        }
    }

    /// <summary>
    /// The call reaches the master through the server as well, so its own display changes only when
    /// the announcement comes back.
    /// </summary>
    private void Announce(string call, params object[] arguments) =>
        view.Call(call, CallTarget.AllViaServer, arguments);
}
