namespace Volleyball.Game.Online;

/// <summary>A player in a room.</summary>
public sealed class Participant
{
    private readonly Room room;

    internal Participant(Room room, ParticipantInfo info)
    {
        this.room = room;
        (Id, Number, Nickname) = (info.Id, info.Number, info.Nickname);
        Properties = new SharedProperties(info.Properties);
    }

    /// <summary>The player number: 0 for the room's creator, 1 for the other.</summary>
    public int Number { get; }

    /// <summary>The name of the player's account, as the server knows it.</summary>
    public string Nickname { get; }

    /// <summary>Empty whenever a room is entered.</summary>
    public SharedProperties Properties { get; }

    public bool IsLocal => this == room.Local;

    public bool IsMaster => Id == room.MasterId;

    internal int Id { get; }
}
