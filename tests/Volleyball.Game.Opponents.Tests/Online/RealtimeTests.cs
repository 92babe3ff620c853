/*
 * Drives one Realtime client, ANNA, against a scripted second player, BOBBY, who is on the same
 * server and sends and reads raw room messages. Listener and Puppet append to one shared list,
 * heard, and Hear waits for that list to fill, compares it whole and empties it, so a test
 * accounts for its events in order. Host and Join are the two ways into a room: the client as
 * creator, or the client entering a room that Other made. The trail theory stands apart and feeds
 * a PositionTrail by hand with computed arrival times.
 */
using Volleyball.Services;
using Volleyball.Services.Rooms;

namespace Volleyball.Game.Tests.Online;

/// <summary>The realtime layer against the real hub, with a scripted player at the other end.</summary>
public sealed class RealtimeTests : HubTest
{
    /// <summary>
    /// Addresses the view that SpawnMatch puts in the scene. The second number has to equal the
    /// sceneNumber given there, or calls sent by Other would not find it.
    /// </summary>
    private static readonly ViewId Match = new(0, 1);
    private static readonly ViewId HostsAvatar = new(1, 1);

    private readonly List<string> heard = [];

    public RealtimeTests()
    {
        Scene.Spawn(new Node("Listener", new Listener(heard)));
        // Whatever the template name, the object built is a bare node whose Puppet reports its
        // start and its end. NetworkPosition makes it stream a position, which is why Values[0] of
        // a state can be compared with a Vector2.
        Client.Objects.BuildTemplate = name => new Node(
            name, new NetworkView(), new NetworkPosition(), new Puppet(heard));
    }

    private static Realtime Client => Realtime.instance;

    [Fact]
    public void TheCreatorIsMasterAndLeavesByItsOwnWish()
    {
        Client.JoinRoom("TOO EARLY");
        Client.Connect();
        Hear("join failed NotReady", "connected");
        Client.Connect();
        Hear("connected");
        Client.JoinRandomRoom("Volleyball", "C0 = 1", 2);
        Hear("search failed NoMatch");

        Client.CreateRoom("ROOM", 2, lobby: "Volleyball", properties: new() { ["C0"] = 1 });
        Hear("created", "joined");
        Other.Enter(new JoinRandomRoom("Volleyball", "C0 = 1", 2));
        Hear("BOBBY came");
        Assert.Equal((true, 0, 1), (Client.IsMaster, Client.Room.Local.Number, Client.Room.Opponent!.Number));
        Assert.InRange(Client.Room.Time, 0, 10);

        // Set just before disconnecting, so this change has to be sent ahead of the departure:
        // Other must receive the properties and then the leave. The client itself hears no echo of
        // it, only the two events below.
        Client.Room.SetProperties(new() { ["last words"] = true });
        Client.Disconnect();
        // Disconnect raises nothing inside the call itself; its events come only once the game
        // runs on.
        Assert.Empty(heard);
        Hear("left", "disconnected Requested");
        Other.Expect<RoomProperties>();
        Other.Expect<ParticipantLeft>();
    }

    [Fact]
    public void ALostLinkAndAMissingServerOnlyReportTheDisconnection()
    {
        Host();

        Server.Dispose();
        // A lost link gives no "left" first, unlike a disconnection that the client asked for.
        Hear("disconnected LinkLost");
        Client.Connect();
        Hear("disconnected Unreachable");
    }

    [Fact]
    public void AnUnknownAccountIsToldSo()
    {
        Access = new ServerAccess(Server.Address, "never registered");

        Client.Connect();

        Hear("disconnected UnknownAccount");
    }

    [Fact]
    public void TheWriterReadsAPropertyAtOnceAndHearsEachUpdateOnce()
    {
        Host();

        // Both writes are in the table before either update is reported, so the listener, which
        // reads the table when it is told, sees 2 in both reports. The side is reported as a
        // number and becomes a CourtSide again only through TryGet.
        Client.Room.SetProperties(new() { ["rPr"] = 1 });
        Client.Room.SetProperties(new() { ["rPr"] = 2 });
        Client.Room.SetLocalProperties(new() { ["side"] = CourtSide.Right });

        Assert.True(Client.Room.Local.Properties.TryGet("side", out CourtSide side) && side == CourtSide.Right);
        Hear("room rPr=1, now 2", "room rPr=2, now 2", "ANNA side=2");
    }

    [Fact]
    public void CallsRunWhereTheyShouldAndOnlyForTheirAllowedSenders()
    {
        Host();
        var view = SpawnMatch();
        view.Handle("Score", Caller.Master, (int points) => heard.Add($"score {points}"));
        view.Handle("Floor", Caller.Anyone, (CourtSide side, CallInfo call) =>
            heard.Add($"floor {side} by {call.Sender.Nickname} at {call.SentAt}"));

        // The client is master here, so calls 3 and 4 run locally ahead of call 1, which first has
        // to come back from the server, and call 2 does not run here. Other gets 1, 2 and 4 in the
        // order of sending.
        view.Call("Score", CallTarget.AllViaServer, 1);
        view.Call("Score", CallTarget.Others, 2);
        view.Call("Score", CallTarget.Master, 3);
        view.Call("Score", CallTarget.All, 4);
        Hear("score 3", "score 4", "score 1");
        Assert.Equal([1, 2, 4], Enumerable.Range(0, 3).Select(_ => Other.Expect<RemoteCall>().Arguments[0]));

        (string, object)[] forbidden = [("Score", 5), ("Floor", 1f), ("Floor", 77), ("Unknown", 1)];
        // Each of these has to be dropped: BOBBY is not the master, 1f is no CourtSide, 77 is
        // outside the enum, and no handler is called Unknown.
        foreach (var (name, argument) in forbidden)
            Other.Send(new RemoteCall(Match, name, CallTarget.All, 0, [argument]));
        // This valid call is sent last and messages keep their order, so if one of the refused
        // calls had run, its entry would stand before this one and fail the comparison.
        Other.Send(new RemoteCall(Match, "Floor", CallTarget.Master, 7, [CourtSide.Left]));
        Hear("floor Left by BOBBY at 7");
    }

    [Fact]
    public void MessagesWaitInOrderForTheSceneAndALeaverIsAnnouncedBeforeItsObjectsGo()
    {
        Join();
        Other.Send(new ParticipantProperties(new() { ["early"] = 1 }));
        // The view it addresses is not in the scene yet, so the call waits and holds back what was
        // sent after it, even the departure. Only the early property gets through.
        Other.Send(new RemoteCall(Match, "Start", CallTarget.AllBufferedViaServer, 0, []));
        Other.Send(new CreateObject(HostsAvatar, NetworkTemplates.Avatar, default));
        Other.Send(new ParticipantProperties(new() { ["late"] = 2 }));
        Other.Dispose();
        Hear("BOBBY early=1");
        Game.Advance(0.3);
        Assert.Empty(heard);

        SpawnMatch().Handle("Start", Caller.Master, () => heard.Add("start"));

        // The one puppet counted at the departure shows that a handler can still find the leaver's
        // objects; they go afterwards, and the client inherits the master role.
        Hear("start", "puppet of BOBBY", "BOBBY late=2", "BOBBY went, 1 puppets", "puppet gone");
        Assert.True(Client.IsMaster);
    }

    [Fact]
    public void AnOwnObjectIsStreamedUntilItIsDestroyed()
    {
        Host();

        var view = Client.Objects.Create(NetworkTemplates.Ball, new Vector2(3, 4)).Get<NetworkView>();
        Game.Advance(0.3);
        view.DestroyEverywhere();
        // The repeat must do nothing. The property set below serves as a marker: a second "puppet
        // gone" would be heard before it.
        view.DestroyEverywhere();
        Game.Advance(0.2);
        Client.Room.SetLocalProperties(new() { ["still here"] = 1 });

        Hear("puppet of ANNA", "puppet gone", "ANNA still here=1");
        var created = Other.Expect<CreateObject>();
        var (first, second) = (Other.Expect<ObjectState>(), Other.Expect<ObjectState>());
        Assert.Equal(new Vector2(3, 4), first.Values[0]);
        Assert.True(second.SentAt > first.SentAt);
        Assert.Equal(created.View, Other.Expect<DestroyObject>().View);
    }

    [Fact]
    public void AnEarlySendStreamsInEveryFrameButOnlyOnce()
    {
        const int Frames = 20;
        Host();
        Client.Objects.Create(NetworkTemplates.Ball, new Vector2(3, 4));
        Game.Advance(0.3);
        // The two marks fence off a stretch of Other's messages: states sent before the first are
        // skipped, and those up to the second are counted. With two early sends in each of 20
        // frames, the count must be 20 and not 40.
        Client.Room.SetLocalProperties(new() { ["mark"] = 1 });
        Other.Expect<ParticipantProperties>();

        for (var frame = 0; frame < Frames; frame++)
        {
            Game.Frames();
            Client.SendOutgoingCommands();
            Client.SendOutgoingCommands();
        }

        Client.Room.SetLocalProperties(new() { ["mark"] = 2 });
        var states = 0;
        for (var message = Other.Expect<RoomMessage>(); message is not ParticipantProperties;
            message = Other.Expect<RoomMessage>())
        {
            if (message is ObjectState)
                states++;
        }

        Assert.Equal(Frames, states);
    }

    [Fact]
    public void OverASlowLinkTheClocksAgreeAndACopyFollowsItsOwner()
    {
        Link = new RoomLinkOptions
        {
            RoundTrip = TimeSpan.FromMilliseconds(
            150),
            Jitter = TimeSpan.FromMilliseconds(10)
        };
        Join();
        SpawnMatch();

        Other.Send(new CreateObject(HostsAvatar, NetworkTemplates.Avatar, default));
        // A state with the wrong kind of value must not stop the valid one behind it from moving
        // the puppet.
        Other.Send(new ObjectState(HostsAvatar, Other.RoomTime, ["not a position"]));
        Other.Send(new ObjectState(HostsAvatar, Other.RoomTime, [new Vector2(2, 1), 0f]));

        Game.WaitUntil(() => Scene.Find<Puppet>()?.Node.Position == new Vector2(2, 1));
        Game.WaitUntil(() => Math.Abs(Client.Room.Time - Other.RoomTime) < 0.01);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.05, 0.02)]
    [InlineData(0.15, 0.06)]
    public void ATrailKeepsAnEvenSpeedThroughJitter(double transit, double jitter)
    {
        const double Frame = 1.0 / 60;
        var random = new Random(1);
        // Sends 30 samples a second for 10 seconds, with x equal to the time of sending, so the
        // ideal speed is 1. The loop ends at 9 seconds, before the queue can run empty under Peek.
        // Samples are handed over in sending order even where jitter would let a later one
        // overtake.
        var arrivals = new Queue<(double Sent, double Arrives)>(Enumerable.Range(0, 300)
            .Select(i => (i / 30.0, (i / 30.0) + transit + (random.NextDouble() * jitter))));
        var trail = new PositionTrail();
        float? shown = null;

        for (var now = 0.0; now < 9; now += Frame)
        {
            while (arrivals.Peek().Arrives <= now && arrivals.Dequeue().Sent is var sent)
                trail.Add(sent, new Vector2((float)sent, 0), now);
            (var before, shown) = (shown, trail.Advance(now)?.X);
            // The first second is left for the trail to settle, and it also ensures that before
            // holds a value.
            if (now < 1)
                continue;
            Assert.InRange((shown - before)!.Value / Frame, 0.89, 1.11);
            // Bounds the delay of the shown position. With a transit of 0.15 and a jitter of 0.06,
            // it must trail the clock by 0.15 to 0.31 seconds.
            Assert.InRange(now - shown!.Value, transit, transit + jitter + 0.1);
        }
    }

    private static NetworkView SpawnMatch() =>
        Scene.Spawn<NetworkView>(new Node("Match", new NetworkView(sceneNumber: 1)));

    private void Host()
    {
        Client.Connect();
        Hear("connected");
        Client.CreateRoom("ROOM", 2, visible: false);
        Hear("created", "joined");
        Other.Enter(new JoinRoom("ROOM"));
        Hear("BOBBY came");
    }

    private void Join()
    {
        Other.Enter(new CreateRoom("ROOM", "", 2, IsVisible: false, []));
        Client.Connect();
        Hear("connected");
        Client.JoinRoom("ROOM");
        Hear("joined");
    }

    /// <summary>
    /// Waits for at least the expected number of entries but compares the whole list, so a surplus
    /// entry fails here, or in the next call if it comes later.
    /// </summary>
    private void Hear(params string[] expected)
    {
        Game.WaitUntil(() => heard.Count >= expected.Length, what: string.Join(", ", expected));
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    private sealed class Puppet(List<string> heard) : Component
    {
        protected override void OnStart() => heard.Add($"puppet of {Node.Get<NetworkView>().Owner!.Nickname}");

        protected override void OnDestroy() => heard.Add("puppet gone");
    }

    private sealed class Listener(List<string> heard) : RealtimeComponent
    {
        protected override void OnConnectedToMaster() => heard.Add("connected");

        protected override void OnDisconnected(DisconnectCause cause) => heard.Add($"disconnected {cause}");

        protected override void OnCreatedRoom() => heard.Add("created");

        protected override void OnJoinedRoom() => heard.Add("joined");

        protected override void OnJoinRandomFailed(JoinError code, string message) =>
            heard.Add($"search failed {code}");

        protected override void OnJoinRoomFailed(JoinError code, string message) => heard.Add($"join failed {code}");

        protected override void OnLeftRoom() => heard.Add("left");

        protected override void OnParticipantJoined(Participant participant) =>
            heard.Add($"{participant.Nickname} came");

        /// <summary>
        /// Puppets already marked for removal are left out, so the number tells whether the
        /// leaver's objects were still alive at this moment.
        /// </summary>
        protected override void OnParticipantLeft(Participant participant) =>
            heard.Add(
                $"{participant.Nickname} went, {Scene.FindAll<Puppet>().Count(puppet => !puppet.IsDoomed)} puppets");

        protected override void OnRoomPropertiesChanged(PropertyTable changes) =>
            heard.Add(
                $"room {Describe(changes)}, now {(Client.Room.Properties.TryGet("rPr", out int now) ? now : -1)}");

        protected override void OnParticipantPropertiesChanged(Participant participant, PropertyTable changes) =>
            heard.Add($"{participant.Nickname} {Describe(changes)}");

        private static string Describe(PropertyTable changes) =>
            string.Join(" ", changes.Select(change => $"{change.Key}={change.Value}"));
    }
}
