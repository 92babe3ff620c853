/*
 * Keeps a counter of money and gems up to date and opens the matching store tab on a press.
 * CurrencyButton listens to PlayerCurrency and passes amounts to a view, which alone knows the
 * texts. The view must be set before OnCreate runs.
 */
namespace Volleyball.Game.Economy;

/// <summary>Shows the amounts of a <see cref="CurrencyButton"/>.</summary>
public abstract class ICurrencyButtonView : Component
{
    public abstract void UpdateCoins(int value);

    public abstract void UpdateGems(int value);
}

public sealed class UI_CurrencyButton : ICurrencyButtonView
{
    /// <summary>
    /// Either text may be missing; the null-conditional assignment then skips the update.
    /// </summary>
    public Text? coinsValueText;
    public Text? gemsValueText;

    public override void UpdateCoins(int value) => coinsValueText?.Value = $"{value}";

    public override void UpdateGems(int value) => gemsValueText?.Value = $"{value}";
}

/// <summary>The counter of money and gems at the top of a screen. Pressing it opens the store.</summary>
public sealed class CurrencyButton : Component
{
    public ICurrencyButtonView? UI_CurrencyButton;

    public void ShowIAPPanel() => UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.COIN);

    public void ShowGemsPanel() => UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.GEM);

    protected override void OnCreate()
    {
        // A counter without a view has nothing to show, so it removes itself before it registers
        // any listener.
        if (UI_CurrencyButton is null)
        {
            DestroyComponent();
            return;
        }

        // Pushes the current amounts by hand, so the counter is filled before the first change.
        OnMoneyValueChanged(PlayerCurrency.Money);
        OnGemsValuechanged(PlayerCurrency.Gems);
        PlayerCurrency.OnMoneyValueChanged.Register(OnMoneyValueChanged);
        PlayerCurrency.OnGemsValueChanged.Register(OnGemsValuechanged);
    }

    /// <summary>
    /// Must mirror the registrations in OnCreate, or PlayerCurrency would go on calling a destroyed
    /// counter.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayerCurrency.OnMoneyValueChanged.Unregister(OnMoneyValueChanged);
        PlayerCurrency.OnGemsValueChanged.Unregister(OnGemsValuechanged);
    }

    private void OnMoneyValueChanged(int value) => UI_CurrencyButton?.UpdateCoins(value);

    private void OnGemsValuechanged(int value) => UI_CurrencyButton?.UpdateGems(value);
}
