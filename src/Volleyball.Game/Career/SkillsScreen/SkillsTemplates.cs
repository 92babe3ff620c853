/*
 * Builds the skills screen as a node tree, with one panel for each SkillTypes value in columns
 * inside a scroll view. Build adds the components that animate and fill the screen, and Bar makes
 * each skill's panel with its texts, tracks and buy button. The points and both tracks take their
 * sizes from the same constants, so a change to one of these moves them together.
 */
namespace Volleyball.Game.Career;

/// <summary>The look of the skills screen.</summary>
internal static class SkillsTemplates
{
    public const string CanvasName = "SkillsCanvas";
    public const string PointName = "UpgradeBarPoint";

    private const float PointWidth = 28;
    private const float PointHeight = 34;
    private const float PointSpacing = 5;
    private const float PointRadius = 10;
    private const float TextLeft = 166;
    /// <summary>
    /// Spacing lies only between points, so one is taken off the end: ten points would need 10 * 33
    /// - 5 = 325.
    /// </summary>
    private const float TrackWidth = (SkillUpgradeBar.TemplatePointsInBar * (PointWidth + PointSpacing)) - PointSpacing;

    /// <summary>
    /// The shine has to be bound before the UIBarPoint is made, since that component fades it out
    /// and then destroys it.
    /// </summary>
    public static Node EmptyPoint(float width) => Kit.Patch(Palette.Cream.Shade, width, PointHeight, PointRadius)
        .With(
            Kit.Patch(Color.White, width, PointHeight, PointRadius).Bind(out Image shine),
            new UIBarPoint { shineImage = shine });

    /// <summary>
    /// The child must keep the name ShineSprite, because UpgradeBarPoint looks it up by that name.
    /// </summary>
    [Template(PointName)]
    private static Node Point() => Kit.Plate(Palette.Green, PointWidth, PointHeight, PointRadius).Named(PointName).With(
        Kit.Patch(Color.White, PointWidth, PointHeight, PointRadius).Named("ShineSprite"),
        new UpgradeBarPoint());

    [Template(CanvasName)]
    private static Node Build()
    {
        // Five skills fill a column and the last takes the rest, so twelve would give columns of
        // 5, 5 and 2.
        var columns = Enum.GetValues<SkillTypes>().Chunk(5).Select(skills => Kit.Column(24, skills.Select(Bar)));
        // SkillsCanvasAnimationsController finds Background and ScrollList by these names, so a
        // rename has to be made there too.
        return Kit.Screen(CanvasName, Layers.Page + 1,
            Kit.Backdrop("Art/Backdrops/development").Named("Background").Set<Image>(image => image.TakesClicks = true),
            Kit.Scroll(1920, 920, Kit.Column(0, Kit.Row(32, columns))).Named("ScrollList").At(0, -66),
            new SkillsCanvasAnimationsController { ButtonPressedAudio = SoundClip.Load("Sounds/ui_back") },
            new SkillUpgradeBarsController());
    }

    private static Node Bar(SkillTypes skill)
    {
        var bar = new SkillUpgradeBar { skillType = skill, SkillImproveAudio = SoundClip.Load("Sounds/skill_upgrade") };
        // Made before its node, because Kit.Button needs the press handler. It joins the node that
        // holds the CanvasGroup and the GemPrice label it looks up.
        var button = new SkillUpgradeBarButton();
        return Kit.Panel(896, 154, radius: 32).Named(skill.ToString()).With(
            Kit.Patch(Palette.Sand, 128, 124, 22).At(Anchor.Left, 82, 0)
                .With(Kit.Picture($"Art/Skills/{skill}", 116, 116)),
            Kit.Caption(Texts.Get($"Skill_{skill}"), 36, TrackWidth).LeftAligned().At(Anchor.Left, TextLeft, 44),
            Kit.Caption(Texts.Get($"Skill_{skill}_Hint"), 26, TrackWidth, Palette.SoftInk).LeftAligned()
                .At(Anchor.Left, TextLeft, 7),
            Track("EmptyPoints").Bind(out bar.emptyPointsOrigin),
            Track("UpgradePoints"),
            Kit.Label(Texts.Get("Common_Max"), 44, 160, Palette.Gold).At(Anchor.Right, -120, 2),
            Kit.Button("Buy", Palette.Green, button.OnButtonPressed, 190, 96,
                    Kit.Icon("gem", 60).At(-48, 0),
                    Kit.Label("", 46, 96).Named("GemPrice").At(32, 2))
                .At(Anchor.Right, -120, 4).Sounding(null).With(new CanvasGroup(), button),
            bar);
    }

    /// <summary>
    /// Both tracks get the same place, size and spacing, so equally wide points at the same index
    /// line up.
    /// </summary>
    private static Node Track(string name) =>
        new Node(name, new RowLayout { Spacing = PointSpacing, Alignment = Anchor.Left })
            .Sized(TrackWidth, PointHeight).Pivoted(Anchor.Left).At(Anchor.Left, TextLeft, -40);
}
