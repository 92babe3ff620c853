/*
 * Checks the limits on saved kilobytes and on guessed secrets, and that reads go on while another
 * connection holds the database's write lock.
 */
using Microsoft.Data.Sqlite;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>What one account or address may cost the database, and what must not wait for it.</summary>
public sealed class PacingTests : ServerTest
{
    private const string Profile = """{"skins":{"_choosenSkin":2}}""";

    [Fact]
    public async Task AnAccountThatSavesTooMuchIsRefusedWhileSmallSavesAndOthersGoOn()
    {
        await RestartServer(Fixture with { SaveKilobytesPerMinute = 300 });
        var (anna, bert) = (await Registered("ANNA"), await Registered("BERT"));
        // In Base64 a profile of this size takes about 133,000 characters. Two fit into 300
        // kilobytes, and a third would bring the sum to about 400,000.
        var large = $$"""{"skins":{"_choosenSkin":2},"notes":"{{new string('n', 100_000)}}"}""";

        var results = new List<int>();
        for (var i = 0; i < 3; i++)
            results.Add(await anna.SaveProfile(large));
        results.Add(await anna.SaveProfile(Profile));

        // Two large saves take most of what a minute allows; a small one still fits.
        Assert.Equal([1, 1, NetworkError.Refused, 1], results);
        // Another account at the same address saves freely, so the allowance belongs to the
        // account.
        Assert.Equal(1, await bert.SaveProfile(large));
    }

    [Fact]
    public async Task AnAddressThatGuessesTooManySecretsIsRefusedWithoutALook()
    {
        await RestartServer(Fixture with { UnknownSecretsPerMinute = 3 });
        var anna = await Registered("ANNA");

        var results = new List<int>();
        // Each round uses a fresh stranger, so the guesses have only their address in common. The
        // first three are told that the user is unknown, and the fourth is refused.
        for (var i = 0; i < 4; i++)
            results.Add(await (Stranger() with { Id = $"nobody {i}" }).Result(Login));

        // Past its guesses, the address learns nothing more, not even which accounts exist.
        Assert.Equal(
            [NetworkError.UnknownUser, NetworkError.UnknownUser, NetworkError.UnknownUser, NetworkError.Refused],
            results);
        // Even a correct secret is refused now, because the limit is checked by address before the
        // account is looked up.
        Assert.Equal(NetworkError.Refused, await anna.Result(Login));
    }

    [Fact]
    public async Task ReadsAreAnsweredWhileWritesWaitForTheWriter()
    {
        await RestartServer(Fixture with { SaveKilobytesPerMinute = 100_000 });
        var players = new List<Support.Player>();
        for (var i = 0; i < 24; i++)
            players.Add(await Registered(Name(i)));

        Task<int>[] saves;
        // Pooling is off so that disposing truly closes the connection, which ends its open
        // transaction and lets the waiting saves proceed.
        using (var holder = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            holder.Open();
            using (var begin = holder.CreateCommand())
            {
                // IMMEDIATE takes SQLite's write lock at once, whereas a plain BEGIN would wait
                // for the first write.
                begin.CommandText = "BEGIN IMMEDIATE";
                begin.ExecuteNonQuery();
            }

            saves = [.. players.Select(player => player.SaveProfile(Profile))];
            // Lets the saves reach the server and queue behind the lock before the read is tried.
            await Task.Delay(500);

            var login = players[0].Account();
            // The login has to win against a delay of five seconds, which turns a blocked read
            // into a failure instead of a hang.
            Assert.Same(login, await Task.WhenAny(login, Task.Delay(TimeSpan.FromSeconds(5))));
            Assert.All(saves, save => Assert.False(save.IsCompleted));
        }

        Assert.All(await Task.WhenAll(saves), result => Assert.Equal(1, result));

        // Writes the number in base four, lowest place first, with 2, 6, 8 and 9 as digits: 23 is
        // 3, 1, 1 and gives PLAYER 966. Names stay distinct for numbers below 64.
        static string Name(int number) => $"PLAYER {"2689"[number % 4]}{"2689"[number / 4 % 4]}{"2689"[number / 16]}";
    }
}
