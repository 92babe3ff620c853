/*
 * Records the ball's position at each physics step and draws the history as a chain of shrinking
 * segments. OnFixedStep shifts the history and eases the strength; OnLayout places the segments,
 * interpolated between steps. They hang on a separately spawned node, so OnDestroy has to remove
 * it.
 */
namespace Volleyball.Game.Rally;

/// <summary>Draws a tapering streak behind a fast ball. It fades with the ball's picture.</summary>
public sealed class BallTrail : Component
{
    private const int Segments = 12;
    private const float Width = 0.34f, Opacity = 0.55f, SlowestShown = 3, FullSpeed = 7;

    /// <summary>
    /// Newest first. One longer than the segments, as segment i needs points i and i + 1.
    /// </summary>
    private readonly Vector2[] points = new Vector2[Segments + 1];
    private readonly SpriteRenderer[] segments = new SpriteRenderer[Segments];
    private Node streak = null!;
    private Ball ball = null!;
    private Graphic picture = null!;
    private float strength;

    protected override void OnCreate()
    {
        (ball, picture) = (Node.Get<Ball>(), Node.Get<Graphic>());
        streak = Scene.Spawn(new Node("Trail").Ordered(CourtOrder.Trail));
        for (var i = 0; i < Segments; i++)
            streak.Add(new Node("Segment", segments[i] = new SpriteRenderer(Sprite.Solid) { Alpha = 0 }));
    }

    protected override void OnFixedStep()
    {
        // A ball that was put somewhere, and did not fly there, starts a new trail.
        if (Vector2.Distance(points[0], ball.Position) > 1)
            Array.Fill(points, ball.Position);
        Array.Copy(points, 0, points, 1, Segments);
        points[0] = ball.Position;
        var wanted = Num.InverseLerp(SlowestShown, FullSpeed, ball.Velocity.Length());
        // Speed 3 aims at 0.4, 5 at 0.7 and 7 at 1, but a ball with no sideways speed aims at 0.
        // At 0.15 a step, going from 0 to 0.7 takes five steps.
        strength = Num.MoveTowards(strength, ball.Velocity.X == 0 ? 0 : 0.4f + (0.6f * wanted), 0.15f);
    }

    protected override void OnLayout()
    {
        var head = Node.Get<Body>().DrawnPosition;
        for (var i = 0; i < Segments; i++)
        {
            // Slides from the older point to the newer one as the step passes, so that the streak
            // doesn't jerk at each physics step.
            var tail = Vector2.Lerp(points[i + 1], points[i], Time.StepFraction);
            // Taken at the segment's middle: about 0.96 for the first and 0.04 for the last.
            var left = 1 - ((i + 0.5f) / Segments);
            segments[i].Node.At((head + tail) / 2).Rotated((head - tail).GetRotation());
            segments[i].Size = new Vector2(Vector2.Distance(head, tail), Width * left);
            segments[i].Alpha = Opacity * strength * picture.Alpha * MathF.Sqrt(left);
            head = tail;
        }
    }

    protected override void OnDestroy() => streak.IfAlive()?.Destroy();
}
