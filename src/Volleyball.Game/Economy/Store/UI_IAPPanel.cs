/*
 * Keeps one page of the store in view and tells the tab buttons which. Tab presses, the currency
 * counter and CrateIAPPanel end in ShowIAPPanelTab, which swaps the pages and then raises
 * ActiveTabChanged. The page fields must be bound before the first tab is shown, as the store's
 * template does. OnBackAction marks the panel as closing, so that a request made during its
 * fade-out gets a new store.
 */
namespace Volleyball.Game.Economy;

/// <summary>The store, with a tab each for money, gems and the VIP bundle.</summary>
public sealed class UI_IAPPanel : Component, IBackAction
{
    public CanvasPanelAnimation CoinsPanel = null!;
    public CanvasPanelAnimation GemsPanel = null!;
    public CanvasPanelAnimation VIPPanel = null!;
    public CanvasPanelAnimation NoAdsButton = null!;
    public SoundClip? ButtonPressedAudio;

    private CanvasPanelAnimation? activePanel;
    private CanvasPanelAnimation panelAnimation = null!;
    /// <summary>
    /// Starts as NON, so the first real tab counts as a change and is shown.
    /// </summary>
    private IAPPanelTab activeTab;
    private bool closing;

    /// <summary>The tabs of the store.</summary>
    public enum IAPPanelTab
    {
        NON = 0,
        COIN = 1,
        GEM = 2,
        VIP = 3,
    }

    public Subject<IAPPanelTab> ActiveTabChanged { get; } = new();

    /// <summary>
    /// Opens the store on a tab. A store that is open already keeps the tab that it shows; one that is closing makes way.
    /// </summary>
    public static UI_IAPPanel CrateIAPPanel(IAPPanelTab panelToOpen)
    {
        if (Scene.FindAll<UI_IAPPanel>().FirstOrDefault(panel => !panel.closing) is { } open)
            return open;

        var panel = Templates.Spawn<UI_IAPPanel>("UI/UI_IAPPanel");
        panel.ShowIAPPanelTab(panelToOpen);
        return panel;
    }

    public void InitializeIAPPanel(IAPPanelTab panelToOpen) => ShowIAPPanelTab(panelToOpen);

    public void ShowIAPPanelTab(IAPPanelTab panelToOpen)
    {
        // Pressing the open tab plays no sound, restarts no fade and raises no event.
        if (panelToOpen == activeTab)
            return;

        if (ContentOf(panelToOpen) is { } content)
            Show(content);
        activeTab = panelToOpen;
        ActiveTabChanged.Rise(activeTab);
    }

    public void OnBackAction()
    {
        closing = true;
        AudioController.instance.Play(ButtonPressedAudio);
        panelAnimation.FadeOut();
    }

    protected override void OnCreate() => panelAnimation = Node.Get<CanvasPanelAnimation>();

    protected override void OnStart()
    {
        panelAnimation.FadeIn();
        Globals.instance.backManager.RegisterObject(this);
        // A tab that was already asked for, as CrateIAPPanel does, is not replaced by the coins.
        if (activePanel is null)
            ShowIAPPanelTab(IAPPanelTab.COIN);
    }

    /// <summary>
    /// NON has no page, so the one in view stays.
    /// </summary>
    private CanvasPanelAnimation? ContentOf(IAPPanelTab tab) => tab switch
    {
        IAPPanelTab.COIN => CoinsPanel,
        IAPPanelTab.GEM => GemsPanel,
        IAPPanelTab.VIP => VIPPanel,
        _ => null,
    };

    private void Show(CanvasPanelAnimation content)
    {
        AudioController.instance.Play(ButtonPressedAudio);
        activePanel?.FadeOut();
        activePanel = content;
        content.FadeIn();
        // The VIP page takes the room where the no-ads strip lies, so the strip gives way to it.
        if (content == VIPPanel)
            NoAdsButton.FadeOut();
        else
            NoAdsButton.FadeIn();
    }
}
