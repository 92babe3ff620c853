/*
 * Writes the caption with its price, and the time left, on one button of the preview, and can
 * replace itself with the Open button.
 */
namespace Volleyball.Game.Economy;

/// <summary>The caption, price and time on the button of a box's preview.</summary>
public sealed class ChestPopupButton : Component
{
    public string priceSectionName = "";
    public Text priceText = null!;
    public Text? timeText;
    public ChestShopPopupController chestShopPopupController = null!;

    /// <summary>
    /// The caption and a space, kept apart so that a new price replaces the old one: "Buy " and 300
    /// give "Buy 300". It is empty until OnCreate has run.
    /// </summary>
    private string priceTextStart = "";

    public void SetButtonValues(int openPrice) => priceText.Value = priceTextStart + openPrice;

    /// <summary>
    /// Does nothing on a button that was built without a time.
    /// </summary>
    public void SetButtonValues(string unlockingTime) => timeText?.Value = unlockingTime;

    public void SetButtonValues(int openPrice, string timeLeft)
    {
        SetButtonValues(openPrice);
        SetButtonValues(timeLeft);
    }

    public void OnSwitchButtonToOpen(Action action)
    {
        Node.Destroy();
        chestShopPopupController.SwitchButtonToOpen(action);
    }

    protected override void OnCreate()
    {
        priceText.Value = Texts.Get(priceSectionName);
        priceTextStart = priceText.Value + " ";
    }
}
