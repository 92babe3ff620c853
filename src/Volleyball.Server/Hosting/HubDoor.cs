using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http.Features;

namespace Volleyball.Server.Hosting;

/// <summary>
/// Counts the hub connections of each client address and of the whole server before they are upgraded, so that a
/// crowd of connections, which the push hub takes without an account, can neither take every file handle nor shut out
/// the players of another address. A connection holds its place until its WebSocket closes.
/// </summary>
internal sealed partial class HubDoor(ServerOptions options) : IDisposable
{
    private readonly PerAddress perAddress = new(options.Limits.HubConnectionsPerAddress);
    private readonly ConcurrencyLimiter all = new(
        new ConcurrencyLimiterOptions { PermitLimit = Total(options.Limits), QueueLimit = 0 });

    /// <summary>
    /// <see cref="ServerLimits.HubConnections"/>, or half the file handles that the process may open if that is less,
    /// so that plain requests and the database always find one.
    /// </summary>
    public static int Total(ServerLimits limits) => Math.Max(1, Math.Min(limits.HubConnections, FileHandles() / 2));

    public async Task Admit(HttpContext context, RequestDelegate next)
    {
        // The hubs add the WebSocket feature only later, so the request is known by what it asks for.
        if (context.Features.Get<IHttpUpgradeFeature>()?.IsUpgradableRequest != true
            && context.Features.Get<IHttpExtendedConnectFeature>()?.IsExtendedConnect != true)
        {
            await next(context);
            return;
        }

        using var total = all.AttemptAcquire();
        using var own = total.IsAcquired ? perAddress.TryOpen(context.ClientKey()) : null;
        if (own is null)
        {
            // The refused connection closes, rather than idling on a handle.
            context.Response.StatusCode = total.IsAcquired
                ? StatusCodes.Status429TooManyRequests
                : StatusCodes.Status503ServiceUnavailable;
            context.Response.Headers.Connection = "close";
            return;
        }

        await next(context);
    }

    public void Dispose()
    {
        perAddress.Dispose();
        all.Dispose();
    }

    private static int FileHandles()
    {
        try
        {
            var found = OpenFiles().Match(File.ReadAllText("/proc/self/limits"));
            return found.Success && int.TryParse(found.Groups[1].Value, CultureInfo.InvariantCulture, out var soft)
                ? soft
                : int.MaxValue;
        }
        catch (IOException)
        {
            return int.MaxValue; // No such file outside Linux.
        }
        catch (UnauthorizedAccessException)
        {
            return int.MaxValue;
        }
    }

    [GeneratedRegex(@"^Max open files\s+(\d+)", RegexOptions.Multiline)]
    private static partial Regex OpenFiles();

    private sealed class PerAddress(int perKey) : ConnectionLimit(perKey);
}
