namespace Volleyball.Scenarios;

/// <summary>
/// A story match held in mid-rally for trying a superpower. Both players have it and stand still, and there is no
/// ball until one is asked for, so the rally lasts as long as is wanted.
/// </summary>
public sealed class PowerStage
{
    private const float HandHeight = 1.5f;

    private readonly Scenario game;

    public PowerStage(Scenario game, SuperPower power, int level = 0, int opponentId = 12)
    {
        this.game = game;
        game.Become(profile =>
        {
            profile.playerSuperPowers.SetInUseSuperPower(power);
            profile.playerSuperPowers.SetSuperPowerLevel(power, level);
        });
        game.Challenge(opponentId);
        Room = Scene.Get<OfflineGameController>();
        (Player, Computer) = (Room.LocalPlayer, Room.LocalPlayer.Opponent);
        Computer.SuperPowerController.Initialize(Computer, power, level);
        PlayerObservers.OnPlayerInitialized.Rise(Computer);
        Computer.PlayerStatistics.superPowerRestoreSpeed.BaseValue = 0;
        Brain.AIParameters = new() { useSuperpower = true, superpowerUseMinDelay = 0, superpowerUseMaxDelay = 0 };
        Brain.SetState(new PlayerAI.FakeAIState(Computer));

        Room.BallsManager.ClearBalls();
        Player.Reset(Room.Court.CourtSideCenter(CourtSide.Left));
        GameFlowObservers.OnRoundStarted.Rise();
        game.Frames();
    }

    public OfflineGameController Room { get; }

    public Player Player { get; }

    public Player Computer { get; }

    public List<Ball> Balls => Room.BallsManager.GetAllBallsInScene();

    /// <summary>The points played so far.</summary>
    public int Points =>
        Room.Match.GetGameSetPlayerScore(CourtSide.Left) + Room.Match.GetGameSetPlayerScore(CourtSide.Right);

    private PlayerAI Brain => Computer.Node.Get<PlayerAI>();

    public Player On(CourtSide side) => side == CourtSide.Left ? Player : Computer;

    /// <summary>Fills a charge. The player then presses the power key, and the computer fires by itself.</summary>
    public void Fire(Player owner)
    {
        owner.SuperPowerLoadingController.SetProgress(1);
        if (owner == Player)
            game.Press(Key.L);
        else
            game.Frames();
    }

    /// <summary>Puts the first ball, or a new one, at a player's hand and has it hit over the net.</summary>
    public Ball Hit(Player hitter)
    {
        game.WaitUntil(() => hitter.PlayerStateType is AvatarStateType.Standing or AvatarStateType.Moving);
        var ball = Balls.FirstOrDefault() ?? Room.BallsManager.InstantiateBall();
        ball.Position = hitter.Position + new Vector2(0.3f * hitter.CourtSide.Forward(), HandHeight);
        ball.Velocity = Vector2.Zero;
        hitter.SetButtonPressInput(ActionButtonType.HIT_ACTION);
        game.WaitUntil(() => ball.Velocity.X != 0, within: 1);
        return ball;
    }

    /// <summary>Ends the rally by dropping a ball in the computer's half.</summary>
    public void EndPoint()
    {
        var points = Points;
        Room.BallsManager.InstantiateBall().Position = new Vector2(6, Room.Court.FloorHeight + 0.25f);
        game.WaitUntil(() => Points > points);
        game.Frames();
    }
}
