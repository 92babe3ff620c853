namespace Volleyball.Game.Online;

/// <summary>The way into a friends game, for the one who invites and the one who accepts.</summary>
internal static class FriendsGameEntry
{
    public const string SceneName = "FriendsGameInviteScene";

    /// <summary>Opens the coin store for a player who cannot pay the bid.</summary>
    public static bool CanPayOrOpenStore(int bid)
    {
        if (PlayerCurrency.HaveMoney(bid))
            return true;
        UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.COIN);
        return false;
    }

    public static bool TryEnter(MultiplayerFriendsGame game)
    {
        if (!CanPayOrOpenStore(game.Bid))
            return false;
        Globals.MultiplayerGame = game;
        LoadingCanvasController.LoadScene(SceneName);
        return true;
    }
}
