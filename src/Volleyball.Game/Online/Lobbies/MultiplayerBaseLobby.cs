/*
 * Gives each kind of online game its own search while reporting the results in one way. A lobby
 * scene gets its component from MultiplayerLobbyFactory, registers with the three subjects and
 * then calls FindGameRoom. The base class maps the room service's callbacks to those subjects. A
 * failed random join is left to the subclasses, which may open a room instead.
 */
namespace Volleyball.Game.Online;

/// <summary>Finds or creates the room of an online game.</summary>
public interface IMultiplayerLobby
{
    Subject OnServerConnectionFailed { get; }

    /// <summary>The creator of a room hears it twice.</summary>
    Subject OnRoomJoinSuccess { get; }

    Subject OnRoomJoinFailed { get; }

    void FindGameRoom(IMultiplayerGame game);
}

/// <summary>Turns the room service's answers into the outcomes of a search.</summary>
public abstract class MultiplayerBaseLobby : RealtimeComponent, IMultiplayerLobby
{
    public Subject OnServerConnectionFailed { get; } = new();

    public Subject OnRoomJoinSuccess { get; } = new();

    public Subject OnRoomJoinFailed { get; } = new();

    public abstract void FindGameRoom(IMultiplayerGame game);

    protected internal override void OnCreatedRoom() => OnRoomJoinSuccess.Rise();

    protected internal override void OnJoinedRoom() => OnRoomJoinSuccess.Rise();

    protected internal override void OnJoinRoomFailed(JoinError code, string message) =>
        Fail("Join Room Failed", code, message);

    protected internal override void OnCreateRoomFailed(JoinError code, string message) =>
        Fail("Create Room Failed", code, message);

    /// <summary>
    /// The number may be negative, and the invariant format writes it alike on every device, as in
    /// "RankRoom -1482".
    /// </summary>
    protected static string RandomRoomName(string prefix) =>
        FormattableString.Invariant($"{prefix} {Rng.Range(int.MinValue, int.MaxValue)}");

    /// <summary>
    /// Only raises the failure; the caller's search continues after it.
    /// </summary>
    protected void ReportMissingConnection()
    {
        if (!Realtime.instance.IsConnectedAndReady)
            OnServerConnectionFailed.Rise();
    }

    private void Fail(string what, JoinError code, string message)
    {
        Log.Info($"{what}: Code:{code} Message:{message}");
        OnRoomJoinFailed.Rise();
    }
}

/// <summary>Picks the lobby component for a kind of game.</summary>
public static class MultiplayerLobbyFactory
{
    /// <summary>
    /// The component is added to the host node. A kind without a case gives null, which the lobby
    /// scene does not expect, so a new kind needs its case here.
    /// </summary>
    public static IMultiplayerLobby? SpawnLobby(Node host, IMultiplayerGame game) => game.MultiplayerGame switch
    {
        MultiplayerGameType.RandomGame => host.Add(new MultiplayerRandomLobbyController()),
        MultiplayerGameType.RankGame => host.Add(new MultiplayerRankLobbyController()),
        MultiplayerGameType.FriendsGame => host.Add(new MultiplayerFriendsGameLobby()),
        _ => null,
    };
}
