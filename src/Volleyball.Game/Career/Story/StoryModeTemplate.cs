/*
 * Builds the career tab: the player's figure and its button on the left, the star total at the top
 * and a scrolling tray for the tiles. Build binds the nodes into a UI_StoryModeController and
 * hands it template functions, which the controller calls to make the tiles. A world tile holds
 * both an unlocked and a locked face, and UI_MainMenuWorldPanel switches between them.
 */
namespace Volleyball.Game.Career;

/// <summary>The look of the career tab and of its world tiles.</summary>
internal static class StoryModeTemplate
{
    /// <summary>The size of every tile in the row.</summary>
    public const float TileWidth = 400, TileHeight = 610;

    /// <summary>
    /// Shared by the shadow, the figure and the button, so that they stay in one vertical line.
    /// </summary>
    private const float FigureX = -700;

    public static Node Build()
    {
        // Made before the tree so that Bind can fill its fields. It joins the screen last, when
        // panelsParent, scrollView and gameProgressLabel are set.
        var story = new UI_StoryModeController
        {
            worldPanelTemplate = WorldTile,
            lockedTournamentTemplate = TournamentTiles.Locked,
            activeTournamentTemplate = TournamentTiles.Active,
            completedTournamentTemplate = TournamentTiles.Completed,
            worldMapTemplates = WorldMapTemplates.InWorldOrder(),
            worldsAtlas = Artwork,
        };
        return Kit.FadingScreen("StoryMode", Layers.Page, null,
                Kit.Picture("Art/Court/shadow", 340, 68).At(FigureX, -222),
                Figures.InCanvas(height: 500).At(FigureX, -222).Bind(out Skeleton figure)
                    .With(new LocalPlayerSkin { skeleton = figure }),
                Kit.Button("MyPlayer", Palette.Blue, OpenPlayerDevelopment, 400, 92,
                    Kit.Icon("shirt", 68).At(Anchor.Left, 58, 0),
                    Kit.Label(Texts.Get("MainMenu_MyPlayer"), 40, 276).At(40, 2)).At(FigureX, -314).Sounding(null),
                StarTotal().At(Anchor.Top, -90, -80).Bind(out story.gameProgressLabel),
                Tray(Kit.Scroll(1420, 690, Kit.Row(32).Bind(out story.panelsParent), 36).Bind(out story.scrollView)))
            .Set<CanvasPanelAnimation>(fade =>
                (fade.destroyOnHide, fade.minimalAnimationScale, fade.hidedAnchoredPosition) = (true, 1, new(0, -60)))
            .With(story);
    }

    /// <summary>
    /// Both faces load their picture through here, so an open and a locked world show the same one:
    /// "country_Jungle" gives Art/Worlds/country_Jungle.
    /// </summary>
    public static Sprite Artwork(string name) => Sprite.Load($"Art/Worlds/{name}");

    private static void OpenPlayerDevelopment() => Scene.Get<IMainMenu>().PlayerProfileButtonPressed();

    private static Node StarTotal()
    {
        var label = new UI_GameProgressLabel();
        // Each entry in winsRequiredForStar stands for one star, so two worlds with three entries
        // each make the label end in "/6". This half is fixed when built; only progressText
        // changes later.
        var allStars = WorldsManager.instance.GetWorlds().Sum(world => world.winsRequiredForStar.Count);
        return Kit.Patch(Palette.Ink, 200, 64, 26).Named("StarTotal").With(
            Kit.Icon("star", 88).At(Anchor.Left, 4, 2),
            Kit.Row(4,
                Kit.Caption("", 40, color: Color.White).Bind(out label.progressText),
                Kit.Caption($"/{allStars}", 32, color: Palette.Off)).At(20, 0),
            label);
    }

    /// <summary>Gives the tiles an edge to slide under beside the figure. Its other end lies off the screen.</summary>
    private static Node Tray(Node scroll) => Kit.Patch(Palette.Ink.Faded(0.28f), scroll.Size.X + 80, scroll.Size.Y, 56)
        .Named("Tray").At(290, -4).With(scroll.At(-40, 4));

    /// <summary>
    /// Both faces start active, so a new tile needs a call to Lock or Unlock, which turns one of
    /// them off. The gold frame starts inactive until ShowCompletionFrame swaps it with the
    /// standard one.
    /// </summary>
    private static Node WorldTile()
    {
        // Exists before the faces, because they tie their buttons to its methods and bind their
        // nodes into its fields.
        var tile = new UI_MainMenuWorldPanel
        {
            NormalGameSplashAudio = SoundClip.Load("Sounds/splash_match"),
            WorldLockedAudio = SoundClip.Load("Sounds/ui_locked"),
        };
        return new Node("World",
            Kit.Panel(TileWidth, TileHeight).Bind(out tile.standardFrame),
            Kit.Panel(TileWidth, TileHeight, Palette.Gold).Bind(out tile.completionFrame).Inactive(),
            UnlockedFace(tile).Bind(out tile.unlockedPanel),
            LockedFace(tile).Bind(out tile.lockedPanel),
            tile).Sized(TileWidth, TileHeight);
    }

    private static Node UnlockedFace(UI_MainMenuWorldPanel tile)
    {
        var face = new UI_UnlockedWorldPanel();
        // The artwork and the Play button do the same thing: they open the level map. Play and the
        // Completed row share one place, and ShowCompletionFrame makes them change over.
        return Kit.Group("Unlocked",
            Window(face).Pressable("Artwork", tile.WorldPanelPressed),
            new Node("StarsOrigin").At(0, -36).Bind(out face.starsOrigin),
            Kit.Caption("", 52, TileWidth - 50).Sized(TileWidth - 50, 76).At(0, -132).Bind(out face.worldNameText),
            Kit.Button("Play", Texts.Get("Common_Play"), Palette.Green, tile.WorldPanelPressed, 256).At(0, -226)
                .Bind(out tile.playButton),
            // The map holds nothing new to win, so the wide button is the one that starts a match.
            Kit.Row(12,
                    Kit.IconButton("Play", "map", Palette.Green, tile.WorldPanelPressed, 92).Sized(92, 92),
                    Kit.Button("Rematch", Texts.Get("World_PlayAgain"), Palette.Orange, tile.RematchPressed, 256)
                        .Sounding(null))
                .Named("Completed").At(0, -226).Bind(out tile.rematchButton).Inactive(),
            face);
    }

    private static Node LockedFace(UI_MainMenuWorldPanel tile)
    {
        var face = new UI_LockedWorldPanel();
        var window = Window(face).With(Kit.Icon("lock", 150));
        // Window has just bound worldImage, so this can't move above it. The tint is four fifths
        // ink and one fifth white, which leaves the picture dark but visible.
        face.worldImage.Color = Color.Lerp(Palette.Ink, Color.White, 0.2f);
        // The clear image draws nothing but takes clicks for the button, whose handler only plays
        // the locked sound.
        return Kit.Group("Locked",
            window,
            Kit.Row(14,
                Kit.Caption(Texts.Get("World_Title"), 52, color: Palette.SoftInk),
                Kit.Caption("", 52, color: Palette.SoftInk).Bind(out face.worldNumberText)).At(0, -110),
            Kit.Plate(Palette.Off, 320, 92, 28).At(0, -230).With(Kit.Label(Texts.Get("Common_Locked"), 42, 272)),
            new Image { Color = Color.Clear, TakesClicks = true },
            new Button(tile.LockedWorldPanelPressed),
            face);
    }

    /// <summary>
    /// The picture starts without a sprite, and each face's Initialize sets one. Its width of 360
    /// equals TileWidth - 40, so a new tile width calls for a new picture width.
    /// </summary>
    private static Node Window(WorldPanelFace face) =>
        Kit.Window(TileWidth - 40, 320, 24, Kit.Picture(null, 360, 324).Bind(out face.worldImage)).At(0, 125);
}
