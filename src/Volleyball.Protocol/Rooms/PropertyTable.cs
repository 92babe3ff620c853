using System.Diagnostics.CodeAnalysis;

namespace Volleyball.Protocol.Rooms;

/// <summary>Named <see cref="WireValue"/>s: the properties of a room or a participant, or a change to them.</summary>
public sealed class PropertyTable : Dictionary<string, object>
{
    /// <summary>False when the key is absent or holds another type, as it may when a peer misbehaves.</summary>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return TryGetValue(key, out var stored) && WireValue.TryRead(stored, out value);
    }

    /// <summary>Takes over every entry of <paramref name="changes"/> and returns this table.</summary>
    public PropertyTable Merge(PropertyTable changes)
    {
        foreach (var (key, value) in changes)
            this[key] = WireValue.From(value);
        return this;
    }
}
