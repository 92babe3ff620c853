namespace Volleyball.Game.Opponents;

/// <summary>The pressable part of the superpower control.</summary>
public sealed class SuperPowerButton : Component
{
    public readonly Subject OnSuperPowerButtonPressed = new();

    public Button button = null!;
    public Image targetImage = null!;
    public Sprite activeSprite = null!;
    public Sprite inactiveSprite = null!;

    public bool IsEnabled
    {
        get;
        set
        {
            button.Interactable = field = value;
            targetImage.Sprite = value ? activeSprite : inactiveSprite;
            targetImage.SetNativeSize();
        }
    }

    public void OnButtonPressed() => OnSuperPowerButtonPressed.Rise();
}

/// <summary>The power's picture on the button, dull until it is charged.</summary>
public sealed class SuperPowerIcon : Component
{
    public Image _powerIconImage = null!;
    public Color _activeColor = Color.Black;
    public Color _inativeColor = Color.Black;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            _powerIconImage.Color = value ? _activeColor : _inativeColor;
            _powerIconImage.SetNativeSize();
        }
    }

    public void InitializeSuperPowerIcon(Sprite? sprite) => _powerIconImage.Sprite = sprite ?? Sprite.Blank;
}

/// <summary>The padlock that covers the button while the opponent has locked the power.</summary>
public sealed class SuperPowerButtonLocker : Component
{
    public Button superPowerButton = null!;

    public void SetEnable(bool state)
    {
        superPowerButton.Interactable = !state;
        Node.Active = state;
    }
}
