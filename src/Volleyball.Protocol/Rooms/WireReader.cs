/*
 * Reads the fields of a room message from a received frame, checking them on the way. Each call
 * consumes the next field, so calls must follow the order in which WireWriter wrote. A value that
 * fails a check raises the FormatException built by Invalid, which RoomCodec.TryDecode turns into
 * false.
 */
using System.Numerics;

namespace Volleyball.Protocol.Rooms;

/// <summary>Reads what <see cref="WireWriter"/> wrote, trusting none of it.</summary>
internal sealed class WireReader(byte[] frame) : BinaryReader(new MemoryStream(frame))
{
    public bool IsAtEnd => BaseStream.Position == BaseStream.Length;

    public int Int() => Read7BitEncodedInt();

    public bool Bool() => ReadBoolean();

    public double Time() => ReadDouble() is var time && double.IsFinite(time) ? time : throw Invalid("time");

    /// <summary>
    /// The limit counts UTF-16 units: 256 pass, 257 do not.
    /// </summary>
    public string Text() =>
        ReadString() is { Length: <= RoomProtocol.MaxTextLength } text ? text : throw Invalid("text");

    public T Member<T>()
        where T : struct, Enum
    {
        // The conversion accepts any byte, so IsDefined does the refusing: JoinError starts at 1,
        // and a 0 read for it is invalid.
        var member = (T)Enum.ToObject(typeof(T), ReadByte());
        return Enum.IsDefined(member) ? member : throw Invalid(typeof(T).Name);
    }

    public Vector2 Point() => new(ReadSingle(), ReadSingle());

    public ViewId View() => new(Int(), Int());

    public object[] Values() => List(Value);

    public PropertyTable Table()
    {
        var table = new PropertyTable();
        // The key is read before its value because C# evaluates the index before the right-hand
        // side. A repeated key replaces the earlier entry instead of failing.
        for (var left = Count(); left > 0; left--)
            table[Text()] = Value();
        return table;
    }

    public ParticipantInfo Participant() => new(Int(), Int(), Text(), Table());

    public T[] List<T>(Func<T> read)
    {
        var items = new T[Count()];
        for (var i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }

    public static FormatException Invalid(string what) => new($"Invalid {what} in a room message.");

    /// <summary>
    /// Checked before List allocates its array: 64 passes, while 65 or -1 throws.
    /// </summary>
    private int Count() => Int() is >= 0 and <= RoomProtocol.MaxItems and var count ? count : throw Invalid("count");

    private object Value() => (WireType)ReadByte() switch
    {
        WireType.Bool => Bool(),
        WireType.Int16 => (short)Int(),
        WireType.Int32 => Int(),
        WireType.Single => ReadSingle(),
        WireType.Double => ReadDouble(),
        WireType.String => Text(),
        WireType.Vector2 => Point(),
        WireType.Vector3 => new Vector3(Point(), ReadSingle()),
        _ => throw Invalid("value"),
    };
}
