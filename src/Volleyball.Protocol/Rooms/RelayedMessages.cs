using System.Numerics;

namespace Volleyball.Protocol.Rooms;

/// <summary>Closes the room to newcomers and hides it from searches. Master only.</summary>
public sealed record CloseRoom : RoomMessage;

/// <summary>Changes room properties in one step. Master only; echoed to everyone.</summary>
public sealed record RoomProperties(PropertyTable Changes) : RoomMessage;

/// <summary>Changes the sender's own properties in one step; echoed to everyone.</summary>
public sealed record ParticipantProperties(PropertyTable Changes) : RoomMessage;

/// <summary>Runs a named handler of a view. <c>SentAt</c> is on the room's clock.</summary>
public sealed record RemoteCall(ViewId View, string Name, CallTarget Target, double SentAt, object[] Arguments)
    : RoomMessage;

/// <summary>Creates an object that the sender owns.</summary>
public sealed record CreateObject(ViewId View, string Template, Vector2 Position) : RoomMessage;

/// <summary>Destroys an object of the sender.</summary>
public sealed record DestroyObject(ViewId View) : RoomMessage;

/// <summary>One sample of the state of an object of the sender.</summary>
public sealed record ObjectState(ViewId View, double SentAt, object[] Values) : RoomMessage;

/// <summary>Names a view by its owner, so that clients can number their objects without asking the server.</summary>
public readonly record struct ViewId(int Owner, int Serial)
{
    public bool BelongsToScene => Owner == RoomProtocol.Nobody;
}

/// <summary>Who runs a remote call.</summary>
public enum CallTarget : byte
{
    /// <summary>The sender at once, and everyone else.</summary>
    All,
    Others,
    Master,

    /// <summary>Everyone, the sender too, in the server's order.</summary>
    AllViaServer,

    /// <summary>As <see cref="AllViaServer"/>, and also whoever joins later.</summary>
    AllBufferedViaServer,
}
