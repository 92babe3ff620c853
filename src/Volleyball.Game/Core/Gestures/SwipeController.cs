/*
 * Turns a press into begin, update and end callbacks, holding the finger between down and up so
 * that each frame can report its distance from where the press began.
 */
namespace Volleyball.Game.Core;

/// <summary>Reports how far a press on its node has moved sideways, positive to the right.</summary>
public sealed class SwipeController : Component, IPressHandler
{
    public Action<float>? OnSwipeBegin;
    public Action<float>? OnSwipeUpdate;
    public Action<float>? OnSwipeEnd;

    private Finger? swiping;

    void IPressHandler.OnPointerDown(Finger finger)
    {
        swiping = finger;
        OnSwipeBegin?.Invoke(0);
    }

    void IPressHandler.OnPointerUp(Finger finger)
    {
        // Cleared before the callback, so no update follows the end of a swipe.
        swiping = null;
        OnSwipeEnd?.Invoke(SwipeDistance(finger));
    }

    protected override void OnFrame()
    {
        if (swiping is not null)
            OnSwipeUpdate?.Invoke(SwipeDistance(swiping));
    }

    private static float SwipeDistance(Finger finger) => finger.Position.X - finger.PressPosition.X;
}
