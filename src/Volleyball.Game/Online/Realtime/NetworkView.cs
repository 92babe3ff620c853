namespace Volleyball.Game.Online;

/// <summary>
/// Joins the copies of an object on all devices. It carries their remote calls, and streams from the owner to the
/// others whatever the <see cref="INetworkObserved"/> components on its node write.
/// </summary>
public sealed class NetworkView : Component
{
    private readonly Dictionary<string, CallHandler> handlers = [];
    private INetworkObserved[] observed = [];
    private Realtime realtime = null!;

    /// <summary>The view of an object that is created through <see cref="NetworkObjects.Create"/>.</summary>
    public NetworkView()
    {
    }

    /// <summary>The view of an object that the scene holds on every device, under the same number.</summary>
    public NetworkView(int sceneNumber) => Id = new ViewId(RoomProtocol.Nobody, sceneNumber);

    /// <summary>Who created the object, known before any creation hook. An object of the scene has nobody.</summary>
    public Participant? Owner { get; internal set; }

    public bool IsMine => Owner is { IsLocal: true };

    internal ViewId Id { get; set; }

    /// <summary>
    /// Says what a remote call does here, and who may make it. The handler takes the call's arguments, and after them a
    /// <see cref="CallInfo"/> if it wants one.
    /// </summary>
    public void Handle(string name, Caller allowed, Delegate handler) =>
        handlers[name] = new CallHandler(allowed, handler);

    /// <summary>Makes a remote call. Outside a room nothing happens, not even here.</summary>
    public void Call(string name, CallTarget target, params object[] arguments)
    {
        var client = Realtime.instance;
        if (!client.InRoom)
            return;

        var room = client.Room;
        var call = new RemoteCall(Id, name, target, room.Time, Array.ConvertAll(arguments, WireValue.From));
        var onlyHere = target == CallTarget.Master && room.Local.IsMaster;

        // Sent before it runs here, so that the calls which its handler makes arrive after it.
        if (!onlyHere)
            room.Send(call);
        if (onlyHere || target == CallTarget.All)
            Run(call, room.Local);
    }

    /// <summary>Destroys the object on every device. Only its owner may; a second request does nothing.</summary>
    public void DestroyEverywhere()
    {
        if (!IsMine)
            throw new InvalidOperationException($"Only its owner destroys {Node}.");

        if (realtime.Objects.Unregister(this))
            realtime.Room.Send(new DestroyObject(Id));
        Node.Destroy();
    }

    internal void Run(RemoteCall call, Participant sender)
    {
        var fault =
            handlers.TryGetValue(call.Name, out var handler) ? handler.TryRun(call, sender, Owner) : "no handler";
        if (fault is not null)
            Log.Warning($"Dropped the remote call {call.Name} on {Node}: {fault}.");
    }

    internal ObjectState? WriteState(double now)
    {
        if (observed.Length == 0 || Node.IsDoomed)
            return null;

        var stream = StateStream.ForWriting(now);
        foreach (var component in observed)
            component.SerializeNetworkState(stream);
        return new ObjectState(Id, now, stream.ToArray());
    }

    internal void ReadState(ObjectState state)
    {
        var stream = StateStream.ForReading(state);
        try
        {
            foreach (var component in observed)
                component.SerializeNetworkState(stream);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"Dropped a state of {Node}: {fault.Message}");
        }
    }

    protected override void OnCreate()
    {
        realtime = Realtime.instance;
        realtime.Objects.Register(this);
    }

    // Not before: an object's state means nothing until its components have started.
    protected override void OnStart() => observed = [.. Node.Components.OfType<INetworkObserved>()];

    protected override void OnDestroy() => realtime.Objects.Unregister(this);
}
