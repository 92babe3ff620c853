using System.Threading.RateLimiting;
using Microsoft.AspNetCore.SignalR;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Push;

/// <summary>Gives each device its token and then its messages. Clients call nothing here.</summary>
internal sealed class PushHub(PushService push, PushConnections connections, MemoryReturn memory) : Hub
{
    // A device connects before it has an account, so its token comes from its secret alone.
    private string? Token => Context.GetHttpContext()?.Request.SecretHash() is { } hash
        ? HashStringGenerator.GenerateMd5Hash(hash)
        : null;

    public override async Task OnConnectedAsync()
    {
        memory.Opened();
        if (Token is not { } token || connections.TryOpen(token) is not { } lease)
        {
            Context.Abort();
            return;
        }

        (Context.Items[nameof(Token)], Context.Items[nameof(RateLimitLease)]) = (token, lease);
        await Clients.Caller.SendAsync(PushProtocol.TokenMethod, token);
        push.Attach(token, Context.ConnectionId);
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        memory.Closed();
        if (Context.Items.TryGetValue(nameof(Token), out var token))
            push.Detach((string)token!, Context.ConnectionId);
        (Context.Items.TryGetValue(nameof(RateLimitLease), out var lease) ? lease as RateLimitLease : null)?.Dispose();
        return Task.CompletedTask;
    }
}
