/*
 * Fades a blocking image from clear to opaque in a routine started on creation, then loads the
 * opening scene, so the scene change happens behind a covered screen.
 */
namespace Volleyball.Game.Economy;

/// <summary>Covers the screen, from the pointer at once, and then loads the opening scene.</summary>
public sealed class MainMenuToOpeningCrateFadeOutAnimator : Component
{
    public const string TemplateName = "LootBoxes/MainMenuToOpeningCrateFadeOut";

    public Image image = null!;

    protected override void OnCreate()
    {
        image.Alpha = 0;
        StartRoutine(FadeOut());
    }

    [Template(TemplateName)]
    private static Node Build()
    {
        var fade = new MainMenuToOpeningCrateFadeOutAnimator();
        return Kit.Screen("OpeningFade", Layers.Splash, Kit.Blocker(Palette.Ink).Bind(out fade.image), fade);
    }

    private IEnumerator<Wait> FadeOut()
    {
        while (image.Alpha < 1)
        {
            // Adds 5 per second of fixed steps, so the fade takes about 0.2 seconds.
            image.Alpha = MathF.Min(1, image.Alpha + (5 * Time.FixedStep));
            yield return Wait.FixedStep;
        }

        Scene.Load(OpeningScene.Name);
    }
}
