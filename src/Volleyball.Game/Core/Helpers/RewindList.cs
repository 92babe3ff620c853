namespace Volleyball.Game.Core;

/// <summary>A bounded history of values by time, oldest first.</summary>
public sealed class RewindList<T>(int capacity)
{
    private readonly int m_capacity = capacity > 0
        ? capacity
        : throw new ArgumentException("Rewind List Capacity Cant be lower than 1");

    private readonly List<RewindStruct> m_elements = [];

    public int Lenght => m_elements.Count;

    /// <summary>The element at exactly that time, or the type's default.</summary>
    public T? this[double time] => Find(time) is { } entry ? entry.element : default;

    public static double Abs(double value) => Math.Abs(value);

    public void Add(double time, T element)
    {
        if (Contain(time))
            Replace(time, element);
        else
            m_elements.Add(new RewindStruct(time, element));
        if (m_elements.Count > m_capacity)
            m_elements.RemoveAt(0);
    }

    public void Replace(double time, T element) => Find(time)?.element = element;

    public bool Contain(double time) => Find(time) is not null;

    public void Clear() => m_elements.Clear();

    /// <summary>The element nearest in time, the earlier of two as near. Expects the times to rise.</summary>
    public T? FindNear(double time)
    {
        var (nearest, best) = (default(T), double.MaxValue);
        foreach (var entry in m_elements)
        {
            if (Abs(entry.time - time) >= best)
                break;
            (nearest, best) = (entry.element, Abs(entry.time - time));
        }

        return nearest;
    }

    private RewindStruct? Find(double time) => m_elements.Find(entry => entry.time == time);

    private sealed class RewindStruct(double time, T element)
    {
        public readonly double time = time;
        public T element = element;
    }
}
