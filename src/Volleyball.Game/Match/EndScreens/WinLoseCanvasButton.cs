namespace Volleyball.Game.Matches;

/// <summary>A button of an end screen, which waits out of sight until it pops in.</summary>
public sealed class WinLoseCanvasButton : Component
{
    public void SetOnButtonPressedAction(Action action) => Node.Get<Button>().Clicked += action;

    public void EnableButton() => Node.Active = true;

    public void DisableButton() => Node.Active = false;

    /// <summary>Takes its place among the buttons, but can be neither seen nor pressed yet.</summary>
    public void PrepareButton()
    {
        EnableButton();
        AppearButtonTween(0);
    }

    public void AppearButton()
    {
        PrepareButton();
        Node.Tween(0, 1, AppearButtonTween).Over(0.5f, Ease.OutBack);
    }

    public void AppearButtonTween(float value) => Node.Scaled(value);
}
