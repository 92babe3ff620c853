/*
 * Drives the room hub with bare connections, both by the rules and against them, and checks what
 * each side receives. Most tests build on Peer, Host and Pair, which register accounts, connect
 * them and take the messages of joining out of the inboxes. After that a test must take each
 * message in the order it arrives, because Next fails on any other type. ExpectSilence ends many
 * steps: it shows that nothing more came and that the server has handled what that connection sent
 * before. Participants are numbered from 1 in the order they join, so the host is 1 and the guest
 * 2.
 */
using System.Numerics;
using Microsoft.AspNetCore.SignalR.Client;
using Volleyball.Protocol.Rooms;

namespace Volleyball.Server.Tests;

/// <summary>The room hub, as a client that follows no rules sees it.</summary>
public sealed class RoomTests : ServerTest
{
    private const string Lobby = "Volleyball";
    /// <summary>
    /// The first number of a view is the participant it belongs to. Zero is no participant, so
    /// calls on this view can come from either side.
    /// </summary>
    private static readonly ViewId SceneView = new(0, 1);
    private static readonly ViewId HostsBall = new(1, 1);

    /// <summary>
    /// What the guest, participant 2, does wrong, by name. Each entry breaks one rule and keeps the
    /// others: the unknown template comes under the guest's own number, and the foreign id with a
    /// known template. The entries on the host's ball need it to exist, and "second room" needs the
    /// guest to be seated, which the test sees to first.
    /// </summary>
    private static readonly Dictionary<string, Func<HubProbe, Task>> Offences = new()
    {
        ["garbage"] = probe => probe.Send([0, 250, 1, 2]),
        ["cut short"] = probe => probe.Send(RoomCodec.Encode(new Ping(1))[..^1]),
        ["oversized"] = probe => probe.Send(Call(CallTarget.Others, [.. Enumerable.Repeat(new string('x', 250), 60)])),
        ["wrong argument"] = probe => probe.Connection.SendAsync(RoomProtocol.SendMethod, 1.5, "two"),
        ["unknown method"] = probe => probe.Connection.SendAsync("Shutdown"),
        ["flood"] = probe => Task.WhenAll(Enumerable.Range(0, 8000).Select(_ => probe.Send(new Ping(0)))),
        ["server's message"] = probe => probe.Send(new ParticipantLeft(1, 2)),
        ["second room"] = probe => probe.Send(new JoinRoom("OTHER")),
        ["room properties"] = probe => probe.Send(new RoomProperties(new() { ["rPr"] = 9 })),
        ["unknown template"] = probe => probe.Send(new CreateObject(new ViewId(2, 1), "UI/UI_IAPPanel", default)),
        ["another's id"] = probe => probe.Send(new CreateObject(new ViewId(1, 2), NetworkTemplates.Ball, default)),
        ["another's stream"] = probe => probe.Send(new ObjectState(HostsBall, 0, [])),
        ["another's object"] = probe => probe.Send(new DestroyObject(HostsBall)),
    };

    /// <summary>
    /// Starts at zero for each test, as xUnit makes a new instance for each, so the first peer is
    /// always "PLAYER 1".
    /// </summary>
    private int players;

    /// <summary>
    /// Passes the names and not the delegates, so that each offence is listed and run as a case of
    /// its own.
    /// </summary>
    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    [Theory]
    [InlineData(Lobby, "C0 = 5", null)]
    [InlineData(Lobby, "", null)]
    [InlineData(Lobby, "C0 = 6", JoinError.NoMatch)]
    [InlineData("", "C0 = 5", JoinError.NoMatch)]
    [InlineData(Lobby, "C0 = 6 OR 1 = 1", JoinError.InvalidRequest)]
    public async Task ASearchFindsOnlyVisibleRoomsOfItsLobbyAndFilter(string lobby, string filter, JoinError? error)
    {
        // Created first and with the same properties as the other, so only its being hidden can
        // keep the search from finding it.
        await Host("HIDDEN", visible: false);
        await Host("ROOM");
        var seeker = await Peer();

        await seeker.Send(new JoinRandomRoom(lobby, filter, MaxPlayers: 2));

        if (error is null)
            Assert.Equal("ROOM", (await seeker.Next<RoomJoined>()).Name);
        else
            Assert.Equal(error, (await seeker.Next<JoinFailed>()).Code);
    }

    [Fact]
    public async Task TwoWhoSearchAtTheSameMomentEndUpInOneRoom()
    {
        // Plays the race out in a fixed order: the seeker finds nothing, another room appears, and
        // only then does the seeker create its own. The server must seat it in the room that is
        // waiting, or both would sit alone.
        var seeker = await Peer();
        await seeker.Send(new JoinRandomRoom(Lobby, "", MaxPlayers: 2));
        await seeker.Next<JoinFailed>();
        await Host("FIRST");

        await seeker.Send(new CreateRoom("SECOND", Lobby, 2, true, []));

        Assert.True(await seeker.Next<RoomJoined>() is { Name: "FIRST", Created: false });
    }

    [Fact]
    public async Task ARoomTurnsPeopleAwayWithAReasonAndGoesWhenEmpty()
    {
        var (host, guest) = await Pair();
        var third = await Peer();

        // The third peer is never let in, so it can go on asking from outside any room.
        await ExpectRefusal(new CreateRoom("ROOM", Lobby, 2, true, []), JoinError.NameTaken);
        await ExpectRefusal(new JoinRoom("ROOM"), JoinError.RoomFull);

        await host.Send(new LeaveRoom());
        await host.Next<RoomLeft>();
        // The guest inherits the room as its master, which is why its CloseRoom counts.
        Assert.Equal(new ParticipantLeft(Id: 1, MasterId: 2), await guest.Next<ParticipantLeft>());
        await guest.Send(new CloseRoom());
        // Makes sure that the close was handled before the third peer asks over another
        // connection. A seat is free by now, so only the close can explain the refusal.
        await guest.ExpectSilence();
        await ExpectRefusal(new JoinRoom("ROOM"), JoinError.RoomClosed);
        await ExpectRefusal(new JoinRandomRoom(Lobby, "", 2), JoinError.NoMatch);

        await guest.Send(new LeaveRoom());
        await guest.Next<RoomLeft>();
        await ExpectRefusal(new JoinRoom("ROOM"), JoinError.NoSuchRoom);

        async Task ExpectRefusal(RoomMessage request, JoinError expected)
        {
            await third.Send(request);
            Assert.Equal(expected, (await third.Next<JoinFailed>()).Code);
        }
    }

    [Theory]
    [InlineData(CallTarget.All, false)]
    [InlineData(CallTarget.Others, false)]
    [InlineData(CallTarget.Master, false)]
    [InlineData(CallTarget.AllViaServer, true)]
    public async Task ACallArrivesAsSentAndFromWhoeverTheConnectionIs(CallTarget target, bool echoed)
    {
        var (host, guest) = await Pair();
        // Values of several types, among them a short beside an int and letters outside ASCII,
        // must come through the codec unchanged.
        object[] values = [true, (short)-45, -7, 1.5f, 2.5, "żółć", new Vector2(1, 2), new Vector3(3, 4, 5)];

        // The guest claims to be the host. The host must still see 2, the number that belongs to
        // the connection.
        await guest.Send(Call(target, values), claimedSender: 1);

        Assert.Equal(values, (await host.Next<RemoteCall>()).Arguments);
        Assert.Equal(2, host.LastSender);
        // Only AllViaServer sends the call back to its caller. For the other targets the silence
        // check proves that no copy came.
        if (echoed)
            await guest.Next<RemoteCall>();
        await guest.ExpectSilence();
    }

    [Fact]
    public async Task ALatecomerGetsThePropertiesTheLivingObjectsAndTheBufferedCalls()
    {
        var host = await Host("ROOM");
        await host.Send(new ParticipantProperties(new() { ["v_skin"] = 7 }));
        await host.Send(new CreateObject(HostsBall, NetworkTemplates.Ball, default));
        await host.Send(new CreateObject(new ViewId(1, 2), NetworkTemplates.Avatar, default));
        // The ball is gone before the guest joins, so only the avatar may be shown to it.
        await host.Send(new DestroyObject(HostsBall));
        // Sent to those present and not kept, unlike the buffered call after it.
        await host.Send(Call(CallTarget.Others, ["lost"]));
        await host.Send(Call(CallTarget.AllBufferedViaServer, ["kept"]));
        // The host gets its own properties and buffered call back. Waiting for them shows that the
        // server has taken in all of the above before the guest joins.
        await host.Next<ParticipantProperties>();
        await host.Next<RemoteCall>();

        var guest = await Peer();
        await guest.Send(new JoinRoom("ROOM"));

        // The order is fixed: the room with its properties first, then the living objects, then
        // the buffered calls.
        var room = await guest.Next<RoomJoined>();
        Assert.Equal(
            [("PLAYER 1", 0), ("PLAYER 2", 1)], room.Participants.Select(seat => (seat.Nickname, seat.Number)));
        Assert.Equal((false, 5, 7), (room.Created, room.Properties["C0"], room.Participants[0].Properties["v_skin"]));
        Assert.Equal(NetworkTemplates.Avatar, (await guest.Next<CreateObject>()).Template);
        Assert.Equal(["kept"], (await guest.Next<RemoteCall>()).Arguments);
        await guest.ExpectSilence();
    }

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public async Task AnOffenceCostsOnlyTheOffenderItsConnection(string offence)
    {
        var (host, guest) = await Pair();
        await host.Send(new CreateObject(HostsBall, NetworkTemplates.Ball, default));
        // Shows that the ball is in the room before the guest misuses it.
        await guest.Next<CreateObject>();

        // A long offence may be cut off while it is still being sent.
        await Offences[offence](guest).ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);

        await guest.ExpectClosed();
        // This must be the first thing the host hears, so nothing of the offence was passed on to
        // it. The ping that follows shows that its own connection still works.
        await host.Next<ParticipantLeft>();
        await host.ExpectSilence();
    }

    [Fact]
    public async Task OldVersionsStrangersAndTalkOutsideARoomAreTurnedAway()
    {
        // The account is a registered one, so only the version can be the reason. The stranger has
        // the right version but was never registered.
        var old = await Connect(await Registered("ANNA"), $"{RoomProtocol.Path}?version=0");
        var stranger = await Connect(Stranger(), $"{RoomProtocol.Path}?version={RoomProtocol.Version}");
        var outsider = await Peer();
        await outsider.Send(Call(CallTarget.All, []));

        Assert.Equal(DisconnectCause.WrongVersion, (await old.Next<Goodbye>()).Cause);
        Assert.Equal(DisconnectCause.UnknownAccount, (await stranger.Next<Goodbye>()).Cause);
        Assert.Equal(DisconnectCause.RuleBroken, (await outsider.Next<Goodbye>()).Cause);
        await Task.WhenAll(old.ExpectClosed(), stranger.ExpectClosed(), outsider.ExpectClosed());
    }

    // A master that never starts would hold the one it caught, who sees only its back arrow.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AFullRoomWhoseMasterDoesNotStartLeavesTheSearcherWaitingAlone(bool started)
    {
        // Must come before anyone connects, as it stops the server that they would be connected
        // to.
        await RestartServer(Fixture with { FullRoomWait = TimeSpan.FromMilliseconds(300) });
        var (host, seeker) = (await Host("ROOM"), await Peer());
        await seeker.Send(new JoinRandomRoom(Lobby, "", 2));
        await seeker.Next<RoomJoined>();
        await host.Next<ParticipantJoined>();
        if (started)
            await host.Send(new CloseRoom());
        // Three times the wait set above. It passes in real time, since the test's clock stands
        // still.
        await Task.Delay(900);

        if (started)
        {
            await host.ExpectSilence();
            await seeker.ExpectSilence();
            return;
        }

        // The host never asked to leave: the server puts it out, and the seeker becomes master of
        // a room that the next search can find.
        await host.Next<RoomLeft>();
        Assert.Equal(new ParticipantLeft(Id: 1, MasterId: 2), await seeker.Next<ParticipantLeft>());
        var next = await Peer();
        await next.Send(new JoinRandomRoom(Lobby, "", 2));
        Assert.Equal("ROOM", (await next.Next<RoomJoined>()).Name);
    }

    /// <summary>
    /// Eight seats are allowed only in a room that no search will lead to.
    /// </summary>
    [Theory]
    [InlineData(8, true, JoinError.InvalidRequest)]
    [InlineData(3, true, JoinError.InvalidRequest)]
    [InlineData(8, false, null)]
    [InlineData(2, true, null)]
    public async Task ARoomThatASearchCanFindHasTheTwoSeatsOfAMatch(int seats, bool visible, JoinError? error)
    {
        var host = await Peer();

        await host.Send(new CreateRoom("ROOM", "", seats, visible, []));

        if (error is null)
            await host.Next<RoomJoined>();
        else
            Assert.Equal(error, (await host.Next<JoinFailed>()).Code);
    }

    [Fact]
    public async Task AnAccountHoldsOneOpenRoomAndItsNewestConnectionWins()
    {
        var anna = await Registered("ANNA");
        // Both may be connected at once. It is the second room that ends the older connection,
        // together with its room.
        var (first, second) = (await Connect(anna, RoomPath), await Connect(anna, RoomPath));
        await first.Send(new CreateRoom("FIRST", Lobby, 2, true, []));
        await first.Next<RoomJoined>();

        await second.Send(new CreateRoom("SECOND", Lobby, 2, true, []));
        await second.Next<RoomJoined>();

        Assert.Equal(DisconnectCause.LinkLost, (await first.Next<Goodbye>()).Cause);
        var seeker = await Peer();
        await seeker.Send(new JoinRandomRoom(Lobby, "", 0));
        Assert.Equal("SECOND", (await seeker.Next<RoomJoined>()).Name);
    }

    [Fact]
    public async Task AnAccountHasOnlyAFewConnectionsAtOnce()
    {
        var anna = await Registered("ANNA");
        var admitted = new List<HubProbe>();
        for (var i = 0; i < new ServerLimits().RoomConnectionsPerAccount; i++)
        {
            // The ping is answered only if the connection was admitted, so each one surely counts
            // before the next is opened.
            admitted.Add(await Connect(anna, RoomPath));
            await admitted[^1].ExpectSilence();
        }

        var extra = await Connect(anna, RoomPath);
        Assert.Equal(DisconnectCause.RuleBroken, (await extra.Next<Goodbye>()).Cause);

        await admitted[0].Connection.StopAsync();
        // The server may notice the end of a connection a little late, so up to 19 refusals are
        // borne, about 100 ms apart.
        var tries = 0;
        while (!await IsAdmitted(await Connect(anna, RoomPath)))
            Assert.True(++tries < 20, "A connection that ended still counts.");
    }

    private static async Task<bool> IsAdmitted(HubProbe probe)
    {
        // The ping makes an admitted connection say something too: a Pong, where a refused one
        // gets a Goodbye.
        await probe.Send(new Ping(0));
        if (await probe.NextAny() is Goodbye)
        {
            await Task.Delay(100);
            return false;
        }

        return true;
    }

    private static RemoteCall Call(CallTarget target, object[] arguments) =>
        new(SceneView, "RPC", target, 1.25, arguments);

    private async Task<HubProbe> Peer() =>
        await Connect(await Registered($"PLAYER {++players}"), $"{RoomProtocol.Path}?version={RoomProtocol.Version}");

    /// <summary>
    /// Fails if the server seats the creator in another's waiting room instead of making a new one.
    /// The property is what the search filters are tried on.
    /// </summary>
    private async Task<HubProbe> Host(string room, bool visible = true)
    {
        var host = await Peer();
        await host.Send(new CreateRoom(room, Lobby, 2, visible, new() { ["C0"] = 5 }));
        Assert.True((await host.Next<RoomJoined>()).Created);
        return host;
    }

    /// <summary>
    /// Takes the join messages from both inboxes, so a test starts with both of them empty.
    /// </summary>
    private async Task<(HubProbe Host, HubProbe Guest)> Pair()
    {
        var (host, guest) = (await Host("ROOM"), await Peer());
        await guest.Send(new JoinRoom("ROOM"));
        await guest.Next<RoomJoined>();
        await host.Next<ParticipantJoined>();
        return (host, guest);
    }
}
