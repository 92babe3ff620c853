namespace Volleyball.Engine.Controls;

/// <summary>
/// A component that can be pressed. A press goes to the nearest node with such components at or above the graphic that
/// was hit. Implement only the events that matter.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(Finger finger) { }

    /// <summary>Goes to the node that was pressed, wherever the finger is by now.</summary>
    void OnPointerUp(Finger finger) { }

    /// <summary>After the release, when the finger is still on the node and no other node took it for a drag.</summary>
    void OnClick(Finger finger) { }

    /// <summary>A finger came down on the node or slid onto it. A mouse that only hovers raises nothing.</summary>
    void OnPointerEnter(Finger finger) { }

    /// <summary>A finger slid off the node or was lifted from it.</summary>
    void OnPointerExit(Finger finger) { }
}

/// <summary>A component that takes over a press on or below its node once the finger has moved a little.</summary>
public interface IDragHandler
{
    void OnDragBegin(Finger finger) { }

    void OnDrag(Finger finger, Vector2 movement);

    void OnDragEnd(Finger finger) { }
}

/// <summary>A component that hears the wheel while the mouse is on or below its node.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
