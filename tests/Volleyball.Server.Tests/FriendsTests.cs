/*
 * Follows friends, invitations and friends' rooms across plain requests and the hubs. Member
 * builds a player with a connected device, Offline one whose device is registered but not
 * connected, and both return a Friend that Invite and Reject work on. An invitation is sent as a
 * plain request and read as a PushMessage on the guest's push connection. That connection first
 * delivers its device token as a string, which has to be read before any message. Invitations to
 * an absent device wait in a queue, and several tests pin down what stays in it.
 */
using System.Net;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Volleyball.Protocol.Rooms;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>The friends network, and invitations on their way through the push hub.</summary>
public sealed class FriendsTests : ServerTest
{
    private const string FriendsQuery =
        FriendsProtocol.Graph + "me/friends?fields=id,name,picture.width(200)&limit=100";

    [Fact]
    public async Task EveryoneWhoJoinedIsAFriendWithAPhotoAndMoney()
    {
        // The third player registers but does not join the friends network, so it must be missing
        // from the list, and its own query is answered with 403.
        var (anna, bob, loner) = (await Member("ANNA"), await Member("BOBBY"), await Registered("LONER"));
        await bob.Player.Result(SetUserMoney, new NetworkSetUserMoney(4999));
        await anna.Player.Result(SetFacebookFriends, new NetworkSetFacebookFriends([bob.Id]));

        var friend =
            Assert.Single(JsonNode.Parse(await anna.Player.Text(HttpMethod.Get, FriendsQuery))!["data"]!.AsArray())!;
        var photo = await Stranger().Text(HttpMethod.Get, (string)friend["picture"]!["data"]!["url"]!);
        var money = await anna.Player.Ask<NetworkFriendsMoney>(GetFriendsMoney, new NetworkGetFriendsMoney(anna.Id));

        Assert.Equal((bob.Id, "BOBBY"), ((string)friend["id"]!, (string)friend["name"]!));
        Assert.Equal("svg", XElement.Parse(photo).Name.LocalName);
        Assert.Equal([(bob.Id, 4999)], money.friends_money.Select(row => (row.facebook_id, row.money)));
        // Joining a second time gives the same identifier, so a client may repeat it without
        // becoming another friend.
        Assert.Equal(anna.Id, await anna.Player.JoinFriends());
        Assert.Equal(HttpStatusCode.Forbidden, (await loner.Send(HttpMethod.Get, FriendsQuery)).StatusCode);
        Assert.Equal(
            HttpStatusCode.Unauthorized, (await Stranger().Send(HttpMethod.Post, FriendsProtocol.Session)).StatusCode);
    }

    [Fact]
    public async Task AListOfFriendsPutsThoseThePlayerKnowsBeforeACrowdOfEarlierNames()
    {
        var anna = await Member("ANNA");
        var (reported, invited, inviter, other) =
            (await Member("ZORA"), await Member("YVONNE"), await Member("XENIA"), await Member("WANDA"));
        // These names sort ahead of the others and alone would fill the limit of 100, so anyone
        // known to the player appears only by being ranked first.
        for (var i = 0; i < 100; i++)
            await (await Registered($"AAAA {i:D3}")).JoinFriends();

        await anna.Player.Result(SetFacebookFriends, new NetworkSetFacebookFriends([reported.Id]));
        await Invite(anna, invited, "ROOM");
        await Invite(inviter, anna, "ROOM");
        // This invitation does not involve the player who asks, so WANDA gains no place by it and
        // is crowded out.
        await Invite(other, invited, "ROOM");

        var names = JsonNode.Parse(await anna.Player.Text(HttpMethod.Get, FriendsQuery))!["data"]!.AsArray()
            .Select(friend => (string)friend!["name"]!).ToList();
        // YVONNE was invited by the player and ZORA reported as a friend. XENIA, who did the
        // inviting herself, comes after both although her name sorts first, so the two groups are
        // ranked apart. Three known friends leave 97 places, which run from AAAA 000 to AAAA 096.
        Assert.Equal(["YVONNE", "ZORA", "XENIA", "AAAA 000", "AAAA 001"], names[..5]);
        Assert.Equal(("AAAA 096", 100), (names[^1], names.Count));
    }

    [Fact]
    public async Task AnInvitationAndItsRefusalArePushedOnceEach()
    {
        var (anna, bob) = (await Member("ANNA NOWAK"), await Member("BOBBY"));
        // The chosen skin is what the invitation shows as the avatar, 7.
        await anna.Player.SaveProfile("""{"skins":{"_choosenSkin":7}}""");

        for (var attempt = 0; attempt < 2; attempt++)
            await Invite(anna, bob, "ROOM", "ANNA N.");
        for (var attempt = 0; attempt < 2; attempt++)
            await Reject(bob, anna, "ROOM");
        // Marks the end of the repeats. Had a second copy for ROOM been pushed, the second read of
        // that player would return ROOM instead of NEXT.
        await Invite(anna, bob, "NEXT");
        await Invite(bob, anna, "NEXT");

        // The dictionary is compared whole, so an added or renamed key fails the test. All values
        // are text, the bid included. The shown name ANNA N. is passed on for the account ANNA
        // NOWAK.
        Dictionary<string, string> invitation = new()
        {
            ["message_id"] = "game_invite",
            ["friend_id"] = anna.Id,
            ["friend_name"] = "ANNA N.",
            ["avatar"] = "7",
            ["bid"] = "5000",
            ["room_id"] = "ROOM",
            ["region"] = "eu",
        };
        Assert.Equal(invitation, await bob.NextData());
        Assert.Equal("NEXT", (await bob.NextData())["room_id"]);
        Assert.Equal(new() { ["message_id"] = "game_reject", ["room_id"] = "ROOM" }, await anna.NextData());
        Assert.Equal("NEXT", (await anna.NextData())["room_id"]);
    }

    [Fact]
    public async Task ARematchMayReuseTheNameOfARoomThatHasStarted()
    {
        var (anna, bob) = (await Member("ANNA"), await Member("BOBBY"));

        // The second round repeats sender, guest and room name exactly, which would otherwise be
        // swallowed as a repeat. Because the room was created and closed in between, the
        // invitation must be pushed again.
        for (var match = 0; match < 2; match++)
        {
            var host = await Connect(anna.Player, $"{RoomProtocol.Path}?version={RoomProtocol.Version}");
            await host.Send(new CreateRoom("ROOM", "", 2, IsVisible: false, []));
            await host.Next<RoomJoined>();
            await Invite(anna, bob, "ROOM");
            Assert.Equal("ROOM", (await bob.NextData())["room_id"]);
            await host.Send(new CloseRoom());
            await host.ExpectSilence();
        }
    }

    [Fact]
    public async Task AFriendWhoStartsTheGameSoonAfterStillGetsTheInvitation()
    {
        var (anna, bob) = (await Member("ANNA"), await Member("BOBBY"));
        // The restart cuts the push connections that Member opened but keeps the registered
        // devices, so both invitations have to wait.
        await RestartServer();

        await Invite(anna, bob, "OLD");
        // Moves the server's clock rather than waiting. The older invitation must not be the one
        // that greets the guest on connecting.
        Clock.Now += TimeSpan.FromMinutes(5);
        await Invite(anna, bob, "NEW");

        var push = await Connect(bob.Player, PushProtocol.Path);
        await push.Next<string>();
        Assert.Equal("NEW", (await push.Next<PushMessage>()).Data["room_id"]);
    }

    [Fact]
    public async Task NobodyActsAsSomeoneElse()
    {
        var (anna, bob, eve) = (await Member("ANNA"), await Member("BOBBY"), await Member("EVELYN"));
        // A real invitation must exist first, so that the refusal sent by the third player fails
        // because of who sends it and not for lack of an invitation.
        await Invite(anna, bob, "ROOM");
        await bob.NextData();

        Assert.Equal(-1, await Reject(eve, anna, "ROOM"));
        Assert.Equal(-1, await eve.Player.Result(SetFacebookId, new NetworkSetFacebookId(anna.Id)));
        Assert.Equal(-1, await eve.Player.Result(GetFriendsMoney, new NetworkGetFriendsMoney(anna.Id)));
        Assert.Equal(eve.Id, (await eve.Player.Account()).facebook_id);

        // The invitation itself is allowed, but the shown name does not fit the account, so the
        // guest sees the real name EVELYN.
        await Invite(eve, bob, "TRAP", shownName: "ANNA");
        var data = await bob.NextData();
        Assert.Equal((eve.Id, "EVELYN"), (data["friend_id"], data["friend_name"]));
    }

    [Fact]
    public async Task OnlyTheTwoNamedInAFriendsRoomCreateOrJoinIt()
    {
        var (anna, bob, eve) = (await Member("ANNA"), await Member("BOBBY"), await Member("EVELYN"));
        // The name of the room carries the identifiers of the two who may use it, and the server
        // holds others to that.
        var room = $"FB_{anna.Id}_{bob.Id}";
        var squatter = await Connect(eve.Player, RoomPath);
        var (host, guest) = (await Connect(anna.Player, RoomPath), await Connect(bob.Player, RoomPath));

        // Tried while the room does not exist yet, and again as a join once it does, so that both
        // ways in are covered.
        await squatter.Send(new CreateRoom(room, "", 2, IsVisible: false, []));
        Assert.Equal(JoinError.InvalidRequest, (await squatter.Next<JoinFailed>()).Code);
        await host.Send(new CreateRoom(room, "", 2, IsVisible: false, []));
        await host.Next<RoomJoined>();
        await squatter.Send(new JoinRoom(room));
        Assert.Equal(JoinError.InvalidRequest, (await squatter.Next<JoinFailed>()).Code);
        await guest.Send(new JoinRoom(room));
        await guest.Next<RoomJoined>();
    }

    /// <summary>
    /// Both ends of the accepted bids are tried, together with a value just below the lowest and
    /// one far above the highest.
    /// </summary>
    [Theory]
    [InlineData(1000, 1)]
    [InlineData(10000, 1)]
    [InlineData(999, -1)]
    [InlineData(0, -1)]
    [InlineData(int.MaxValue, -1)]
    public async Task OnlyABidThatTheGameOffersIsAccepted(int bid, int expected)
    {
        var (anna, bob) = (await Member("ANNA"), await Member("BOBBY"));

        var invitation = new NetworkGameInviteFriend(bob.Id, bid, "", "ROOM", "eu");
        Assert.Equal(expected, await anna.Player.Result(GameFriendInvite, invitation));
    }

    [Fact]
    public async Task AnAccountSendsOnlySoManyInvitationsButMaySendOneTwice()
    {
        var (anna, bob) = (await Member("ANNA"), await Member("BOBBY"));
        var allowed = new ServerLimits().InvitationsPerMinute;

        var results = new List<int>();
        // Runs one round more than allowed, each with a new room name. With a limit of 3, ROOM 0
        // to ROOM 2 would answer 1 and ROOM 3 would answer -1. Sending ROOM 2 again would still
        // answer 1, because a repeat uses up nothing.
        for (var i = 0; i <= allowed; i++)
            results.Add(await Invite(anna, bob, $"ROOM {i}"));

        Assert.Equal([.. Enumerable.Repeat(1, allowed), -1], results);
        Assert.Equal(1, await Invite(anna, bob, $"ROOM {allowed - 1}"));
    }

    [Fact]
    public async Task InvitationsToADeviceThatNeverConnectsCrowdOutNobodyElses()
    {
        // Lifts the rate limit out of the way, so that the 1000 invitations are not stopped by it
        // before they reach the waiting queue.
        await RestartServer(Fixture with { InvitationsPerMinute = 10_000 });
        var (spammer, absent, anna, bob) =
            (await Member("SPAMMER"), await Offline("ABSENT"), await Member("ANNA"), await Offline("BOBBY"));

        for (var i = 0; i < 1000; i++)
            await Invite(spammer, absent, $"SPAM {i}");
        await Invite(anna, bob, "ROOM");

        var push = await Connect(bob.Player, PushProtocol.Path);
        await push.Next<string>();
        Assert.Equal("ROOM", (await push.Next<PushMessage>()).Data["room_id"]);
    }

    [Fact]
    public async Task AFullQueueKeepsTheNewestInvitationAndTellsTheSenderOfTheOneItDrops()
    {
        var bob = await Offline("BOBBY");
        var squatters = new List<Friend>();
        // Fills the queue with one invitation from each of as many senders, since a single sender
        // cannot have several waiting. The letter in the name keeps the accounts apart.
        for (var i = 0; i < new ServerLimits().WaitingPushesPerDevice; i++)
        {
            squatters.Add(await Member($"SQUATTER {(char)('A' + i)}"));
            Assert.Equal(1, await Invite(squatters[^1], bob, $"SPAM {i}"));
        }

        Assert.Equal(1, await Invite(await Member("ANNA"), bob, "ROOM"));

        // The oldest invitation makes room for the new one, and its sender gets the same message
        // as for a refusal by the guest.
        Assert.Equal(new() { ["message_id"] = "game_reject", ["room_id"] = "SPAM 0" }, await squatters[0].NextData());
        var push = await Connect(bob.Player, PushProtocol.Path);
        await push.Next<string>();
        var rooms = new List<string>();
        foreach (var _ in squatters)
            rooms.Add((await push.Next<PushMessage>()).Data["room_id"]);
        // The index starts again at 0 after Skip, hence the + 1. With room for 3, the guest would
        // read SPAM 1, SPAM 2 and ROOM, oldest first.
        Assert.Equal([.. squatters.Skip(1).Select((_, i) => $"SPAM {i + 1}"), "ROOM"], rooms);
    }

    [Fact]
    public async Task AnInvitationThatCannotWaitIsRefusedAndEachSenderHasOneWaiting()
    {
        var (anna, bob, carla) = (await Member("ANNA"), await Offline("BOBBY"), await Offline("CARLA"));
        var dora = await Registered("DORA");
        // Joined but without a registered device, so there is nowhere for an invitation to wait.
        // Push is null because this friend never reads.
        var deviceless = new Friend(dora, await dora.JoinFriends(), null!);

        // Tried twice, because a refused invitation must not be remembered: a repeat of an
        // accepted one would answer 1.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Equal(-1, await Invite(anna, deviceless, "NOWHERE"));
        Assert.Equal(1, await Invite(anna, bob, "FIRST"));
        // Replaces the invitation this sender had waiting for the other guest, which is why LATER
        // and not FIRST is read below.
        Assert.Equal(1, await Invite(anna, carla, "SECOND"));
        Assert.Equal(1, await Invite(await Member("EVELYN"), bob, "LATER"));

        var push = await Connect(bob.Player, PushProtocol.Path);
        await push.Next<string>();
        Assert.Equal("LATER", (await push.Next<PushMessage>()).Data["room_id"]);
    }

    /// <summary>
    /// Returns the result code without checking it, so a caller that ignores it will not notice a
    /// refused invitation. The bid of 5000 is one that the server accepts.
    /// </summary>
    private static Task<int> Invite(Friend from, Friend to, string room, string shownName = "") =>
        from.Player.Result(GameFriendInvite, new NetworkGameInviteFriend(to.Id, 5000, shownName, room, "eu"));

    private static Task<int> Reject(Friend guest, Friend inviter, string room) =>
        guest.Player.Result(FriendGameRejected, new NetworkFriendsGameRejected(room, inviter.Id));

    /// <summary>
    /// The order matters: the identifier comes from joining, and the device token is the first
    /// thing the push connection sends. Reading it here leaves only messages for NextData.
    /// </summary>
    private async Task<Friend> Member(string name)
    {
        var player = await Registered(name);
        var id = await player.JoinFriends();
        var push = await Connect(player, PushProtocol.Path);
        Assert.Equal(1, await player.Result(SetFacebookId, new NetworkSetFacebookId(id)));
        Assert.Equal(
            1, await player.Result(RegisterDevice, new NetworkDeviceRegister(await push.Next<string>(), "en")));
        return new Friend(player, id, push);
    }

    // A member whose device has its token but is not connected.
    private async Task<Friend> Offline(string name)
    {
        var player = await Registered(name);
        var id = await player.JoinFriends();
        // Works out the token from the secret, as no connection is there to supply it. It must
        // equal the one the hub gives this secret, or waiting invitations would not reach a later
        // connection.
        var token = HashStringGenerator.GenerateMd5Hash(Cryptography.GetHashString(player.Secret));
        Assert.Equal(1, await player.Result(RegisterDevice, new NetworkDeviceRegister(token, "en")));
        return new Friend(player, id, null!);
    }

    /// <summary>
    /// Push is null for friends made by Offline, so NextData may be called only on those from
    /// Member.
    /// </summary>
    private sealed record Friend(Player Player, string Id, HubProbe Push)
    {
        public async Task<Dictionary<string, string>> NextData() => (await Push.Next<PushMessage>()).Data;
    }
}
