/*
 * Fades the ball's sprite over a set time and then destroys the node, while the Ball beside it
 * does the flying.
 */
namespace Volleyball.Game.Rally;

/// <summary>What is left of a ball after the rally: it bounces away and fades.</summary>
public sealed class DestroyedVolleyBall : Component
{
    public Func<Node>? hitParticles;

    private SpriteRenderer _ballSpriteRenderer = null!;
    private float _duration = 1;
    private float _timeLeft = 1;

    /// <summary>
    /// Sets both fields so that the fade starts at full alpha; with a duration of 0.5, 0.2 seconds
    /// left give alpha 0.4.
    /// </summary>
    public void SetDuration(float duration) => _duration = _timeLeft = duration;

    public void SetVelocity(Vector2 velocity) => Node.Get<Ball>().HitBall(velocity);

    protected override void OnCreate()
    {
        _ballSpriteRenderer = Node.Get<SpriteRenderer>();
        // The dust takes the node's position at creation, so the node must be placed before it is
        // spawned.
        if (hitParticles is not null)
            Scene.Spawn(hitParticles().At(Node.Position - new Vector2(0, 0.05f)));
    }

    protected override void OnFrame()
    {
        _timeLeft -= Time.Delta;
        _ballSpriteRenderer.Alpha = Num.Clamp01(_timeLeft / _duration);
        if (_timeLeft <= 0)
            Node.Destroy();
    }
}
