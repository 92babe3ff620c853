/*
 * Runs the physics frame by frame in a small scene and compares the outcome with figures worked
 * out by hand. The constructor spawns a floor and a net for each test, and Ball and Figure add the
 * moving bodies. A default frame lasts one fixed step, so Frames(n) also means n physics steps.
 * Contacts come back through Ear, which either calls a delegate for collisions or writes trigger
 * reports into the shared list that Hear compares.
 */
namespace Volleyball.Engine.Tests.Bodies;

/// <summary>The rules of flight, bounces, triggers and rays, on a court of the game's proportions.</summary>
public sealed class PhysicsTests : EngineTest
{
    private const float Floor = -1.9f;
    private const float BallRadius = 0.22f;

    private readonly List<string> heard = [];

    public PhysicsTests()
    {
        // The box is 2 high and centred 1 below Floor, which puts its top surface exactly at
        // Floor.
        Scene.Spawn(new Node("floor", new BoxCollider(60, 2)).At(0, Floor - 1).OnLayer("Ground"));
        // The capsule is 2.4 high around -0.9, so the net's top is at 0.3 and its sides are 0.05
        // from x = 0.
        Scene.Spawn(new Node("net", new CapsuleCollider(0.1f, 2.4f)).At(0, -0.9f).OnLayer("Net"));
    }

    [Fact]
    public void FreeFlightIsExactlyThePredictedOneAndIsDrawnBetweenSteps()
    {
        var (position, velocity) = (new Vector2(-5, 0), new Vector2(3, 9));
        var ball = Ball(position, velocity);
        ball.GravityScale = 0.8f;

        for (var step = 0; step < 100; step++)
        {
            // Velocity changes before position, as in the engine. The comparison below is exact,
            // so the order and grouping of these float operations matter.
            velocity += Physics.Gravity * 0.8f * Time.FixedStep;
            position += velocity * Time.FixedStep;
        }

        Frames(100);
        // A quarter of a step runs no physics but moves the drawing on. The drawn ball trails the
        // simulated one by the other three quarters, 0.015 s, which at speed 3 is 0.045.
        Frames(1, length: 0.005);

        Assert.Equal((position, velocity), (ball.Node.Position, ball.Velocity));
        Assert.Equal(position.X - (3 * 0.015f), ball.DrawnPosition.X, 1e-4f);
        // A position set by hand shows at once, with no gliding from the old place.
        ball.Node.Position = Vector2.One;
        Assert.Equal(Vector2.One, ball.DrawnPosition);
    }

    [Fact]
    public void EachBounceIsReportedOnceWithItsPointEvenIfTheLayerChanges()
    {
        var ball = Ball(new Vector2(3, 2), Vector2.Zero);
        var bounces = new List<(Vector2 Point, float Speed)>();
        ball.Node.Get<Ear>().Collided = collision =>
        {
            // The velocity read here is already the one after the bounce, hence positive.
            bounces.Add((collision.Point, ball.Velocity.Y));
            ball.Node.Layer = $"Bounced {bounces.Count}";
        };

        // The ball lands after about 0.87, 1.9 and 2.5 s and would land again at 2.9 s, so 135
        // steps, or 2.7 s, hold exactly three bounces.
        Frames(135);

        Assert.Equal(3, bounces.Count);
        Assert.All(bounces, bounce => Assert.True(Vector2.Distance(new Vector2(3, Floor), bounce.Point) < 0.02f));
        // The fall is 2 + 1.9 - 0.22 = 3.68, which gives about 8.5 on landing and 5.1 after a
        // bounciness of 0.6. The tolerance covers the stepwise fall.
        Assert.Equal(0.6f * MathF.Sqrt(2 * 9.81f * (2 - Floor - BallRadius)), bounces[0].Speed, 0.15f);
    }

    [Fact]
    public void AFastBallNeverPassesThroughTheNet()
    {
        for (var shot = 0; shot < 200; shot++)
        {
            // At speed 30 the ball moves 0.6 in a step, more than the 0.54 of net and ball
            // together, so testing for overlap only at the end of steps could miss the net.
            var ball =
                Ball(new Vector2(Rng.Range(-1.2f, -0.8f), Rng.Range(-1.4f, 0.2f)), new Vector2(Rng.Range(8f, 30f), 0));

            Frames(10);

            Assert.True(ball.Node.Position.X < 0 && ball.Velocity.X < 0, $"Shot {shot} ended at {ball.Node.Position}.");
            ball.Node.Destroy();
        }
    }

    [Fact]
    public void AFigureRestsWithExactlyNoSpeedAndMeetsOnlyItsLayers()
    {
        var figure = Figure(new Vector2(-2, 0));
        Ball(new Vector2(1, Floor + BallRadius), Vector2.Zero).Node.Get<Ear>().Collided = collision =>
            Assert.Equal("floor", collision.Other.Node.Name);
        Frames(40);

        for (var step = 0; step < 50; step++)
        {
            // The downward push stands in for a character's own gravity, and the floor must cancel
            // it to exactly zero without slowing the walk.
            figure.Velocity = new Vector2(4.5f, figure.Velocity.Y - 0.4f);
            Frames();
            Assert.Equal(new Vector2(4.5f, 0), figure.Velocity);
        }

        // Fifty steps at 4.5 cover 4.5 units, from -2 to 2.5, straight through the net at 0 and
        // the ball at 1, because the figure meets only Ground.
        Assert.Equal(2.5f, figure.Node.Position.X, 0.001f);
        Assert.Equal(Floor, figure.Node.Position.Y, 0.01f);
        figure.Velocity = new Vector2(0, 3.5f);
        Frames();
        Assert.True(figure.Velocity.Y > 3);
    }

    [Fact]
    public void ATriggerReportsInTheSameStepAlsoABallAtRestAndMirrorsWithItsParent()
    {
        var figure = Figure(new Vector2(-3, Floor));
        var hand = new CapsuleCollider(0.6f, 1) { IsTrigger = true, Meets = ["Ball"] };
        figure.Node.Add(new Node("hand", hand, new Ear(heard)).At(1, 1));
        // One step takes the ball to y = -0.2 and its underside to -0.42, just below the hand's
        // top at -0.4, so the first step must already report it.
        var ball = Ball(new Vector2(-2, 0), new Vector2(0, -10));
        ball.IsKinematic = true;

        Hear("hand enter ball", "hand stay ball");
        ball.Velocity = Vector2.Zero;
        Hear("hand stay ball");
        // Mirroring the figure at x = -3 moves the hand from x = -2 to x = -4, away from the ball.
        figure.Node.Scaled(-1, 1);
        Assert.True(hand.Contains(new Vector2(-4, -0.5f)));
        Hear("hand exit ball");
        ball.Node.Position = new Vector2(-4, -0.2f);
        Hear("hand enter ball", "hand stay ball");
        ball.Node.Layer = "Prediction";
        Hear("hand exit ball");
        ball.Node.Layer = "Ball";
        Hear("hand enter ball", "hand stay ball");
        // A destroyed ball leaves without an exit report, so the next step is silent.
        ball.Node.Destroy();
        Hear();
    }

    [Fact]
    public void ATriggerOnABodyFallsThroughThingsAndNoticesTriggersUntilItIsSwitchedOff()
    {
        Scene.Spawn(new Node("zone", new BoxCollider(2, 4) { IsTrigger = true }, new Ear(heard)).At(3, Floor));
        var rock = Scene.Spawn<Collider>(
            new Node("rock", new Body(), new CircleCollider(0.3f) { IsTrigger = true }, new Ear(heard)).At(3, 1));

        // In 0.9 s the rock falls about 4 units, into the floor but not yet out of the zone's
        // lower end at -3.9, so no exit comes before it is switched off.
        Frames(45);
        rock.Enabled = false;
        Frames();

        Assert.Equal(
            [
                "zone enter rock", "rock enter zone", "rock enter floor",
                "zone exit rock", "rock exit floor", "rock exit zone",
            ],
            heard.Where(line => !line.Contains("stay")));
    }

    /// <summary>
    /// Rays that start on or inside the floor hit at distance 0. The direction (0, -2) still gives
    /// 0.7, so distance is in world units and not in multiples of the direction.
    /// </summary>
    [Theory]
    [InlineData(3, -1.6f, 0, -1, "Ground", 0.3f)]
    [InlineData(3, Floor, 0, -1, "Ground", 0f)]
    [InlineData(3, -2.5f, 0, -1, "Ground", 0f)]
    [InlineData(3, 0, 0, -1, "Ground", null)]
    [InlineData(3, -1.6f, 0, 1, "Ground", null)]
    [InlineData(0, 1, 0, -2, "Net", 0.7f)]
    [InlineData(-0.5f, 0.31f, 1, 0, "Net", null)]
    [InlineData(-0.5f, 0, 1, 0, "Ground", null)]
    public void ARayMeetsOnlyItsLayerWithinItsLength(
        float x, float y, float dx, float dy, string layer, float? distance)
    {
        var hit = Physics.Raycast(new Vector2(x, y), new Vector2(dx, dy), length: 1, layer);

        // Null, meaning no hit, becomes -1, which no real distance can equal.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 1e-4f);
    }

    [Fact]
    public void WalkingJumpingBouncingAndTriggersAllocateNothing()
    {
        var figure = Figure(new Vector2(-3, Floor));
        figure.Node.Add(new Node("hand", new CapsuleCollider(1, 2) { IsTrigger = true }, new Ear(null)).At(0, 1));
        var ball = Ball(Vector2.Zero, Vector2.Zero);
        var met = new Collider[8];
        var bounces = 0;
        ball.Node.Get<Ear>().Collided = collision => met[bounces++ % met.Length] = collision.Other;
        // The first run takes the one-time costs, such as compiling methods and growing buffers,
        // so that the second measures only the steady state.
        Play();

        bounces = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["floor", "net"], met.Take(bounces).Select(collider => collider.Node.Name));

        // A fast smash into the floor and on into the net, while the figure jumps and lands.
        void Play()
        {
            (ball.Node.Position, ball.Velocity) = (new Vector2(-4, 1), new Vector2(14, -12));
            (figure.Node.Position, figure.Velocity) = (figure.Node.Position with { X = -3 }, new Vector2(1, 8));
            Frames(80);
        }
    }

    private static Body Ball(Vector2 position, Vector2 velocity) => Scene.Spawn<Body>(new Node("ball",
        new Body { Velocity = velocity },
        new CircleCollider(BallRadius) { Bounciness = 0.6f },
        new Ear(null)).At(position).OnLayer("Ball"));

    /// <summary>
    /// The offset lifts the capsule by half its height, so the node's position is the figure's
    /// feet.
    /// </summary>
    private static Body Figure(Vector2 feet) => Scene.Spawn<Body>(new Node("figure",
        new Body(),
        new CapsuleCollider(0.8f, 2) { Offset = new Vector2(0, 1), Meets = ["Ground"] }).At(feet));

    /// <summary>
    /// Runs one step and expects exactly these reports, in this order, from that step alone.
    /// </summary>
    private void Hear(params string[] expected)
    {
        heard.Clear();
        Frames();
        Assert.Equal(expected, heard);
    }

    private sealed class Ear(List<string>? heard) : Component, ITriggerHandler, ICollisionHandler
    {
        public Action<Collision>? Collided { get; set; }

        public void OnCollisionEnter(Collision collision) => Collided?.Invoke(collision);

        public void OnTriggerEnter(Collider other) => Note("enter", other);

        public void OnTriggerStay(Collider other) => Note("stay", other);

        public void OnTriggerExit(Collider other) => Note("exit", other);

        /// <summary>
        /// With a null list the conditional call also skips building the string, which the
        /// allocation test relies on.
        /// </summary>
        private void Note(string what, Collider other) => heard?.Add($"{Node.Name} {what} {other.Node.Name}");
    }
}
