/*
 * Picks a prize by the type of the game first and the result second, and builds a new prize object
 * for each call.
 */
namespace Volleyball.Game.Online;

/// <summary>Works out what a finished online game pays. The winner takes both stakes.</summary>
public static class MultiplayerPrizeCreator
{
    public static PrizeDataDTO CreateMultiplayerPrize(IMultiplayerGame game, bool isWinner)
    {
        switch (game)
        {
            case MultiplayerRankGame { SelectedLobby: var lobby } when isWinner:
                // The stakes go into a copy; added to WinnerPrize itself, they would pile up with
                // each win.
                var prize = lobby.WinnerPrize.CopyPrize();
                prize.prizesItems.Add(new(ItemType.MONEY, 2 * lobby.EnterPrice));
                return prize;
            case MultiplayerRankGame rank:
                return rank.SelectedLobby.LoserPrize.CopyPrize();
            case MultiplayerFriendsGame { Bid: var bid } when isWinner:
                return new PrizeDataDTO([new(ItemType.MONEY, 2 * bid, alternativePrize: 2 * bid)]);
            // A lost friends' game ends here, and so does a null game.
            default:
                return new PrizeDataDTO();
        }
    }
}
