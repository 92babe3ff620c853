/*
 * Turns room messages into byte frames and back. Encode writes the sender, a Kind byte and the
 * fields through a WireWriter; TryDecode takes them in the same sequence from a WireReader and
 * rebuilds the record. A frame carries no field names, so Write and Read must list the same fields
 * in the same order. A new message therefore needs a Kind and a case in both switches.
 */
namespace Volleyball.Protocol.Rooms;

/// <summary>The binary form of room packets: the sender, the kind of message, then its fields in order.</summary>
public static class RoomCodec
{
    /// <summary>
    /// The wire carries the member's position, from Ping = 0 to ObjectState = 18, so inserting or
    /// reordering members gives existing bytes another meaning.
    /// </summary>
    private enum Kind : byte
    {
        Ping,
        Pong,
        Goodbye,
        JoinRandomRoom,
        CreateRoom,
        JoinRoom,
        LeaveRoom,
        RoomJoined,
        JoinFailed,
        RoomLeft,
        ParticipantJoined,
        ParticipantLeft,
        CloseRoom,
        RoomProperties,
        ParticipantProperties,
        RemoteCall,
        CreateObject,
        DestroyObject,
        ObjectState,
    }

    /// <summary>
    /// With the default sender, new JoinRoom("ab") becomes the bytes 0, 5, 2, 97, 98: sender, kind,
    /// text length, then the text in UTF-8. A message type without a case in Write, or a property
    /// or argument that WireValue.From rejects, ends in an ArgumentException.
    /// </summary>
    public static byte[] Encode(RoomMessage message, int sender = RoomProtocol.Nobody)
    {
        var buffer = new MemoryStream(capacity: 64);
        using var writer = new WireWriter(buffer);
        Write(writer.Int(sender), message);
        return buffer.ToArray();
    }

    /// <summary>
    /// Gives false for a frame that is cut short, holds an invalid field or has bytes left over
    /// after the message. In the last case packet is already filled in, so use it only when the
    /// result is true.
    /// </summary>
    public static bool TryDecode(byte[] frame, out RoomPacket packet)
    {
        using var reader = new WireReader(frame);
        // A frame that ends too early raises EndOfStreamException, which is an IOException; a
        // malformed integer or a failed check in WireReader raises FormatException. Both are
        // expected from bad input and become false.
        try
        {
            // Named arguments are evaluated in the order written here, not in the order of the
            // record's parameters. The sender comes first in the frame, so it must stay first on
            // this line.
            packet = new RoomPacket(Sender: reader.Int(), Message: Read(reader));
            return reader.IsAtEnd;
        }
        catch (Exception error) when (error is FormatException or IOException)
        {
            packet = default;
            return false;
        }
    }

    /// <summary>
    /// Each case is one chain on the same writer, so the order of the calls is the order on the
    /// wire.
    /// </summary>
    private static WireWriter Write(WireWriter w, RoomMessage message) => message switch
    {
        Ping m => w.Begin(Kind.Ping).Double(m.ClientTime),
        Pong m => w.Begin(Kind.Pong).Double(m.ClientTime).Double(m.ServerTime),
        Goodbye m => w.Begin(Kind.Goodbye).Byte((byte)m.Cause),
        JoinRandomRoom m => w.Begin(Kind.JoinRandomRoom).Text(m.Lobby).Text(m.Filter).Int(m.MaxPlayers),
        CreateRoom m => w.Begin(Kind.CreateRoom)
            .Text(m.Name).Text(m.Lobby).Int(m.MaxPlayers).Bool(m.IsVisible).Table(m.Properties),
        JoinRoom m => w.Begin(Kind.JoinRoom).Text(m.Name),
        LeaveRoom => w.Begin(Kind.LeaveRoom),
        RoomJoined m => w.Begin(Kind.RoomJoined)
            .Text(m.Name).Bool(m.Created).Int(m.LocalId).Int(m.MasterId).Double(m.OpenedAt)
            .Table(m.Properties).List(m.Participants, w.Participant),
        JoinFailed m => w.Begin(Kind.JoinFailed).Byte((byte)m.Kind).Byte((byte)m.Code).Text(m.Message),
        RoomLeft => w.Begin(Kind.RoomLeft),
        ParticipantJoined m => w.Begin(Kind.ParticipantJoined).Participant(m.Participant),
        ParticipantLeft m => w.Begin(Kind.ParticipantLeft).Int(m.Id).Int(m.MasterId),
        CloseRoom => w.Begin(Kind.CloseRoom),
        RoomProperties m => w.Begin(Kind.RoomProperties).Table(m.Changes),
        ParticipantProperties m => w.Begin(Kind.ParticipantProperties).Table(m.Changes),
        RemoteCall m => w.Begin(Kind.RemoteCall)
            .View(m.View).Text(m.Name).Byte((byte)m.Target).Double(m.SentAt).Values(m.Arguments),
        CreateObject m => w.Begin(Kind.CreateObject).View(m.View).Text(m.Template).Point(m.Position),
        DestroyObject m => w.Begin(Kind.DestroyObject).View(m.View),
        ObjectState m => w.Begin(Kind.ObjectState).View(m.View).Double(m.SentAt).Values(m.Values),
        _ => throw new ArgumentException($"{message.GetType().Name} has no wire form.", nameof(message)),
    };

    /// <summary>
    /// Arguments are evaluated from left to right, so each one consumes the next field. Swapping
    /// two parameters of the same type in a record, such as Id and MasterId of ParticipantLeft,
    /// would still compile, yet Read would follow the new order while Write, which goes by name,
    /// kept the old one.
    /// </summary>
    private static RoomMessage Read(WireReader r) => (Kind)r.ReadByte() switch
    {
        Kind.Ping => new Ping(r.Time()),
        Kind.Pong => new Pong(r.Time(), r.Time()),
        Kind.Goodbye => new Goodbye(r.Member<DisconnectCause>()),
        Kind.JoinRandomRoom => new JoinRandomRoom(r.Text(), r.Text(), r.Int()),
        Kind.CreateRoom => new CreateRoom(r.Text(), r.Text(), r.Int(), r.Bool(), r.Table()),
        Kind.JoinRoom => new JoinRoom(r.Text()),
        Kind.LeaveRoom => new LeaveRoom(),
        Kind.RoomJoined =>
            new RoomJoined(r.Text(), r.Bool(), r.Int(), r.Int(), r.Time(), r.Table(), r.List(r.Participant)),
        Kind.JoinFailed => new JoinFailed(r.Member<JoinKind>(), r.Member<JoinError>(), r.Text()),
        Kind.RoomLeft => new RoomLeft(),
        Kind.ParticipantJoined => new ParticipantJoined(r.Participant()),
        Kind.ParticipantLeft => new ParticipantLeft(r.Int(), r.Int()),
        Kind.CloseRoom => new CloseRoom(),
        Kind.RoomProperties => new RoomProperties(r.Table()),
        Kind.ParticipantProperties => new ParticipantProperties(r.Table()),
        Kind.RemoteCall => new RemoteCall(r.View(), r.Text(), r.Member<CallTarget>(), r.Time(), r.Values()),
        Kind.CreateObject => new CreateObject(r.View(), r.Text(), r.Point()),
        Kind.DestroyObject => new DestroyObject(r.View()),
        Kind.ObjectState => new ObjectState(r.View(), r.Time(), r.Values()),
        _ => throw WireReader.Invalid("kind"),
    };

    private static WireWriter Begin(this WireWriter writer, Kind kind) => writer.Byte((byte)kind);
}
