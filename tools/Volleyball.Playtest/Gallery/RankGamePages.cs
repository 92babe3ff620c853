/*
 * Photographs the online tab for three states of one running game, then follows a rank match from
 * the queue to its end. The match page waits for the offline rank scene before a scripted expert
 * takes over, as there is no court to play on earlier.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>The online tab, the queue and the two rank matches.</summary>
internal static class RankGamePages
{
    [GalleryPage]
    private static void RankGames(Scenario game)
    {
        game.BootAs();
        OpenTab("rank-games-new-player");
        (game.Profile.xp.currentLevel, game.Profile.rankScore) = (20, 3650);
        OpenTab("rank-games-veteran");
        // Above the level 20 set before the previous visit, so the same profile now finds the tab
        // locked.
        Globals.instance.multiplayerModeRequiredLevel = 25;
        OpenTab("rank-games-locked");

        void OpenTab(string shot)
        {
            game.Click("CareerTab");
            game.Advance(0.6);
            game.Click("OnlineTab");
            game.Advance(1);
            game.Shot(shot);
        }
    }

    [GalleryPage]
    private static void RankSubstitute(Scenario game)
    {
        game.BootAs();
        game.JoinRankQueue();
        game.Advance(6);
        game.Shot("rank-queue");
        game.Advance(11.5);
        game.Shot("rank-opponent-found");
        game.WaitForScene(OfflineRankGameController.SceneName);
        new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch();
        game.Advance(3);
        game.Shot("rank-end");
    }
}
