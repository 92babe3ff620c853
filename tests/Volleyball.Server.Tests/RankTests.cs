/*
 * Plays rank games by reporting starts and wins over HTTP and checks the score and the rankings
 * that the server keeps. The two long theories run small scripts, whose words move the test's
 * clock, send a report or act in a room, and compare only the final score. Every report carries an
 * encrypted date taken from that same clock, so the order of clock steps and reports decides what
 * is paid. The other tests use Winner and Win to earn scores, or SetScore to write one straight
 * into the database.
 */
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Data.Sqlite;
using Volleyball.Protocol.Rooms;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>Rank scores and rankings.</summary>
public sealed class RankTests : ServerTest
{
    /// <summary>
    /// Taken from the default limits, which hold for the test server too, as Fixture changes only
    /// two others.
    /// </summary>
    private static readonly TimeSpan Match = new ServerLimits().ShortestRankGame;

    // From a win to the next game's start, at the soonest that it is paid.
    private static readonly TimeSpan Rest = new ServerLimits().RankWinSpacing - Match;

    /// <summary>
    /// Encrypted anew at each read, so a report has to read it after the clock was moved, and a
    /// resend has to keep the old value.
    /// </summary>
    private string Now => RankReportDate.Encrypt(Clock.Now.UtcDateTime, Cipher);

    /// <summary>
    /// The expected scores add up as 40 for a win or 50 for a hard one, less 10 for each new start,
    /// but not below zero. In "start played win rest start played win" that is 0 + 40 - 10 + 40 =
    /// 70. Without the rest the second win comes too soon and pays nothing, which leaves 30. In
    /// "start win played win" the early win pays nothing, yet the game can still be won later.
    /// </summary>
    [Theory]
    [InlineData("start", 0)]
    [InlineData("win", 0)]
    [InlineData("start played win", 40)]
    [InlineData("start played hard", 50)]
    [InlineData("start played win hard", 40)]
    [InlineData("start played win later start later start", 20)]
    [InlineData("start played win later start again played win", 70)]
    [InlineData("start played win again win", 40)]
    [InlineData("start win", 0)]
    [InlineData("start win played win", 40)]
    [InlineData("start played win rest start played win", 70)]
    [InlineData("start played win start played win", 30)]
    public async Task AGameIsPaidForOnceAndWonOnceItCouldHaveBeenPlayed(string reports, int expected)
    {
        var anna = await Registered("ANNA");
        // The date of the last start, kept so that "again" repeats that very report. A repeat
        // costs no further 10 points and opens no second game to be won.
        var started = "";

        foreach (var report in reports.Split(' '))
        {
            if (report == "later")
                Clock.Now += TimeSpan.FromMinutes(3);
            else if (report == "played")
                Clock.Now += Match;
            else if (report == "rest")
                Clock.Now += Rest;
            else if (report == "start")
                await anna.Result(RankGameStarted, new NetworkRankGameStarted(started = Now));
            else if (report == "again")
                await anna.Result(RankGameStarted, new NetworkRankGameStarted(started));
            else
                await anna.Result(RankGameWon, new NetworkRankGameWon(additional: report == "hard", Now));
        }

        Assert.Equal(expected, (await anna.Ask<NetworkPlayerRankData>(GetPlayerRankScore)).rank_score);
    }

    // The game gives the win to the one whose opponent leaves the match, in its room of the rank lobby that the master
    // closed when the match started.
    [Theory]
    [InlineData("meet close start leave win", 40)]
    [InlineData("meet close start drop win", 40)]
    [InlineData("meet close start leave win rest played meet close start leave win", 70)]
    [InlineData("meet close start leave win played meet close start leave win", 30)]
    [InlineData("meet close start leave win meet close start leave win", 30)]
    [InlineData("meet close start leave win rest played meet close leave win", 40)]
    [InlineData("meet close leave start win", 0)]
    [InlineData("meet start leave win", 0)]
    [InlineData("unlisted close start leave win", 0)]
    [InlineData("meet close start quit win", 0)]
    public async Task AWalkOverPaysAtOnceButNoSoonerThanTheLastWinAllows(string events, int expected)
    {
        // Anna hosts and is the only one to report. Bob just supplies the opponent who leaves.
        var (anna, bob) = (await Registered("ANNA"), await Registered("BOBBY"));
        var (host, guest) = (await Connect(anna, RoomPath), await Connect(bob, RoomPath));
        var (rooms, seated) = (0, false);

        foreach (var step in events.Split(' '))
        {
            switch (step)
            {
                // Each meeting gets a room name of its own. The host is still in the room that its
                // last opponent left, so it must get out before it creates the next.
                case "meet" or "unlisted":
                    if (seated)
                        await Leave(host);
                    await host.Send(new CreateRoom($"RankRoom {++rooms}", "Volleyball", 2, step == "meet", []));
                    await host.Next<RoomJoined>();
                    await guest.Send(new JoinRoom($"RankRoom {rooms}"));
                    await guest.Next<RoomJoined>();
                    await host.Next<ParticipantJoined>();
                    seated = true;
                    break;
                case "close":
                    // The silence check waits for the answer to a ping, so the close has been
                    // handled before a report goes out over HTTP, which could otherwise overtake
                    // it.
                    await host.Send(new CloseRoom());
                    await host.ExpectSilence();
                    break;
                case "leave":
                    await Leave(guest);
                    await host.Next<ParticipantLeft>();
                    break;
                // The connection ends without a LeaveRoom, and the win is still paid. The guest
                // cannot meet again after this.
                case "drop":
                    await guest.Connection.StopAsync();
                    await host.Next<ParticipantLeft>();
                    break;
                // Here the reporter itself walks out, so it has no claim to a walk-over.
                case "quit":
                    await Leave(host);
                    await guest.Next<ParticipantLeft>();
                    break;
                case "played":
                    Clock.Now += Match;
                    break;
                case "rest":
                    Clock.Now += Rest;
                    break;
                case "start":
                    // Gives each start a new date. Two meetings with no time between them would
                    // otherwise send the same date, and the second would pass for a repeat of the
                    // first.
                    Clock.Now += TimeSpan.FromSeconds(1);
                    await anna.Result(RankGameStarted, new NetworkRankGameStarted(Now));
                    break;
                default:
                    await anna.Result(RankGameWon, new NetworkRankGameWon(additional: false, Now));
                    break;
            }
        }

        Assert.Equal(expected, (await anna.Ask<NetworkPlayerRankData>(GetPlayerRankScore)).rank_score);

        static async Task Leave(HubProbe probe)
        {
            await probe.Send(new LeaveRoom());
            await probe.Next<RoomLeft>();
        }
    }

    [Fact]
    public async Task AReportWithAStaleOrForgedDateIsRefused()
    {
        var anna = await Registered("ANNA");
        await anna.Result(RankGameStarted, new NetworkRankGameStarted(Now));
        // One date has the right key but is a day old, the other has the right time but another
        // key, so each is wrong in one way only.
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
        // With the three winners this makes 103 accounts, so the list has to drop some of those
        // without points.
        for (var i = 0; i < 100; i++)
            await Registered($"PLAYER {i}");
        // Bobby's hard win is worth 50, the others 40 each. Anna and Carl tie, and the order
        // expected of them agrees with both their names and their registration.
        var (anna, bob, carl) = (await Winner("ANNA"), await Winner("BOBBY", hard: true), await Winner("CARL"));
        await anna.JoinFriends();
        await carl.JoinFriends();
        // Carl has joined too but is not on Anna's list, so he must be missing from her friends'
        // ranking, while she herself appears in it.
        await anna.Result(SetFacebookFriends, new NetworkSetFacebookFriends([await bob.JoinFriends(), "404"]));

        var global = (await anna.Ask<NetworkRankingList>(GetGlobalRanking)).best_players;
        var friends = (await anna.Ask<NetworkRankingList>(GetFriendsRanking)).best_players;

        Assert.Equal(100, global.Length);
        Assert.Equal(["BOBBY", "ANNA", "CARL", "PLAYER 0"], global.Take(4).Select(row => row.name));
        Assert.Equal([("BOBBY", 50), ("ANNA", 40)], friends.Select(row => (row.name, row.rank_score)));
    }

    [Fact]
    public async Task AScoreStopsAtTheTopAndABadRowFailsNoRanking()
    {
        var (top, odd) = (await Registered("TOPPER"), await Registered("ODDITY"));
        // The start takes 10 and the hard win adds 50, which would end 20 above the largest int.
        // The score has to stop there instead of wrapping round to a negative one.
        SetScore(top, int.MaxValue - 20);
        // About 1.1 trillion, too large for the int that the ranking sends. The row must be shown
        // at the int's maximum and not make the whole list fail.
        SetScore(odd, 1L << 40);

        await Win(top, hard: true);

        Assert.Equal(int.MaxValue, (await top.Ask<NetworkPlayerRankData>(GetPlayerRankScore)).rank_score);
        var ranking = (await odd.Ask<NetworkRankingList>(GetGlobalRanking)).best_players;
        Assert.Equal(
            [("ODDITY", int.MaxValue), ("TOPPER", int.MaxValue)], ranking.Select(row => (row.name, row.rank_score)));
    }

    /// <summary>
    /// Writes behind the running server's back, since no report could bring a score this high.
    /// Pooling is off so that the file is let go at once, or an open handle could stop the data
    /// folder from being deleted afterwards.
    /// </summary>
    private void SetScore(Player player, long score)
    {
        using var database = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = $"UPDATE accounts SET rank_score = {score} WHERE id = '{player.Id}'";
        command.ExecuteNonQuery();
    }

    private async Task<Player> Winner(string name, bool hard = false)
    {
        var player = await Registered(name);
        await Win(player, hard);
        return player;
    }

    /// <summary>
    /// Start, wait and win must come in this order, since a win reported sooner than the shortest
    /// game is not paid. Moves the clock that all players share.
    /// </summary>
    private async Task Win(Player player, bool hard)
    {
        await player.Result(RankGameStarted, new NetworkRankGameStarted(Now));
        Clock.Now += Match;
        await player.Result(RankGameWon, new NetworkRankGameWon(hard, Now));
    }
}
