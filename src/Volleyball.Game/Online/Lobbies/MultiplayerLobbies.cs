/*
 * Holds the three ways of finding a room: by rank level, by agreed name, or any at all. The rank
 * and random searches first try to join and create a room only when OnJoinRandomFailed reports
 * that none was found. The friends search never picks at random, since the owner creates the room
 * and the guest joins it by name.
 */
using static Volleyball.Game.Online.MultiplayerGameData;

namespace Volleyball.Game.Online;

/// <summary>Joins somebody who waits in the same rank lobby, or opens a room and waits there.</summary>
public sealed class MultiplayerRankLobbyController : MultiplayerBaseLobby
{
    private const string typedLobby = "Volleyball";
    private const string LevelKey = "C0";

    public MultiplayerRankGame GameData { get; private set; } = null!;

    private int Level => GameData.SelectedLobby.UnlockLevel;

    public override void FindGameRoom(IMultiplayerGame game)
    {
        ReportMissingConnection();
        // Set before the search because Level reads it, both for the filter and later in
        // OnJoinRandomFailed.
        GameData = (MultiplayerRankGame)game;
        // The filter must match what OnJoinRandomFailed gives a new room. For level 5 it reads "C0
        // = 5", and the room is created in the same lobby with C0 set to 5.
        Realtime.instance.JoinRandomRoom(typedLobby, $"{LevelKey} = {Level}", PLAYERS_IN_ROOM);
    }

    protected internal override void OnJoinRandomFailed(JoinError code, string message) => Realtime.instance.CreateRoom(
        RandomRoomName("RankRoom"), PLAYERS_IN_ROOM, visible: true, typedLobby, new() { [LevelKey] = Level });
}

/// <summary>The owner opens an unlisted room, which the invited friend joins by its name.</summary>
public sealed class MultiplayerFriendsGameLobby : MultiplayerBaseLobby
{
    public MultiplayerFriendsGame GameData { get; private set; } = null!;

    public override void FindGameRoom(IMultiplayerGame game)
    {
        ReportMissingConnection();
        GameData = (MultiplayerFriendsGame)game;
        if (GameData.IsOwner)
        {
            Log.Info($"Creating Game ROom: {GameData.GameRoomName}");
            // Kept out of the visible rooms, so the invited friend needs the exact name from the
            // invitation.
            Realtime.instance.CreateRoom(GameData.GameRoomName, PLAYERS_IN_ROOM, visible: false);
        }
        else
        {
            Log.Info($"Joining existing room : {GameData.GameRoomName}");
            // If the owner's room is not there, the base class reports the failed join, and no
            // room is created in its place.
            Realtime.instance.JoinRoom(GameData.GameRoomName);
        }
    }

    protected internal override void OnJoinRandomFailed(JoinError code, string message) => OnRoomJoinFailed.Rise();
}

/// <summary>Joins anybody who waits, or opens a room and waits there.</summary>
public sealed class MultiplayerRandomLobbyController : MultiplayerBaseLobby
{
    public override void FindGameRoom(IMultiplayerGame game) => Realtime.instance.JoinRandomRoom();

    protected internal override void OnJoinRandomFailed(JoinError code, string message) =>
        Realtime.instance.CreateRoom(RandomRoomName("Room"), PLAYERS_IN_ROOM);
}
