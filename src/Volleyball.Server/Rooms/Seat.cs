using Volleyball.Protocol.Rooms;

namespace Volleyball.Server.Rooms;

/// <summary>A peer's place in a room.</summary>
internal sealed class Seat(Room room, Peer peer, int id, int number)
{
    public Room Room => room;

    public Peer Peer => peer;

    public ParticipantInfo Info { get; } = new(id, number, peer.Nickname, []);

    public int Id => Info.Id;

    /// <summary>The objects that this participant has created and not yet destroyed.</summary>
    public HashSet<ViewId> Objects { get; } = [];
}
