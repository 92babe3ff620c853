/*
 * Writes the fields of room messages in the binary form that WireReader reads back. Each method
 * appends to the stream and returns the writer, which lets RoomCodec write a message as one chain.
 * Lists, tables and value arrays are a count followed by their items. A value whose type the
 * message does not fix gets a WireType mark first, by which the reader picks the type to restore.
 */
using System.Numerics;

namespace Volleyball.Protocol.Rooms;

/// <summary>The mark in front of each <see cref="WireValue"/>.</summary>
internal enum WireType : byte
{
    /// <summary>
    /// The marks travel as their positions, 0 to 7, so a new one belongs at the end and needs a
    /// case in both WireWriter.Value and WireReader.Value.
    /// </summary>
    Bool,
    Int16,
    Int32,
    Single,
    Double,
    String,
    Vector2,
    Vector3,
}

/// <summary>Writes the fields of room messages, as a chain of calls.</summary>
internal sealed class WireWriter(Stream output) : BinaryWriter(output)
{
    public WireWriter Byte(byte value)
    {
        Write(value);
        return this;
    }

    /// <summary>
    /// Stores seven bits per byte: 0 to 127 take one byte, 300 takes two (172, 2), and a negative
    /// number takes five.
    /// </summary>
    public WireWriter Int(int value)
    {
        Write7BitEncodedInt(value);
        return this;
    }

    public WireWriter Float(float value)
    {
        Write(value);
        return this;
    }

    public WireWriter Double(double value)
    {
        Write(value);
        return this;
    }

    public WireWriter Text(string value)
    {
        Write(value);
        return this;
    }

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public WireWriter Point(Vector2 value) => Float(value.X).Float(value.Y);

    public WireWriter View(ViewId view) => Int(view.Owner).Int(view.Serial);

    public WireWriter Values(object[] values) => List(values, Value);

    public WireWriter Table(PropertyTable table) => List(table, entry => Text(entry.Key).Value(entry.Value));

    public WireWriter Participant(ParticipantInfo info) =>
        Int(info.Id).Int(info.Number).Text(info.Nickname).Table(info.Properties);

    /// <summary>
    /// Does not enforce RoomProtocol.MaxItems. With 65 items the frame is still written, but
    /// WireReader refuses it whole.
    /// </summary>
    public WireWriter List<T>(IReadOnlyCollection<T> items, Func<T, WireWriter> write)
    {
        Int(items.Count);
        foreach (var item in items)
            write(item);
        return this;
    }

    /// <summary>
    /// WireValue.From turns enums into int and throws for types that cannot be sent, so only a
    /// string can reach the last case and the cast there holds.
    /// </summary>
    private WireWriter Value(object value) => WireValue.From(value) switch
    {
        bool flag => Mark(WireType.Bool).Bool(flag),
        short number => Mark(WireType.Int16).Int(number),
        int number => Mark(WireType.Int32).Int(number),
        float number => Mark(WireType.Single).Float(number),
        double number => Mark(WireType.Double).Double(number),
        Vector2 vector => Mark(WireType.Vector2).Point(vector),
        Vector3 vector => Mark(WireType.Vector3).Float(vector.X).Float(vector.Y).Float(vector.Z),
        var text => Mark(WireType.String).Text((string)text),
    };

    private WireWriter Mark(WireType type) => Byte((byte)type);
}
