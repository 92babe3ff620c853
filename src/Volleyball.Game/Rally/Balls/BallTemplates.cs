/*
 * Builds the nodes of a match ball, its remains, its dust and the screen markers. Plain is the
 * common base: MatchBall adds VolleyBall and BallTrail to it, and Remains adds
 * DestroyedVolleyBall. Remains and Dust are passed on as delegates, so each is built only when the
 * component that holds it spawns it.
 */
namespace Volleyball.Game.Rally;

/// <summary>The ball, what it leaves behind and its marker at the top of the screen.</summary>
internal static class BallTemplates
{
    public const float Radius = 0.22f;

    /// <summary>
    /// OnLayer has to follow Plain, which puts the node on the untouchable layer; this call moves
    /// it to the layer of balls in play.
    /// </summary>
    [Template(BallsManager.BALL_TEMPLATE)]
    public static Node MatchBall() => Plain().OnLayer(CourtLayers.Ball).With(
        new VolleyBall { destroyedBallTemplate = Remains, TouchNetAudio = SoundClip.Load("Sounds/ball_net") },
        new BallTrail());

    /// <summary>A ball that flies and bounces, but that nobody can hit and that never scores.</summary>
    public static Node Plain() => new Node("Ball",
            new SpriteRenderer("Art/Court/ball"),
            new Body(),
            new CircleCollider(Radius) { Bounciness = 0.6f },
            new Ball
            {
                FakeBallApearAudio = SoundClip.Load("Sounds/extra_ball"),
                TouchFloorAudio = SoundClip.Load("Sounds/ball_floor"),
            },
            new FloorShadow(0.45f))
        .OnLayer(CourtLayers.UntouchableBall).Ordered(CourtOrder.Ball);

    /// <summary>
    /// The marker is given as a delegate because the indicator needs a new node for each further
    /// ball.
    /// </summary>
    public static Node Indicators() => Kit.Screen("BallIndicators", Layers.Hud + 1, new BallOutOfScreenIndicator
    {
        ballIndicatorTemplate = () =>
            Kit.Picture("Art/Match/court#ball_indicator").Named("BallIndicator").Pivoted(Anchor.Top)
                .At(Anchor.Top, 0, -4),
    });

    /// <summary>
    /// Stays on Plain's untouchable layer and has no VolleyBall, so its own bounces raise no
    /// OnBallHitFloor.
    /// </summary>
    private static Node Remains() => Plain().Named("BallRemains").With(new DestroyedVolleyBall { hitParticles = Dust });

    private static Node Dust() => new Node("Dust", new ParticleSystem("Art/Effects/puff")
    {
        Burst = 12,
        Lifetime = (0.35f, 0.6f),
        Speed = (1, 3.2f),
        Direction = (10, 170),
        Size = (0.2f, 0.42f),
        EndScale = 1.5f,
        Rotation = (0, 360),
        Drag = 4,
        FadeOut = 0.7f,
        Colors = [Color.White, Palette.Cream],
        DestroysNode = true,
    }).Ordered(CourtOrder.Trail);
}
