namespace Volleyball.Game.Economy;

/// <summary>The plain form of the full-slots warning: play or close. The profile remembers that it was shown.</summary>
public sealed class NoFreeLootBoxSlotsMessage : Component
{
    private Action? actionOnPlayButtonClick;

    public void SetActionOnPlayButtonClick(Action action) => actionOnPlayButtonClick += action;

    public void OnCloseButtonClick() => Node.Get<CanvasPanelAnimation>().FadeOut();

    public void OnPlayButtonClick()
    {
        OnCloseButtonClick();
        actionOnPlayButtonClick?.Invoke();
    }

    protected override void OnStart()
    {
        Node.Get<CanvasPanelAnimation>().FadeIn();
        UserPreferences.instance.playerData.noFreeLootBoxMessageShown = true;
    }
}
