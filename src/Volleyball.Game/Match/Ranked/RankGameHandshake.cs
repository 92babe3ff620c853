/*
 * Leads both devices of an online match through two gates kept as participant properties. Each
 * device sets its own loaded flag in OnStart; when the master sees it on both, it sends the spawn
 * order, and once the spawn flag is on both it writes the countdown into the room. Only the master
 * acts on these flags, while a departure or a lost connection is handled on whichever device
 * notices it.
 */
using static Volleyball.Game.Online.NetworkGameData;

namespace Volleyball.Game.Matches;

/// <summary>
/// Watches the room of an online match: the master starts it once both have loaded and spawned, an opponent who leaves
/// loses it, and the connection ends with the scene.
/// </summary>
public sealed class RankGameHandshake : RealtimeComponent
{
    private RankGameController controller = null!;
    private NetworkView view = null!;
    private Room room = null!;
    /// <summary>
    /// Set in StartGame on the master, so that a later change of the spawn flag cannot start the
    /// countdown again.
    /// </summary>
    private bool gameStarted;

    protected override void OnCreate()
    {
        (controller, view, room) = (Node.Get<RankGameController>(), Node.Get<NetworkView>(), Realtime.instance.Room);
        if (room.Local.IsMaster)
            room.SetRoomProgress(0);
    }

    // Either mishap may have happened behind the splash, when nobody was listening.
    protected override void OnStart()
    {
        if (!Realtime.instance.InRoom)
            OnDisconnected(DisconnectCause.LinkLost);
        else if (room.Opponent is null)
            controller.WinByWalkover();
        else
            room.SetLocalProperties(new() { [PLAYER_ROOM_LOADED] = true });
    }

    protected override void OnDisable() => Realtime.instanceIfAlive?.Disconnect();

    protected internal override void OnParticipantPropertiesChanged(Participant participant, PropertyTable changes)
    {
        if (!room.Local.IsMaster)
            return;

        // Properties change one participant at a time, so the key must be in this change and also
        // present on both: the first device to report passes nothing, the second opens the gate.
        if (changes.ContainsKey(PLAYER_ROOM_LOADED) && room.BothPlayersHave(PLAYER_ROOM_LOADED))
            view.Call(QZ_RPC.SPAWN_AVATAR, CallTarget.AllBufferedViaServer);
        else if (!gameStarted && changes.ContainsKey(PLAYER_SPAWN_AVATAR) && room.BothPlayersHave(PLAYER_SPAWN_AVATAR))
            StartGame();
    }

    protected internal override void OnParticipantLeft(Participant participant) => controller.WinByWalkover();

    /// <summary>
    /// Once the match is finished a lost connection is ignored. Before that, a requested one goes
    /// straight to the menu, and any other cause shows a panel that receives GoToMenu as its
    /// callback.
    /// </summary>
    protected internal override void OnDisconnected(DisconnectCause cause)
    {
        if (controller.MatchFinished)
            return;

        controller.CloseSplash();
        if (cause == DisconnectCause.Requested)
            GoToMenu();
        else
            ConnectionProblemManager.CreateNoInternetPanel(GoToMenu);
    }

    private static void GoToMenu() => LoadingCanvasController.LoadScene(MAIN_MENU_SCENE);

    private void StartGame()
    {
        gameStarted = true;
        // The start is given in the room's time, not the device's, so that both devices count from
        // the same moment.
        room.SetProperties(new()
        {
            [UI_CountdownTimer.CountdownStartTime] = (float)room.Time,
            [UI_CountdownTimer.CountdownCount] = START_GAME_COOLDOWN,
        });
        view.Call(QZ_RPC.HIDE_VS_CANVAS, CallTarget.AllBufferedViaServer);
    }
}
