using Microsoft.AspNetCore.SignalR;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Push;

/// <summary>Gives each device its token and then its messages. Clients call nothing here.</summary>
internal sealed class PushHub(PushService push) : Hub
{
    // A device connects before it has an account, so its token comes from its secret alone.
    private string? Token => Context.GetHttpContext()?.Request.SecretHash() is { } hash
        ? HashStringGenerator.GenerateMd5Hash(hash)
        : null;

    public override async Task OnConnectedAsync()
    {
        if (Token is not { } token)
        {
            Context.Abort();
            return;
        }

        Context.Items[nameof(Token)] = token;
        await Clients.Caller.SendAsync(PushProtocol.TokenMethod, token);
        push.Attach(token, Context.ConnectionId);
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Context.Items.TryGetValue(nameof(Token), out var token))
            push.Detach((string)token!, Context.ConnectionId);
        return Task.CompletedTask;
    }
}
