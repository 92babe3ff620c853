namespace Volleyball.Game.Core;

/// <summary>Makes the button beside it a switch that shows one of two pictures.</summary>
public abstract class SwitchableButton : Component
{
    public Sprite _enableSprite = null!;
    public Sprite _disableSprite = null!;

    /// <summary>The node's own image unless another is set.</summary>
    public Image _targetImage = null!;

    public bool State { get; private set; }

    /// <summary>Shows a state without reporting it.</summary>
    public void SetState(bool state)
    {
        State = state;
        SetSprite();
    }

    public void ChangeState()
    {
        SetState(!State);
        OnStateChanged(State);
    }

    protected override void OnCreate()
    {
        _targetImage ??= Node.Get<Image>();
        Node.Get<Button>().Clicked += ChangeState;
    }

    protected abstract void OnStateChanged(bool state);

    private void SetSprite() => _targetImage.Sprite = State ? _enableSprite : _disableSprite;
}
