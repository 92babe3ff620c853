/*
 * Runs the same ranked match in two game processes against one temporary server, then compares
 * their two reports, which have to agree on the announced results and nearly on the hits.
 */
namespace Volleyball.Game.Tests.Online;

[Trait(Category.Name, Category.RealTime)]
public sealed class TwoGamesTests
{
    [Fact]
    public async Task TwoProcessesPlayTheSameMatchOverASlowLine()
    {
        using var server = new TemporaryServer();
        var anna = new OnlineSeat(server.Address, "ANNA", Seed: 1) { Skin = 3, RoundTripMs = 50, JitterMs = 20 };
        // Copied from anna, so both seats get the same 50 ms round trip and 20 ms jitter.
        var bobby = anna with { Name = "BOBBY", Seed = 2, Skin = 10, Power = SuperPower.RockThrow };

        var reports = await Task.WhenAll(
            GameProcess.RunAsync(OnlinePlay.PlayRankGame, anna), GameProcess.RunAsync(OnlinePlay.PlayRankGame, bobby));

        // Reports keep the order of the tasks, so the first is Anna's and names Bobby.
        Assert.Equal(["BOBBY 10 RockThrow", "ANNA 3 FireBall"], reports.Select(report => report.Opponent));
        var winner = Assert.Single(reports, report => report.Won);
        var loser = Assert.Single(reports, report => !report.Won);
        Assert.Equal(winner.Announced, loser.Announced);

        // On a busy machine a game may stall for longer than the referee waits, and a late hit then misses its ball.
        Assert.InRange(loser.Hits, Math.Max(10, winner.Hits - 3), winner.Hits + 3);
        Assert.Equal((400, 0), (loser.Money, loser.RankScore));
        Assert.True(winner is { Money: >= 600, RankScore: >= 40 }, $"{winner}");
    }
}
