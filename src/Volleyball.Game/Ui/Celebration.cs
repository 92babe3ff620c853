/*
 * Builds a pop-up screen whose emblem stays still until the caller's trigger reaches the animator.
 * The animator then passes the turn's progress to Turn, which scales the emblem. When the emblem
 * is at its thinnest, the same state calls onTurn and starts the confetti, so a picture changed in
 * onTurn is swapped unseen.
 */
namespace Volleyball.Game.Career;

/// <summary>The look that a new level and a new rank share: an emblem that turns over, above a row of prizes.</summary>
internal static class Celebration
{
    private const float TurnTime = 0.9f;
    /// <summary>
    /// The share of the turn at which the width reaches zero: 0.9 s * 0.3 = 0.27 s. Turn and both
    /// events use it, which keeps the swap hidden.
    /// </summary>
    private const float EdgeOn = 0.3f;
    private const float EmblemY = 140;

    /// <summary>The trigger turns the emblem over; <paramref name="onTurn"/> runs while it is seen edge on.</summary>
    public static Node Build(
        string name, string title, Color light, Action onClose, Node emblem, Node message, Node[] prizes,
        string trigger, Action onTurn) =>
        Kit.FadingScreen(name, Layers.Popup, Kit.Blocker(Palette.Ink.Faded(0.9f)),
            Kit.Rays(light, 1000).At(0, EmblemY),
            emblem.At(0, EmblemY),
            Kit.Title(title, 720, Palette.Orange).At(0, 440),
            message.At(0, -104),
            Kit.Row(28, prizes.Select((prize, index) => prize.PoppingIn(0.5f + (0.12f * index)))).At(0, -268),
            Kit.Button("Continue", Texts.Get("Common_Continue"), Palette.Green, onClose, 420).At(0, -456)
                .OnKeys(Key.Enter),
            Kit.Confetti(atOnce: false).At(0, EmblemY).Bind(out ParticleSystem confetti))
        .With(new Animator(
        [
            new AnimatorState("Waiting").OnTrigger(trigger, "Turning"),
            new AnimatorState("Turning", TurnTime, progress => Turn(emblem, progress))
                .Event(TurnTime * EdgeOn, onTurn)
                .Event(TurnTime * EdgeOn, confetti.Play),
        ]));

    public static Node Prize(Node picture, out Text amount, float width = 220) =>
        Kit.Panel(width, 210, Palette.Indigo).With(
            picture.Sized(128, 128).At(0, 28),
            Kit.Label("", 46, width - 30).Wrapped(62).At(0, -64).Bind(out amount));

    private static void Turn(Node emblem, float progress)
    {
        // The width falls from 1 to 0 by progress 0.3, then grows back to 1. The back easings
        // overshoot, so it widens slightly before it narrows and again before it settles.
        var width = progress < EdgeOn
            ? 1 - Ease.InBack.At(progress / EdgeOn)
            : Ease.OutBack.At(progress.Normalize01(EdgeOn, 1));
        // Zero sine at both ends brings the height from 1 up to 1.25 at half time and back to 1.
        var swell = 1 + (0.25f * float.SinPi(progress));
        emblem.Scaled(width * swell, swell);
    }
}
