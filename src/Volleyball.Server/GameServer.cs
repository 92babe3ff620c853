using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Volleyball.Protocol.Rooms;
using Volleyball.Server.Accounts;
using Volleyball.Server.Ads;
using Volleyball.Server.Friends;
using Volleyball.Server.Hosting;
using Volleyball.Server.Push;
using Volleyball.Server.Ranks;
using Volleyball.Server.Requests;
using Volleyball.Server.Rooms;
using Volleyball.Server.Storage;

namespace Volleyball.Server;

/// <summary>A running server: game requests, rooms, push, friends and house ads. Disposing stops it.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    private const int MaxBodyBytes = ServerLimits.MaxSaveBytes;
    private const int MaxHubMessageBytes = 8 * 1024;
    private const int ReadAheadBytes = 8 * MaxHubMessageBytes;
    private const string DatabasePolicy = "database";
    private const int DatabaseQueue = 10_000;
    private const string Reading = "read";

    private readonly WebApplication app;
    private int disposed;

    private GameServer(WebApplication app)
    {
        this.app = app;
        Addresses = [.. app.Urls.Select(url => new Uri(url + "/"))];
    }

    /// <summary>The base address to give to a game.</summary>
    public Uri Address => Addresses[0];

    public IReadOnlyList<Uri> Addresses { get; }

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var app = Build(options);
        try
        {
            // Opened now, so that a bad data folder fails the start and not the first request.
            app.Services.GetRequiredService<Database>();
            await app.StartAsync().ConfigureAwait(false);
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>For callers without an async context; blocks until the server listens.</summary>
    public static GameServer Start(ServerOptions options) =>
        Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;

        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static WebApplication Build(ServerOptions options)
    {
        // The empty builder reads no files or environment, so an embedded server depends on its options alone.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;

            // What a connection may have sent ahead of the server's reading: a client that sends faster than its
            // messages are relayed waits, rather than parking a megabyte in the server's pinned pool.
            kestrel.Limits.MaxRequestBufferSize = ReadAheadBytes;

            // The hub door refuses first, with an answer; this only backs it, with room for connections that the door
            // has let go of and that have yet to close.
            var hubs = HubDoor.Total(options.Limits);
            kestrel.Limits.MaxConcurrentUpgradedConnections = hubs + (hubs / 8) + 16;
        }).UseUrls(options.Urls);
        builder.Services.Configure<SocketTransportOptions>(sockets => sockets.MaxReadBufferSize = ReadAheadBytes);
        AddHosting(builder.Services, options);
        AddLimits(builder.Services, options.Limits);
        AddFeatures(builder.Services, options);

        var app = builder.Build();
        if (options.TrustedProxies.Count > 0)
            app.UseForwardedHeaders(Forwarding(options.TrustedProxies));
        app.UseRateLimiter();
        app.Use(RefuseNegotiation);
        app.Use(app.Services.GetRequiredService<HubDoor>().Admit);
        var database = app.MapGroup("").RequireRateLimiting(DatabasePolicy);
        database.MapGameRequests();
        database.MapFriendsNetwork();
        app.MapHouseAds(options.HouseAds);
        app.MapHub<RoomHub>(RoomProtocol.Path, OnlyWebSockets);
        app.MapHub<PushHub>(PushProtocol.Path, OnlyWebSockets);
        return app;
    }

    // The game connects straight over a WebSocket, and a negotiation would only keep a connection waiting for nobody.
    // The buffers hold a few of the largest messages: what waits beyond that waits in the outbox, which is bounded.
    private static void OnlyWebSockets(HttpConnectionDispatcherOptions hub)
    {
        hub.Transports = HttpTransportType.WebSockets;
        hub.TransportMaxBufferSize = hub.ApplicationMaxBufferSize = 4 * MaxHubMessageBytes;

        // A client that was dropped for what it sent would otherwise be read on for five seconds more.
        hub.WebSockets.CloseTimeout = TimeSpan.FromSeconds(1);
    }

    // Only the named proxies may say whom they forward, so a client cannot pass for another address.
    private static ForwardedHeadersOptions Forwarding(IReadOnlyList<IPAddress> proxies)
    {
        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();
        foreach (var proxy in proxies)
            forwarding.KnownProxies.Add(proxy);
        return forwarding;
    }

    private static Task RefuseNegotiation(HttpContext context, RequestDelegate next)
    {
        if (!context.Request.Path.Value!.EndsWith("/negotiate", StringComparison.OrdinalIgnoreCase))
            return next(context);

        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    private static void AddLimits(IServiceCollection services, ServerLimits limits)
    {
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                RateLimitPartition.GetTokenBucketLimiter(context.ClientKey(), _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = 2 * limits.RequestsPerSecond,
                    TokensPerPeriod = limits.RequestsPerSecond,
                    ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                    QueueLimit = 0,
                }));

            // Requests reach the database as many at a time as there are connections for them, so that none waits
            // for one on a thread; the rest wait without holding a thread, and so never a thread that the rooms need.
            // Readers and writers wait apart, and large saves apart from other writes, so that a crowd of saves
            // queued for the one writer delays neither a read nor a player's money.
            limiter.AddPolicy(DatabasePolicy, context => RateLimitPartition.GetConcurrencyLimiter(
                Turn(context),
                kind => new ConcurrencyLimiterOptions
                {
                    PermitLimit = kind == Reading ? limits.DatabaseReaders : Database.Writers,
                    QueueLimit = DatabaseQueue,
                }));
        });
    }

    private static string Turn(HttpContext context) => GameRequestEndpoints.TypeOf(context.Request) switch
    {
        { } type when type.OnlyReads() => Reading,
        HttpRequestType.SaveUserPreferences or HttpRequestType.SaveProgress => Database.WriterKinds[0],
        null when HttpMethods.IsGet(context.Request.Method) => Reading,
        _ => Database.WriterKinds[1],
    };

    private static void AddHosting(IServiceCollection services, ServerOptions options)
    {
        if (options.Logging is { } logging)
            services.AddSingleton(logging);

        services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        services.AddRoutingCore();
        services.AddSignalR(hubs =>
        {
            hubs.MaximumReceiveMessageSize = MaxHubMessageBytes;
            hubs.KeepAliveInterval = HubTiming.KeepAlive;
            hubs.ClientTimeoutInterval = HubTiming.Timeout;
        });
        services.RemoveAll<IHubProtocol>().AddSingleton<IHubProtocol, StrictHubProtocol>();
    }

    private static void AddFeatures(IServiceCollection services, ServerOptions options) => services
        .AddSingleton(options)
        .AddSingleton<Database>()
        .AddSingleton<AccountStore>()
        .AddSingleton<AccountRequests>()
        .AddSingleton<RankStore>()
        .AddSingleton<RankRequests>()
        .AddSingleton<WalkOvers>()
        .AddSingleton<FriendStore>()
        .AddSingleton<FriendRequests>()
        .AddSingleton<Invitations>()
        .AddSingleton<RequestRouter>()
        .AddSingleton<PushService>()
        .AddSingleton<PushConnections>()
        .AddSingleton<MemoryReturn>()
        .AddSingleton<HubDoor>()
        .AddSingleton<RoomConnections>()
        .AddSingleton<RoomDirectory>();
}
