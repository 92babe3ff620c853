/*
 * Builds the summary scene around one UI_LocalTournamentEndScreen, which is created first and
 * handed to each builder. The builders store the nodes, texts and animator they make in its
 * fields, and the screen's own code later fills and activates them. Whatever depends on the
 * result, such as the podiums and the congratulation, starts inactive.
 */
namespace Volleyball.Game.Career;

/// <summary>The look of a tournament match's summary: the result panel beside a podium in the arena.</summary>
public static class SummaryScene
{
    public const string Name = "LocalTournamentSummaryScreen";

    [Scene(Name)]
    private static Node[] Build()
    {
        var screen = new UI_LocalTournamentEndScreen
        {
            buttonSound = SoundClip.Load("Sounds/ui_click"),
            tournamentLostSound = SoundClip.Load("Sounds/tournament_lost"),
            tournamentWonSound = SoundClip.Load("Sounds/tournament_won"),
            matchWonSound = SoundClip.Load("Sounds/match_win"),
        };
        // The entries are built from left to right, so the screen joins the results node only
        // after all its fields are filled.
        return [CameraRig(screen), Arena(screen), Results(screen).With(screen)];
    }

    private static Node CameraRig(UI_LocalTournamentEndScreen screen)
    {
        var camera = new Camera();
        // The camera rests in Wide until the screen fires ZoomTrigger. Close then shrinks the half
        // height from 4 to 3.4, which zooms in; halfway through it is 3.7.
        screen.cameraAnimator = new Animator(
        [
            new AnimatorState("Wide").OnTrigger(UI_LocalTournamentEndScreen.ZoomTrigger, "Close"),
            new AnimatorState("Close", 1.4f, t => camera.HalfHeight = float.Lerp(4, 3.4f, Ease.InOutCubic.At(t))),
        ]);
        // The positioner moves the rig and not the camera node, so the shift for the screen's
        // shape is separate from the zoom.
        return new Node("CameraRig",
            new Node("Camera", camera, screen.cameraAnimator), new LocalTournamentCameraPositioner());
    }

    /// <summary>
    /// Laid out in canvas pixels, then scaled down as a whole to world units. Both podiums share
    /// one place, and the screen activates the one that fits the result.
    /// </summary>
    private static Node Arena(UI_LocalTournamentEndScreen screen) => new Node("Arena",
        new Canvas { InWorld = true },
        Kit.Picture("Art/Backdrops/tournament"),
        new Node("Podium",
            new Node("WinPodium",
                    Kit.Rays(Palette.Gold, 1100).At(0, 200),
                    Step(Palette.Gold, 150, "happy_dance_a"),
                    Kit.Confetti().At(0, 400))
                .Inactive().Bind(out screen.winPodium),
            new Node("LosePodium", Step(Palette.Off, 70, "endgame_lose")).Inactive().Bind(out screen.losePodium),
            Kit.Panel(200, 100, Palette.Indigo, 20).At(270, 50)
                .With(new Node("TrophyOrigin").At(0, 42).Bind(out screen.trophyOrigin)))
            .At(360, -370)).Scaled(1 / Sprite.PixelsPerUnit);

    /// <summary>
    /// Raising the panel by half its height puts its bottom edge on the origin. At height 150 the
    /// centre is at 75, and the figure stands 69 above that, 6 below the top edge.
    /// </summary>
    private static Node Step(Tone tone, float height, string animation) =>
        Kit.Panel(320, height, tone, 20).At(0, height / 2).With(
            Kit.Icon("star", height * 0.55f),
            Figures.InCanvas(UserPreferences.instance.playerData.skins.ChoosenSkin, animation, 400)
                .At(0, (height / 2) - 6));

    private static Node Results(UI_LocalTournamentEndScreen screen)
    {
        var results = WinLoseTemplates.TournamentCanvas().Bind(out screen.canvas);
        // ShowLoss looks for the revive component on the replay button's own node, so it has to be
        // added there. Its price text is found by name in the template.
        screen.canvas.replayGameButton.Node.Add(
            new UI_LocalTournamentReviveButton { priceText = results.Get<Text>("RevivePrice") });
        var congratulation = Kit.Patch(Palette.Sand, 770, 356, 30).At(0, -22).Inactive();
        screen.canvas.content.Add(congratulation.Bind(out screen.congratulation).With(
            Kit.Stars(3, 130).At(0, 76),
            Kit.Paragraph("", 700, 150, 48).At(0, -80).Bind(out screen.congratulationText)));
        return results.With(Kit.Title("", 700).At(Anchor.Top, 490, -100).Bind(out screen.titleText));
    }
}
