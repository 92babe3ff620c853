/*
 * Builds the online tab as a tree of nodes and wires it to its components. Build makes the
 * components first, because buttons need their methods as click handlers and Bind writes the
 * finished parts into their fields. The two tile methods are only handed over here;
 * UI_RankGamesList calls one of them for each lobby when RankGamesPanel fills the row. The locked
 * panel shares the row's place and stays inactive unless the player's level is too low.
 */
namespace Volleyball.Game.Online;

/// <summary>The look of the online tab: the player's rank on the left, the lobbies beside it.</summary>
internal static class RankGamesTemplate
{
    /// <summary>
    /// Positions are measured from the centre. The view is 330 - 36 = 294 wide, which leaves 18 on
    /// each side, and its top lies at 167 + 155 = 322, again 18 below the tile's top edge at 340.
    /// </summary>
    private const float TileWidth = 330, TileHeight = 680, ViewWidth = TileWidth - 36, ViewHeight = 310, ViewY = 167;
    private const float SideWidth = 380, SideX = -722, ListX = 208;

    public static Node Build()
    {
        var list = new UI_RankGamesList { unlockedTemplate = UnlockedTile, lockedTemplate = LockedTile };
        var panel = new RankGamesPanel { RankLobbies = RankLobbies.Load(), RankGamesList = list };
        var friends = new UI_MultiplayerFriendsGameLobby();
        return Kit.FadingScreen("RankGames", Layers.Page, null,
                Kit.Column(30,
                    RankCard(),
                    SideButton("Ranking", "ranking", "RankGames_Ranking", Palette.Blue,
                        panel.OnRankingListButtonPressed),
                    SideButton("FriendsTile", "friends", "Friends_Title", Palette.Orange,
                            friends.OnFriendsGameLobbySelected)
                        .With(friends))
                    .At(SideX, 0),
                Kit.Row(28).Named("Lobbies").At(ListX, 0).Bind(out list.content).With(list),
                ModeLocked().At(ListX, 0).Inactive().Bind(out panel.modeLockedPanel))
            .Set<CanvasPanelAnimation>(fade =>
                (fade.destroyOnHide, fade.minimalAnimationScale, fade.hidedAnchoredPosition) = (true, 1, new(0, -60)))
            .Bind(out panel.PanelAnimation)
            .With(panel);
    }

    /// <summary>
    /// The icon covers 24 to 92 from the left edge. The label is 380 - 124 = 256 wide and moved 40
    /// to the right, so it begins at 102, just past the icon.
    /// </summary>
    private static Node SideButton(string name, string icon, string key, Tone tone, Action onClick) =>
        Kit.Button(name, tone, onClick, SideWidth, 92,
            Kit.Icon(icon, 68).At(Anchor.Left, 58, 0),
            Kit.Label(Texts.Get(key), 40, SideWidth - 124).At(40, 2));

    private static Node RankCard()
    {
        var ranks = Scene.Get<RankUtilities>();
        var (rank, data) = (ranks.GetRank(), ranks.GetRankData());
        var score = $"{UserPreferences.instance.playerData.rankScore}";
        var emblem = RankIcons.Emblem(rank.type, 220).Set<RankLevelSetup>(setup => setup.SetupRankLevel(rank));
        // A negative progress leaves the bar out, while 0 still shows an empty one. The null this
        // yields is allowed among the parts.
        return Kit.Panel(SideWidth, 436, Palette.Indigo).Named("RankCard").With(
            Kit.Rays(data.rankNameColor, 290).At(0, 78),
            emblem.At(0, 84).Gleaming(),
            Kit.Label(Texts.Get(data.rankNameKey), 44, SideWidth - 50, data.rankNameColor).At(0, -60),
            Kit.Amount("trophy", score, 40).At(0, -120),
            ranks.GetCurrentRankProgress() is >= 0 and var progress
                ? Kit.Bar(Palette.Gold, SideWidth - 70, 32, progress).At(0, -178)
                : null);
    }

    /// <summary>
    /// The artwork and the play button share one handler. Title and price are left empty for
    /// UI_RankGamePanel.Initialize, but the prize is written here: a fee of 500 shows 1000, without
    /// the extras of WinnerPrize.
    /// </summary>
    private static Node UnlockedTile(RankLobby lobby)
    {
        var view = View(lobby, Color.White);
        // Fetched while the background is the only picture in the view; the emblem joins it below.
        var tile = new UI_RankGamePanel { picture = view.Get<Image>("Picture") };
        return Tile(lobby, Palette.Cream,
            view.Pressable("Artwork", tile.OnPanelClicked).With(Kit.Picture(lobby.Emblem, 210, 210).Gleaming()),
            Kit.Caption("", 38, ViewWidth).At(0, -26).Bind(out tile.titleLabel),
            Kit.Patch(Palette.Sand, ViewWidth, 116).At(0, -116).With(
                Kit.Caption(Texts.Get("RankGames_Prize"), 28, 250, Palette.SoftInk).At(0, 34),
                Kit.Amount("coin", $"{2 * lobby.EnterPrice}", 46).At(0, -18)),
            Kit.Button("Play", Palette.Green, tile.OnPanelClicked, ViewWidth, 118,
                Kit.Label(Texts.Get("Common_Play"), 42, 250).At(0, 24),
                Kit.Amount("coin", "", 32).At(0, -26).Bind(out tile.priceLabel)).At(0, -250),
            tile);
    }

    /// <summary>
    /// Has no click handler, so a locked lobby cannot be chosen. The title is written here because
    /// UI_LockedRankGamePanel fills only the level and the requirement.
    /// </summary>
    private static Node LockedTile(RankLobby lobby)
    {
        var tile = new UI_LockedRankGamePanel { requireLevelSection = "RankGames_RequireLevel" };
        return Tile(lobby, Palette.Off,
            View(lobby, Color.Lerp(Palette.Ink, Color.White, 0.25f)).With(Kit.Icon("lock", 150)),
            Kit.Caption(lobby.LobbyTitle, 38, ViewWidth, Palette.SoftInk).At(0, -26),
            LevelStar().At(0, -128).Bind(out tile.levelLabel),
            Kit.Paragraph("", ViewWidth - 10, 110, 30).At(0, -260).Bind(out tile.requirementLabel),
            tile);
    }

    private static Node ModeLocked() => Kit.Panel(900, 560).Named("ModeLocked").With(
        Kit.Icon("lock", 170).At(0, 150),
        Kit.Paragraph(Texts.Get("RankGames_ModeLocked"), 780, 110, 44).At(0, -10),
        LevelStar().At(0, -160).Bind(out Text level),
        new UI_MultiplayerModeLockedPanel { requiredLevel = level });

    /// <summary>
    /// Named by the key and not by the translated title, so the node's name is the same in each
    /// language.
    /// </summary>
    private static Node Tile(RankLobby lobby, Tone tone, params IEnumerable<INodePart?> parts) =>
        Kit.Panel(TileWidth, TileHeight, tone).Named(lobby.LobbyTitleKey).With(parts);

    private static Node View(RankLobby lobby, Color tint) => Kit.Window(ViewWidth, ViewHeight, 24,
        Kit.Picture(lobby.Background, 640, 360).Set<Image>(image => image.Color = tint)).At(0, ViewY);

    /// <summary>
    /// The caption starts empty. Callers bind the Text inside the star and let their component
    /// write the level.
    /// </summary>
    private static Node LevelStar() => Kit.Icon("star", 136).With(Kit.Caption("", 44, 70).At(0, -4));
}
