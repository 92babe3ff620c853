namespace Volleyball.Game.Online;

/// <summary>Puts the lobby scenes together.</summary>
internal static class LobbyScenes
{
    // The lobbies open these rooms, whose controllers take the names for their scenes.
    public const string RankGameRoom = "GameRoomMultiplayer", OfflineRankGameRoom = "GameRoomOfflineRank";

    public static Node[] Build(OnlineLobbyScene lobby) =>
    [
        NotificationsLocker.Build(),
        Kit.Screen("Background", Layers.Backdrop, Kit.Backdrop("Art/Backdrops/lobby")),
        PowerChoiceTemplate.Build().Bind(out lobby.SelectPowerPanel),
        new Node("Lobby", lobby),
    ];

    // Each panel holds the way back that fits it: from the search, or from a room. Both lie over the splash, which
    // offers its own way out only later, to a player alone in a room, and then in place of theirs.
    [Scene(LobbyMainPanel.SceneName)]
    private static Node[] Rank()
    {
        var lobby = new LobbyMainPanel
        {
            versusTemplate = VersusTemplates.Rank,
            gameRoom = RankGameRoom,
            OFFLINE_RANK_GAME_ROOM = OfflineRankGameRoom,
            AIData = RankAIData.Load(),
        };
        return
        [
            .. Build(lobby),
            Kit.Screen("Panels", Layers.Splash + 1,
                Kit.Group("LoginPanel", Kit.BackButton(lobby.OnBackButtonClicked)).Bind(out lobby.LoginPanel),
                Kit.Group("WaitingForPlayersPanel", Kit.BackButton(lobby.LeaveGame)).Inactive()
                    .Bind(out lobby.WaitingForPlayersPanel)),
        ];
    }

    [Scene(FriendsGameEntry.SceneName)]
    private static Node[] Friends() =>
    [
        new Node("Refusals", new FriendsGameRejectedListener()),
        .. Build(new FriendsGameInviteSceneController
        {
            versusTemplate = VersusTemplates.Friends,
            rejectedPanelTemplate = UI_FriendRejectedGame.Build,
            gameRoom = RankGameRoom,
        }),
    ];
}
