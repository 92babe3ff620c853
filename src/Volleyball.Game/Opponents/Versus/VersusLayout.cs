/*
 * Builds the node tree of a versus splash and the animator that moves it. The sides and emblem
 * exist as soon as the layout does, so a mode can change them, for instance with
 * ConcealRightPower, before Build puts them together. The animator passes from Appear to Clash,
 * waits there for the Disappear trigger, and finishes by having Core destroy the splash.
 */
namespace Volleyball.Game.Matches;

/// <summary>The parts and the motion that all versus splashes share. A mode adds its own before building it.</summary>
internal sealed class VersusLayout
{
    private const string Art = "Art/Match/versus#";
    private const float SideX = 500, NameY = -270, ClashTime = 0.4f;

    private readonly Node left = Side("Left", Palette.Orange, facing: 1);
    private readonly Node right = Side("Right", Palette.Blue, facing: -1);
    private readonly Node emblem = Kit.Picture(Art + "burst", 340, 340)
        .With(Kit.Label(Texts.Get("Versus_Versus"), 150, 240, Palette.Orange).Rotated(8).At(0, 6)).At(5, 10);

    private readonly CanvasGroup group = new();

    public VersusCanvasController Core { get; } = new()
    {
        VersusMusic = SoundClip.Load("Sounds/snd_splashscreen_vs_music"),
        VersusOutAudio = SoundClip.Load("Sounds/versus_out"),
    };

    public Text RightNickname => right.Get<Text>("RightNickname");

    public Image RightPowerIcon => right.Get<Image>("RightSuperpowerIcon");

    /// <summary>Hides the opponent's power behind question marks, which it answers.</summary>
    public Node ConcealRightPower() => RightPowerIcon.Node.Inactive().Parent!.Add(Kit.Label("??", 72));

    /// <summary>A mode with stakes gives the states of the animator's second layer.</summary>
    public Node Build(AnimatorState[]? stakes, params IEnumerable<INodePart?> parts)
    {
        // The flash comes as the clash begins and the emotes 0.15 seconds later. With atEnd, a
        // Disappear trigger that comes early lets the clash finish first.
        AnimatorState[] splash =
        [
            new AnimatorState("Appear", ClashTime, Enter).Then("Clash"),
            new AnimatorState("Clash", 0.45f, t => emblem.Scaled(Ease.OutBack.At(t)))
                .Event(0, Core.FlashBackgrounds).Event(0.15f, Core.PlayEmoteAnimations)
                .OnTrigger("Disappear", "Disappear", atEnd: true),
            new AnimatorState("Disappear", 0.35f, Leave).Event(0.35f, Core.OnCanvasDisappear),
        ];
        // The stakes become a second layer that runs beside the splash states; without them there
        // is one layer. Unscaled keeps the motion independent of the game's time scale.
        return Kit.Screen("VersusCanvas", Layers.Splash,
                group,
                Kit.Blocker(),
                Kit.Backdrop("Art/Backdrops/versus"),
                Stripes("OrangeStripes", "orange_stripes", "left_half", -440),
                Stripes("BlueStripes", "blue_stripes", "right_half", 440),
                left,
                right,
                emblem,
                new Animator(stakes is null ? [splash] : [splash, stakes]) { Unscaled = true },
                Core)
            .With(parts);
    }

    /// <summary>
    /// The mask keeps the wide moving stripes inside the shape of their half. TileOffset starts at
    /// zero rather than null because Core's scrolling reads its value on each step.
    /// </summary>
    private static Node Stripes(string name, string art, string half, float x) => Kit.Group("Half",
        new Image(Art + half),
        new Mask { ShowsShape = false },
        new Node(name, new Image(Art + art) { TileOffset = Vector2.Zero }).Sized(1200, 840).At(x, 0));

    /// <summary>
    /// One description serves both sides: facing is 1 or -1, which mirrors the figure and the
    /// offsets on the panel. The icon's plate sits at -270 on the left and 270 on the right, the
    /// outer end in both cases.
    /// </summary>
    private static Node Side(string side, Tone tone, int facing) => new(side,
        Kit.Picture("Art/Court/shadow", 380, 76).At(0, -190),
        Figures.InCanvas(animation: "vs_idle_a", height: 520).Named($"{side}Character").At(0, -190).Scaled(facing, 1)
            .With(new VersusCharacterController()),
        Kit.Panel(600, 104, Palette.Cream, 52).At(facing * 10, NameY - 10).With(
            Kit.Caption("", 56, 420).Named($"{side}Nickname").At(facing * 44, 2),
            Kit.Plate(tone.Shade, 150, 150, 75).At(facing * -270, 0)
                .With(Kit.Picture(null, 112, 112).Named($"{side}SuperpowerIcon"))));

    private void Enter(float t)
    {
        // Reaches full opacity a third of the way in, well before the sides settle. The emblem
        // stays at scale 0 until the Clash state enlarges it.
        group.Alpha = 3 * t;
        emblem.Scaled(0);
        // OutBack overshoots 1, so the distance dips below 0 and the sides push past their resting
        // places before settling.
        PlaceSides(1 - Ease.OutBack.At(t));
    }

    /// <summary>
    /// Runs Enter's motion outwards and stops taking clicks from its first step, so the fading
    /// splash does not catch input meant for the scene beneath. InBack dips below 0 first, so the
    /// sides draw together slightly before they fly apart.
    /// </summary>
    private void Leave(float t)
    {
        (group.Alpha, group.TakesClicks) = (1 - Ease.InQuad.At(t), false);
        emblem.Scaled(1 - Ease.InBack.At(t));
        PlaceSides(Ease.InBack.At(t));
    }

    private void PlaceSides(float away)
    {
        // At 0 the right side rests at x 500, and at 1 it is at 1300. It must be placed first,
        // because the left side mirrors the position just set.
        right.At(SideX + (800 * away), 0);
        left.At(-right.AnchoredPosition);
    }
}
