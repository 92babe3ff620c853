/*
 * Keeps a ball alight until it is next hit. Initialize tints the ball, attaches the flames and
 * listens for hits; a hit on this ball then dooms the component and sets the hitter on fire, and
 * OnDestroy puts out the flames.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>The fire on a ball. Whoever plays the ball next gets the shot away and then burns.</summary>
public sealed class FireBallController : Component
{
    public const string FireTemplate = "SuperPowers/FireBall";

    private const float EmbersTime = 0.5f;
    private static readonly Color Red = new(1, 0.38f, 0.25f);

    private SpriteRenderer _ballRenderer = null!;
    private Node fireBallObject = null!;
    private SoundClip? FireBallTouchOpponentAudio;
    private float _time;

    public void Initialize(float activeTime, SoundClip? touchClip)
    {
        (_time, FireBallTouchOpponentAudio) = (activeTime, touchClip);
        _ballRenderer = Node.Get<SpriteRenderer>();
        _ballRenderer.Color = Red;
        fireBallObject = Templates.Spawn(FireTemplate, Node);
        PlayerObservers.OnPlayerHitBall.Register(OnPlayerHitBall);
    }

    protected override void OnDestroy()
    {
        PlayerObservers.OnPlayerHitBall.Unregister(OnPlayerHitBall);
        // The flames go out at once, while embers already in the air get half a second before
        // their node is removed.
        fireBallObject.FindAll<SpriteRenderer>().ForEach(flame => flame.Enabled = false);
        fireBallObject.FindAll<ParticleSystem>().ForEach(embers => embers.Stop());
        fireBallObject.Destroy(EmbersTime);
    }

    private void OnPlayerHitBall(Player hitter, Ball ball)
    {
        // The event reports hits on other balls too, and a doomed fire stays registered until
        // OnDestroy.
        if (ball.Node != Node || IsDoomed)
            return;
        // Doomed before the check below, which would otherwise count this fire as still burning
        // and leave the ball red.
        DestroyComponent();

        // A fire ball can be returned as a fire ball.
        if (Node.FindAll<FireBallController>().TrueForAll(fire => fire.IsDoomed))
            _ballRenderer.Color = Color.White;
        hitter.SetState(new OnFireState(hitter, _time));
        AudioController.instance.Play(FireBallTouchOpponentAudio);
    }
}
