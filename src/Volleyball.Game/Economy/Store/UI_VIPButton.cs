/*
 * Fills the bound texts once, when the offer starts, from the player's VIP flag and the product in
 * the catalogue.
 */
namespace Volleyball.Game.Economy;

/// <summary>Fills the VIP offer with its amounts and its price, or says that the player has it already.</summary>
public sealed class UI_VIPButton : Component
{
    public Text vipDescription = null!;
    public Button vipButton = null!;
    public Text vipCoinsDescription = null!;
    public Text vipGemsDescription = null!;
    public string vipProduct = "";

    protected override void OnStart()
    {
        var vip = UserPreferences.instance.playerData.vip;
        vipButton.Interactable = !vip;
        // The button's label doubles as the status line. A price that is not known yet is replaced
        // by a default text.
        vipDescription.Value = vip
            ? Texts.Get("IAPPanel_VIPAlready")
            : Texts.Get("IAPPanel_VIPBuy")
                + (SetLocalizedPrice.PriceOf(vipProduct) ?? Texts.Get("IAPPANEL_VIPDefaultPrice"));

        // Without a controller or a matching VIP product the amounts keep the text they were built
        // with.
        if (Scene.Find<IAPController>()?.GetProduct(vipProduct) is IAPVIPProduct product)
        {
            vipCoinsDescription.Value = $"x{StringFormater.NumberTousandSpaces(product.Coins)}";
            vipGemsDescription.Value = $"x{StringFormater.NumberTousandSpaces(product.Gems)}";
        }
    }
}
