namespace Volleyball.Game.Online;

/// <summary>
/// The game's door to the room service: the connection and the ways into a room. Outcomes reach every
/// <see cref="RealtimeComponent"/> in a later frame.
/// </summary>
public sealed class Realtime : Singleton<Realtime>, IRoomListener
{
    private IRoomConnection? connection;
    private Phase phase;
    private Room? room;
    private RoomInbox inbox = null!;

    private enum Phase
    {
        Offline,
        Connecting,
        Ready,
        Joining,
        InRoom,
        Leaving,
    }

    public bool IsConnected => phase > Phase.Connecting;

    /// <summary>Connected, and free to join or create a room.</summary>
    public bool IsConnectedAndReady => phase == Phase.Ready;

    public bool InRoom => phase == Phase.InRoom;

    public bool IsMaster => InRoom && Room.Local.IsMaster;

    /// <summary>The service has this one region.</summary>
    public string Region => RoomProtocol.Region;

    /// <summary>The current room, or the last one: a match can go on reading it after a lost link.</summary>
    public Room Room => room ?? throw new InvalidOperationException("No room has been joined.");

    public NetworkObjects Objects { get; } = new();

    /// <summary>Ends in connected-to-master or disconnected, also when connected already or still in a room.</summary>
    public void Connect()
    {
        if (phase == Phase.Ready)
        {
            NotifyLater(listener => listener.OnConnectedToMaster());
        }
        else if (phase != Phase.Connecting)
        {
            Drop();
            phase = Phase.Connecting;
            connection = App.Service<IRoomService>().Connect(this);
        }
    }

    /// <summary>Does nothing while offline.</summary>
    public void Disconnect()
    {
        if (phase is Phase.InRoom or Phase.Leaving)
            NotifyLater(listener => listener.OnLeftRoom());
        if (phase != Phase.Offline)
            NotifyLater(listener => listener.OnDisconnected(DisconnectCause.Requested));
        Drop();
    }

    /// <summary>Joins a waiting room of the lobby. The filter is empty or <c>C0 = integer</c>.</summary>
    public void JoinRandomRoom(string lobby = "", string filter = "", int maxPlayers = 0) =>
        Enter(JoinKind.Random, new JoinRandomRoom(lobby, filter, maxPlayers));

    public void CreateRoom(
        string name, int maxPlayers, bool visible = true, string lobby = "", PropertyTable? properties = null) =>
        Enter(JoinKind.Create, new CreateRoom(name, lobby, maxPlayers, visible, properties ?? []));

    public void JoinRoom(string name) => Enter(JoinKind.ByName, new JoinRoom(name));

    /// <summary>
    /// Sends the objects' states now rather than at their next turn, so that they leave with the calls of this frame.
    /// Calls and property changes go out at once in any case.
    /// </summary>
    public void SendOutgoingCommands()
    {
        if (InRoom)
            Objects.SendStates(Room, early: true);
    }

    /// <summary>
    /// Stays connected. Left-room is the only notice, so that a lobby does not start searching again.
    /// </summary>
    public void LeaveRoom()
    {
        if (!InRoom)
            return;

        Room.Send(new LeaveRoom());
        ForgetRoom();
        phase = Phase.Leaving;
    }

    void IRoomListener.OnConnected()
    {
        phase = Phase.Ready;
        RealtimeComponent.NotifyAll(listener => listener.OnConnectedToMaster());
    }

    void IRoomListener.OnPacket(RoomPacket packet)
    {
        switch (packet.Message)
        {
            case RoomJoined joined:
                OnJoined(joined);
                break;
            case JoinFailed failure:
                phase = Phase.Ready;
                RealtimeComponent.NotifyAll(NoticeOf(failure));
                break;
            case RoomLeft:
                phase = Phase.Ready;
                RealtimeComponent.NotifyAll(listener => listener.OnLeftRoom());
                break;
            case not null when InRoom:
                inbox.Add(packet);
                break;
        }
    }

    void IRoomListener.OnClosed(DisconnectCause cause)
    {
        Drop();
        RealtimeComponent.NotifyAll(listener => listener.OnDisconnected(cause));
    }

    protected override void OnCreate()
    {
        inbox = new RoomInbox(Objects);
        Scene.Changed += _ => inbox.WaitForStartHooks();
    }

    protected override void OnFrameEnd()
    {
        inbox.EndFrame();
        if (InRoom)
            Objects.SendStates(Room);
    }

    // A minimised game stands still. Staying connected would hold its opponent in a match that cannot go on.
    protected override void OnAppPause(bool paused)
    {
        if (!paused || phase == Phase.Offline)
            return;

        Drop();
        NotifyLater(listener => listener.OnDisconnected(DisconnectCause.LinkLost));
    }

    protected override void OnDisable() => Drop();

    private static Action<RealtimeComponent> NoticeOf(JoinFailed failure) => failure.Kind switch
    {
        JoinKind.Random => listener => listener.OnJoinRandomFailed(failure.Code, failure.Message),
        JoinKind.Create => listener => listener.OnCreateRoomFailed(failure.Code, failure.Message),
        _ => listener => listener.OnJoinRoomFailed(failure.Code, failure.Message),
    };

    private static void NotifyLater(Action<RealtimeComponent> notice) =>
        MainThread.Current.Post(() => RealtimeComponent.NotifyAll(notice));

    private void Enter(JoinKind kind, RoomMessage request)
    {
        if (!IsConnectedAndReady)
        {
            NotifyLater(NoticeOf(new JoinFailed(kind, JoinError.NotReady, "Not connected and ready.")));
            return;
        }

        phase = Phase.Joining;
        connection!.Send(request);
    }

    private void OnJoined(RoomJoined joined)
    {
        phase = Phase.InRoom;
        room = new Room(connection!, joined);
        Objects.ForgetCreated();
        inbox.Open(room);

        if (joined.Created)
            RealtimeComponent.NotifyAll(listener => listener.OnCreatedRoom());
        if (InRoom)
            RealtimeComponent.NotifyAll(listener => listener.OnJoinedRoom());
    }

    private void Drop()
    {
        connection?.Close();
        connection = null;
        ForgetRoom();
        phase = Phase.Offline;
    }

    private void ForgetRoom()
    {
        room?.IsLeft = true;
        inbox.Close();
    }
}
