/*
 * Watches one ball's collisions and hits, and leaves fading remains when a ball that touched the
 * floor is destroyed. OnCollisionEnter stores the arrival velocity before it raises
 * OnBallHitFloor, and OnDestroy uses it to launch the remains. The hit event is shared by all
 * balls, so the handler is registered in OnCreate and must be removed in OnDestroy.
 */
namespace Volleyball.Game.Rally;

/// <summary>Makes a ball count: it remembers who hit it last and reports every touch of the floor.</summary>
public sealed class VolleyBall : Component, ICollisionHandler
{
    private const float FadeTime = 0.5f;

    public Func<Node>? destroyedBallTemplate;
    public SoundClip? TouchNetAudio;

    private Ball _ball = null!;
    private bool hitFloor;
    private Vector2 onHitVelocity;

    public Player? LastPlayer { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Layer == CourtLayers.Net)
            AudioController.instance.Play(TouchNetAudio);
        if (collision.Other.Node.Find<Floor>() is not { } floor)
            return;
        (hitFloor, onHitVelocity) = (true, _ball.PreviousVelocity);
        _ball.OnTouchFloor();
        // Raised last: a listener may remove the ball, and OnDestroy needs the state stored above.
        GameFlowObservers.OnBallHitFloor.Rise(_ball, floor, collision.Point);
    }

    protected override void OnCreate()
    {
        _ball = Node.Get<Ball>();
        PlayerObservers.OnPlayerHitBall.Register(OnPlayerHitBall);
    }

    protected override void OnDestroy()
    {
        PlayerObservers.OnPlayerHitBall.Unregister(OnPlayerHitBall);
        if (!hitFloor || destroyedBallTemplate is null || App.IsQuitting)
            return;
        var remains =
            Scene.Spawn<DestroyedVolleyBall>(destroyedBallTemplate().At(Node.Position).Rotated(Node.Rotation));
        remains.SetDuration(FadeTime);
        // Keeps the sideways speed and turns the fall into a weaker bounce: arriving at (4, -5)
        // with bounciness 0.6, it leaves at (4, 3).
        remains.SetVelocity(onHitVelocity.WithY(-onHitVelocity.Y * _ball.Bounciness));
    }

    private void OnPlayerHitBall(Player player, Ball ball)
    {
        if (ball == _ball)
            LastPlayer = player;
    }
}
