namespace Volleyball.Game.Rally;

/// <summary>An arrow that steers for as long as a finger is on it, also one that slid there.</summary>
public sealed class MovementArrow : Component, IPressHandler
{
    public Sprite activeSprite = null!;
    public Sprite inactiveSprite = null!;
    public Image arrowImage = null!;
    public float horizontalAxisInputValue;
    internal MovementArrowsInput arrowsInputController = null!;

    private readonly HashSet<Finger> fingers = [];

    public bool IsHeld => fingers.Count > 0;

    /// <summary>Held by one of its keys rather than by the pointer.</summary>
    public bool IsHeldByKey => fingers.Any(finger => finger != Input.Mouse);

    void IPressHandler.OnPointerDown(Finger finger) => Hold(finger);

    void IPressHandler.OnPointerEnter(Finger finger) => Hold(finger);

    void IPressHandler.OnPointerUp(Finger finger) => Release(finger);

    void IPressHandler.OnPointerExit(Finger finger) => Release(finger);

    private void Hold(Finger finger)
    {
        fingers.Add(finger);
        arrowsInputController.HorizontalAxisInput = horizontalAxisInputValue;
        arrowImage.Sprite = activeSprite;
    }

    private void Release(Finger finger)
    {
        if (!fingers.Remove(finger) || IsHeld)
            return;
        arrowsInputController.OnArrowReleased(byKey: finger != Input.Mouse);
        arrowImage.Sprite = inactiveSprite;
    }
}
