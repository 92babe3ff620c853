namespace Volleyball.Game.Online;

/// <summary>A component that hears the room service while it is enabled. Override the notices that it needs.</summary>
public abstract class RealtimeComponent : Component
{
    /// <summary>Connected and in no room: the moment to join or create one.</summary>
    protected internal virtual void OnConnectedToMaster() { }

    protected internal virtual void OnDisconnected(DisconnectCause cause) { }

    /// <summary>Followed at once by <see cref="OnJoinedRoom"/>.</summary>
    protected internal virtual void OnCreatedRoom() { }

    protected internal virtual void OnJoinedRoom() { }

    protected internal virtual void OnJoinRandomFailed(JoinError code, string message) { }

    protected internal virtual void OnJoinRoomFailed(JoinError code, string message) { }

    protected internal virtual void OnCreateRoomFailed(JoinError code, string message) { }

    /// <summary>After leaving or disconnecting by one's own wish; a lost link only reports the disconnection.</summary>
    protected internal virtual void OnLeftRoom() { }

    protected internal virtual void OnParticipantJoined(Participant participant) { }

    /// <summary>The participant is off the room's list, but its objects are still there.</summary>
    protected internal virtual void OnParticipantLeft(Participant participant) { }

    /// <summary>Once for each update, on every device, the writer's too.</summary>
    protected internal virtual void OnRoomPropertiesChanged(PropertyTable changes) { }

    /// <inheritdoc cref="OnRoomPropertiesChanged"/>
    protected internal virtual void OnParticipantPropertiesChanged(Participant participant, PropertyTable changes) { }

    internal static void NotifyAll(Action<RealtimeComponent> notice)
    {
        foreach (var listener in Scene.FindAll<RealtimeComponent>())
        {
            if (listener.IsRunning)
                notice(listener);
        }
    }
}
