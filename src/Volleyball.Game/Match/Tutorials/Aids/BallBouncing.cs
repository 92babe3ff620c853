namespace Volleyball.Game.Opponents;

/// <summary>Makes a waiting ball pop up, glow and throb, until it is hit.</summary>
public sealed class BallBouncing : Component
{
    /// <summary>The largest scale of the throb.</summary>
    public float minScale = 1.3f;

    private Node? glow;

    /// <summary>Lets a waiting ball fly. Harmless for any other ball.</summary>
    public static void Release(Ball ball)
    {
        ball.IsKinematic = false;
        ball.Node.Find<BallBouncing>()?.Disable();
    }

    public void Initialize(Sprite glowSprite)
    {
        var picture = new SpriteRenderer(glowSprite) { Color = Palette.Gold, Size = new Vector2(1.6f) };
        glow = Node.Add(new Node("BallGlow", picture).Ordered(CourtOrder.Ball - 1));
        Node.Tween(1, 0.5f, picture.SetAlpha).Over(0.6f).BackAndForth();
    }

    public void Disable()
    {
        Node.StopTweens();
        Node.Scaled(1);
        glow?.Destroy();
        DestroyComponent();
    }

    protected override void OnCreate() => Node.Scaled(0).TweenScale(0, 1).Over(0.4f, Ease.OutBack).Then(OnBallApear);

    private void OnBallApear() => Node.TweenScale(1, minScale).Over(0.2f).Delayed(2).Then(BallScaledDown);

    private void BallScaledDown() => Node.TweenScale(minScale, 1).Over(0.4f, Ease.OutBack).Then(OnBallApear);
}
