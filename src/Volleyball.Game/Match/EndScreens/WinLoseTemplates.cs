/*
 * Builds the node trees of the end screens and fills in the templates that their components spawn
 * from. Controller makes the component that stages a match's end; its templates are functions, so
 * canvas, ribbon and shadow are built only when called for. MatchCanvas and TournamentCanvas both
 * go through Canvas, which lays out the panel and binds its nodes into the component's fields. The
 * buttons share one row, and the code that runs the screen later decides which of them are seen.
 */
namespace Volleyball.Game.Matches;

/// <summary>The looks of the end screens.</summary>
internal static class WinLoseTemplates
{
    /// <summary>
    /// Two buttons of 368 take 736 of the panel's 840, so a third wouldn't fit beside them.
    /// </summary>
    private const float PanelWidth = 840, PanelHeight = 780, ButtonWidth = 368, ButtonHeight = 104, RewardsY = -22;
    /// <summary>
    /// The most tiles that a prize can show; items are placed before boxes, so boxes are dropped
    /// first.
    /// </summary>
    private const int Slots = 6;

    /// <summary>In front of everything on the court.</summary>
    private const int WorldOrder = 1000;

    public static Node Controller<T>() where T : WinLoseControllerBase, new() => new("WinLose", new T
    {
        winLoseCanvasTemplate = MatchCanvas,
        winRibbonTemplate = () => Ribbon("WinLoseCanvas_Winner", "gold", Kit.Confetti().Scaled(0.9f)),
        loseRibbonTemplate = () => Ribbon("WinLoseCanvas_Loser", "indigo", null),
        loseShadowTemplate = LoseShadow,
        ButtonPressedAudio = SoundClip.Load("Sounds/ui_click"),
        MatchWinAudio = SoundClip.Load("Sounds/match_win"),
        MatchLoseAudio = SoundClip.Load("Sounds/match_lose"),
    });

    /// <summary>The summary screen adds its own words to the content, and a price to "RevivePrice".</summary>
    public static Node TournamentCanvas()
    {
        // Cards and outfits share one colour per rank. Each function builds a new node, since
        // tiles are destroyed and made again with each update.
        var canvas = new LocalTournamentsWinLoseCanvas
        {
            localTournamentWinSprite = Kit.RibbonSprite("gold"),
            cardNormal = () => RewardTiles.Amount("card_normal", Palette.Blue),
            cardSpecial = () => RewardTiles.Amount("card_special", Palette.Gem),
            cardLegendary = () => RewardTiles.Amount("card_legendary", Palette.Gold),
            skinNormal = () => RewardTiles.Skin(Palette.Blue),
            skinSpecial = () => RewardTiles.Skin(Palette.Gem),
            skinLegendary = () => RewardTiles.Skin(Palette.Gold),
        };
        // The two extra buttons are bound while the arguments are evaluated, before Canvas runs;
        // it adds them to the same row as its own.
        return Canvas(canvas, -450, null,
            Choice("ContinueBigButton", "play", "Common_Continue", Palette.Green, out canvas.continueBigButton)
                .OnKeys(Key.Enter),
            Waiting(Kit.Button("ReplayGameButton", Palette.Green, null, ButtonWidth, ButtonHeight,
                    Kit.Label(Texts.Get("WinLoseCanvas_Replay"), 40, 190).At(-66, 2),
                    Kit.Icon("gem", 56).At(68, 0),
                    Kit.Label("", 42, 70).Named("RevivePrice").At(134, 2)))
                .Bind(out canvas.replayGameButton));
    }

    // The ball lies under the rewards, so it shows only when there are none.
    private static Node MatchCanvas() => Canvas(new WinLoseCanvas(), 450, Kit.Icon("ball", 220).At(0, RewardsY));

    /// <summary>
    /// Fields of the component are bound while the panel is built, and the component goes into the
    /// screen as the last argument, when the nodes it works on are in place.
    /// </summary>
    private static Node Canvas(WinLoseCanvasBase canvas, float x, Node? underRewards, params Node[] moreButtons)
    {
        (canvas.winHeaderSprite, canvas.loseHeaderSprite) = (Kit.RibbonSprite("orange"), Kit.RibbonSprite("indigo"));
        canvas.moneyTemplate = () => RewardTiles.Amount("coin", Palette.Orange);
        canvas.xpTemplate = () => RewardTiles.Amount("xp", Palette.Indigo);
        canvas.commonBoxTemplate = () => RewardTiles.Box("common", Palette.Green);
        canvas.epicBoxTemplate = () => RewardTiles.Box("epic", Palette.Gem);
        canvas.legendaryBoxTemplate = () => RewardTiles.Box("legendary", Palette.Gold);
        return Kit.Screen("WinLoseCanvas", Layers.Overlay,
            Kit.Panel(PanelWidth, PanelHeight).At(x, -40).Bind(out canvas.content).With(
                Kit.Ribbon("", "orange", 980).Named("HeaderImage").At(Anchor.Top, 0, 10)
                    .Bind(out canvas.headerImage).Bind(out canvas.resultText),
                Kit.Caption("", 124, 500).Named("ScoreText").At(0, 240).Bind(out canvas.scoreText),
                underRewards,
                Rewards(canvas).At(0, RewardsY).Bind(out canvas.rewardsPanel),
                Kit.Row(28,
                    Choice("MenuButton", "home", "Match_Menu", Palette.Orange, out canvas.menuButton),
                    Choice("RestartButton", "restart", "Match_Restart", Palette.Green, out canvas.restartButton),
                    Choice("ContinueButton", "play", "Common_Continue", Palette.Green, out canvas.continueButton)
                        .OnKeys(Key.Enter),
                    Waiting(Kit.Button("WatchAdButton", Palette.Blue, null, ButtonWidth, ButtonHeight,
                            Kit.Row(22, Kit.Icon("video", 76), Kit.Amount("coin", "×2", 50))))
                        .Bind(out canvas.watchAdButton))
                    .With(moreButtons).At(Anchor.Bottom, 0, 100)),
            canvas);
    }

    /// <summary>
    /// At full size three tiles take 3 × 224 = 672 of the patch's 770. UpdateRewards scales more
    /// tiles down to that same total, such as 6 × 224 × 0.5.
    /// </summary>
    private static Node Rewards(WinLoseCanvasBase canvas) => Kit.Patch(Palette.Sand, PanelWidth - 70, 356, 30).With(
        Kit.Caption(Texts.Get("WinLoseCanvas_Rewards"), 36, 600, Palette.SoftInk).At(Anchor.Top, 0, -40),
        Kit.Row(22,
                Enumerable.Range(0, Slots).Select(_ => new Node("Slot").Sized(RewardTiles.Width, RewardTiles.Height)))
            .At(0, -26).Bind(out canvas.rewardsTransform));

    private static Node Choice(string name, string icon, string key, Tone tone, out WinLoseCanvasButton button) =>
        Waiting(Kit.IconLabelButton(name, icon, Texts.Get(key), tone, null, ButtonWidth, ButtonHeight))
            .Bind(out button);

    /// <summary>
    /// The button gets no sound of its own, as the match's controller plays ButtonPressedAudio
    /// itself. The added component is what DisableAllButtons finds to hide it at first.
    /// </summary>
    private static Node Waiting(Node button) => button.Sounding(null).With(new WinLoseCanvasButton());

    // Scaled so that one unit of it is about one screen pixel once the camera has closed in.
    private static Node Ribbon(string key, string colour, Node? effect) => new Node("PlayerRibbon",
        new Canvas { InWorld = true },
        new Node("Above", effect, Kit.Ribbon(Texts.Get(key), colour, 680).PoppingIn()).At(0, 120))
        .Scaled(1f / 300).Ordered(WorldOrder + 1);

    /// <summary>
    /// Ordered one below the ribbon, which so stays in front. WinLoseControllerBase scales it by
    /// 0.33 to about 11 by 6 units, more than the 3.6 units of height that the zoomed camera shows.
    /// The renderer sits on the same node because LoseShadowController looks for it there.
    /// </summary>
    private static Node LoseShadow() => new Node("LoseShadow",
        new SpriteRenderer("Art/Match/lose_shadow") { Size = new Vector2(34, 18) },
        new LoseShadowController()).Ordered(WorldOrder);
}
