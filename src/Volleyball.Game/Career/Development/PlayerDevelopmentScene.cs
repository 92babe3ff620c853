/*
 * Builds the node trees of the gym scene, with Build as the entry point that the Scene attribute
 * names. Each helper returns one screen, and the layers decide what covers what: backdrop and
 * figure, then hub and level bar, then the top bar. Components that need a node or offer a
 * callback are created first, wired up inside the expression that builds the tree, and attached to
 * it there.
 */
namespace Volleyball.Game.Career;

/// <summary>
/// The gym: the player's figure at the left and the top bar. The hub and the screens it opens lie between them, at
/// <see cref="Layers.Page"/>.
/// </summary>
internal static class PlayerDevelopmentScene
{
    public const string Name = "PlayerDevelopmentScene";
    public const float FigureX = -620;

    /// <summary>
    /// Shared by the figure and its shadow, so that they move together.
    /// </summary>
    private const float FloorY = -300;
    /// <summary>
    /// Three cards with two gaps of 32 make 1174, the width of the right panel in LevelBar, which
    /// is centred on the same x of 330. Change them together to keep the edges in line.
    /// </summary>
    private const float CardWidth = 370;
    private const float CardHeight = 600;
    /// <summary>
    /// The hub's blocker sits here, above the top bar, and the Powers card one higher, so that card
    /// alone of the three stays in front when the blocker is active.
    /// </summary>
    private const int TutorialLayer = Layers.Hud + 10;

    /// <summary>
    /// Card takes three pictures by index: the first goes in the middle, the second to the left,
    /// the third to the right.
    /// </summary>
    private static readonly int[] ShowcasedOutfits = [6, 14, 21];

    [Scene(Name)]
    private static Node[] Build()
    {
        // Needs a variable of its own, as Bind writes the figure's skeleton into its field before
        // With attaches it to the same node.
        var avatar = new PlayerDevelopmentAvatar();
        return
        [
            new Node("Ranks", new RankUtilities()),
            Kit.Screen("Gym", Layers.Backdrop,
                Kit.Backdrop("Art/Backdrops/development"),
                Kit.Rays(Color.White.Faded(0.5f), 900).At(FigureX, 20),
                Kit.Picture("Art/Court/shadow", 380, 76).At(FigureX, FloorY),
                Figures.InCanvas(height: 570).At(FigureX, FloorY).Bind(out avatar._skeleton).With(avatar)),
            Hub(),
            LevelBar(),
            TopBar(),
        ];
    }

    private static Node TopBar()
    {
        // The button's own sound is switched off because this component carries one.
        var back = new UIPlayerDevelopementPanelBackAction { ButtonPressedAudio = SoundClip.Load("Sounds/ui_back") };
        var title = new UITitlePanel();
        return Kit.Screen("TopBar", Layers.Hud,
            Kit.BackButton(back.ForceBackAction).Sounding(null).With(back),
            Kit.Title("").At(Anchor.TopLeft, 500, -84).Bind(out title.textPanel).With(title),
            CurrencyCounterTemplate.Build());
    }

    private static Node LevelBar()
    {
        var level = new UI_PlayerLevel();
        return Kit.FadingScreen("PlayerLevel", Layers.Page, null,
                Kit.Panel(540, 140, Palette.Indigo).At(FigureX, -430).With(
                    Kit.Label("", 38, 460).At(0, 32).With(new UISetPlayerName()),
                    level.BuildBar(440).At(14, -28),
                    level),
                Kit.Panel(1174, 140, Palette.Indigo).At(330, -430).With(
                    Kit.Label(Texts.Get("Development_Rank"), 40, 380).LeftAligned().At(Anchor.Left, 48, 0),
                    UIPlayerRankProgressBar.Build(600).At(Anchor.Right, -348, 0)))
            .Set<CanvasPanelAnimation>(SlidesFromBelow)
            .With(new UI_PlayerDevelopmentLevelBar());
    }

    private static Node Hub()
    {
        // Created before the cards, which take its methods as their click actions, and attached to
        // the screen at the end.
        var hub = new UIPlayerDataPanel { ButtonPressedAudio = SoundClip.Load("Sounds/ui_click") };
        return Kit.FadingScreen("UIPlayerDataPanel", Layers.Page, null,
                Kit.Row(32,
                    Card("UI_OutfitsButton", "Outfits", Palette.Gem, hub.OnOutfitsButtonPressed,
                        [.. ShowcasedOutfits.Select(id => Figures.Portrait(id, 230))]),
                    Card("UI_SkillsButton", "Skills", Palette.Blue, hub.OnSkillsButtonPressed,
                        Emblems("Skills", "ServePower", "MovementSpeed", "MaxStamina")),
                    Card("UI_SuperPowersButton", "Powers", Palette.Orange, hub.OnSuperPowersButtonPressed,
                        Emblems("Powers", "FireBall", "RockThrow", "FakeBalls")).Ordered(TutorialLayer + 1))
                    .Named("UI_TabsButtons").At(330, 20))
            .Set<CanvasPanelAnimation>(SlidesFromBelow)
            .With(
                Kit.Blocker(Palette.Ink.Faded(0)).Named("UI_TutorialBlocker").Ordered(TutorialLayer).Inactive(),
                hub);
    }

    /// <summary>
    /// The key is a part of text names, not a caption: "Skills" reads Development_Skills and
    /// Development_SkillsHint, so a new card needs both. The action is given to the whole card and
    /// to the Open button inside it. The pictures need at least three entries.
    /// </summary>
    private static Node Card(string name, string key, Tone tone, Action onClick, Node[] pictures) =>
        new Node(name,
                PowerTutorialEffects.Highlight("UI_ButtonHighlightSprite", CardWidth, CardHeight, 38),
                Kit.Panel(CardWidth, CardHeight).With(
                    Kit.Window(CardWidth - 40, 340, 24,
                        Kit.Group("Sky", new Image { Color = Color.Lerp(tone, Color.White, 0.35f) }),
                        Kit.Rays(Color.White, 520),
                        pictures[1].Scaled(0.56f).At(-88, 90).Rotated(12),
                        pictures[2].Scaled(0.56f).At(88, 90).Rotated(-12),
                        pictures[0].At(0, -44)).At(0, 110),
                    Kit.Paragraph(Texts.Get($"Development_{key}Hint"), CardWidth - 50, 90, 30, Palette.SoftInk)
                        .At(0, -116),
                    Kit.Button("Open", Texts.Get($"Development_{key}"), tone, onClick, CardWidth - 50).At(0, -222)
                        .Sounding(null)))
            .Sized(CardWidth, CardHeight).With(new Button(onClick));

    /// <summary>
    /// Keeps the order of the names, which decides each picture's place on the card.
    /// </summary>
    private static Node[] Emblems(string folder, params string[] names) =>
        [.. names.Select(name => Kit.Picture($"Art/{folder}/{name}", 250, 250))];

    /// <summary>
    /// Used by the hub and the level bar, so that both come in alike: from 80 units below their
    /// place, at full scale and without delay.
    /// </summary>
    private static void SlidesFromBelow(CanvasPanelAnimation fade) =>
        (fade.visibleOnStart, fade.minimalAnimationScale, fade.hidedAnchoredPosition, fade.delay) =
            (true, 1, new(0, -80), 0);
}
