/*
 * Passes a press on to the panel and changes its own sprite when the panel reports the active tab.
 * All tabs hear the same event, so the old one dims as the new one lights.
 */
namespace Volleyball.Game.Economy;

/// <summary>A tab button of the store.</summary>
public sealed class UI_IAPTab : Component
{
    public UI_IAPPanel IAPPanel = null!;
    public UI_IAPPanel.IAPPanelTab iapTab;
    public Sprite activeTabSprite = null!;
    public Sprite inactiveSpriteTab = null!;

    private Image image = null!;

    public void IAPTabPressed() => IAPPanel.ShowIAPPanelTab(iapTab);

    protected override void OnCreate()
    {
        image = Node.Get<Image>();
        IAPPanel.ActiveTabChanged.Register(OnActiveTabChanged);
    }

    private void OnActiveTabChanged(UI_IAPPanel.IAPPanelTab tab) =>
        image.Sprite = tab == iapTab ? activeTabSprite : inactiveSpriteTab;
}
