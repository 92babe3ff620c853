/*
 * Runs one online ball on each device. OnCreate lists it with the manager, spawns the hidden
 * serverBall and registers the handlers. A hit by this device's avatar goes out through
 * OnPlayerHitBall and arrives in OnBallHit, which launches both balls and records the gap between
 * them; each fixed step then narrows that gap. Removal starts in RequestBallDestroy, and only the
 * owner's copy carries it out.
 */
namespace Volleyball.Game.Online;

/// <summary>
/// Keeps the two copies of a ball together. While it is held it follows its owner's snapshots. In flight each device
/// simulates it and only hits are sent: a hidden ball takes the true path at once, and the visible one, which leaves
/// the hitter's hand late, glides onto it.
/// </summary>
public sealed class NetworkBall : Component, INetworkObserved
{
    public const string OnBallHitRPC = "OnBallHit";
    public const string OnBallDestroyRPC = "OnBallDestroy";

    /// <summary>Never sent: the owner's state stream carries the ball instead.</summary>
    public const string SerializeBallRPC = "RPC_SerializeBall";

    /// <summary>
    /// In world units. A gap below the smallest is left alone. Of a gap above the largest only 3
    /// units are glided, and CheckPrediction makes up the rest.
    /// </summary>
    private const float SmallestError = 0.01f, LargestError = 3;

    /// <summary>The share of the ball's own speed at which it catches up.</summary>
    private const float CatchUpSpeed = 0.5f;

    /// <summary>
    /// Must be set before OnCreate, which builds the hidden ball from it.
    /// </summary>
    public Func<Node> predictionTemplate = null!;
    /// <summary>
    /// How far behind the room's clock a held ball is shown, so that there is usually a newer
    /// snapshot to ease towards.
    /// </summary>
    public float InterpolationBackTime = 0.1f;

    private readonly BallSnapshots snapshots = new();
    private readonly BallBehaviourComputations flight = new();
    private Ball ball = null!;
    private Ball serverBall = null!;
    private NetworkView view = null!;
    private RankGameController controller = null!;
    private Room room = null!;
    /// <summary>
    /// Set by a floor contact on this device and cleared only by a hit from the other one. While it
    /// is set, own hits are not sent.
    /// </summary>
    private bool localBallHitFloor;
    /// <summary>
    /// Makes the removal a single event and mutes hits and floor contacts that still come in before
    /// the node is gone.
    /// </summary>
    private bool removed;
    /// <summary>
    /// The part of the gap still to be glided, pointing from the true position to the visible one.
    /// </summary>
    private Vector2 visibleBallError;
    /// <summary>
    /// The distance between the two balls at the last check, kept to see whether it shrinks.
    /// </summary>
    private float serverBallError;

    public bool InterpolationEnabled => ball.IsKinematic;

    private NetworkBallsManager Manager => (NetworkBallsManager)controller.BallsManager;

    public void RequestBallDestroy()
    {
        if (removed)
            return;

        removed = true;
        if (view.IsMine)
            view.DestroyEverywhere();
        else
            view.Call(OnBallDestroyRPC, CallTarget.All);
    }

    public void SerializeNetworkState(StateStream stream)
    {
        // Writing and reading must keep the same order: position, velocity, kinematic.
        if (stream.IsWriting)
        {
            stream.Write(ball.Position);
            stream.Write(ball.Velocity);
            stream.Write(ball.IsKinematic);
            return;
        }

        snapshots.Add(new State(stream.SentAt, stream.Read<Vector2>(), stream.Read<Vector2>(), stream.Read<bool>()));
        // Shown at once, so the ball does not ease in from the place where it was created.
        if (snapshots.Count == 1)
            Apply(snapshots.Newest);
    }

    protected override void OnCreate()
    {
        (ball, view) = (Node.Get<Ball>(), Node.Get<NetworkView>());
        (controller, room) = (RankGameController.Instance, Realtime.instance.Room);
        Manager.RegisterExistingBall(ball);
        serverBall = Scene.Spawn<Ball>(predictionTemplate().Named("PredictionBall").At(Node.Position)
            .Set<SpriteRenderer>(picture => (picture.Enabled, picture.Alpha) = (false, 0)));
        // Both balls start out held; Launch releases them.
        ball.IsKinematic = serverBall.IsKinematic = true;

        view.Handle(OnBallHitRPC, Caller.Anyone, OnBallHit);
        // The master alone may order a removal, which OnBallDestroy passes on only where the ball
        // is owned.
        view.Handle(OnBallDestroyRPC, Caller.Master, OnBallDestroy);
        GameFlowObservers.OnBallHitFloor.Register(OnBallHitFloor);
        PlayerObservers.OnPlayerHitBall.Register(OnPlayerHitBall);
    }

    protected override void OnFixedStep()
    {
        var shownTime = room.Time - InterpolationBackTime;
        // If no snapshot is newer than the shown time, the ball stays where it is instead of being
        // carried on by guesswork.
        if (!view.IsMine && InterpolationEnabled && snapshots.Count > 0 && snapshots.Newest.Timestamp > shownTime)
            Apply(snapshots.Interpolate(shownTime, ball.Position));

        // The glide comes first, so that CheckPrediction measures the distance it leaves.
        CorrectVisibleBall();
        CheckPrediction();
    }

    protected override void OnDestroy()
    {
        Manager.UnregisterDestroyedBall(ball);
        Manager.RemoveNullBalls();
        GameFlowObservers.OnBallHitFloor.Unregister(OnBallHitFloor);
        PlayerObservers.OnPlayerHitBall.Unregister(OnPlayerHitBall);
        // The hidden ball is spawned separately, so it has to be destroyed here, unless it has
        // gone already.
        serverBall.IfAlive()?.Node.Destroy();
    }

    /// <summary>
    /// The ball is released and placed before it is hit, so that the velocity acts on a moving body
    /// from the right spot.
    /// </summary>
    private static void Launch(Ball launched, Vector2 position, Vector2 velocity)
    {
        (launched.IsKinematic, launched.Position) = (false, position);
        launched.HitBall(velocity);
    }

    private void Apply(State state) =>
        (ball.Position, ball.Velocity, ball.IsKinematic) = (state.Position, state.Velocity, state.IsKinematic);

    private void OnPlayerHitBall(Player player, Ball hit)
    {
        // Only hits by this device's own avatar pass. OnBallHit raises the same event for the
        // opponent's copy, and without this test that hit would be sent back.
        if (hit != ball || player.Node.Find<NetworkView>() is not { IsMine: true })
            return;

        controller.PlayerHitBall(player.Id);
        if (!localBallHitFloor)
        {
            view.Call(OnBallHitRPC, CallTarget.Others, player.Id, ball.Position.ToVector3(), ball.Velocity);
            RankGameController.ForceRPCSend = true;
        }

        Launch(serverBall, ball.Position, ball.Velocity);
    }

    private void OnBallHit(int playerId, Vector3 sentPosition, Vector2 velocity, CallInfo call)
    {
        // The avatar's id must be the sender's number, so a device can report hits only for its
        // own avatar.
        if (removed || playerId != call.Sender.Number)
            return;

        localBallHitFloor = false;
        controller.PlayerHitBall(playerId);

        var position = sentPosition.ToVector2();
        // For a hit sent at 12.00 and received at 12.08 the lag is 0.08 seconds. The absolute
        // value covers a sender whose clock runs slightly ahead.
        var lag = (float)Math.Abs(room.Time - call.SentAt);
        var predictedPosition = flight.GetBallPositionInTime(position, velocity, ball.GravityScale, lag);
        var predictedVelocity = flight.GetBallVelocityInTime(velocity, ball.GravityScale, lag);
        // The visible ball starts from the hitter's position but with the velocity of the later
        // moment, so both balls fly alike and keep a steady gap to glide over.
        Launch(ball, position, predictedVelocity);
        Launch(serverBall, predictedPosition, predictedVelocity);
        // A floor contact may have switched this off on this device.
        ball.PlayerCollisionEnabled = true;
        // At 10 units per second to the right and a lag of 0.08, the visible ball starts 0.8
        // behind, so the error is -0.8 in x.
        visibleBallError = position - predictedPosition;
        serverBallError = visibleBallError.Length();
        PlayerObservers.OnPlayerHitBall.Rise(controller.GetNetworkPlayer(playerId).Player, ball);
    }

    private void OnBallDestroy()
    {
        if (view.IsMine)
            RequestBallDestroy();
    }

    private void OnBallHitFloor(Ball landed, Floor floor, Vector2 position)
    {
        localBallHitFloor = true;
        ball.PlayerCollisionEnabled = false;

        // The other's ball bounces on until its owner has heard of the removal; that must not end the next rally.
        if (!removed)
            controller.OnBallHitFloor(position);
    }

    private void CorrectVisibleBall()
    {
        var length = visibleBallError.Length();
        if (length < SmallestError)
            return;

        var direction = visibleBallError / length;
        var before = MathF.Min(length, LargestError);
        // At a speed of 10 and a step of 0.02 seconds the gap shrinks by 0.02 * 0.5 * 10 = 0.1 per
        // step, so 0.8 is gone after eight.
        var after = Num.MoveTowards(before, 0, Time.FixedStep * CatchUpSpeed * ball.Velocity.Length());
        ball.Position += direction * (after - before);
        visibleBallError = direction * after;
    }

    private void CheckPrediction()
    {
        // A held ball follows snapshots, not the hidden ball, so the two must not be compared.
        if (ball.IsKinematic || serverBall.IsKinematic)
            return;

        var previous = serverBallError;
        serverBallError = Vector2.Distance(ball.Position, serverBall.Position);
        // The glide should shrink the distance at each step. If it does not, the flights have
        // parted or the glide has ended, and the ball is set on the true path plus whatever error
        // is still to be glided.
        if (serverBallError >= previous)
            (ball.Position, ball.Velocity) = (serverBall.Position + visibleBallError, serverBall.Velocity);
    }
}
