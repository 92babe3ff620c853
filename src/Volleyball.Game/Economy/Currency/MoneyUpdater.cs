/*
 * Sends the current money to the server whenever it changes or the player logs in. The node
 * survives scene changes, and the listeners are attached only while the component is enabled.
 */
namespace Volleyball.Game.Economy;

/// <summary>Tells the server the player's money after each change and each login.</summary>
public sealed class MoneyUpdater : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnEnable()
    {
        PlayerCurrency.OnMoneyValueChanged.Register(UpdatePlayerMoney);
        GameActions.OnPlayerLogIn += UpdatePlayerMoney;
    }

    protected override void OnDisable()
    {
        PlayerCurrency.OnMoneyValueChanged.Unregister(UpdatePlayerMoney);
        GameActions.OnPlayerLogIn -= UpdatePlayerMoney;
    }

    /// <summary>
    /// The login event carries no amount, so this overload reads the current one.
    /// </summary>
    private static void UpdatePlayerMoney() => UpdatePlayerMoney(PlayerCurrency.Money);

    private static void UpdatePlayerMoney(int money) => HttpNetworkManager.instance.HttpRequest(
        HttpRequest.For(null, HttpRequestType.SetUserMoney, new NetworkSetUserMoney(money)));
}
