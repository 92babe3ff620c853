/*
 * Ages a decoy ball and removes it once it has faded. Whoever spawns it sets its velocity and fade
 * length; each frame then adds to its age, and the node is destroyed when the alpha reaches 0.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>A decoy: it passes for the real ball at first and then fades away.</summary>
public sealed class FakeBallsController : Component
{
    private const float _disapearDelay = 0.3f;

    private SpriteRenderer _ballSpriteRenderer = null!;
    private Ball _targetBall = null!;
    private float _disapearSpeed = 1;
    private float _existTime;

    public void SetVelocity(Vector2 velocity) => _targetBall.HitBall(velocity);

    public void SetDuration(float duration) => _disapearSpeed = 1 / duration;

    protected override void OnCreate()
    {
        (_ballSpriteRenderer, _targetBall) = (Node.Get<SpriteRenderer>(), Node.Get<Ball>());
        _targetBall.PlaySpawnAdditionalBallSound();
    }

    protected override void OnFrame()
    {
        _existTime += Time.Delta;
        if (_existTime <= _disapearDelay)
            return;
        // The duration counts from the end of the delay: for 2 seconds, age 1.3 gives 1 - 1.0 *
        // 0.5 = 0.5, and 0 comes at 2.3.
        _ballSpriteRenderer.Alpha = Num.Clamp01(1 - ((_existTime - _disapearDelay) * _disapearSpeed));
        if (_ballSpriteRenderer.Alpha == 0)
            Node.Destroy();
    }
}
