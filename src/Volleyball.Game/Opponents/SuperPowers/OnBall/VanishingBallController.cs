namespace Volleyball.Game.SuperPowers;

/// <summary>Draws a fading copy in place of its ball, until anybody hits any ball.</summary>
public sealed class VanishingBallController : Component
{
    public const string CopyTemplate = "SuperPowers/VanishingBall";

    private SpriteRenderer _spriteRenderer = null!, _vanishingBall = null!;
    private float _stateTime, _speed;
    private float _minAlpha = 0.15f;

    /// <summary>The speed is the seconds that the fade takes.</summary>
    public void Initialize(float speed, float invisibleValue) => (_speed, _minAlpha) = (speed, invisibleValue);

    protected override void OnCreate()
    {
        _spriteRenderer = Node.Get<SpriteRenderer>();
        _vanishingBall = Templates.Spawn<SpriteRenderer>(CopyTemplate, Node);
        PlayerObservers.OnPlayerHitBall.Register(OnPlayerHitBall);
    }

    // Not at creation: the hit that starts this fade may also be ending the opponent's.
    protected override void OnStart() => _spriteRenderer.Enabled = false;

    protected override void OnFrame()
    {
        _stateTime += Time.Delta;

        // The trail and the shadow go by the hidden sprite's alpha, and would give the ball away.
        _spriteRenderer.Alpha = _vanishingBall.Alpha =
            _stateTime < _speed ? float.Lerp(1, _minAlpha, _stateTime / _speed) : _minAlpha;
    }

    protected override void OnDestroy()
    {
        PlayerObservers.OnPlayerHitBall.Unregister(OnPlayerHitBall);
        _vanishingBall.Node.Destroy();
    }

    private void OnPlayerHitBall(Player hitter, Ball ball)
    {
        (_spriteRenderer.Enabled, _spriteRenderer.Alpha) = (true, 1);
        Enabled = false;
        DestroyComponent();
    }
}
