/*
 * Moves entry fees between a rank lobby and the player's balance. Each public method reads the
 * lobby's EnterPrice and hands the amount to targetCurrency, which is chosen once from a constant.
 * Callers ask HaveCurrency before ConsumeCurrency, as neither calls the other.
 */
namespace Volleyball.Game.Economy;

/// <summary>Takes and pays back the entry fees of rank games, in whichever currency they use. It never saves.</summary>
public static class RankCurrency
{
    /// <summary>
    /// Switches the check, the fee, the payout and the store tab together. The MONEY item in
    /// MultiplayerPrizeCreator and the coin icons on the lobby tiles do not follow it.
    /// </summary>
    private const bool GEMS_AS_CURRENCY = false;

    private static readonly IRankCurrency targetCurrency =
        GEMS_AS_CURRENCY ? new GemsRankCurrency() : new MoneyRankCurrency();

    private interface IRankCurrency
    {
        UI_IAPPanel.IAPPanelTab IAP_TAB { get; }

        bool Have(int amount);

        void Consume(int amount);

        void Add(int amount);
    }

    /// <summary>The tab of the store that sells the currency.</summary>
    public static UI_IAPPanel.IAPPanelTab IAP_TAB => targetCurrency.IAP_TAB;

    public static bool HaveCurrency(RankLobby lobby) => targetCurrency.Have(lobby.EnterPrice);

    public static void ConsumeCurrency(RankLobby lobby) => targetCurrency.Consume(lobby.EnterPrice);

    /// <summary>The winner takes both fees.</summary>
    public static void ApplyReward(RankLobby lobby) => targetCurrency.Add(2 * lobby.EnterPrice);

    /// <summary>
    /// Returns one fee where ApplyReward pays two: after a fee of 500, this adds 500 and the
    /// balance is back where it was.
    /// </summary>
    public static void RewindCurerncy(RankLobby lobby) => targetCurrency.Add(lobby.EnterPrice);

    private sealed class MoneyRankCurrency : IRankCurrency
    {
        public UI_IAPPanel.IAPPanelTab IAP_TAB => UI_IAPPanel.IAPPanelTab.COIN;

        public bool Have(int amount) => PlayerCurrency.HaveMoney(amount);

        public void Consume(int amount) => PlayerCurrency.ConsumeMoney(amount);

        public void Add(int amount) => PlayerCurrency.AddMoney(amount);
    }

    private sealed class GemsRankCurrency : IRankCurrency
    {
        public UI_IAPPanel.IAPPanelTab IAP_TAB => UI_IAPPanel.IAPPanelTab.GEM;

        public bool Have(int amount) => PlayerCurrency.HaveGems(amount);

        public void Consume(int amount) => PlayerCurrency.ConsumeGems(amount);

        public void Add(int amount) => PlayerCurrency.AddGems(amount);
    }
}
