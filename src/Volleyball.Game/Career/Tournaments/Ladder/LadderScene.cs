/*
 * Builds the ladder screen's node tree in code and wires it to its controller. The controller is
 * created first with its templates, and its remaining parts are filled in through Bind while the
 * tree is laid out. Templates are functions, run when the controller needs a button or a popup, so
 * each use gets new nodes. Siblings listed later lie over earlier ones, which is how the header
 * and footer cover the sliding bracket.
 */
namespace Volleyball.Game.Career;

/// <summary>The look of a tournament's ladder.</summary>
public static class LadderScene
{
    public const string Name = "LocalTournamentLadderScene";

    /// <summary>
    /// The prize button and the action button share this height and vertical position, so that they
    /// stand in one row.
    /// </summary>
    private const float ButtonWidth = 480, ButtonHeight = 124, ButtonY = -446;

    [Scene(Name)]
    private static Node[] Build()
    {
        // Created before the tree because the Bind calls below write into its fields, which its
        // OnCreate then reads. The action buttons carry no click handler here; the controller
        // attaches one after spawning. It also finds the PriceText and RoundTypeText labels by
        // name, and a renamed label would just stay empty without an error.
        var ladder = new LocalTournamentSceneController
        {
            actionButtonPosition = new Vector2(660, ButtonY),
            signInButtonTemplate = () => ActionButton("SignIn", Palette.Green,
                Kit.Label(Texts.Get("LocalTournaments_SignIn"), 40, 400).At(0, 26),
                Kit.Row(8, Kit.Icon("coin", 48), Kit.Label("", 42).Named("PriceText")).At(0, -24)),
            beginButtonTemplate = () => ActionButton("Play", Palette.Orange,
                Kit.Label(Texts.Get("LocalTournaments_BeginTournament"), 56, 420)),
            playButtonTemplate = () => ActionButton("Play", Palette.Orange,
                Kit.Label(Texts.Get("Common_Play"), 50, 420).At(0, 22),
                Kit.Label("", 32, 420, Palette.Gold).Named("RoundTypeText").At(0, -28)),
            prizePreviewTemplate = PrizePreview,
            slotsFullTemplate = SlotsFullTemplate.Build,
        };
        // The order of children is the drawing order: the board comes before the bands, and title
        // and buttons come after them. Each band is placed half its height from its edge (168 / 2
        // = 84, 184 / 2 = 92), so it reaches the edge exactly; change height and offset together.
        // The outer node is bound as the canvas, under which the controller spawns the action
        // button.
        return
        [
            Kit.Screen("Ladder", Layers.Page,
                Kit.Backdrop("Art/Backdrops/tournament"),
                Board(BracketTemplates.Build().Bind(out ladder.bracket)).At(0, -40),
                Band("Header", 168).At(Anchor.Top, 0, -84),
                Band("Footer", 184).At(Anchor.Bottom, 0, 92),
                Title().Bind(out ladder.title),
                Kit.BackButton(ladder.OnBackButtonPressed),
                CurrencyCounterTemplate.Build(50),
                Kit.Button("Prize", Palette.Gold, ladder.ShowPrizePreview, 360, ButtonHeight,
                        Kit.Picture("Art/Boxes/epic", 130, 130).At(-110, 8),
                        Kit.Label(Texts.Get("LocalTournaments_Prize"), 46, 200).At(56, 2))
                    .At(-720, ButtonY),
                ladder).Bind(out ladder.canvas),
        ];
    }

    /// <summary>Lets the player drag and zoom the bracket, within reach of its ends.</summary>
    private static Node Board(Node bracket) => Kit.Group("Board",
        bracket,
        new PinchZoomController { maxLEFT = 600, maxRIGHT = -600, maxDOWN = 300, maxUP = -300 });

    /// <summary>A zoomed bracket slides under it, clear of the title and the buttons.</summary>
    private static Node Band(string name, float height) =>
        new Node(name, new Image { Color = Palette.Indigo.Shade }).Sized(1920, height);

    // It pops in late enough for the second half of a double click to miss it.
    private static Node ActionButton(string name, Tone tone, params IEnumerable<INodePart?> face) =>
        new Node("ActionButton", Kit.Button(name, tone, null, ButtonWidth, ButtonHeight, face)).PoppingIn(0.4f);

    /// <summary>
    /// Creates the title component first, so that its parts can be bound into it as they are built.
    /// The texts start empty; the controller fills them through Initialize, once on opening and
    /// again after sign-in.
    /// </summary>
    private static Node Title()
    {
        var title = new UI_LocalTournamentTitle
        {
            unlockedSection = "LocalTournaments_Open",
            readySection = "LocalTournaments_Ready",
            unlockedColor = Palette.Green.Shade,
            readyColor = Palette.Orange,
            bracketColor = Palette.Blue,
        };
        // The status patch has no size of its own: the row layout fits it to its caption plus the
        // padding. With its pivot on the left it grows to the right, so its left edge stays in
        // line with the title text at 84.
        return new Node("Title",
            new Node("Trophy").At(0, -66).Bind(out title.trophyArea),
            Kit.Label("", 62, 820).LeftAligned().At(84, 28).Bind(out title.titleText),
            Kit.Patch(Color.White, 0, 0, 22).Pivoted(Anchor.Left).At(84, -40).Bind(out title.statusImage).With(
                new RowLayout { FitsContent = true, Padding = new Vector2(22, 3) },
                Kit.Caption("", 30, color: Color.White).Bind(out title.statusText)),
            title).At(Anchor.TopLeft, 250, -84);
    }

    /// <summary>
    /// The preview component exists before the popup because the popup's close action is its
    /// OnBackAction, and because the trophy, name and scroll view are bound into it. The controller
    /// then calls Initialize on the spawned copy to fill them.
    /// </summary>
    private static Node PrizePreview()
    {
        var preview = new UI_LocalTournamentPrizePreview { buttonSound = SoundClip.Load("Sounds/ui_back") };
        // Destroyed on hiding, since each press of the prize button spawns a new popup. The close
        // button's own sound is cleared because the preview is given one itself.
        return Kit.Popup("PrizePreview", Texts.Get("LocalTournaments_Prize"), 940, 780, preview.OnBackAction,
                Kit.Rays(Palette.Gold, 380).At(0, 170),
                new Node("Trophy").At(0, 70).Bind(out preview.trophyArea),
                Kit.Caption("", 44, 840).At(0, -10).Bind(out preview.nameText),
                Kit.Patch(Palette.Sand, 860, 270).At(0, -212).With(
                    Kit.Scroll(828, 270, Kit.Row(36)).Bind(out preview.scrollView)))
            .Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true)
            .With(preview)
            .Set<ButtonLook>(close => close.Sound = null);
    }
}
