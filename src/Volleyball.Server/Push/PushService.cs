using Microsoft.AspNetCore.SignalR;

namespace Volleyball.Server.Push;

/// <summary>Sends messages to devices. One that is offline gets them if it connects while they still matter.</summary>
internal sealed class PushService(IHubContext<PushHub> hub, ServerOptions options)
{
    private const int MaxWaiting = 1000;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, string> connectionsByToken = [];
    private readonly List<(string Token, PushMessage Message, DateTimeOffset Expires)> waiting = [];

    public void Send(string token, PushMessage message)
    {
        lock (gate)
        {
            DropExpired();
            if (connectionsByToken.TryGetValue(token, out var connection))
                Deliver(connection, message);
            else if (token != "" && waiting.Count < MaxWaiting)
                waiting.Add((token, message, options.Clock.GetUtcNow() + Lifetime));
        }
    }

    /// <summary>The newest connection of a device wins: an older one may be dead without anyone knowing yet.</summary>
    public void Attach(string token, string connection)
    {
        lock (gate)
        {
            connectionsByToken[token] = connection;
            DropExpired();
            foreach (var entry in waiting.Where(entry => entry.Token == token))
                Deliver(connection, entry.Message);
            waiting.RemoveAll(entry => entry.Token == token);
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

    private void DropExpired() => waiting.RemoveAll(entry => entry.Expires < options.Clock.GetUtcNow());

    // Not awaited: a slow receiver must not hold up the sender's request, and SignalR drops a link that fails.
    private void Deliver(string connection, PushMessage message) =>
        _ = hub.Clients.Client(connection).SendAsync(PushProtocol.MessageMethod, message);
}
