using Microsoft.Extensions.Hosting;

namespace Volleyball.Server.Hosting;

/// <summary>Leaves the process's signals to whoever started the server.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
