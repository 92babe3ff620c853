using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>Rank scores and rankings.</summary>
public sealed class RankTests : ServerTest
{
    private string Now => RankReportDate.Encrypt(Clock.Now.UtcDateTime, Cipher);

    [Theory]
    [InlineData("start", 0)]
    [InlineData("win", 0)]
    [InlineData("start win", 40)]
    [InlineData("start hard", 50)]
    [InlineData("start win hard", 40)]
    [InlineData("start win later start later start", 20)]
    [InlineData("start win later start start win", 70)]
    [InlineData("start win start win", 40)]
    public async Task AGameIsPaidForOnceAndWonOnce(string reports, int expected)
    {
        var anna = await Registered("ANNA");

        foreach (var report in reports.Split(' '))
        {
            if (report == "later")
                Clock.Now += TimeSpan.FromMinutes(3);
            else if (report == "start")
                await anna.Result(RankGameStarted, new NetworkRankGameStarted(Now));
            else
                await anna.Result(RankGameWon, new NetworkRankGameWon(additional: report == "hard", Now));
        }

        Assert.Equal(expected, (await anna.Ask<NetworkPlayerRankData>(GetPlayerRankScore)).rank_score);
    }

    [Fact]
    public async Task AReportWithAStaleOrForgedDateIsRefused()
    {
        var anna = await Registered("ANNA");
        await anna.Result(RankGameStarted, new NetworkRankGameStarted(Now));
        var stale = RankReportDate.Encrypt(Clock.Now.UtcDateTime.AddDays(-1), Cipher);
        var forged = RankReportDate.Encrypt(Clock.Now.UtcDateTime, Cipher with { RankDateKey = "guess123" });

        foreach (var date in new[] { stale, forged, "" })
        {
            Assert.Equal(-1, await anna.Result(RankGameStarted, new NetworkRankGameStarted(date)));
            Assert.Equal(-1, await anna.Result(RankGameWon, new NetworkRankGameWon(false, date)));
        }

        Assert.Equal(0, (await anna.Ask<NetworkPlayerRankData>(GetPlayerRankScore)).rank_score);
    }

    [Fact]
    public async Task RankingsAreSortedAndCutAtAHundred()
    {
        for (var i = 0; i < 100; i++)
            await Registered($"PLAYER {i}");
        var (anna, bob, carl) = (await Winner("ANNA"), await Winner("BOBBY", hard: true), await Winner("CARL"));
        await anna.JoinFriends();
        await carl.JoinFriends();
        await anna.Result(SetFacebookFriends, new NetworkSetFacebookFriends([await bob.JoinFriends(), "404"]));

        var global = (await anna.Ask<NetworkRankingList>(GetGlobalRanking)).best_players;
        var friends = (await anna.Ask<NetworkRankingList>(GetFriendsRanking)).best_players;

        Assert.Equal(100, global.Length);
        Assert.Equal(["BOBBY", "ANNA", "CARL", "PLAYER 0"], global.Take(4).Select(row => row.name));
        Assert.Equal([("BOBBY", 50), ("ANNA", 40)], friends.Select(row => (row.name, row.rank_score)));
    }

    private async Task<Player> Winner(string name, bool hard = false)
    {
        var player = await Registered(name);
        await player.Result(RankGameStarted, new NetworkRankGameStarted(Now));
        await player.Result(RankGameWon, new NetworkRankGameWon(hard, Now));
        return player;
    }
}
