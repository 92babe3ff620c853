/*
 * Show remembers the skin, activates the button of its rarity and fades the panel in. A press only
 * announces the remembered skin id through OutfitObservers; the purchase itself is left to the
 * listeners.
 */
namespace Volleyball.Game.Career;

/// <summary>Offers the outfit being tried on, with the button of its rarity.</summary>
public sealed class UI_BuySkinButton : Component
{
    public Node _normalSkinsButton = null!;
    public Node _specialSkinsButton = null!;
    public Node _legendarySkinsButton = null!;
    public Node _vipSkinsButton = null!;

    private SkinType skinType;
    private int skinId;
    private CanvasPanelAnimation _panelAnimation = null!;

    public void Show(int skinId, SkinType skinType)
    {
        (this.skinId, this.skinType) = (skinId, skinType);
        // Reads the rarity from the field, so the fields must be set first.
        InitializeButton();
        _panelAnimation.FadeIn();
    }

    public void Hide() => _panelAnimation.FadeOut();

    public void InitializeButton()
    {
        // Also clears the VIP button, which the three comparisons below do not touch. A rarity
        // that matches none of them leaves the panel without a button.
        DisableButtons();
        _normalSkinsButton.Active = skinType == SkinType.NORMAL;
        _specialSkinsButton.Active = skinType == SkinType.SPECIAL;
        _legendarySkinsButton.Active = skinType == SkinType.LEGENDARY;
    }

    public void DisableButtons() =>
        _normalSkinsButton.Active = _specialSkinsButton.Active = _legendarySkinsButton.Active = _vipSkinsButton.Active =
            false;

    public void OnBuyButtonPressed() => OutfitObservers.OnBuyOutfitButtonPressed.Rise(skinId);

    protected override void OnCreate() => _panelAnimation = Node.Get<CanvasPanelAnimation>();
}
