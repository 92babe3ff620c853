namespace Volleyball.Game.Rally;

/// <summary>A button that reports its press and its release. Sliding off it does not release it.</summary>
public sealed class StandardActionButton : Component, IPressHandler
{
    public Action? onButtonPressedAction;
    public Action? onButtonReleasedAction;
    public Sprite normalButtonSprite = null!;
    public Sprite pressedButtonSprite = null!;
    public Image buttonImage = null!;

    void IPressHandler.OnPointerDown(Finger finger)
    {
        buttonImage.Sprite = pressedButtonSprite;
        onButtonPressedAction?.Invoke();
    }

    void IPressHandler.OnPointerUp(Finger finger)
    {
        buttonImage.Sprite = normalButtonSprite;
        onButtonReleasedAction?.Invoke();
    }

    void IPressHandler.OnPointerExit(Finger finger) => buttonImage.Sprite = normalButtonSprite;
}
