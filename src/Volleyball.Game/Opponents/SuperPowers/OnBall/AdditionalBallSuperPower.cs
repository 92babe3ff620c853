namespace Volleyball.Game.SuperPowers;

/// <summary>Throws a second ball into play from behind the owner. From then on it is a ball like any other.</summary>
public sealed class AdditionalBallSuperPower : ISuperPower
{
    public const string EntranceTemplate = "SuperPowers/AdditionalBallEffect";

    private static readonly Vector2 start = new(-8, 1), ballVelocity = new(7, 7);

    public AdditionalBallSuperPower(Player player, IBallsManager ballsManager)
    {
        var towardNet = new Vector2(player.CourtSide.Forward(), 1);
        var ball = ballsManager.InstantiateBall();
        ball.Position = start * towardNet;
        PlayerObservers.OnSuperPowerUsed.Rise(player);
        AudioController.instance.Play(player.PlayerAudio.SuperPowerActivated);
        ball.PlaySpawnAdditionalBallSound();
        ball.Node.Add(new BallThrower(player, ballVelocity * towardNet));
        Templates.Spawn(EntranceTemplate, ball.Node);
    }

    public bool Expired => false;

    public SuperPower PowerType => SuperPower.AdditionalBall;

    public void Dispose() { }
}

/// <summary>Holds its ball for a moment and then throws it, which counts as a player's hit.</summary>
public sealed class BallThrower(Player player, Vector2 velocity) : Component
{
    private const float HoldTime = 0.2f;

    protected override void OnCreate()
    {
        var ball = Node.Get<Ball>();
        ball.IsKinematic = true;
        After(HoldTime, () => Throw(ball));
    }

    private void Throw(Ball ball)
    {
        ball.IsKinematic = false;
        ball.HitBall(velocity);
        PlayerObservers.OnPlayerHitBall.Rise(player, ball);
        DestroyComponent();
    }
}
