/*
 * Builds the loading curtain and ties its animator to the controller that loads scenes. FadeIn
 * slides the sheet in from the right, and only once it covers the screen does the load start. The
 * sheet stays there until FadeOut slides it off to the left. The states call the controller's
 * methods, and all of them move one content node through Slide.
 */
using static Volleyball.Game.Core.LoadingCanvasController;

namespace Volleyball.Game.Core;

/// <summary>The curtain's look and motion: a slanted blue sheet with the logo sweeps across the screen.</summary>
public static class CurtainTemplates
{
    private const float CloseTime = 0.32f, OpenTime = 0.36f;
    private const float SheetWidth = 2300, Travel = 2400, Slant = -10;

    /// <summary>The closed curtain as a mere picture, for the window to show before the game has booted.</summary>
    public static Node Still() => Kit.Screen("CurtainStill", Layers.Curtain, Content());

    [Template(LoadingCanvasController.Template)]
    internal static Node Curtain()
    {
        var (curtain, shine) = (new LoadingCanvasController(), new LoadingCanvasAnimations());
        curtain.splashInAudio = SoundClip.Load("Sounds/curtain_in");
        curtain.splashOutAudio = SoundClip.Load("Sounds/curtain_out");
        var screen = Kit.Screen("LoadingCanvas", Layers.Curtain,
            Kit.Blocker().Named("BlockingInputPanel"),
            Content().Bind(out Node content));

        // The first state only chooses: Idle, off screen, if the DefaultState flag is set,
        // otherwise Covered. Opening ends at place -1 and Idle puts the content at 1; both are out
        // of sight, so the jump isn't seen and the next closing comes from the right again. Shine
        // stands in a list of its own and loops beside these states, its value running from -1 to
        // 2.
        curtain.animator = new Animator(
            [
                new AnimatorState("DecideNewState", 0, _ => Slide(0)).OnBool(DefaultState, true, "Idle")
                    .Then("Covered"),
                new AnimatorState("Idle", 0, _ => Slide(1)).OnTrigger(FadeIn, Closing),
                new AnimatorState(Closing, CloseTime, t => Slide(1 - Ease.OutCubic.At(t)))
                    .Event(CloseTime, curtain.SpawnLoadingIndicator).Event(CloseTime, curtain.StartLoadingAsyncScene)
                    .Then("Covered"),
                new AnimatorState("Covered", 0, _ => Slide(0)).OnTrigger(FadeOut, Opening)
                    .OnTrigger(FadeIn, "Reloading"),

                // A load asked for after the change but before the curtain has begun to open.
                new AnimatorState("Reloading", 0, _ => Slide(0)).Event(0, curtain.StartLoadingAsyncScene)
                    .Then("Covered"),
                new AnimatorState(Opening, OpenTime, t => Slide(-Ease.InCubic.At(t)))
                    .Event(0, curtain.DestroyLoadingIndicator).Event(OpenTime, curtain.OnAnimationSlideOutEnd)
                    .OnTrigger(FadeIn, Closing).Then("Idle"),
            ],
            [new AnimatorState("Shine", 1.6f, t => shine.ShineLogoTween((3 * t) - 1)) { Loops = true }])
        { Unscaled = true };
        return screen.With(shine, curtain.animator, curtain);

        // Place 1 is 2400 to the right, 0 is centred and -1 is 2400 to the left.
        void Slide(float place) => content.At(Travel * place, 0);
    }

    [Template("LoadingIndicatorBrightCanvas")]
    private static Node Indicator()
    {
        var indicator = new LoadingIndicatorController { snowflakeRotationSpeed = -540 };
        // One layer above the curtain, or the sheet would hide the indicator.
        return Kit.Screen("LoadingIndicator", Layers.Curtain + 1,
            new Node("Indicator",
                Kit.Picture("Art/Effects/ring", 120, 120)
                    .Set<Image>(ring => (ring.FillMode, ring.FillAmount) = (FillMode.Clockwise, 0.75f)),
                Kit.Icon("ball", 76).Bind(out indicator.snowflake),
                indicator));
    }

    /// <summary>
    /// Still and Curtain both use this, so the still picture matches the curtain at place 0.
    /// </summary>
    private static Node Content() => new("Content",
        new Node("Sheet", Band(Palette.Gold, 180), Band(Palette.Orange, 100), Band(Palette.Blue, 0)).Rotated(Slant),
        Kit.Rays(Color.White.Faded(0.4f), 1250).At(0, 190),
        Kit.Picture("Art/logo", 480, 420).Named("Logo").At(0, 230),
        Kit.Label("VOLLEYBALL", 128).At(0, -40));

    /// <summary>
    /// The bands share a centre and differ in width: 2480, 2400 and 2300. Blue, added last, leaves
    /// 50 of orange and then 40 of gold showing at each side.
    /// </summary>
    private static Node Band(Color color, float extraWidth) =>
        new Node("Band", new Image { Color = color }).Sized(SheetWidth + extraWidth, 1600);
}
