namespace Volleyball.Game.Online;

/// <summary>The ball as its owner had it at a moment on the room's clock.</summary>
public readonly record struct State(double Timestamp, Vector2 Position, Vector2 Velocity, bool IsKinematic)
{
    /// <summary>Never set: floor contacts travel as reports to the master, not in snapshots.</summary>
    public bool HitFloor { get; init; }

    /// <summary>For the log.</summary>
    public override string ToString() => FormattableString.Invariant(
        $"TimeStamp: {Timestamp}, Position: {Position}, Velocity: {Velocity}, Kinematic: {IsKinematic}, ")
        + $"HitFloor: {HitFloor}";
}

/// <summary>The latest snapshots of a ball, newest first.</summary>
public sealed class BallSnapshots
{
    private const double ShortestGap = 0.0001;

    private readonly State[] m_stateBuffer = new State[30];

    public int Count { get; private set; }

    public State Newest => m_stateBuffer[0];

    public void Add(State state)
    {
        Array.Copy(m_stateBuffer, 0, m_stateBuffer, 1, m_stateBuffer.Length - 1);
        m_stateBuffer[0] = state;
        Count = Math.Min(Count + 1, m_stateBuffer.Length);
        for (var i = 1; i < Count; i++)
        {
            if (m_stateBuffer[i - 1].Timestamp < m_stateBuffer[i].Timestamp)
                Log.Info("State inconsistent");
        }
    }

    /// <summary>The ball at that time. It eases over from where it is shown, which hides uneven arrivals.</summary>
    public State Interpolate(double time, Vector2 shownPosition)
    {
        var index = 0;
        while (index < Count - 1 && m_stateBuffer[index].Timestamp > time)
            index++;

        var (older, newer) = (m_stateBuffer[index], m_stateBuffer[Math.Max(0, index - 1)]);
        var gap = newer.Timestamp - older.Timestamp;
        var fraction = gap > ShortestGap ? (float)((time - older.Timestamp) / gap) : 0;
        return new State(
            time,
            Num.Lerp(shownPosition, newer.Position, fraction),
            Num.Lerp(older.Velocity, newer.Velocity, fraction),
            newer.IsKinematic);
    }
}
