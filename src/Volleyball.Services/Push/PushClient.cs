/*
 * Listens to the server's push hub on a background loop and raises both events through the main
 * thread. The first RequestPermission starts the loop; a pass builds a fresh hub, waits until it
 * closes or Dispose cancels, then pauses before the next. Subscribe before calling it, because a
 * token or message that finds no handler is dropped.
 */
using Microsoft.AspNetCore.SignalR.Client;

namespace Volleyball.Services.Push;

/// <summary>Push messages over our server's hub. It keeps reconnecting for as long as the game runs.</summary>
public sealed class PushClient(ServerAccess server, MainThread mainThread) : IPushService, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(3);

    private readonly CancellationTokenSource stop = new();
    private readonly TaskCompletionSource<bool> firstAttempt = new();
    /// <summary>
    /// Set once and not reset, so a repeated request starts no second loop.
    /// </summary>
    private bool listening;

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void CheckDependencies(Action<PushAvailability> done) =>
        mainThread.Post(() => done(PushAvailability.Available));

    /// <summary>Granted without asking: the messages show only inside the game.</summary>
    public void RequestPermission()
    {
        if (listening)
            return;

        listening = true;
        mainThread.When(firstAttempt.Task, static _ => { }); // A fast clock waits for the token.
        Task.Run(ListenAsync);
    }

    public void Dispose() => stop.Cancel();

    private async Task ListenAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            await ListenUntilClosedAsync();
            // Ends the wait when no token came; after a token the result is already true and this
            // changes nothing.
            firstAttempt.TrySetResult(false);
            await Task.Delay(RetryDelay, stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task ListenUntilClosedAsync()
    {
        // Asynchronous continuations keep the hub's disposal from running inside its own Closed
        // handler.
        var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var hub = server.CreateHub(PushProtocol.Path);
        hub.Closed += _ => Task.FromResult(closed.TrySetResult());
        hub.On<PushMessage>(
            PushProtocol.MessageMethod, message => mainThread.Post(() => MessageReceived?.Invoke(message)));
        hub.On<string>(PushProtocol.TokenMethod, token =>
        {
            mainThread.Post(() => TokenReceived?.Invoke(token));
            firstAttempt.TrySetResult(true);
        });

        if (await hub.TryStartAsync())
            await closed.Task.WaitAsync(stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
