using Microsoft.Extensions.Logging;
using Volleyball.Server;

namespace Volleyball.Desktop.Startup;

/// <summary>The game's own server, which starts in the background while the window opens.</summary>
internal sealed class EmbeddedServer : IDisposable
{
    // Nothing listens on the discard port, so a game whose server failed plays on as if it were offline.
    private static readonly Uri Nowhere = new("http://127.0.0.1:9/");

    private readonly Task<GameServer?> starting;

    public EmbeddedServer(Settings settings, LogFile log) => starting = Task.Run(() => StartAsync(settings, log));

    /// <summary>Waits for the server if it is not up yet.</summary>
    public Uri Address => starting.Result?.Address ?? Nowhere;

    public void Dispose() => starting.Result?.Dispose();

    private static async Task<GameServer?> StartAsync(Settings settings, LogFile log)
    {
        try
        {
            var folder = Path.Combine(settings.DataDir, "server");
            var options = new ServerOptions(folder) { Cipher = settings.Cipher, Logging = log.ForWarnings() };
            var server = await GameServer.StartAsync(options);
            log.LogInformation("The embedded server listens on {Address}", server.Address);
            return server;
        }
        catch (Exception cause)
        {
            log.LogError(cause, "The embedded server cannot start.");
            return null;
        }
    }
}
