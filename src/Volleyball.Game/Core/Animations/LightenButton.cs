/*
 * A press sets the flag and the brighter look, sliding off clears both, and a release clicks only
 * if the flag is still set.
 */
namespace Volleyball.Game.Core;

/// <summary>A picture that brightens while it is pressed. Sliding off it cancels the click.</summary>
public sealed class LightenButton : Component, IPressHandler
{
    public Graphic imageTarget = null!;
    public float normalLighten;
    public float pressedLighten = 0.25f;
    public Action? onClick;

    private bool pressed;

    void IPressHandler.OnPointerDown(Finger finger) => SetPressed(true);

    void IPressHandler.OnPointerExit(Finger finger) => SetPressed(false);

    void IPressHandler.OnPointerUp(Finger finger)
    {
        if (!pressed)
            return;
        // The button is back to normal before the callback runs, whatever the callback does to it.
        SetPressed(false);
        onClick?.Invoke();
    }

    protected override void OnStart() => SetPressed(false);

    private void SetPressed(bool down)
    {
        pressed = down;
        imageTarget.Flash = down ? pressedLighten : normalLighten;
    }
}
