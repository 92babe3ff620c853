namespace Volleyball.Engine.Bodies;

/// <summary>
/// Moves its node in every fixed step, without drag. The node's position is the body's: set it at any time.
/// </summary>
public sealed class Body : Component
{
    private Vector2 lastMove;
    private float lastTurn;
    private Vector2 steppedTo;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Keeps its velocity whatever gravity and solids would do. Triggers still notice it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>
    /// Where the picture is between two steps, for what must stick to it on screen, such as a shadow.
    /// </summary>
    public Vector2 DrawnPosition => Node.Position - (lastMove * Lag);

    /// <summary>Where a solid collider has worked out that this step ends; null in free flight.</summary>
    internal Vector2? SolvedPosition { get; set; }

    // A body that was put somewhere since the step is drawn right there.
    private float Lag => Node.Position == steppedTo ? 1 - Time.StepFraction : 0;

    internal void Accelerate()
    {
        if (!IsKinematic)
            Velocity += Physics.Gravity * GravityScale * Time.FixedStep;
    }

    internal void Move()
    {
        var from = Node.Position;
        var to = SolvedPosition ?? from + (Velocity * Time.FixedStep);
        SolvedPosition = null;
        if (to != from)
            Node.Position = to;

        steppedTo = Node.Position;
        lastMove = to - from;
        lastTurn = AngularVelocity * Time.FixedStep;
        Node.Rotation = (Node.Rotation + lastTurn) % 360;
    }

    protected internal override void OnEnable() => Runtime.Current.Physics.Add(this);

    protected internal override void OnLayout()
    {
        var lag = Lag;
        (Node.DrawShift, Node.DrawTurn) = (-lastMove * lag, -lastTurn * lag);
    }

    protected internal override void OnDisable()
    {
        Runtime.Current.Physics.Remove(this);
        (lastMove, lastTurn) = (Vector2.Zero, 0);
        (Node.DrawShift, Node.DrawTurn) = (Vector2.Zero, 0);
    }
}
