namespace Volleyball.Protocol.Rooms;

/// <summary>Anything that travels between a client and the room hub.</summary>
public abstract record RoomMessage;

/// <summary>
/// A message with the participant it came from. The server fills in the sender; a client's is ignored.
/// </summary>
public readonly record struct RoomPacket(RoomMessage Message, int Sender = RoomProtocol.Nobody);

/// <summary>Asks for the server's clock.</summary>
public sealed record Ping(double ClientTime) : RoomMessage;

/// <summary>Answers a <see cref="Ping"/>.</summary>
public sealed record Pong(double ClientTime, double ServerTime) : RoomMessage;

/// <summary>The server's last word before it closes the connection.</summary>
public sealed record Goodbye(DisconnectCause Cause) : RoomMessage;

/// <summary>Why a connection to the room service ended.</summary>
public enum DisconnectCause : byte
{
    /// <summary>The game itself disconnected.</summary>
    Requested,
    Unreachable,
    LinkLost,
    WrongVersion,
    UnknownAccount,

    /// <summary>The client sent something malformed, too much, or something it had no right to send.</summary>
    RuleBroken,
}
