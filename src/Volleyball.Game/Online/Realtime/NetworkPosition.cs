namespace Volleyball.Game.Online;

/// <summary>
/// Streams the position of an object that moves in fixed steps, and moves its copies smoothly along the same path.
/// Nothing else may move a copy.
/// </summary>
public sealed class NetworkPosition : Component, INetworkObserved
{
    private readonly PositionTrail trail = new();
    private Room room = null!;

    public void SerializeNetworkState(StateStream stream)
    {
        // The position is that of the last fixed step. Without its age, even motion would arrive uneven.
        if (stream.IsWriting)
        {
            stream.Write(Node.Position);
            stream.Write(Time.StepFraction * Time.FixedStep);
        }
        else
        {
            var (position, age) = (stream.Read<Vector2>(), stream.Read<float>());
            trail.Add(stream.SentAt - age, position, room.Time);
        }
    }

    protected override void OnCreate() => room = Realtime.instance.Room;

    protected override void OnFrame()
    {
        if (trail.Advance(room.Time) is { } position)
            Node.Position = position;
    }
}
