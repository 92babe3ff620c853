/*
 * Builds the two rank scenes on GameRoom.Build. The online one also gets the network parts, a
 * countdown and, with debug keys on, a network panel.
 */
namespace Volleyball.Game.Matches;

/// <summary>The match scenes of rank and friends games.</summary>
internal static class RankedRooms
{
    [Scene(OfflineRankGameController.SceneName)]
    private static Node[] Offline() => GameRoom.Build(RoomKind.OfflineRank, new OfflineRankGameController());

    [Scene(RankGameController.SceneName)]
    private static Node[] Online()
    {
        var controller = new RankGameController { BallHitFloorAudio = SoundClip.Load("Sounds/whistle") };
        var room = GameRoom.Build(RoomKind.Online, controller);
        // The referee and the handshake find the controller and the view through Node.Get in
        // OnCreate, so all four must share this node.
        controller.Node.With(new NetworkView(sceneNumber: 1), new RankGameReferee(), new RankGameHandshake());
        return [.. room, Countdown(), .. App.DebugKeys ? NetworkDebugPanel.Build() : []];
    }

    // The set banner fills the wait, so the countdown's own text stays off.
    private static Node Countdown()
    {
        // The panel and the timer must exist before the labels below are bound to their fields.
        var game = new UIGame { MessagePanel = new(), Timer = new() };
        return Kit.Screen("UIGame", Layers.Hud,
            Kit.Label("", 56, 1400).At(0, 60).Bind(out game.MessagePanel.m_text).With(game.MessagePanel),
            Kit.Label("", 44, 1400).At(0, -20).Bind(out game.Timer.Text).With(game.Timer),
            game);
    }
}
