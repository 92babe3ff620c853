using Volleyball.Services.Rooms;

namespace Volleyball.Scenarios;

/// <summary>
/// A second player on the game's server, without a game of its own. It joins the rank room that the game waits in, or
/// answers the game's invitation to a friends game, goes through the match's handshake and then acts at random: it
/// reports balls landing, now and then out of turn, sends what only the master may, and leaves when it likes. It looks
/// after every frame, and while it shares a room with the game the frames keep pace with the wall clock, as the room's
/// clock is the wall clock. Its choices follow its seed; when its messages arrive depends on the machine.
/// </summary>
public sealed class RandomGuest : IDisposable
{
    public const string Name = "BOBBY";

    private const int Skin = 14;
    private const float GuestsX = 3, FloorY = -1.9f;

    private readonly Scenario game;
    private readonly Random random;
    private readonly OtherPlayer player;
    private Room? consideredRoom;
    private double? joinAt;
    private double? leaveAt;
    private RoomJoined? joined;
    private int number;
    private Stage stage;
    private double lastStep;

    /// <summary>Registers on the game's server and logs in to Friends, rich enough to accept any bid.</summary>
    public RandomGuest(Scenario game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        player = new OtherPlayer(game.ServerAddress, Name);
        SocialId = player.JoinFriends(money: 1_000_000);
        game.FrameEnded += Step;
    }

    private enum Stage { Lobby, Loaded, Playing }

    public string SocialId { get; }

    /// <summary>Whether it is in a room with the game.</summary>
    public bool IsInRoom => joined is not null;

    /// <summary>The matches that it has stood on the court of.</summary>
    public int MatchesEntered { get; private set; }

    /// <summary>The matches that it has left before their end.</summary>
    public int MatchesAbandoned { get; private set; }

    private static Room? GamesRoom => Realtime.instanceIfAlive is { InRoom: true } realtime ? realtime.Room : null;

    public void Dispose()
    {
        game.FrameEnded -= Step;
        game.KeepsPace = game.Options.RealTime;
        player.Dispose();
    }

    private void Step()
    {
        var seconds = Math.Max(0, Time.Real - lastStep);
        lastStep = Time.Real;
        ReadMessages();
        var room = GamesRoom;
        if (joined is null)
            ConsiderJoining(room);
        else if (room is null || room.Name != joined.Name)
            Leave();
        else
            Act(seconds);
        game.KeepsPace = game.Options.RealTime || joined is not null;
    }

    private void ReadMessages()
    {
        while (player.Received() is { } message)
        {
            if (message is Goodbye or RoomLeft || (message is ParticipantLeft left && left.Id != joined?.LocalId))
                Leave();
        }
    }

    // Once for each room that the game opens alone: whether to come, and after how long.
    private void ConsiderJoining(Room? room)
    {
        if (room is not { Local.IsMaster: true, Opponent: null })
            return;
        if (room != consideredRoom)
        {
            consideredRoom = room;
            joinAt = WhenToJoin(room);
        }
        else if (joinAt is { } at && Time.Real >= at)
        {
            joinAt = null;
            Join(room);
        }
    }

    private double? WhenToJoin(Room room)
    {
        switch (Globals.MultiplayerGame)
        {
            // The computer steps in after 15 seconds alone.
            case MultiplayerRankGame when random.Next(4) > 0:
                return Time.Real + (random.NextDouble() * 3);
            case MultiplayerFriendsGame { IsOwner: true } friends when friends.FriendID == SocialId:
                var answer = random.Next(5);
                if (answer < 3)
                    return Time.Real + (random.NextDouble() * 3);
                if (answer == 3)
                    Refuse(room.Name);
                return null;
            default:
                return null;
        }
    }

    private void Join(Room room)
    {
        RoomMessage request = Globals.MultiplayerGame is MultiplayerRankGame { SelectedLobby: var lobby }
            ? new JoinRandomRoom("Volleyball", $"C0 = {lobby.UnlockLevel}", 2)
            : new JoinRoom(room.Name);
        if (player.TryEnter(request) is not { } entered)
            return;
        if (entered.Name != room.Name)
        {
            player.Leave();
            return;
        }

        (joined, stage, leaveAt) = (entered, Stage.Lobby, null);
        number = entered.Participants.First(participant => participant.Id == entered.LocalId).Number;
        player.Send(new ParticipantProperties(new()
        {
            [MultiplayerGameData.LOBBY_PLAYER_READY] = true,
            [NetworkAvatarData.Skin] = Skin,
            [NetworkAvatarData.SuperPower] = (int)SuperPower.RockThrow,
            [NetworkAvatarData.SuperPowerLevel] = random.Next(4),
        }));
    }

    private void Refuse(string room)
    {
        try
        {
            player.Ask(HttpRequestType.FriendGameRejected,
                new NetworkFriendsGameRejected(room, FacebookController.instance.FacebookUserID));
        }
        catch (HttpRequestException)
        {
            // The server is down, and the invitation dies with the room.
        }
    }

    private void Act(double seconds)
    {
        var match = Scene.Find<RankGameController>();
        if (leaveAt is { } end && Time.Real >= end)
        {
            if (match is { MatchFinished: false })
                MatchesAbandoned++;
            Leave(politely: random.Next(2) == 0);
            return;
        }

        switch (stage)
        {
            case Stage.Lobby when match is not null:
                player.Send(new ParticipantProperties(new() { [NetworkGameData.PLAYER_ROOM_LOADED] = true }));
                stage = Stage.Loaded;
                break;
            case Stage.Loaded when match is { LocalPlayerSpawned: true }:
                EnterCourt();
                break;
            case Stage.Playing when match is { MatchFinished: true }:
                leaveAt ??= Time.Real + (random.NextDouble() * 8);
                break;
            case Stage.Playing when match is not null:
                Play(seconds);
                break;
        }
    }

    private void EnterCourt()
    {
        var side = number == 0 ? CourtSide.Left : CourtSide.Right;
        player.Send(new CreateObject(
            new ViewId(joined!.LocalId, 1), NetworkTemplates.Avatar, new Vector2(side.Forward() * -GuestsX, FloorY)));
        player.Send(new ParticipantProperties(new()
        {
            [NetworkGameData.PLAYER_SPAWN_AVATAR] = true,
            [NetworkAvatarActions.INITIALIZE_DATA] = true,
            [NetworkAvatarData.Id] = number,
            [NetworkAvatarData.CourtSide] = (int)side,
            [NetworkAvatarData.MaxStamina] = 100f,
        }));
        stage = Stage.Playing;
        MatchesEntered++;

        // Most stay to the end; some give up somewhere in the middle.
        if (random.Next(3) == 0)
            leaveAt = Time.Real + (random.NextDouble() * 15);
    }

    // Rates are per second of play.
    private void Play(double seconds)
    {
        var room = GamesRoom!;
        var progress = room.GetRoomProgress();
        if (Chance(0.6, seconds))
            ReportLanding(progress);
        if (Chance(0.05, seconds))
            ReportLanding(progress + random.Next(-2, 3));
        if (Chance(0.02, seconds))
            Call(QZ_RPC.MATCH_FINISHED, number, random.Next(3), random.Next(3));
        if (Chance(0.02, seconds))
            Call(QZ_RPC.UPDATE_SCORE, random.Next(8), random.Next(8), false, false);
    }

    private void ReportLanding(int progress)
    {
        var x = (random.Next(2) == 0 ? -1 : 1) * (1 + (random.NextSingle() * 5));
        Call(QZ_RPC.BALL_HIT_FLOOR, number, new Vector3(x, FloorY, 0), progress);
    }

    private bool Chance(double perSecond, double seconds) => random.NextDouble() < perSecond * seconds;

    private void Call(string name, params object[] arguments) => player.Send(new RemoteCall(
        new ViewId(RoomProtocol.Nobody, 1), name, CallTarget.Others, player.RoomTime, arguments));

    private void Leave(bool politely = false)
    {
        if (politely && joined is not null)
            player.Send(new LeaveRoom());
        player.Leave();
        (joined, leaveAt) = (null, null);
    }
}
