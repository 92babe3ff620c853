/*
 * Builds the opening scene: a backdrop, two rolling icon strips, and a full-screen blocker that is
 * both the skip button and the picture that fades in behind the prize. The controller is created
 * first because the blocker binds its image into it and calls its skip method. It then spawns the
 * bag and the prize panel from the templates given here.
 */
namespace Volleyball.Game.Economy;

/// <summary>The stage on which a bag bursts. Each load shows one queued result.</summary>
internal static class OpeningScene
{
    public const string Name = "OpeningLootBoxes";

    [Scene(Name)]
    private static Node[] Build()
    {
        var opening = new OpeningLootBoxCanvasController
        {
            whiteBackgroundCommonBoxColor = Deep(Palette.Blue),
            whiteBackgroundEpicBoxColor = Deep(Palette.Gem),
            whiteBackgroundLegendaryBoxColor = Palette.Orange.Shade,
            openingBoxSkeletonTemplate = () => Figures.OpeningBag(1.5f).At(0, -330),
            lotteryEndTemplate = PrizePanelTemplate.Build,
            PrepareToDropAudio = SoundClip.Load("Sounds/bag_1_prepare_to_drop"),
            DropToGroundAudio = SoundClip.Load("Sounds/bag_2_drop_to_ground"),
            PrepareToExplodeAudio = SoundClip.Load("Sounds/bag_3_prepare_to_explode"),
            ExplodeAudio = SoundClip.Load("Sounds/bag_4_explode"),
        };
        return
        [
            Kit.Screen("Opening", Layers.Page,
                Kit.Backdrop("Art/Backdrops/opening"),
                Strip("coin", "gem", "card_special").At(-780, 0),
                Strip("gem", "card_normal", "card_legendary").At(780, 0),
                Kit.Label(Texts.Get("LotteryEnd_Skip"), 34, 900).At(Anchor.Bottom, 0, 44),
                Kit.Blocker().Named("Skip").Bind(out opening.whiteBackgroundPicture)
                    .With(new Button(opening.SkipOpeningAnimation)),
                new NotificationsLocker(),
                opening),
        ];
    }

    private static Color Deep(Tone tone) => Color.Lerp(tone.Shade, Palette.Ink, 0.35f);

    /// <summary>
    /// The strip starts with normal icons and picks among all three on refills. Each factory call
    /// builds a new node, since the strip destroys its oldest child as it rolls.
    /// </summary>
    private static Node Strip(string normal, string rare, string elite) => Kit.Window(150, 900, 75,
        Kit.Group("Shade", new Image { Color = Color.White.Faded(0.12f) }),
        Kit.Column(0).At(0, -100).With(new LotteryScrollController
        {
            normalItem = () => Item(normal),
            rareItem = () => Item(rare),
            eliteItem = () => Item(elite),
        }));

    /// <summary>
    /// Starts in the Off tint; the scroll controller whitens the item it expects to stop on.
    /// </summary>
    private static Node Item(string icon) =>
        new("Item", Kit.Icon(icon, 96).Set<Image>(image => image.Color = Palette.Off));
}
