namespace Volleyball.Protocol.Rooms;

/// <summary>Joins any open, visible room of the lobby. The filter is empty or <c>C0 = integer</c>.</summary>
public sealed record JoinRandomRoom(string Lobby, string Filter, int MaxPlayers) : RoomMessage;

/// <summary>Creates a room and joins it as its master.</summary>
public sealed record CreateRoom(string Name, string Lobby, int MaxPlayers, bool IsVisible, PropertyTable Properties)
    : RoomMessage;

/// <summary>Joins a room by its name, visible or not.</summary>
public sealed record JoinRoom(string Name) : RoomMessage;

/// <summary>Leaves the room but stays connected.</summary>
public sealed record LeaveRoom : RoomMessage;

/// <summary>The room as it stands when the receiver enters. Its clock started at server time <c>OpenedAt</c>.</summary>
public sealed record RoomJoined(
    string Name,
    bool Created,
    int LocalId,
    int MasterId,
    double OpenedAt,
    PropertyTable Properties,
    IReadOnlyList<ParticipantInfo> Participants) : RoomMessage;

/// <summary>A request to enter a room was turned down.</summary>
public sealed record JoinFailed(JoinKind Kind, JoinError Code, string Message) : RoomMessage;

/// <summary>Confirms a <see cref="LeaveRoom"/>: nothing more of that room follows.</summary>
public sealed record RoomLeft : RoomMessage;

/// <summary>Someone else entered the room.</summary>
public sealed record ParticipantJoined(ParticipantInfo Participant) : RoomMessage;

/// <summary>Someone else left the room, whose master is now <c>MasterId</c>.</summary>
public sealed record ParticipantLeft(int Id, int MasterId) : RoomMessage;

/// <summary>A member of a room. Ids are never reused; <c>Number</c> is the lowest seat that was free.</summary>
public sealed record ParticipantInfo(int Id, int Number, string Nickname, PropertyTable Properties);

/// <summary>The three ways into a room.</summary>
public enum JoinKind : byte
{
    Random,
    Create,
    ByName,
}

/// <summary>Why a room could not be entered.</summary>
public enum JoinError : byte
{
    NotReady = 1,
    InvalidRequest,
    NoMatch,
    NameTaken,
    NoSuchRoom,
    RoomFull,
    RoomClosed,
}
