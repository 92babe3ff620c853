namespace Volleyball.Game.Online;

/// <summary>The views that exist on this device, and the creation of objects for the whole room.</summary>
public sealed class NetworkObjects
{
    public const double SendInterval = 1.0 / 30;

    private readonly Dictionary<ViewId, NetworkView> views = [];
    private int lastSerial;
    private double nextSend;
    private long sentInFrame = -1;

    /// <summary>Makes the draft of a network template. It must have a <see cref="NetworkView"/> on its root.</summary>
    public Func<string, Node> BuildTemplate { get; set; } = Templates.Build;

    /// <summary>Creates one of the <see cref="NetworkTemplates"/> on every device, owned by this one.</summary>
    public Node Create(string template, Vector2 position)
    {
        if (!NetworkTemplates.IsKnown(template))
            throw new ArgumentException($"{template} cannot be created over the network.", nameof(template));

        var room = Realtime.instance.Room;
        var creation = new CreateObject(new ViewId(room.Local.Id, ++lastSerial), template, position);

        // Sent first, because the object's creation hooks may already call on its view.
        room.Send(creation);
        return Spawn(creation, room.Local);
    }

    internal void Register(NetworkView view) => views[view.Id] = view;

    /// <summary>False when the view was not, or no longer, known.</summary>
    internal bool Unregister(NetworkView view) => views.GetValueOrDefault(view.Id) == view && views.Remove(view.Id);

    /// <summary>Objects of an earlier room may still stand in the scene, but mean nothing to the next.</summary>
    internal void ForgetCreated()
    {
        nextSend = 0;
        foreach (var id in views.Keys.Where(id => !id.BelongsToScene).ToList())
            views.Remove(id);
    }

    /// <summary>False while the scene that the message is meant for has not been loaded here.</summary>
    internal bool CanTake(RoomMessage message) => message switch
    {
        RemoteCall { View.BelongsToScene: true } call => views.ContainsKey(call.View),
        CreateObject => views.Keys.Any(id => id.BelongsToScene),
        _ => true,
    };

    // A message for an object that is gone is no fault: it crossed the destruction on its way.
    internal void Receive(RoomMessage message, Participant? sender)
    {
        switch (message)
        {
            case ObjectState state:
                views.GetValueOrDefault(state.View)?.ReadState(state);
                break;
            case RemoteCall call when sender is not null:
                views.GetValueOrDefault(call.View)?.Run(call, sender);
                break;
            case CreateObject creation when sender is not null && NetworkTemplates.IsKnown(creation.Template):
                Spawn(creation, sender);
                break;
            case DestroyObject destruction:
                Destroy(destruction.View);
                break;
            case ParticipantLeft left:
                foreach (var id in views.Keys.Where(id => id.Owner == left.Id).ToList())
                    Destroy(id);
                break;
        }
    }

    /// <param name="early">Sends before the next turn, unless this frame has sent already.</param>
    internal void SendStates(Room room, bool early = false)
    {
        var now = room.Time;
        if (sentInFrame == Time.Frame || (now < nextSend && !early))
            return;

        sentInFrame = Time.Frame;
        nextSend = early ? now + SendInterval : Math.Max(nextSend + SendInterval, now);
        foreach (var view in views.Values)
        {
            if (view.IsMine && view.WriteState(now) is { } state)
                room.Send(state);
        }
    }

    private Node Spawn(CreateObject creation, Participant owner)
    {
        var draft = BuildTemplate(creation.Template).At(creation.Position);
        var view = draft.Get<NetworkView>();
        (view.Id, view.Owner) = (creation.View, owner);
        return Scene.Spawn(draft);
    }

    private void Destroy(ViewId id)
    {
        if (views.Remove(id, out var view))
            view.Node.Destroy();
    }
}
