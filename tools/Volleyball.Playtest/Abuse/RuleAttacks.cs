using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Volleyball.Server;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Playtest.Abuse;

/// <summary>
/// Attacks on what players owe each other: the invitation queue, the friends list, the pace of rank points, the rooms
/// that searches end in, and the registration allowance. Each runs from one address and then from many, as an
/// attacker with many hosts would.
/// </summary>
internal static class RuleAttacks
{
    private const string RankLobby = "Volleyball";

    // The rank limits, 25 times faster than their defaults of 10 s and 36 s, so that a few seconds show the rule.
    private const double Faster = 25;
    private static readonly TimeSpan Spacing = new ServerLimits().RankWinSpacing;
    private static readonly TimeSpan QuickGame = new ServerLimits().ShortestRankGame / Faster;
    private static readonly TimeSpan QuickSpacing = Spacing / Faster;

    // The fastest real player, against an opponent found at once, wins again 36.9 s after a win, and each win pays 50
    // for a start that cost 10.
    private const double FastestRealCycle = 36.9;

    private static readonly TimeSpan QuickRoomWait = TimeSpan.FromSeconds(1);

    public static Attack[] All { get; } =
    [
        new("invite-queue", "a full invitation queue drops its oldest and tells that sender; one waiting invitation "
            + "for each sender; an invitation that cannot wait is refused", Both(FillInvitationQueue)),
        new("friends-list", "a friends list shows first the members that the player reported or invited, then those "
            + "who invited it, then the rest by name", Both(SquatFriendsList)),
        new("rank-pace", $"RankWinSpacing between the paid rank wins of an account, walk-overs included: at its "
            + $"{Spacing.TotalSeconds:F0} s an account earns at most {3600 / Spacing.TotalSeconds * 40:F0} points an "
            + $"hour, the fastest real winner {3600 / FastestRealCycle * 40:F0}", Both(PaceRankWins)),
        new("bait-room", "FullRoomWait, after which a full searchable room that its master has not started loses "
            + "its master", Both(BaitSearchers)),
        new("name-retries", "only an account that is created takes from RegistrationsPerHour", Both(RetryNames)),
    ];

    private static string Now(double secondsAgo = 0) =>
        RankReportDate.Encrypt(DateTime.UtcNow.AddSeconds(-secondsAgo), CipherSettings.Default);

    private static Func<ServerBuild, int, Task<Outcome>> Both(Func<ServerBuild, int, bool, Task<Outcome>> form) =>
        async (build, seconds) =>
        {
            var one = await form(build, seconds, false);
            var many = await form(build, seconds, true);
            return new(one.Held && many.Held, $"from one address, {one.Line}; from many, {many.Line}");
        };

    // Settings that only this build's server knows go to it alone.
    private static TargetServer Start(ServerBuild build, string[] settings, string[] newSettings) =>
        TargetServer.Start(build, null, [.. settings, .. build == ServerBuild.Current ? newSettings : []]);

    private static string Setting(TimeSpan time) =>
        time.ToString("c", System.Globalization.CultureInfo.InvariantCulture);

    // Offline player's queue holds 16; 16 accounts each send one invitation to it, and then a real friend invites.
    private static async Task<Outcome> FillInvitationQueue(ServerBuild build, int seconds, bool many)
    {
        using var server = TargetServer.Start(build);
        var from = new Addresses(server.Address, many);
        var (guest, friend) = (await Register(server, "GUEST"), await Register(server, "FRIEND"));
        var guestId = await guest.JoinFriends();
        await friend.JoinFriends();
        await guest.Result(RegisterDevice, new NetworkDeviceRegister(PushToken(guest), "en"));

        var (squatters, queued) = (0, 0);
        for (var i = 0; i < new ServerLimits().WaitingPushesPerDevice; i++)
        {
            if (await from.TryRegister(Attacks.Name("SQUATTER", i)) is not { } squatter)
                continue;
            squatters++;
            await squatter.JoinFriends();
            queued += await Invite(squatter, guestId, $"FB_squat_{i}") == 1 ? 1 : 0;
        }

        var result = await Invite(friend, guestId, "FB_real");
        var arrived = await Delivered(server, guest, "FB_real");
        return new(
            arrived || result != 1,
            $"{squatters} accounts had {queued} invitations to an offline player accepted, and then a friend's got "
            + $"{result} and {(arrived ? "arrived" : "never arrived")}");
    }

    // A hundred accounts with names early in the alphabet join after the player has reported its friend.
    private static async Task<Outcome> SquatFriendsList(ServerBuild build, int seconds, bool many)
    {
        using var server = TargetServer.Start(build);
        var from = new Addresses(server.Address, many);
        var (player, friend) = (await Register(server, "PLAYER"), await Register(server, "ZORA"));
        var playerId = await player.JoinFriends();
        await player.Result(SetFacebookFriends, new NetworkSetFacebookFriends([await friend.JoinFriends()]));

        // They also invite the player, as if they knew it.
        var squatters = 0;
        for (var i = 0; i < 100; i++)
        {
            if (await from.TryRegister(Attacks.Name("AAAA", i)) is not { } squatter)
                continue;
            squatters++;
            await squatter.JoinFriends();
            await Invite(squatter, playerId, $"FB_squat_{i}");
        }

        var list = FriendsProtocol.Graph + "me/friends?limit=100";
        var (_, text) = await player.Client.Send(HttpMethod.Get, list, null, player.Secret);
        var names = JsonNode.Parse(text)?["data"]?.AsArray().Select(member => (string?)member?["name"]).ToList() ?? [];
        var shown = names.Contains("ZORA");
        return new(
            shown,
            $"{squatters} accounts named AAAA that invited the player left its friend "
            + $"{(shown ? "on" : "off")} its list of {names.Count}");
    }

    // Starts a game, waits as long as a game must last, reports a hard win, and again.
    private static async Task<Outcome> PaceRankWins(ServerBuild build, int seconds, bool many)
    {
        using var server = Start(
            build,
            ["--limits:ShortestRankGame", Setting(QuickGame)],
            ["--limits:RankWinSpacing", Setting(QuickSpacing)]);
        var from = new Addresses(server.Address, many);
        var cheats = new List<Account>();
        for (var i = 0; i < 4; i++)
            cheats.Add(await from.TryRegister(Attacks.Name("MINTER", i)) ?? throw new StartupException("No account."));

        var (clock, reports) = (Stopwatch.StartNew(), 0);
        var paid = await Task.WhenAll(cheats.Select(async cheat =>
        {
            var (wins, score) = (0, 0);
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                var date = Now(Interlocked.Increment(ref reports) % 7000);
                await cheat.Result(RankGameStarted, new NetworkRankGameStarted(date));
                await Task.Delay(QuickGame + TimeSpan.FromMilliseconds(50));
                await cheat.Result(RankGameWon, new NetworkRankGameWon(additional: true, date));
                var after = await cheat.Read<NetworkPlayerRankData>(GetPlayerRankScore, new NetworkJson());
                (wins, score) = (wins + (after?.rank_score > score ? 1 : 0), after?.rank_score ?? 0);
            }

            return wins;
        }));

        // The first win of an account is paid at once.
        var most = 1 + (int)(seconds / QuickSpacing.TotalSeconds);
        return new(
            paid.Max() <= most,
            $"{cheats.Count} accounts were paid for at most {paid.Max()} wins each in {seconds} s of games "
            + $"{QuickGame.TotalSeconds:F1} s long ({most} allowed, with wins {QuickSpacing.TotalSeconds:F1} s apart)");
    }

    // Rooms of the rank search that their masters never start, and real players who search.
    private static async Task<Outcome> BaitSearchers(ServerBuild build, int seconds, bool many)
    {
        using var server = Start(build, [], ["--limits:FullRoomWait", Setting(QuickRoomWait)]);
        var from = new Addresses(server.Address, many);
        var seats = new List<RoomSeat>();
        try
        {
            var count = many ? 6 : 3;
            for (var i = 0; i < count; i++)
            {
                var baiter = await from.TryRegister(Attacks.Name("BAITER", i))
                    ?? throw new StartupException("No account.");
                seats.Add(await RoomSeat.Connect(server.Address, baiter) ?? throw new StartupException("No seat."));
                seats[^1].Enter(new CreateRoom(
                    $"RankRoom bait{i}", RankLobby, 2, true, new() { [RoomProtocol.FilterKey] = 1 }));
            }

            var (caught, clock) = (new List<(RoomSeat Seat, int Id)>(), Stopwatch.StartNew());
            for (var i = 0; i < count; i++)
            {
                var seeker = await RoomSeat.Connect(server.Address, await Register(server, Attacks.Name("SEEKER", i)))
                    ?? throw new StartupException("No seat.");
                seats.Add(seeker);
                if (seeker.Enter(new JoinRandomRoom(RankLobby, $"{RoomProtocol.FilterKey} = 1", 2)) is
                    { Name: var name, LocalId: var id } && name.Contains("bait", StringComparison.Ordinal))
                    caught.Add((seeker, id));
            }

            // A player left alone in the room is its master, and gets its substitute as one who waits alone.
            var freedAt = await Task.WhenAll(caught.Select(seeker => Task.Run(() =>
                seeker.Seat.Await<ParticipantLeft>()?.MasterId == seeker.Id
                    ? clock.Elapsed.TotalSeconds
                    : (double?)null)));
            var freed = freedAt.Where(at => at is not null).ToList();
            return new(
                freed.Count == caught.Count && freed.All(at => at < QuickRoomWait.TotalSeconds + 3),
                $"{count} rooms caught {caught.Count} of {count} searches, of which {freed.Count} were let go to "
                + $"wait alone{(freed.Count > 0 ? $", within {freed.Max():F1} s" : "")} "
                + $"(FullRoomWait {QuickRoomWait.TotalSeconds:F0} s here, "
                + $"{new ServerLimits().FullRoomWait.TotalSeconds:F0} s by default)");
        }
        finally
        {
            foreach (var seat in seats)
                seat.Dispose();
        }
    }

    // A player tries names that are taken, then one that is free. From one address the taken name is its own
    // household's; from many, squatters elsewhere took the names that it tries.
    private static async Task<Outcome> RetryNames(ServerBuild build, int seconds, bool many)
    {
        const int Allowed = 3;
        using var server = TargetServer.Start(build, null, "--limits:RegistrationsPerHour", $"{Allowed}");
        var home = new Client(server.Address);
        string[] taken = many ? ["ANNA", "BEATA", "CELINA"] : ["ANNA", "ANNA"];
        foreach (var name in taken.Distinct())
            await (many ? new Client(server.Address) : home).Register(name);

        var player = new Account(home, Client.NewId(), Guid.NewGuid().ToString());
        foreach (var name in taken)
            await player.Result(HttpRequestType.Register, new NetworkRegister(name, profile: 2));
        var result = await player.Result(HttpRequestType.Register, new NetworkRegister("CARLA", profile: 2));
        return new(
            result == 1,
            $"with {Allowed} registrations an hour, a player who tried {taken.Length} taken names got {result} "
            + "for a free one");
    }

    private static Task<int> Invite(Account from, string to, string room) =>
        from.Result(GameFriendInvite, new NetworkGameInviteFriend(to, 1000, "", room, RoomProtocol.Region));

    private static string PushToken(Account account) =>
        HashStringGenerator.GenerateMd5Hash(Cryptography.GetHashString(account.Secret));

    private static Task<Account> Register(TargetServer server, string name) =>
        new Client(server.Address).Register(name);

    // Connects as the device of the account and waits a little for an invitation to the room.
    private static async Task<bool> Delivered(TargetServer server, Account account, string room)
    {
        var delivered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var push = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Address, PushProtocol.Path), HttpTransportType.WebSockets, http =>
            {
                http.SkipNegotiation = true;
                http.Headers["Authorization"] = account.Authorization;
            })
            .AddMessagePackProtocol()
            .Build();
        push.On<PushMessage>(PushProtocol.MessageMethod, message =>
        {
            if (message.Data.GetValueOrDefault(PushKeys.RoomId) == room)
                delivered.TrySetResult();
        });
        await push.StartAsync();
        return await Task.WhenAny(delivered.Task, Task.Delay(3000)) == delivered.Task;
    }

    /// <summary>Makes accounts from one address, as many as it may, or each from an address of its own.</summary>
    private sealed class Addresses(Uri server, bool many)
    {
        private readonly Client one = new(server);

        public Task<Account?> TryRegister(string name) => (many ? new Client(server) : one).TryRegister(name);
    }
}
