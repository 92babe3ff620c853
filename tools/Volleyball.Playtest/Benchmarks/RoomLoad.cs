using System.Collections.Concurrent;
using System.Diagnostics;
using Volleyball.Server;
using Volleyball.Services;
using Volleyball.Services.Rooms;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>
/// What a <see cref="RoomLoad"/> measured. Relay times run from one client's send to the other's receipt.
/// </summary>
internal sealed record RoomLoadResult(int Rooms, int Sent, int Received, double MedianMs, double P99Ms, double WorstMs);

/// <summary>Fills a server of its own, on loopback, with rooms whose two players stream at the game's rate.</summary>
internal static class RoomLoad
{
    private const int Batches = 8;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static async Task<RoomLoadResult> MeasureAsync(int rooms = 500, double seconds = 10)
    {
        var dataDir = Directory.CreateTempSubdirectory("volleyball-load-");
        var players = new ConcurrentQueue<Streamer>();
        try
        {
            // One account on each side plays every room.
            var options = new ServerOptions(dataDir.FullName) { Limits = ServerLimits.Lifted };
            await using var server = await GameServer.StartAsync(options);
            var (hosts, guests) = (new OtherPlayer(server.Address, "HOSTS"), new OtherPlayer(server.Address, "GUESTS"));
            await Parallel.ForAsync(0, rooms, async (room, _) =>
            {
                players.Enqueue(await Streamer.EnterAsync(hosts.Access, new CreateRoom($"{room}", "", 2, false, [])));
                players.Enqueue(await Streamer.EnterAsync(guests.Access, new JoinRoom($"{room}")));
            });

            await Task.Run(() => Stream([.. players], WarmUp, measured: false));
            var sent = await Task.Run(() => Stream([.. players], TimeSpan.FromSeconds(seconds), measured: true));
            await Task.Delay(TimeSpan.FromSeconds(1));

            var times = players.SelectMany(player => player.RelayMs).Order().DefaultIfEmpty(double.NaN).ToArray();
            var received = players.Sum(player => player.RelayMs.Count);
            return new RoomLoadResult(
                rooms, sent, received, times[times.Length / 2], times[(int)(times.Length * 0.99)], times[^1]);
        }
        finally
        {
            dataDir.Delete(recursive: true);
        }
    }

    // Real games do not tick in step, so each interval's sends are spread over it.
    private static int Stream(Streamer[] players, TimeSpan duration, bool measured)
    {
        var slot = TimeSpan.FromSeconds(NetworkObjects.SendInterval / Batches);
        var clock = Stopwatch.StartNew();
        var sent = 0;
        for (var tick = 0; tick * slot < duration; tick++)
        {
            if ((tick * slot) - clock.Elapsed is { Ticks: > 0 } early)
                Thread.Sleep(early);
            for (var i = tick % Batches; i < players.Length; i += Batches, sent++)
                players[i].SendState(measured);
        }

        return sent;
    }

    private sealed class Streamer : IRoomListener
    {
        private readonly TaskCompletionSource connected = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource<int> seated = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private IRoomConnection connection = null!;
        private ViewId avatar;

        public ConcurrentQueue<double> RelayMs { get; } = new();

        public static async Task<Streamer> EnterAsync(ServerAccess access, RoomMessage request)
        {
            var player = new Streamer();
            player.connection = new RoomClient(access, RoomLinkOptions.Default, mainThread: null).Connect(player);
            await player.connected.Task.WaitAsync(Patience);
            player.connection.Send(request);
            player.avatar = new ViewId(await player.seated.Task.WaitAsync(Patience), 1);
            player.connection.Send(new CreateObject(player.avatar, NetworkTemplates.Avatar, default));
            return player;
        }

        public void SendState(bool measured) => connection.Send(RelayStamp.State(avatar, measured));

        public void OnConnected() => connected.SetResult();

        public void OnPacket(RoomPacket packet)
        {
            if (RelayStamp.RelayMs(packet.Message) is { } relayMs)
                RelayMs.Enqueue(relayMs);
            else if (packet.Message is RoomJoined joined)
                seated.SetResult(joined.LocalId);
        }

        // A dropped connection shows as fewer messages received than sent.
        public void OnClosed(DisconnectCause cause)
        {
        }
    }
}
