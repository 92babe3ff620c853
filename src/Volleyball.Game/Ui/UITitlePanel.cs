/*
 * Shows a first title at once, while a later one waits for the old text to fade out, then replaces
 * it and fades in.
 */
namespace Volleyball.Game.Career;

/// <summary>The title of whatever is open in the development scene. A new title fades in over the old one.</summary>
public sealed class UITitlePanel : Component
{
    private const float FadeTime = 0.3f;

    public Text textPanel = null!;

    private string currentTitle = "";
    private float progress;

    public void SetTitle(string title)
    {
        if (title == currentTitle)
            return;
        if (currentTitle.Length == 0)
        {
            textPanel.Value = title;
            SetProgress(1);
        }
        else
        {
            SetTitleAnimation();
        }

        // ShowNewTitle reads this field only when the fade-out ends, so the latest title set by
        // then is shown.
        currentTitle = title;
    }

    public void SetProgress(float value) => textPanel.Alpha = progress = value;

    public void SetTitleAnimation() => FadeTo(0).Then(ShowNewTitle);

    public void ShowNewTitle()
    {
        textPanel.Value = currentTitle;
        FadeTo(1);
    }

    private Tween FadeTo(float opacity)
    {
        Node.StopTweens();
        // Starting from the current opacity keeps an interrupted fade from jumping.
        return Node.Tween(progress, opacity, SetProgress).Over(FadeTime);
    }
}
