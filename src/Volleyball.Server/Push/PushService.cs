using Microsoft.AspNetCore.SignalR;

namespace Volleyball.Server.Push;

/// <summary>
/// Sends messages to devices. One that is offline gets them if it connects while they still matter; each device has
/// a queue of its own, so that nobody's messages can crowd out another's.
/// </summary>
internal sealed class PushService(IHubContext<PushHub> hub, ServerOptions options)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, string> connectionsByToken = [];
    private readonly Dictionary<string, List<Waiting>> waitingByToken = [];

    // A sender has one message waiting at a time, wherever it waits: a player invites one friend at a time.
    private readonly Dictionary<string, string> tokenBySender = [];

    /// <summary>
    /// Sends or keeps the message, and answers whether it is on its way. A full queue makes room by dropping its
    /// oldest message, so that whoever fills a queue first cannot hold it; <paramref name="dropped"/> tells of that.
    /// </summary>
    /// <param name="sender">A message of the same sender that waits, on any device, gives way to this one.</param>
    public bool Send(
        string token, string? sender, PushMessage message, out (string? Sender, PushMessage Message)? dropped)
    {
        dropped = null;
        lock (gate)
        {
            DropExpired();
            if (connectionsByToken.TryGetValue(token, out var connection))
            {
                Deliver(connection, message);
                return true;
            }

            var limit = options.Limits.WaitingPushesPerDevice;
            if (token == "" || limit == 0)
                return false;

            if (sender is not null && tokenBySender.Remove(sender, out var earlier))
                waitingByToken.GetValueOrDefault(earlier)?.RemoveAll(entry => entry.Sender == sender);

            var waiting = waitingByToken.TryGetValue(token, out var list) ? list : waitingByToken[token] = [];
            if (waiting.Count >= limit)
            {
                var oldest = waiting[0];
                waiting.RemoveAt(0);
                Forget(oldest);
                dropped = (oldest.Sender, oldest.Message);
            }

            waiting.Add(new(sender, message, options.Clock.GetUtcNow() + Lifetime));
            if (sender is not null)
                tokenBySender[sender] = token;
            return true;
        }
    }

    /// <summary>The newest connection of a device wins: an older one may be dead without anyone knowing yet.</summary>
    public void Attach(string token, string connection)
    {
        lock (gate)
        {
            connectionsByToken[token] = connection;
            DropExpired();
            if (waitingByToken.Remove(token, out var waiting))
            {
                foreach (var entry in waiting)
                {
                    Forget(entry);
                    Deliver(connection, entry.Message);
                }
            }
        }
    }

    public void Detach(string token, string connection)
    {
        lock (gate)
        {
            if (connectionsByToken.GetValueOrDefault(token) == connection)
                connectionsByToken.Remove(token);
        }
    }

    private void DropExpired()
    {
        var now = options.Clock.GetUtcNow();
        foreach (var (token, waiting) in waitingByToken)
        {
            foreach (var entry in waiting.Where(entry => entry.Expires < now))
                Forget(entry);
            if (waiting.RemoveAll(entry => entry.Expires < now) > 0 && waiting.Count == 0)
                waitingByToken.Remove(token);
        }
    }

    private void Forget(Waiting entry)
    {
        if (entry.Sender is not null)
            tokenBySender.Remove(entry.Sender);
    }

    // Not awaited: a slow receiver must not hold up the sender's request, and SignalR drops a link that fails.
    private void Deliver(string connection, PushMessage message) =>
        _ = hub.Clients.Client(connection).SendAsync(PushProtocol.MessageMethod, message);

    private sealed record Waiting(string? Sender, PushMessage Message, DateTimeOffset Expires);
}
