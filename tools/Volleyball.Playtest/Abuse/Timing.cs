using System.Diagnostics;

namespace Volleyball.Playtest.Abuse;

/// <summary>Times in milliseconds, and what they say.</summary>
internal sealed record Spread(int Count, double Median, double P99)
{
    public static Spread Of(IEnumerable<double> times)
    {
        var sorted = times.Order().ToArray();
        return sorted.Length == 0
            ? new(0, double.NaN, double.NaN)
            : new(sorted.Length, sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.99)]);
    }

    public override string ToString() => $"median {Median:F1} ms, p99 {P99:F1} ms over {Count}";
}

/// <summary>Times a live match between two clients while a load runs beside it.</summary>
internal static class Timing
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <param name="load">Runs for the time it is given, and answers its counts.</param>
    public static async Task<(Spread Relay, int Sent, int Answered, int Refused)> RelayWhile(
        TargetServer server, int seconds, Func<TimeSpan, Task<(int, int, int)>> load)
    {
        var (host, guest) = (await Seat(server, "HOST"), await Seat(server, "GUEST"));
        host.Enter(new CreateRoom("match", "", 2, false, []));
        guest.Enter(new JoinRoom("match"));
        foreach (var player in new[] { host, guest })
            player.Send(new CreateObject(player.Avatar, NetworkTemplates.Avatar, default));

        var playing = new CancellationTokenSource();
        var streams = Task.Run(async () =>
        {
            var clock = Stopwatch.StartNew();
            for (var tick = 0; !playing.IsCancellationRequested; tick++)
            {
                if (TimeSpan.FromSeconds(tick * NetworkObjects.SendInterval) - clock.Elapsed is { Ticks: > 0 } early)
                    await Task.Delay(early);
                host.SendState(measured: clock.Elapsed > WarmUp);
                guest.SendState(measured: clock.Elapsed > WarmUp);
            }
        });

        await Task.Delay(WarmUp);
        var (sent, answered, refused) = await load(TimeSpan.FromSeconds(seconds));
        await playing.CancelAsync();
        await streams;
        await Task.Delay(500);
        var relay = Spread.Of(host.RelayMs.Concat(guest.RelayMs));
        host.Dispose();
        guest.Dispose();
        return (relay, sent, answered, refused);
    }

    /// <summary>
    /// Sends requests at a steady rate until the time is up, however long each takes, and answers how many went out,
    /// were answered as hoped and were not.
    /// </summary>
    /// <param name="request">Sends the request of a ticket and answers whether it was answered as hoped.</param>
    public static async Task<(int Sent, int Answered, int Refused)> AtRate(
        int rate, int workers, TimeSpan until, Func<int, Task<bool>> request)
    {
        var (count, ok, no) = (0, 0, 0);
        var clock = Stopwatch.StartNew();
        await Parallel.ForAsync(0, workers, async (_, _) =>
        {
            while (clock.Elapsed < until)
            {
                var ticket = Interlocked.Increment(ref count);
                if (TimeSpan.FromSeconds((double)ticket / rate) - clock.Elapsed is { Ticks: > 0 } early)
                    await Task.Delay(early);
                Interlocked.Increment(ref await request(ticket) ? ref ok : ref no);
            }
        });
        return (count, ok, no);
    }

    private static async Task<RoomSeat> Seat(TargetServer server, string name) =>
        await RoomSeat.Connect(server.Address, await new Client(server.Address).Register(name))
        ?? throw new StartupException("The room hub turned a player away.");
}
