namespace Volleyball.Game.Economy;

/// <summary>The plain form of the full-slots warning: play or close. The profile remembers that it was shown.</summary>
public sealed class NoFreeLootBoxSlotsMessage : Component, IBackAction
{
    private Action? actionOnPlayButtonClick;

    public void SetActionOnPlayButtonClick(Action action) => actionOnPlayButtonClick += action;

    public void OnCloseButtonClick()
    {
        // The buttons stay live for the first moment of the fade.
        actionOnPlayButtonClick = null;
        Globals.instance.backManager.UnregisterObject(this);
        Node.Get<CanvasPanelAnimation>().FadeOut();
    }

    public void OnPlayButtonClick()
    {
        var play = actionOnPlayButtonClick;
        OnCloseButtonClick();
        play?.Invoke();
    }

    public void OnBackAction() => OnCloseButtonClick();

    protected override void OnStart()
    {
        Globals.instance.backManager.RegisterObject(this);
        Node.Get<CanvasPanelAnimation>().FadeIn();
        AudioController.instance.Play("Sounds/slots_full");
        UserPreferences.instance.playerData.noFreeLootBoxMessageShown = true;
    }
}
