using System.Collections.Concurrent;
using System.Diagnostics;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Playtest.Abuse;

/// <summary>What the server must still do for honest players under load.</summary>
internal static class Measures
{
    private const int Rate = 3000;
    private const int Machines = 60;
    private const int PlayersEach = 5;

    public static Attack[] All { get; } = [new("ordinary", "every limit lies beyond what real play asks", OrdinaryTraffic)];

    // Players on many machines log in, save their profile and report their money, while a match goes on.
    private static async Task<Outcome> OrdinaryTraffic(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var players = new List<Account>();
        for (var machine = 0; machine < Machines; machine++)
        {
            var client = new Client(server.Address);
            for (var i = 0; i < PlayersEach; i++)
                players.Add(await client.Register(Attacks.Name("PLAYER", players.Count)));
        }

        var times = new ConcurrentQueue<double>();
        var (relay, sent, answered, refused) = await Timing.RelayWhile(server, seconds, until =>
            Timing.AtRate(Rate, 200, until, async ticket =>
            {
                var started = Stopwatch.GetTimestamp();
                var result = await Request(players[ticket % players.Count], ticket);
                times.Enqueue(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                return result == 1;
            }));

        var spread = Spread.Of(times);
        var perSecond = answered / (double)seconds;
        return new(
            perSecond >= Rate * 0.95 && refused == 0 && spread.P99 < 100,
            $"{perSecond:F0} requests a second from {players.Count} players on {Machines} addresses, "
            + $"{refused} refused; "
            + $"requests {spread}; the match's relay {relay}");
    }

    private static Task<int> Request(Account player, int ticket) => (ticket / Rate % 3) switch
    {
        0 => player.Result(Login, new NetworkLogin()),
        1 => player.Result(SetUserMoney, new NetworkSetUserMoney(ticket)),
        _ => player.Result(SaveUserPreferences, NetworkSetPreferencesData.Seal(
            player.Id, false, """{"skins":{"_choosenSkin":2}}""", 7, CipherSettings.Default)),
    };
}
