using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.SignalR.Protocol;
using Volleyball.Server;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Playtest.Abuse;

/// <summary>
/// Attacks that hold what the server has, or keep it busy, from one address and from a crowd of loopback addresses
/// that look like many machines. Each runs both forms and says both.
/// </summary>
internal static partial class HoldingAttacks
{
    private const int Crowd = 200;
    private const double MB = 1 << 20;

    public static Attack[] All { get; } =
    [
        new("hub-hold", "HubConnectionsPerAddress and HubConnections, refused before the upgrade", HoldHubs),
        new("large-saves", "SaveKilobytesPerMinute for each account; reads wait apart from writes", FloodSaves),
        new("secret-flood", "UnknownSecretsPerMinute for each address; requests wait for a reader without a thread",
            FloodSecrets),
        new("hub-messages", "HubMessagesPerSecond, past which that connection alone is closed", FloodPings),
    ];

    private static async Task<Outcome> BothForms(
        ServerBuild build, int seconds, Func<ServerBuild, int, int, Task<Outcome>> form, int crowd = Crowd)
    {
        var one = await form(build, seconds, 1);
        var many = await form(build, seconds, crowd);
        return new(one.Held && many.Held, $"one address: {one.Line}; {crowd} addresses: {many.Line}");
    }

    private static Task<Outcome> HoldHubs(ServerBuild build, int seconds) => BothForms(build, seconds, HoldHubs);

    // Push-hub connections with made-up secrets, kept open on pings, while a real player asks for what it needs.
    private static async Task<Outcome> HoldHubs(ServerBuild build, int seconds, int addresses)
    {
        using var server = TargetServer.Start(build);
        var player = await new Client(server.Address).Register("REAL");

        // A few connections first, so that the start counts the code and pools that any server has once it has run.
        using (var warming = new HubCrowd(server.Address, 4))
        {
            for (var i = 0; i < 64; i++)
                await warming.TryOpen(i);
        }

        await Task.Delay(3000);
        var before = server.MemoryBytes;

        // This end needs a handle for each connection that the server keeps.
        var attempts = Math.Min(20_000, 1000 * seconds);
        var room = OwnFileHandles() - 1000;
        var hubs = new HubCrowd(server.Address, addresses);
        var clock = Stopwatch.StartNew();
        await Parallel.ForAsync(0, attempts, new ParallelOptions { MaxDegreeOfParallelism = 256 }, async (i, _) =>
        {
            if (clock.Elapsed.TotalSeconds < 2 * seconds && hubs.Opened < room)
                await hubs.TryOpen(i);
        });
        var opening = clock.Elapsed.TotalSeconds;

        var peak = server.MemoryBytes;
        var times = new ConcurrentQueue<double>();
        var (_, answered, failed) = await Timing.AtRate(20, 8, TimeSpan.FromSeconds(Math.Max(2, seconds)), async _ =>
        {
            var started = Stopwatch.GetTimestamp();
            try
            {
                var result = await player.Result(Login, new NetworkLogin());
                return result == 1;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                return false;
            }
            finally
            {
                times.Enqueue(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        });
        var held = hubs.Open;
        peak = Math.Max(peak, server.MemoryBytes);
        hubs.Dispose();

        var after = server.MemoryBytes;
        for (var waited = 0; waited < 60 && server.Running && after - before >= 30 * MB; waited++)
        {
            await Task.Delay(1000);
            after = server.MemoryBytes;
        }

        var spread = Spread.Of(times);
        var limits = new ServerLimits();
        var fair = Math.Min(limits.HubConnections, addresses * limits.HubConnectionsPerAddress);
        var up = server.Running;
        return new(
            up && held <= fair && failed == 0 && spread.P99 < 100 && after - before < 30 * MB,
            $"{held} of {hubs.Attempts} connections held after {opening:F0} s ({hubs.Refused} refused); "
            + $"{(up ? "the server stayed up" : "THE SERVER DIED")}, a real player's logins {answered} answered, "
            + $"{failed} failed, {spread}; the server went from {before / MB:F0} to {peak / MB:F0} MB and back to "
            + $"{after / MB:F0} MB");
    }

    private static Task<Outcome> FloodSaves(ServerBuild build, int seconds) =>
        BothForms(build, seconds, FloodSaves, crowd: 100);

    // Accounts that save a large profile five times a second each, while real players log in and report money and a
    // match goes on. One address may register only so many accounts.
    private static async Task<Outcome> FloodSaves(ServerBuild build, int seconds, int addresses)
    {
        using var server = TargetServer.Start(build);
        var flooders = new List<(Account Account, string Body)>();
        var shared = new Client(server.Address);
        for (var i = 0; i < (addresses == 1 ? 10 : addresses); i++)
        {
            var account = await (addresses == 1 ? shared : new Client(server.Address)).Register(Attacks.Name("SAVER", i));
            flooders.Add((account, Large(account).ToJson()));
        }

        var players = new List<Account>();
        for (var i = 0; i < 10; i++)
            players.Add(await new Client(server.Address).Register(Attacks.Name("PLAYER", i)));

        var times = new ConcurrentQueue<double>();
        var failed = 0;
        var (relay, sent, saved, refused) = await Timing.RelayWhile(server, seconds, async until =>
        {
            var real = Timing.AtRate(50, 16, until, async ticket =>
            {
                var started = Stopwatch.GetTimestamp();
                var player = players[ticket % players.Count];
                var result = await Safely(() => ticket % 2 == 0
                    ? player.Result(Login, new NetworkLogin())
                    : player.Result(SetUserMoney, new NetworkSetUserMoney(ticket)));
                times.Enqueue(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                return result == 1;
            });
            var flood = await Timing.AtRate(5 * flooders.Count, 10 * flooders.Count, until, async ticket =>
            {
                var (account, body) = flooders[ticket % flooders.Count];
                return await Safely(async () =>
                {
                    var (status, text) = await account.Client.Send(
                        HttpMethod.Post, SaveUserPreferences.Path(), body, account.Secret);
                    return status == HttpStatusCode.OK && JsonFormat.TryFromJson<NetworkError>(text)?.result == 1
                        ? 1
                        : 0;
                }) == 1;
            });
            failed = (await real).Refused;
            return flood;
        });

        // What the accounts may save in the time, by the size of a save.
        var allowance = new ServerLimits().SaveKilobytesPerMinute * (1 + (seconds / 60.0));
        var fair = flooders.Count * (1 + (allowance / (1 + (flooders[0].Body.Length / 1024))));
        var spread = Spread.Of(times);
        return new(
            saved <= fair && failed == 0 && spread.P99 < 100 && relay.P99 < 50,
            $"{saved} of {sent} large saves from {flooders.Count} accounts taken in {seconds} s, {refused} refused; "
            + $"real players' requests {spread}, {failed} failed; the match's relay {relay}");
    }

    private static Task<Outcome> FloodSecrets(ServerBuild build, int seconds) =>
        BothForms(build, seconds, FloodSecrets);

    // Logins under made-up secrets while a real account with a large profile is there and a match goes on. Each names
    // an account that does not exist, so that the answer says whether the server looked the secret up.
    private static async Task<Outcome> FloodSecrets(ServerBuild build, int seconds, int addresses)
    {
        using var server = TargetServer.Start(build);
        var victim = await new Client(server.Address).Register("VICTIM");
        await victim.Result(SaveUserPreferences, Large(victim));
        var body = $$"""{"user_id":"{{Client.NewId()}}"}""";
        var flooders = Enumerable.Range(0, addresses).Select(_ => new Client(server.Address)).ToArray();
        var (relay, sent, lookedUp, _) = await Timing.RelayWhile(server, seconds, until =>
            Timing.AtRate(10_000, 1024, until, async ticket => await Safely(async () =>
            {
                var flooder = flooders[ticket % flooders.Length];
                var (status, text) = await flooder.Send(HttpMethod.Post, Login.Path(), body, $"{Guid.NewGuid()}");
                return status == HttpStatusCode.OK ? JsonFormat.TryFromJson<NetworkError>(text)?.result ?? 0 : 0;
            }) == NetworkError.UnknownUser));
        var login = await victim.Result(Login, new NetworkLogin());
        return new(
            relay.P99 < 50 && login == 1,
            $"{sent} logins in {seconds} s, {lookedUp} looked up, the rest turned away; the match's relay {relay}; "
            + $"the real account's own login after it {(login == 1 ? "succeeded" : "FAILED")}");
    }

    private static Task<Outcome> FloodPings(ServerBuild build, int seconds) =>
        BothForms(build, seconds, FloodPings, crowd: 32);

    // Push-hub connections with made-up secrets send nothing but pings, as fast as they can, while a match goes on.
    private static async Task<Outcome> FloodPings(ServerBuild build, int seconds, int addresses)
    {
        using var server = TargetServer.Start(build);
        using var hubs = new HubCrowd(server.Address, addresses);
        var connections = addresses;
        for (var i = 0; i < connections; i++)
            await hubs.TryOpen(i);
        var opened = hubs.Open;
        long pings = 0;
        var flooded = TimeSpan.Zero;
        var busy = server.ProcessorTime;
        var (relay, _, _, _) = await Timing.RelayWhile(server, seconds, async until =>
        {
            var clock = Stopwatch.StartNew();
            var counts = await Task.WhenAll(hubs.Connections.Select(hub => hub.Flood(until)));
            (pings, flooded) = (counts.Sum(), clock.Elapsed);

            // The match goes on for its time, however soon the flood was cut off.
            if (until - clock.Elapsed is { Ticks: > 0 } rest)
                await Task.Delay(rest);
            return (0, 0, 0);
        });
        await Task.Delay(500);
        var open = hubs.Open;
        var cores = (server.ProcessorTime - busy).TotalSeconds / (seconds + 1.5);
        var perSecond = pings / Math.Max(0.001, flooded.TotalSeconds) / Math.Max(1, opened);
        return new(
            opened > 0 && open == 0 && cores < 1,
            $"{opened} connections sent {pings} pings in all, {perSecond:F0} a second each for {flooded.TotalSeconds:F1} s; "
            + $"{open} still open at the end; the server used {cores:F2} cores; the match's relay {relay}");
    }

    private static async Task<int> Safely(Func<Task<int>> request)
    {
        try
        {
            return await request();
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return int.MinValue;
        }
    }

    private static string LargeProfile { get; } =
        $$"""{"skins":{"_choosenSkin":2},"notes":"{{new string('n', 150_000)}}"}""";

    private static NetworkSetPreferencesData Large(Account account) =>
        NetworkSetPreferencesData.Seal(account.Id, false, LargeProfile, 7, CipherSettings.Default);

    // What this process may open; each held connection takes a handle here as well as in the server.
    private static int OwnFileHandles()
    {
        var found = OpenFiles().Match(File.ReadAllText("/proc/self/limits"));
        return found.Success ? int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) : 1024;
    }

    [GeneratedRegex(@"^Max open files\s+(\d+)", RegexOptions.Multiline)]
    private static partial Regex OpenFiles();

    /// <summary>Raw push-hub connections with made-up secrets, spread over loopback addresses.</summary>
    private sealed class HubCrowd(Uri server, int addresses) : IDisposable
    {
        private static readonly byte[] Handshake =
            Encoding.UTF8.GetBytes("{\"protocol\":\"messagepack\",\"version\":1}\u001e");

        private readonly HttpMessageInvoker[] invokers = [.. Enumerable.Range(0, addresses)
            .Select(_ => new HttpMessageInvoker(Client.Handler(Client.NextAddress())))];

        private readonly ConcurrentBag<Hub> hubs = [];
        private int attempts;
        private int refused;
        private int opened;

        public int Attempts => attempts;

        public int Opened => opened;

        public int Refused => refused;

        public int Open => hubs.Count(hub => hub.IsOpen);

        public IEnumerable<Hub> Connections => hubs;

        public async Task TryOpen(int number)
        {
            Interlocked.Increment(ref attempts);
            var socket = new ClientWebSocket();
            socket.Options.SetRequestHeader("Authorization", $"Bearer {Guid.NewGuid()}");
            socket.Options.KeepAliveInterval = TimeSpan.Zero;
            var address = new UriBuilder(new Uri(server, PushProtocol.Path)) { Scheme = "ws" }.Uri;
            try
            {
                using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
                await socket.ConnectAsync(address, invokers[number % invokers.Length], timeout.Token);
                await socket.SendAsync(Handshake, WebSocketMessageType.Binary, true, timeout.Token);
                hubs.Add(new Hub(socket));
                Interlocked.Increment(ref opened);
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException
                or HttpRequestException)
            {
                Interlocked.Increment(ref refused);
                socket.Dispose();
            }
        }

        public void Dispose()
        {
            foreach (var hub in hubs)
                hub.Dispose();
            foreach (var invoker in invokers)
                invoker.Dispose();
        }
    }

    /// <summary>One raw connection that pings as the game does, reads all that comes and notes its end.</summary>
    private sealed class Hub : IDisposable
    {
        private static readonly byte[] Ping = new MessagePackHubProtocol().GetMessageBytes(PingMessage.Instance).ToArray();
        private static readonly byte[] Pings = [.. Enumerable.Repeat(Ping, 1000).SelectMany(bytes => bytes)];

        private readonly ClientWebSocket socket;
        private readonly SemaphoreSlim sending = new(1);
        private readonly Task reading;
        private readonly Timer pinging;

        public Hub(ClientWebSocket socket)
        {
            this.socket = socket;
            reading = Read();
            pinging = new Timer(_ => _ = Send(Ping), null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(5));
        }

        public bool IsOpen => !reading.IsCompleted;

        /// <summary>Sends pings until the time is up or the server closes; answers how many went.</summary>
        public async Task<long> Flood(TimeSpan until)
        {
            var clock = Stopwatch.StartNew();
            long sent = 0;
            while (clock.Elapsed < until && IsOpen && await Send(Pings))
            {
                sent += 1000;
                await Task.Yield(); // Sends that finish at once would hold this thread for good.
            }
            return sent;
        }

        public void Dispose()
        {
            pinging.Dispose();
            socket.Abort();
            socket.Dispose();
        }

        private async Task<bool> Send(byte[] bytes)
        {
            // A socket takes one send at a time.
            await sending.WaitAsync();
            try
            {
                using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(5));
                await socket.SendAsync(bytes, WebSocketMessageType.Binary, true, timeout.Token);
                return true;
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException
                or ObjectDisposedException or InvalidOperationException)
            {
                return false;
            }
            finally
            {
                sending.Release();
            }
        }

        private async Task Read()
        {
            var buffer = new byte[4096];
            try
            {
                while (true)
                {
                    var received = await socket.ReceiveAsync(buffer, CancellationToken.None);
                    if (received.MessageType == WebSocketMessageType.Close)
                        return;
                }
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException
                or ObjectDisposedException)
            {
            }
        }
    }
}
