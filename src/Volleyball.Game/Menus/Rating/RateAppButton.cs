/*
 * Tracks one press: pointer down arms the button and changes its look, leaving it disarms it, and
 * release calls onPressed only while it is armed. Sliding off and back does not arm it again,
 * since only a new pointer down does.
 */
namespace Volleyball.Game.Menus;

/// <summary>A button that acts only when the press is released over it without having left it.</summary>
public sealed class RateAppButton : Component, IPressHandler
{
    public Image targetImage = null!;
    public Sprite normalSprite = null!;
    public Sprite pressedSprite = null!;
    public Text targetText = null!;
    public Color normalTextColor = Color.White;
    public Color pressedTextColor = Color.White;
    public Action? onPressed;

    private bool isPressing;

    public void OnButtonPressed() => onPressed?.Invoke();

    void IPressHandler.OnPointerDown(Finger finger) => SetPressing(true);

    void IPressHandler.OnPointerExit(Finger finger) => SetPressing(false);

    void IPressHandler.OnPointerUp(Finger finger)
    {
        if (!isPressing)
            return;
        // Reset before the callback, so the button is back in its normal state whatever the
        // callback does.
        SetPressing(false);
        OnButtonPressed();
    }

    private void SetPressing(bool pressing)
    {
        isPressing = pressing;
        (targetImage.Sprite, targetText.Color) =
            pressing ? (pressedSprite, pressedTextColor) : (normalSprite, normalTextColor);
    }
}
