namespace Volleyball.Game.Matches;

/// <summary>What a room is played for. That decides what its interface, pause panel and end screen offer.</summary>
public enum RoomKind { Story, Tutorial, Tournament, OfflineRank, Online }

/// <summary>Puts a match scene together.</summary>
internal static class GameRoom
{
    public const string StoryScene = "GameRoomSinglePlayer";

    /// <summary>
    /// The camera, the banners, the court's hazards and a controller with the templates of its kind of room.
    /// The powers' pictures are read first, not in the middle of a rally.
    /// </summary>
    public static Node[] Build(RoomKind room, GameControllerBase controller)
    {
        PowerEffects.Prepare();
        return
        [
            new Node("Camera", new Camera(), new GameRoomCameraFitSize()),
            BannerTemplates.Listener(),
            NotificationsLocker.Build(),
            new Node("Environment", new EnvironmentController()),
            .. DebugOnly(ChangeBackgrounds.Build),
            new Node("GameController", controller.templates = RoomTemplates(room), controller),
        ];
    }

    [Scene(StoryScene)]
    private static Node[] Story() =>
    [
        .. Build(RoomKind.Story, new GameController()),
        .. DebugOnly(() => new Node("BotProgress", new DisplayBotProgress())),
    ];

    /// <summary>Developers' aids, there only with the debug keys on.</summary>
    private static IEnumerable<Node> DebugOnly(Func<Node> build) => App.DebugKeys ? [build()] : [];

    private static GameRoomTemplatesManager RoomTemplates(RoomKind room) => new()
    {
        BallsIndicatorManagerTemplate = BallTemplates.Indicators,
        PlayersFactoryTemplate = PlayerTemplate.Factory,
        ScreenInputManagerTemplate = ScreenInputTemplate.Build,
        GameUserInterfaceTemplate = () => GameInterfaceTemplate.Build(room),
        WinLoseControllerTemplate = room is RoomKind.OfflineRank or RoomKind.Online
            ? WinLoseTemplates.Controller<MultiplayerWinLoseController>
            : WinLoseTemplates.Controller<WinLoseController>,
    };
}
