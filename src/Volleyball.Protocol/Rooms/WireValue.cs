using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Volleyball.Protocol.Rooms;

/// <summary>
/// The values that can cross the wire. They arrive with the type they were sent with; enums go as int.
/// </summary>
public static class WireValue
{
    /// <exception cref="ArgumentException">The value's type cannot be sent.</exception>
    public static object From(object value) => value switch
    {
        Enum => Convert.ToInt32(value),
        bool or short or int or float or double or string or Vector2 or Vector3 => value,
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be sent.", nameof(value)),
    };

    public static bool TryRead<T>(object sent, [MaybeNullWhen(false)] out T value)
    {
        var read = Read(sent, typeof(T));
        value = read is null ? default : (T)read;
        return read is not null;
    }

    /// <summary>
    /// The value as the given type, or null when it was sent as another or names no member of the enum.
    /// </summary>
    public static object? Read(object sent, Type type)
    {
        if (sent.GetType() == type)
            return sent;

        var member = type.IsEnum && sent is int number ? Enum.ToObject(type, number) : null;
        return member is not null && Enum.IsDefined(type, member) ? member : null;
    }
}
