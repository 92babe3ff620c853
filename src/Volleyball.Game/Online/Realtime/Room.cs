namespace Volleyball.Game.Online;

/// <summary>A room as this device knows it. Once left it can still be read, and ignores changes.</summary>
public sealed class Room
{
    private readonly IRoomConnection connection;
    private readonly List<Participant> participants;
    private readonly double openedAt;

    internal Room(IRoomConnection connection, RoomJoined joined)
    {
        this.connection = connection;
        (Name, MasterId, openedAt) = (joined.Name, joined.MasterId, joined.OpenedAt);
        Properties = new SharedProperties(joined.Properties);
        participants = [.. joined.Participants.Select(info => new Participant(this, info))];
        Local = Find(joined.LocalId)!;
    }

    public string Name { get; }

    public SharedProperties Properties { get; }

    /// <summary>In the order of their arrival.</summary>
    public IReadOnlyList<Participant> Participants => participants;

    public Participant Local { get; }

    /// <summary>The other player, while there is one.</summary>
    public Participant? Opponent => participants.Find(participant => !participant.IsLocal);

    /// <summary>The clock that all participants share: seconds since the room was created.</summary>
    public double Time => connection.ServerTime - openedAt;

    internal int MasterId { get; private set; }

    internal bool IsLeft { get; set; }

    /// <summary>Changes room properties in one step. Only the master may.</summary>
    public void SetProperties(PropertyTable changes)
    {
        if (SendAsMaster(new RoomProperties(changes)))
            Properties.Apply(changes);
    }

    /// <summary>Changes the local participant's properties in one step.</summary>
    public void SetLocalProperties(PropertyTable changes)
    {
        if (Send(new ParticipantProperties(changes)))
            Local.Properties.Apply(changes);
    }

    /// <summary>Closes the room to newcomers and hides it from searches. Only the master may.</summary>
    public void Close() => SendAsMaster(new CloseRoom());

    internal Participant? Find(int id) => participants.Find(participant => participant.Id == id);

    internal bool Send(RoomMessage message)
    {
        if (!IsLeft)
            connection.Send(message);
        return !IsLeft;
    }

    /// <summary>Takes in a change to the room and tells the listeners.</summary>
    internal void Receive(RoomMessage message, Participant? sender)
    {
        switch (message)
        {
            case ParticipantJoined joined:
                var newcomer = new Participant(this, joined.Participant);
                participants.Add(newcomer);
                RealtimeComponent.NotifyAll(listener => listener.OnParticipantJoined(newcomer));
                break;
            case ParticipantLeft left when Find(left.Id) is { } leaver:
                participants.Remove(leaver);
                MasterId = left.MasterId;
                RealtimeComponent.NotifyAll(listener => listener.OnParticipantLeft(leaver));
                break;
            case RoomProperties update when sender is not null:
                ApplyUnlessEcho(Properties, update.Changes, sender);
                RealtimeComponent.NotifyAll(listener => listener.OnRoomPropertiesChanged(update.Changes));
                break;
            case ParticipantProperties update when sender is not null:
                ApplyUnlessEcho(sender.Properties, update.Changes, sender);
                RealtimeComponent.NotifyAll(
                    listener => listener.OnParticipantPropertiesChanged(sender, update.Changes));
                break;
        }
    }

    // Own changes took effect when they were written; applying an echo could undo a later one.
    private static void ApplyUnlessEcho(SharedProperties properties, PropertyTable changes, Participant sender)
    {
        if (!sender.IsLocal)
            properties.Apply(changes);
    }

    private bool SendAsMaster(RoomMessage message) => Local.IsMaster
        ? Send(message)
        : throw new InvalidOperationException("Only the master client changes the room.");
}
