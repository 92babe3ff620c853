namespace Volleyball.Game.Online;

/// <summary>
/// Delivers a room's messages in their one order. A message for a scene that this device has not loaded yet waits,
/// and so does everything behind it.
/// </summary>
internal sealed class RoomInbox(NetworkObjects objects)
{
    // Behind a long wait, states are stale before they are read; the next ones say the same.
    private const int MaxWaitingWithStates = 256;

    private readonly Queue<RoomPacket> waiting = new();
    private Room? room;
    private bool startHooksDue;

    public void Open(Room joined) => room = joined;

    public void Close()
    {
        room = null;
        waiting.Clear();
    }

    public void Add(RoomPacket packet)
    {
        if (packet.Message is not ObjectState || waiting.Count < MaxWaitingWithStates)
            waiting.Enqueue(packet);
        Deliver();
    }

    /// <summary>
    /// Holds everything until the end of the frame, so that new objects have started before they hear.
    /// </summary>
    public void WaitForStartHooks() => startHooksDue = true;

    public void EndFrame()
    {
        startHooksDue = false;
        if (waiting.Count > 0)
            MainThread.Current.Post(Deliver);
    }

    private void Deliver()
    {
        while (room is { } current && !startHooksDue
            && waiting.TryPeek(out var packet) && objects.CanTake(packet.Message))
        {
            waiting.Dequeue();
            startHooksDue = packet.Message is CreateObject;
            var sender = current.Find(packet.Sender);

            // In this order, so that a leaver is announced while its objects are still there.
            current.Receive(packet.Message, sender);
            objects.Receive(packet.Message, sender);
        }
    }
}
