/*
 * Works through the tutorials by pressing keys on a Scenario, choosing them from the ball and
 * avatar positions in the running scene. Single hits and jumps at a held ball start with
 * WalkToWaitingBall; open play goes to one shared ScriptedPlayer until its stop condition holds.
 * PlayBasics and PlayPower follow a fixed order, while TryNextBall reads the current state and
 * returns after one attempt, so its caller has to repeat it.
 */
namespace Volleyball.Scenarios;

/// <summary>Does what the coach says in the tutorials, with the keys alone.</summary>
public sealed class Pupil(Scenario game)
{
    /// <summary>
    /// Zero spike chance leaves spiking to the explicit K, then J presses below.
    /// </summary>
    private readonly ScriptedPlayer rallies = new(game, PlayingStyle.Expert with { SpikeChance = 0 });

    public static TutorialGameController Room => Scene.Get<TutorialGameController>();

    /// <summary>The ball that is waiting to be hit, if there is one.</summary>
    public static Ball? WaitingBall => Room.BallsManager.GetAllBallsInScene()
        .FirstOrDefault(ball => ball.IsKinematic && ball.Velocity == Vector2.Zero && ball.Position.X < 0);

    public static bool IsCongratulated => Scene.Find<WinLoseCanvas>() is not null;

    public void PlayBasics()
    {
        PlayGroundHits();
        JumpAtWaitingBall();
        game.Press(Key.J);
        SpikeServe();
        Serve();
    }

    public void PlayGroundHits()
    {
        HitWaitingBall();
        while (game.CanClick("HitButton"))
        {
            game.WaitUntil(() => Room.BallsManager.GetAllBallsInScene().Count == 0);
            HitWaitingBall();
            PlayRally();
        }
    }

    /// <summary>Lets serves pass until one is held in the air, and spikes that.</summary>
    public void SpikeServe()
    {
        game.WaitUntil(() => Room.BallsManager.GetAllBallsInScene().Count == 0);
        JumpAtWaitingBall();
        game.Press(Key.J);
        game.WaitUntil(() => !game.CanClick("JumpButton"));
    }

    public void Serve() => rallies.PlayUntil(() => IsCongratulated, within: 120);

    public void PlayPower()
    {
        while (!IsCongratulated)
        {
            game.WaitForScene(SuperpowerUsageTutorialGameController.SceneName);
            game.Press(Key.L);
            HitWaitingBall();
            PlayRally();
        }
    }

    /// <summary>Makes one attempt at what the lesson asks for now, whatever state it was left in.</summary>
    public void TryNextBall()
    {
        game.Press(Key.L, 0.5);
        if (Time.Scale == 0)
            game.Press(Key.J);
        game.Advance(2);
        // Without a ball held in the left half there is nothing to try yet, and the call ends
        // early.
        if (IsCongratulated || WaitingBall is not { } ball)
            return;

        if (!AvatarStateHelper.IsServeState(Room.GetLocalPlayer().PlayerStateType))
        {
            WalkToWaitingBall();
            if (ball.Position.Y > Room.references.groundHitBallPosition.Position.Y + 1)
            {
                game.Press(Key.K);
                game.Advance(0.2);
            }

            game.Press(Key.J, 0.1);
        }

        // Bounds the attempt to 30 seconds of real time if the ball stays alive.
        var giveUp = Time.Real + 30;
        rallies.PlayUntil(() => !ball.IsAlive() || Time.Real > giveUp);
    }

    public void HitWaitingBall()
    {
        WalkToWaitingBall();
        game.Press(Key.J, 0.1);
        // A ball stops counting as waiting once it moves, so this confirms that the hit landed.
        game.WaitUntil(() => WaitingBall is null, within: 1);
    }

    /// <summary>
    /// Returns 0.2 seconds after the jump key, so the caller must press J at once to hit in the
    /// air.
    /// </summary>
    public void JumpAtWaitingBall()
    {
        WalkToWaitingBall();
        game.Press(Key.K);
        game.Advance(0.2);
    }

    private void PlayRally() => rallies.PlayUntil(() => Room.BallsManager.GetAllBallsInScene().Count == 0, within: 120);

    private void WalkToWaitingBall()
    {
        game.WaitUntil(() => WaitingBall is not null);
        game.Advance(0.5);
        var (me, place) = (Room.GetLocalPlayer(), WaitingBall!.Position.X - 0.2f);
        var (key, direction) = me.Position.X < place ? (Key.D, 1) : (Key.A, -1);
        game.Hold(key);
        // The sign makes this the distance left in either direction, and overshooting ends the
        // walk too. For a ball at -2, place is -2.2, and a walk from -4 stops just past -2.45.
        game.WaitUntil(() => (place - me.Position.X) * direction < 0.25f);
        game.Release(key);
        game.Advance(0.3);
    }
}
