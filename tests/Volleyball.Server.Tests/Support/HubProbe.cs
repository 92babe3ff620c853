/*
 * Wraps a SignalR connection whose handlers put everything received into one channel, from which
 * the tests take items one by one. Handlers are set in the constructor, so nothing is missed if
 * the connection is started afterwards. When it closes, the channel is completed, which is what
 * ExpectClosed waits for.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Volleyball.Protocol.Rooms;

namespace Volleyball.Server.Tests.Support;

/// <summary>A bare connection to a hub that can send anything and records, in order, all that comes back.</summary>
public sealed class HubProbe : IAsyncDisposable
{
    /// <summary>
    /// Bounds each wait, so a message that never comes fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Channel<object> inbox = Channel.CreateUnbounded<object>();

    public HubProbe(Uri address, string secret)
    {
        Connection = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, http =>
            {
                // Allowed only because WebSockets is the single transport.
                http.SkipNegotiation = true;
                http.Headers["Authorization"] = $"Bearer {secret}";
            })
            .AddMessagePackProtocol()
            .Build();
        Connection.On<string>(PushProtocol.TokenMethod, Record);
        Connection.On<PushMessage>(PushProtocol.MessageMethod, Record);
        // A frame that cannot be decoded is kept as raw bytes, so the next typed read fails on it.
        Connection.On<byte[]>(RoomProtocol.ReceiveMethod, frame =>
            Record<object>(RoomCodec.TryDecode(frame, out var packet) ? packet : frame));
        Connection.Closed += _ => Task.FromResult(inbox.Writer.TryComplete());
    }

    public HubConnection Connection { get; }

    /// <summary>Who sent the room message that was taken last.</summary>
    public int LastSender { get; private set; }

    public Task Send(RoomMessage message, int claimedSender = 0) => Send(RoomCodec.Encode(message, claimedSender));

    public Task Send(byte[] frame) => Connection.SendAsync(RoomProtocol.SendMethod, frame);

    /// <summary>
    /// The type must match exactly. An unexpected message is not skipped but fails the test.
    /// </summary>
    public async Task<T> Next<T>()
    {
        var item = await inbox.Reader.ReadAsync().AsTask().WaitAsync(Patience);
        if (item is RoomPacket packet)
            (item, LastSender) = packet;
        return Assert.IsType<T>(item);
    }

    /// <summary>Whatever comes next.</summary>
    public async Task<object> NextAny()
    {
        var item = await inbox.Reader.ReadAsync().AsTask().WaitAsync(Patience);
        return item is RoomPacket packet ? packet.Message : item;
    }

    /// <summary>Proves that the connection works and that nothing else was on its way.</summary>
    public async Task ExpectSilence()
    {
        // Anything that arrived earlier stands before the Pong and fails the type check.
        await Send(new Ping(0));
        await Next<Pong>();
    }

    /// <summary>
    /// Discards what is left and finishes only once the connection has closed.
    /// </summary>
    public Task ExpectClosed() => inbox.Reader.ReadAllAsync().CountAsync().AsTask().WaitAsync(Patience);

    public ValueTask DisposeAsync() => Connection.DisposeAsync();

    private void Record<T>(T item) => inbox.Writer.TryWrite(item!);
}
