namespace Volleyball.Scenarios;

/// <summary>Lets an <see cref="OtherPlayer"/> act the guest of a rank game, who never moves.</summary>
public static class ScriptedGuest
{
    public const int Skin = 14;

    /// <summary>Joins the room that the game waits in, ready to play.</summary>
    public static RoomJoined JoinRankGame(this OtherPlayer guest, Scenario game)
    {
        game.WaitUntil(() => Realtime.instance.InRoom);
        var joined = guest.Enter(new JoinRandomRoom("Volleyball", "C0 = 1", 2));
        guest.Send(new ParticipantProperties(new()
        {
            [MultiplayerGameData.LOBBY_PLAYER_READY] = true,
            [NetworkAvatarData.Skin] = Skin,
            [NetworkAvatarData.SuperPower] = (int)SuperPower.RockThrow,
            [NetworkAvatarData.SuperPowerLevel] = 0,
        }));
        return joined;
    }

    /// <summary>Goes through the handshake, until the game's avatar holds the ball.</summary>
    public static void EnterCourt(this OtherPlayer guest, Scenario game, RoomJoined joined)
    {
        game.WaitForScene(RankGameController.SceneName);
        guest.Send(new ParticipantProperties(new() { [NetworkGameData.PLAYER_ROOM_LOADED] = true }));
        game.WaitUntil(() => RankGameController.Instance.LocalPlayerSpawned);
        guest.Send(new CreateObject(new ViewId(joined.LocalId, 1), NetworkTemplates.Avatar, new Vector2(3, -1.9f)));
        guest.Send(new ParticipantProperties(new()
        {
            [NetworkGameData.PLAYER_SPAWN_AVATAR] = true,
            [NetworkAvatarActions.INITIALIZE_DATA] = true,
            [NetworkAvatarData.Id] = 1,
            [NetworkAvatarData.CourtSide] = (int)CourtSide.Right,
            [NetworkAvatarData.MaxStamina] = 100f,
        }));
        game.WaitUntil(() => AvatarStateHelper.IsServeState(RankGameController.Instance.LocalPlayer.PlayerStateType));
    }

    /// <summary>Makes one of the match's remote calls.</summary>
    public static void CallMatch(this OtherPlayer guest, string name, params object[] arguments) =>
        guest.Send(new RemoteCall(
            new ViewId(RoomProtocol.Nobody, 1), name, CallTarget.Others, guest.RoomTime, arguments));
}
