using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Volleyball.Protocol.Rooms;

namespace Volleyball.Server.Rooms;

/// <summary>
/// The frames on their way to one client. Adding never waits, so a room can fix the order under its lock; a client
/// that stops reading loses its own connection, once so many bytes wait for it, and holds up nobody.
/// </summary>
internal sealed class Outbox
{
    private const int Capacity = 2048;
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(1);

    private readonly Channel<byte[]> frames =
        Channel.CreateBounded<byte[]>(new BoundedChannelOptions(Capacity) { SingleReader = true });

    private readonly Action abort;
    private readonly int maxBytes;
    private int waitingBytes;

    public Outbox(IClientProxy client, Action abort, int maxBytes)
    {
        (this.abort, this.maxBytes) = (abort, maxBytes);
        _ = DeliverAsync(client);
    }

    public void Add(RoomMessage message) => Add(RoomCodec.Encode(message));

    public void Add(byte[] frame)
    {
        if (Interlocked.Add(ref waitingBytes, frame.Length) > maxBytes || !frames.Writer.TryWrite(frame))
        {
            if (frames.Writer.TryComplete())
                abort();
        }
    }

    /// <summary>Says why, and ends the connection once everything before has gone out.</summary>
    public void Close(DisconnectCause cause)
    {
        Add(new Goodbye(cause));
        frames.Writer.TryComplete();
    }

    private async Task DeliverAsync(IClientProxy client)
    {
        try
        {
            await foreach (var frame in frames.Reader.ReadAllAsync())
            {
                await client.SendAsync(RoomProtocol.ReceiveMethod, frame);
                Interlocked.Add(ref waitingBytes, -frame.Length);
            }

            // An abort can overtake the last frames, so the client gets time to read them and hang up by itself.
            await Task.Delay(Linger);
        }
        finally
        {
            abort();
        }
    }
}
