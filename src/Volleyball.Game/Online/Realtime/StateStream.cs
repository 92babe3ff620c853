namespace Volleyball.Game.Online;

/// <summary>A component whose state the <see cref="NetworkView"/> on its node streams.</summary>
public interface INetworkObserved
{
    /// <summary>
    /// Writes the state on the owner's device; on the others, reads all of it back in the same order.
    /// </summary>
    void SerializeNetworkState(StateStream stream);
}

/// <summary>One sample of an object's state, being written or being read.</summary>
public sealed class StateStream
{
    private readonly IList<object> values;
    private int position;

    private StateStream(IList<object> values, double sentAt, bool isWriting) =>
        (this.values, SentAt, IsWriting) = (values, sentAt, isWriting);

    public bool IsWriting { get; }

    /// <summary>When the owner took the sample, on the room's clock.</summary>
    public double SentAt { get; }

    public void Write(object value) => values.Add(WireValue.From(value));

    /// <exception cref="InvalidDataException">The owner sent something else; the view drops the sample.</exception>
    public T Read<T>() => position < values.Count && WireValue.TryRead<T>(values[position++], out var value)
        ? value
        : throw new InvalidDataException($"Value {position} is not a {typeof(T).Name}.");

    internal static StateStream ForWriting(double now) => new([], now, isWriting: true);

    internal static StateStream ForReading(ObjectState state) => new(state.Values, state.SentAt, isWriting: false);

    internal object[] ToArray() => [.. values];
}
