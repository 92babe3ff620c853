using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Volleyball.Server.Rooms;

namespace Volleyball.Server.Hosting;

/// <summary>
/// MessagePack that drops a client for calling an unknown method, passing wrong arguments or sending more messages
/// than <see cref="ServerLimits.HubMessagesPerSecond"/>, pings included. SignalR would only log the first two and
/// read on, and would answer pings as fast as they come, out of reach of the hub's rate limit.
/// </summary>
internal sealed class StrictHubProtocol(ServerOptions options) : IHubProtocol
{
    private readonly MessagePackHubProtocol inner = new();

    // SignalR gives each connection a binder of its own, for as long as the connection lives.
    private readonly ConditionalWeakTable<IInvocationBinder, RateLimit> rates = [];
    private readonly ConditionalWeakTable<IInvocationBinder, RateLimit>.CreateValueCallback newRate = _ =>
        new RateLimit(options.Limits.HubMessagesPerSecond, 2.0 * options.Limits.HubMessagesPerSecond);

    public string Name => inner.Name;

    public int Version => inner.Version;

    public TransferFormat TransferFormat => inner.TransferFormat;

    public bool IsVersionSupported(int version) => inner.IsVersionSupported(version);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => inner.GetMessageBytes(message);

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => inner.WriteMessage(message, output);

    public bool TryParseMessage(
        ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        if (!inner.TryParseMessage(ref input, binder, out message))
            return false;

        if (message is not (InvocationMessage or PingMessage or CloseMessage))
            throw new InvalidDataException($"Unexpected {message.GetType().Name}.");

        // Messages of one connection are parsed one after another.
        var now = options.Clock.GetElapsedTime(0).TotalSeconds;
        return rates.GetValue(binder, newRate).TryTake(now)
            ? true
            : throw new InvalidDataException("Too many messages.");
    }
}
