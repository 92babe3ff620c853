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

    /// <param name="replacing">A waiting message sent under the same key gives way to this one.</param>
    public void Send(string token, string? replacing, PushMessage message)
    {
        lock (gate)
        {
            DropExpired();
            if (connectionsByToken.TryGetValue(token, out var connection))
            {
                Deliver(connection, message);
                return;
            }

            if (token == "")
                return;

            var waiting = waitingByToken.TryGetValue(token, out var list) ? list : waitingByToken[token] = [];
            if (replacing is not null)
                waiting.RemoveAll(entry => entry.Key == replacing);
            if (waiting.Count < options.Limits.WaitingPushesPerDevice)
                waiting.Add(new(replacing, message, options.Clock.GetUtcNow() + Lifetime));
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
                    Deliver(connection, entry.Message);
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
            if (waiting.RemoveAll(entry => entry.Expires < now) > 0 && waiting.Count == 0)
                waitingByToken.Remove(token);
        }
    }

    // Not awaited: a slow receiver must not hold up the sender's request, and SignalR drops a link that fails.
    private void Deliver(string connection, PushMessage message) =>
        _ = hub.Clients.Client(connection).SendAsync(PushProtocol.MessageMethod, message);

    private sealed record Waiting(string? Key, PushMessage Message, DateTimeOffset Expires);
}
