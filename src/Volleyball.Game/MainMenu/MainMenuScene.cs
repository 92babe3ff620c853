/*
 * Builds the nodes of the main menu and connects them to a MainMenuController. The controller is
 * made first, so that the tabs can take its methods as callbacks and Bind can hand their animators
 * back to it. It joins the tree as the last child of the menu. The order of the children matters,
 * because later ones lie over earlier ones.
 */
namespace Volleyball.Game.Menus;

/// <summary>The backdrop, top bar and tabs of the main menu. The open tab's panel lies between them.</summary>
internal static class MainMenuScene
{
    private const float TopBarY = -84;
    private const float TabWidth = 420;
    private const float TabHeight = 200;

    [Scene(MainMenuController.SceneName)]
    private static Node[] Build()
    {
        // The templates are passed as methods and not called here, so a panel costs nothing until
        // its tab is opened.
        var menu = new MainMenuController
        {
            storyModeTemplate = StoryModeTemplate.Build,
            lootboxMenuController = ChestMenuTemplate.Build,
            rankGamesTemplate = RankGamesTemplate.Build,
            nextRankPanel = NextRankTemplate.Build,
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_tab"),
        };
        var options = new UI_OptionsButton { optionsPanelTemplate = OptionsTemplate.Build };
        // The controller finds RankUtilities in the scene when it shows a new rank, hence the bare
        // "Ranks" node. The tutorial's blocker has to stay after the tabs and the options but
        // before the profile, or the wrong buttons would be covered.
        return
        [
            new Node("Ranks", new RankUtilities()),
            Kit.Screen("Background", Layers.Backdrop, Kit.Backdrop("Art/Backdrops/menu")),
            Kit.Screen("MainMenu", Layers.Hud,
                Tab("Career", "Art/Icons/map", -1, menu.CareerButtonPressed, new MainMenuCareerNotifications())
                    .Bind(out menu.careerButton),
                Tab("Chests", "Art/Boxes/common", 0, menu.LootboxesButtonPressed, new MainMenuLootBoxesNotifications())
                    .Bind(out menu.lootboxesButton),
                Tab("Online", "Art/Icons/globe", 1, menu.MultiplayerButtonPressed, null)
                    .Bind(out menu.mutliplayerButton),
                CurrencyCounterTemplate.Build(rightMargin: 170),
                Kit.IconButton("Options", "gear", Palette.Blue, options.OpenOptionsPanel, 96)
                    .At(Anchor.TopRight, -88, TopBarY + 4).With(options),
                TutorialBlocker(),
                Profile(menu.PlayerProfileButtonPressed),
                menu),
            .. App.DebugKeys ? [new Node("AdManagerKey", new AdManagerKey())] : Array.Empty<Node>(),
        ];
    }

    /// <summary>
    /// The highlight is part of this button, which makes the profile the target of the tutorial.
    /// The empty label, the bar and the rank's origin are left for UI_PlayerLevel to fill.
    /// </summary>
    private static Node Profile(Action onClick)
    {
        const float width = 600, height = 128;
        var level = new UI_PlayerLevel();
        // The centre lies at 48 + 300 = 348, which leaves a margin of 48 on the left. The button
        // is silent because the controller plays the sound itself.
        return Kit.Button("Profile", Palette.Indigo, onClick, width, height,
                Kit.Group("UI_TutorialHighlight", new Image(Shapes.Glossy(Palette.Orange, 32))).Inactive(),
                Figures.Portrait(UserPreferences.instance.playerData.skins.ChoosenSkin, 144).At(Anchor.Left, 56, 0),
                Kit.Label("", 38, 320).LeftAligned().At(Anchor.Left, 146, 26).Bind<Text>(out level.playerNameText),
                level.BuildBar(310).At(Anchor.Left, 320, -30),
                new Node("RankOrigin").At(Anchor.Right, -64, 0).Bind(out level.rankIconOrigin))
            .At(Anchor.TopLeft, 48 + (width / 2), TopBarY - 4).Sounding(null).With(level);
    }

    // Everything but the profile button lies under it.
    private static Node TutorialBlocker() => Kit.Blocker(Palette.Ink.Faded(0)).Named("UI_TutorialBlocker").Inactive()
        .With(TutorialHint.Build(Texts.Get("MainMenu_TutorialHint")).At(Anchor.TopLeft, 380, -170));

    /// <summary>
    /// The place counts from the middle: -1, 0 and 1 put the tabs at -444, 0 and 444, with 24
    /// between them. The name also forms the text key and the name of the pressable. A tab without
    /// a feeder gets no badge numbers from one.
    /// </summary>
    private static Node Tab(
        string name, string icon, int place, Action<bool> open, MainMenuNoticationsInterface? feeder)
    {
        var tab = new OverlayButtonAnimator
        {
            notifications = feeder,
            inactiveTextColor = Palette.Off,
            buttonOnOffset = new Vector2(0, 22),
        };
        // The badge's origin comes first so that the badge lies behind both looks and seems to
        // rise out of the tab. The active look lies over the inactive one and is faded in by the
        // animator.
        return new Node(name,
                new Node("BadgeOrigin").At(Anchor.TopRight, -52, -64).Bind(out tab.notificationSpawnPoint),
                Look("Inactive", Palette.Indigo).Bind(out tab.inactivePanelTransform),
                Look("Active", Palette.Orange).Bind(out tab.activePanelTransform).With(
                    Kit.Picture(icon, 96, 96).At(Anchor.TopLeft, 76, -74).Bind(out tab.iconTransform),
                    Kit.Label(Texts.Get($"MainMenu_{name}"), 50, 256).At(Anchor.Top, 48, -76).Bind(out tab.labelText)),
                feeder,
                tab)
            .Sized(TabWidth, TabHeight).At(Anchor.Bottom, place * (TabWidth + 24), 30)
            .Pressable($"{name}Tab", () => open(true)).Sounding(null);

        // Both looks have the size of the tab and take clicks, so a raised tab can also be pressed
        // where it sticks out.
        static Node Look(string name, Color color) =>
            new Node(name, new Image(Shapes.Glossy(color, 36)) { TakesClicks = true }).Sized(TabWidth, TabHeight);
    }
}
