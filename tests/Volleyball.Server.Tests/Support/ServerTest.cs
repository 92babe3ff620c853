/*
 * Starts a server before each test and removes it with its data afterwards, as xUnit calls
 * InitializeAsync and DisposeAsync around the test. Stranger, Registered and Connect then supply
 * accounts and connections to it.
 */
using Volleyball.Protocol.Rooms;

namespace Volleyball.Server.Tests.Support;

/// <summary>Gives each test a real server of its own, on an empty data folder and a date that it controls.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("volleyball-server-");
    private readonly List<HubProbe> probes = [];
    private GameServer server = null!;
    private int lastId = 1000;

    // The fixtures play many accounts from one address.
    private ServerLimits limits = Fixture;


    protected SettableClock Clock { get; } = new();

    /// <summary>
    /// Read from the running server, so it is not valid before InitializeAsync and may change with
    /// a restart.
    /// </summary>
    protected Uri Address => server.Address;

    protected static ServerLimits Fixture { get; } =
        new() { RequestsPerSecond = 10_000, RegistrationsPerHour = 10_000 };

    protected static CipherSettings Cipher => CipherSettings.Default;

    protected static string RoomPath => $"{RoomProtocol.Path}?version={RoomProtocol.Version}";

    protected string DatabaseFile => Path.Combine(dataDir.FullName, "server.db");

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(new ServerOptions(dataDir.FullName) { Clock = Clock, Limits = limits });

    /// <summary>
    /// Connections go first, then the server, and the folder last, since the server keeps its
    /// database there.
    /// </summary>
    public async Task DisposeAsync()
    {
        foreach (var probe in probes)
            await probe.DisposeAsync();
        await server.DisposeAsync();
        dataDir.Delete(recursive: true);
    }

    /// <summary>
    /// Accounts and clock survive, open connections do not. Without an argument the present limits
    /// stay.
    /// </summary>
    protected async Task RestartServer(ServerLimits? with = null)
    {
        limits = with ?? limits;
        await server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>
    /// Has credentials that the server has not seen yet.
    /// </summary>
    protected Player Stranger() => new($"{++lastId}", $"secret-{lastId}", () => Address);

    protected async Task<Player> Registered(string name)
    {
        var player = Stranger();
        Assert.Equal(1, await player.Result(HttpRequestType.Register, new NetworkRegister(name, profile: 2)));
        return player;
    }

    protected async Task<HubProbe> Connect(Player player, string path)
    {
        var probe = new HubProbe(new Uri(Address, path), player.Secret);
        // Listed before it starts, so it is disposed of even if starting fails.
        probes.Add(probe);
        await probe.Connection.StartAsync();
        return probe;
    }

    /// <summary>
    /// Stands still until a test sets it. Only the date is replaced: timers keep running in real
    /// time.
    /// </summary>
    protected sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 17, 21, 4, 9, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
