namespace Volleyball.Engine.Widgets;

/// <summary>Turns presses on its node into clicks. It has no look of its own: a look reads its state.</summary>
public class Button(Action? onClick = null) : Component, IPressHandler
{
    private bool held;
    private int fingersOn;

    public event Action? Clicked = onClick;

    public bool Interactable { get; set; } = true;

    public bool IsPressed => held && fingersOn > 0;

    public bool IsHovered => Interactable && Input.Mouse.Over == Node;

    void IPressHandler.OnPointerDown(Finger finger) => held = Interactable;

    void IPressHandler.OnPointerUp(Finger finger) => held = false;

    void IPressHandler.OnPointerEnter(Finger finger) => fingersOn++;

    void IPressHandler.OnPointerExit(Finger finger) => fingersOn = Math.Max(0, fingersOn - 1);

    void IPressHandler.OnClick(Finger finger)
    {
        if (Interactable && IsRunning)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();
}

/// <summary>A button that switches between on and off.</summary>
public sealed class Toggle(bool isOn = false) : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = isOn;

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
