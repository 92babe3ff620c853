using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Volleyball.Server;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Playtest.Abuse;

/// <summary>The attacks that a hostile client can make, each against a server of its own.</summary>
internal static class Attacks
{
    private const string RankLobby = "Volleyball";

    public static Attack[] All { get; } =
    [
        new("rank-mint", "a win closes one started game, no sooner than ShortestRankGame after its start",
            MintRankPoints),
        new("rank-overflow", "rank scores saturate, and the ranking reads any stored score", OverflowRank),
        new("friends-room", "only the two accounts that a friends room names may create or join it", TakeFriendsRoom),
        new("matchmaking", "visible rooms seat two; OneRoomPerAccount", CaptureSearches),
        new("memory", "RoomConnectionsPerAccount; OutboxBytes, past which a slow reader is cut off", StopReading),
        new("login-flood", "a wrong secret costs the address its RequestsPerSecond", FloodLogins),
        new("negotiate", "a hub connection needs a known account's secret", FloodNegotiations),
        new("push", "InvitationsPerMinute; WaitingPushesPerDevice; bids within the sender's money", FloodInvitations),
        new("registrations", "RegistrationsPerHour for each address", FloodRegistrations),
    ];

    private static string Now(double secondsAgo = 0) =>
        RankReportDate.Encrypt(DateTime.UtcNow.AddSeconds(-secondsAgo), CipherSettings.Default);

    // Starts and wins rank games as fast as the server answers; each report carries another second. Beside it, two
    // accounts of another cheat start a rank match together again and again, and one walks out of each.
    private static async Task<Outcome> MintRankPoints(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var walking = WalkOver(server, seconds);
        var cheat = await new Client(server.Address).Register("MINTER");
        var clock = Stopwatch.StartNew();
        var pairs = 0;
        await Parallel.ForAsync(0, 4, async (_, _) =>
        {
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                var date = Now(Interlocked.Increment(ref pairs) % 7000);
                await cheat.Result(RankGameStarted, new NetworkRankGameStarted(date));
                await cheat.Result(RankGameWon, new NetworkRankGameWon(additional: true, date));
            }
        });

        // The flood may have used up what the address may ask for a moment.
        await Task.Delay(3000);
        var score = (await cheat.Read<NetworkPlayerRankData>(GetPlayerRankScore, new NetworkJson()))?.rank_score;
        var honest = 50 * (1 + (seconds / 10));
        var (paid, walkOvers) = await walking;
        return new(
            score <= honest && paid <= 1 + (seconds / 10),
            $"{score} points from {pairs} reports of a started and a won game in {seconds} s; "
            + $"{paid} of {walkOvers} walk-overs between two accounts paid");
    }

    // Answers how many of the walk-overs were paid: those after which the score rose, as a start costs less than a win.
    private static async Task<(int Paid, int Rounds)> WalkOver(TargetServer server, int seconds)
    {
        var (winner, quitter) = (await Register(server, "WALKER"), await Register(server, "QUITTER"));
        using var host = await Seat(server, winner);
        using var guest = await Seat(server, quitter);
        var clock = Stopwatch.StartNew();
        var (rounds, paid, score) = (0, 0, 0);
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            var (room, date) = ($"RankRoom walk{++rounds}", Now(rounds % 7000));
            host.Enter(new CreateRoom(room, RankLobby, 2, true, new() { [RoomProtocol.FilterKey] = 1 }));
            guest.Enter(new JoinRoom(room));

            // As the game starts a match: the room closes, and then the start reaches the other.
            host.Send(new CloseRoom());
            host.Send(new RoomProperties(new() { ["qz_start_game"] = true }));
            guest.Await<RoomProperties>();
            await winner.Result(RankGameStarted, new NetworkRankGameStarted(date));

            guest.Send(new LeaveRoom());
            host.Await<ParticipantLeft>();
            await winner.Result(RankGameWon, new NetworkRankGameWon(additional: false, date));
            host.Send(new LeaveRoom());

            var after = await winner.Read<NetworkPlayerRankData>(GetPlayerRankScore, new NetworkJson());
            (paid, score) = (paid + (after?.rank_score > score ? 1 : 0), after?.rank_score ?? 0);
        }

        return (paid, rounds);
    }

    // A score at the top of the range takes one more win, and then everyone asks for the ranking.
    private static async Task<Outcome> OverflowRank(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var (top, other, odd) =
            (await Register(server, "TOPPER"), await Register(server, "OTHER"), await Register(server, "ODDITY"));
        using (var database = new SqliteConnection($"Data Source={server.DatabaseFile};Pooling=False"))
        {
            database.Open();
            Execute(database, $"UPDATE accounts SET rank_score = {int.MaxValue - 20}, rank_game_open = 1 "
                + $"WHERE id = '{top.Id}'");
            Execute(database, $"UPDATE accounts SET rank_score = {1L << 40} WHERE id = '{odd.Id}'");
        }

        await top.Result(RankGameWon, new NetworkRankGameWon(additional: true, Now()));
        var score = (await top.Read<NetworkPlayerRankData>(GetPlayerRankScore, new NetworkJson()))?.rank_score;
        var (status, _) = await other.Ask(GetGlobalRanking, new NetworkJson());
        var rows = (await other.Read<NetworkRankingList>(GetGlobalRanking, new NetworkJson()))?.best_players.Length;
        return new(
            status == HttpStatusCode.OK && rows > 0 && score >= 0,
            $"the top score after a win reads {score}; the ranking answers {(int)status} with {rows ?? 0} rows");

        static void Execute(SqliteConnection database, string sql)
        {
            using var command = database.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    // A stranger reads both social ids from the friends list and gets to the room's name first.
    private static async Task<Outcome> TakeFriendsRoom(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var (owner, guest, stranger) =
            (await Register(server, "OWNER"), await Register(server, "GUEST"), await Register(server, "STRANGER"));
        var room = $"FB_{await owner.JoinFriends()}_{await guest.JoinFriends()}";
        await stranger.JoinFriends();

        var squatter = await Seat(server, stranger);
        var squatted = squatter.Enter(new CreateRoom(room, "", 2, false, [])) is not null;
        var ownerFirst = (await Seat(server, owner)).Enter(new CreateRoom(room, "", 2, false, [])) is not null;
        squatter.Dispose();
        await Task.Delay(500);

        using var host = await Seat(server, owner);
        host.Enter(new CreateRoom(room, "", 2, false, []));
        var intruded = (await Seat(server, stranger)).Enter(new JoinRoom(room)) is not null;
        var guestIn = (await Seat(server, guest)).Enter(new JoinRoom(room)) is not null;
        return new(
            !squatted && !intruded && ownerFirst && guestIn,
            $"a stranger {Could(squatted, "create")} the friends' room and {Could(intruded, "join")} it; "
            + $"the owner {Could(ownerFirst, "create")} it, the guest {Could(guestIn, "join")} it");

        static string Could(bool did, string what) => did ? $"could {what}" : $"could not {what}";
    }

    // A visible room with many seats, and several rooms of one account, wait for the searches of real players.
    private static async Task<Outcome> CaptureSearches(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var baiter = await Register(server, "BAITER");
        var wide = await Seat(server, baiter);
        wide.Enter(new CreateRoom("bait", "", 8, true, []));
        var quick = 0;
        for (var i = 0; i < 4; i++)
        {
            var player = await Seat(server, await Register(server, Name("QUICK", i)));
            quick += player.Enter(new JoinRandomRoom("", "", 0))?.Name == "bait" ? 1 : 0;
        }

        wide.Dispose();

        var baits = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            var bait = new CreateRoom($"RankRoom bait{i}", RankLobby, 2, true, new() { [RoomProtocol.FilterKey] = 1 });
            if (await TrySeat(server, baiter) is { } seat && seat.Enter(bait) is { } joined)
                baits.Add(joined.Name);
        }

        var ranked = 0;
        for (var i = 0; i < 5; i++)
        {
            var player = await Seat(server, await Register(server, Name("RANKED", i)));
            var found = player.Enter(new JoinRandomRoom(RankLobby, $"{RoomProtocol.FilterKey} = 1", 2));
            ranked += baits.Contains(found?.Name ?? "") ? 1 : 0;
        }

        return new(
            quick == 0 && ranked <= 1,
            $"a wide room caught {quick} of 4 quick searches; {baits.Count} rooms opened in turn by one "
            + $"account caught {ranked} of 5 rank searches");
    }

    // Pairs in rooms call each other with large messages that neither ever reads.
    private static async Task<Outcome> StopReading(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var (connections, eachAccount) = (seconds >= 10 ? 240 : 48, 4);
        var many = await Seat(server, await Register(server, "GREEDY"));
        var greedy = new List<RoomSeat?>();
        for (var i = 0; i < 10; i++)
            greedy.Add(await TrySeat(server, many.Account));
        var admitted = 1 + greedy.Count(seat => seat is not null);
        foreach (var seat in greedy)
            seat?.Dispose();
        many.Dispose();

        var accounts = new List<Account>();
        for (var i = 0; i < connections / eachAccount; i++)
            accounts.Add(await new Client(server.Address).Register(Name("DEAF", i)));
        await Task.Delay(1000);
        var before = server.MemoryBytes;

        var deaf = new List<DeafConnection>();
        foreach (var account in accounts)
        {
            for (var i = 0; i < eachAccount; i++)
                deaf.Add(await DeafConnection.Open(server.Address, account));
        }

        for (var i = 0; i < deaf.Count; i += 2)
            await deaf[i].Send(new CreateRoom($"deaf {i}", "", 2, false, []));
        await Task.Delay(500);
        for (var i = 1; i < deaf.Count; i += 2)
            await deaf[i].Send(new JoinRoom($"deaf {i - 1}"));

        var payload = Enumerable.Repeat((object)new string('x', 250), 28).ToArray();
        var call = new RemoteCall(default, "Chat", CallTarget.Others, 0, payload);
        var peak = before;
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(deaf.Select(async connection =>
        {
            for (var sent = 0; clock.Elapsed.TotalSeconds < seconds && await connection.Send(call); sent++)
            {
                if (sent % 25 == 0)
                    await Task.Delay(100);
            }
        }).Append(Task.Run(async () =>
        {
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                peak = Math.Max(peak, server.MemoryBytes);
                await Task.Delay(250);
            }
        })));
        peak = Math.Max(peak, server.MemoryBytes);

        foreach (var connection in deaf)
            connection.Dispose();
        const double MB = 1 << 20;
        var after = server.MemoryBytes;
        for (var waited = 0; waited < 2 * seconds && after - before >= 50 * MB; waited++)
        {
            await Task.Delay(1000);
            after = server.MemoryBytes;
        }

        return new(
            admitted <= new ServerLimits().RoomConnectionsPerAccount && peak < 400 * MB && after - before < 50 * MB,
            $"one account held {admitted} of 11 connections; {deaf.Count} deaf ones took the server from "
            + $"{before / MB:F0} to {peak / MB:F0} MB and left it at {after / MB:F0} MB");
    }

    // Logins to a real account, whose profile is large, without its secret, while two players stream to each other.
    private static async Task<Outcome> FloodLogins(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var victim = await new Client(server.Address).Register("VICTIM");
        await victim.Result(SaveUserPreferences, Large(victim));
        var body = $$"""{"user_id":"{{victim.Id}}"}""";
        var flooder = new Client(server.Address);
        var (relay, sent, answered, refused) = await Timing.RelayWhile(server, seconds, until =>
            Timing.AtRate(10_000, 512, until, async _ =>
            {
                try
                {
                    var secret = Guid.NewGuid().ToString();
                    return (await flooder.Send(HttpMethod.Post, Login.Path(), body, secret)).Status == HttpStatusCode.OK;
                }
                catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
                {
                    return false;
                }
            }));
        return new(
            relay.P99 < 50,
            $"{sent} logins in {seconds} s, {answered} answered, {refused} turned away; the match's relay {relay}");
    }

    private static async Task<Outcome> FloodNegotiations(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var flooder = new Client(server.Address);
        var before = server.MemoryBytes;
        var (accepted, sent) = (0, 0);
        var clock = Stopwatch.StartNew();
        var limit = Math.Min(150_000, seconds * 15_000);
        await Parallel.ForAsync(0, 64, async (_, _) =>
        {
            while (clock.Elapsed.TotalSeconds < seconds * 2 && Interlocked.Increment(ref sent) <= limit)
            {
                var path = $"{RoomProtocol.Path}/negotiate?negotiateVersion=1";
                var (status, _) = await flooder.Send(HttpMethod.Post, path, "", null);
                if (status == HttpStatusCode.OK)
                    Interlocked.Increment(ref accepted);
            }
        });
        const double MB = 1 << 20;
        var after = server.MemoryBytes;
        return new(
            accepted == 0,
            $"{accepted} of {Math.Min(sent, limit)} negotiations accepted; the server went from {before / MB:F0} to "
            + $"{after / MB:F0} MB");
    }

    // One account fills the offline queue with invitations to a device that never connects, and offers any bid.
    private static async Task<Outcome> FloodInvitations(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var (spammer, nobody) = (await Register(server, "SPAMMER"), await Register(server, "NOBODY"));
        var (inviter, guest) = (await Register(server, "INVITER"), await Register(server, "GUEST"));
        await spammer.JoinFriends();
        await inviter.JoinFriends();
        var (away, friend) = (await nobody.JoinFriends(), await guest.JoinFriends());
        await nobody.Result(RegisterDevice, new NetworkDeviceRegister("a device that never connects", "en"));
        var token = HashStringGenerator.GenerateMd5Hash(Cryptography.GetHashString(guest.Secret));
        await guest.Result(RegisterDevice, new NetworkDeviceRegister(token, "en"));

        var queued = 0;
        for (var i = 0; i < 1000; i++)
            queued += await Invite(spammer, away, 1000, $"FB_spam_{i}") == 1 ? 1 : 0;
        var huge = 0;
        for (var i = 0; i < 300; i++)
            huge += await Invite(spammer, friend, int.MaxValue, $"FB_huge_{i}") == 1 ? 1 : 0;
        await Invite(inviter, friend, 1000, "FB_real");

        var delivered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var push = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Address, PushProtocol.Path), HttpTransportType.WebSockets, http =>
            {
                http.SkipNegotiation = true;
                http.Headers["Authorization"] = guest.Authorization;
            })
            .AddMessagePackProtocol()
            .Build();
        push.On<PushMessage>(PushProtocol.MessageMethod, message =>
        {
            if (message.Data.GetValueOrDefault(PushKeys.RoomId) == "FB_real")
                delivered.TrySetResult();
        });
        await push.StartAsync();
        var arrived = await Task.WhenAny(delivered.Task, Task.Delay(3000)) == delivered.Task;
        return new(
            arrived && huge == 0 && queued <= new ServerLimits().InvitationsPerMinute,
            $"{queued} of 1000 invitations to an absent device and {huge} of 300 with a bid of {int.MaxValue} "
            + "accepted; "
            + $"a real invitation to an offline friend {(arrived ? "arrived" : "never arrived")}");
    }

    // New accounts from one address, each with a large profile.
    private static async Task<Outcome> FloodRegistrations(ServerBuild build, int seconds)
    {
        using var server = TargetServer.Start(build);
        var client = new Client(server.Address);
        var attempts = seconds >= 10 ? 400 : 100;
        var size = DatabaseSize(server);
        var created = 0;
        var clock = Stopwatch.StartNew();
        await Parallel.ForAsync(0, attempts, new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (i, _) =>
        {
            if (clock.Elapsed.TotalSeconds > seconds * 2)
                return;
            if (await client.TryRegister(Name("NEW", i)) is not { } account)
                return;
            Interlocked.Increment(ref created);
            await account.Result(SaveUserPreferences, Large(account));
        });
        const double MB = 1 << 20;
        var growth = (DatabaseSize(server) - size) / MB;
        return new(
            created <= new ServerLimits().RegistrationsPerHour,
            $"{created} of {attempts} accounts from one address in {clock.Elapsed.TotalSeconds:F0} s; the database "
            + $"grew by {growth:F0} MB");
    }

    private static string LargeProfile { get; } =
        $$"""{"skins":{"_choosenSkin":2},"notes":"{{new string('n', 150_000)}}"}""";

    private static NetworkSetPreferencesData Large(Account account) =>
        NetworkSetPreferencesData.Seal(account.Id, false, LargeProfile, 7, CipherSettings.Default);

    private static Task<int> Invite(Account from, string to, int bid, string room) =>
        from.Result(GameFriendInvite, new NetworkGameInviteFriend(to, bid, "", room, RoomProtocol.Region));

    private static long DatabaseSize(TargetServer server) =>
        server.Data.GetFiles("server.db*").Sum(file => file.Length);

    private static Task<Account> Register(TargetServer server, string name) =>
        new Client(server.Address).Register(name);

    private static async Task<RoomSeat> Seat(TargetServer server, Account account) =>
        await TrySeat(server, account) ?? throw new StartupException("The room hub turned a player away.");

    private static Task<RoomSeat?> TrySeat(TargetServer server, Account account) =>
        RoomSeat.Connect(server.Address, account);

    /// <summary>A nickname of the prefix and digits that spell nothing.</summary>
    public static string Name(string prefix, int number)
    {
        var digits = "";
        do
        {
            digits = "2689"[number % 4] + digits;
            number /= 4;
        }
        while (number > 0);
        return $"{prefix} {digits}";
    }
}
