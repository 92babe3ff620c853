/*
 * Takes tournaments from the main menu through sign-in, matches and results, with pictures on the
 * way. A page boots a profile, enters a bracket by its number and signs in; Play then carries one
 * match from the ladder to the summary. Play returns with the summary still showing, so the page
 * must leave it by the right button and wait for the next scene before it goes on. The order of
 * clicks and waits matters, since each click needs its screen to be there.
 */
namespace Volleyball.Playtest.Gallery;

internal static class TournamentPages
{
    [GalleryPage]
    private static void Brackets(Scenario game)
    {
        game.BootAs(profile => (profile.vip, profile.money) = (true, 20_000));
        for (var id = 1; id <= 4; id++)
        {
            game.EnterTournament(id);
            game.Advance(1);
            game.Shot($"tournament-{id}-open");
            game.Click("SignIn");
            game.Advance(8);
            game.Shot($"tournament-{id}-drawn");
            // Zooms while the fourth bracket is still on the screen, before Back leaves it.
            if (id == 4)
                ZoomOut(game);
            game.Click("Back");
            game.WaitForScene("MainMenu");
        }

        // Entered once more after the loop has gone back to the menu, now to open its prize.
        game.EnterTournament(4);
        game.Click("Prize");
        game.Advance(0.6);
        game.Shot("tournament-prize");
    }

    private static void ZoomOut(Scenario game)
    {
        // The pointer is placed before the wheel turns, so the zoom happens with the mouse at a
        // known point.
        game.Runtime.Input.MoveMouse(new Vector2(-500, 100));
        game.Runtime.Input.TurnWheel(-4);
        game.Drag(new Vector2(0, -250), new Vector2(200, 60));
        game.Advance(1);
        game.Shot("tournament-zoomed");
    }

    [GalleryPage]
    private static void Won(Scenario game)
    {
        game.BootAs(profile => (profile.vip, profile.money) = (true, 20_000));
        game.EnterTournament(2);
        game.Click("SignIn");
        // The rounds must come in playing order. The names go into the picture names and also pick
        // the way out: the final ends with ContinueButton in the main menu, the others with
        // ContinueBigButton on the ladder.
        foreach (var round in new[] { "quarter-final", "semi-final", "final" })
        {
            game.Advance(4);
            game.Shot($"tournament-before-{round}");
            Play(game, win: true, $"-{round}");
            game.Shot($"tournament-won-{round}");
            game.Click(round == "final" ? "ContinueButton" : "ContinueBigButton");
            game.WaitForScene(round == "final" ? "MainMenu" : LadderScene.Name);
            // Nine frames with eight gaps of 0.4 seconds follow the ladder for 3.2 seconds after
            // the first win.
            if (round == "quarter-final")
                game.Strip("tournament-moving-on", frames: 9, every: 0.4);
        }

        game.Advance(3);
        // The button is clicked only if it can be, so the page goes on with or without it.
        if (game.CanClick("Continue"))
            game.Click("Continue");
        game.Advance(1);
        game.ScrollToTournament(2);
        game.Shot("tournament-tile-completed");
        game.EnterTournament(2);
        game.Shot("tournament-completed");
    }

    // The one-sided bracket, whose semi-finals' winners move on into the final.
    [GalleryPage]
    private static void IntoTheFinal(Scenario game)
    {
        game.BootAs(profile => (profile.vip, profile.money) = (true, 20_000));
        game.EnterTournament(1);
        game.Click("SignIn");
        game.Advance(4);
        Play(game, win: true, "-sand-semi-final");
        game.Click("ContinueBigButton");
        game.WaitForScene(LadderScene.Name);
        game.Strip("tournament-into-the-final", frames: 9, every: 0.4);
        game.Advance(2);
        game.Shot("tournament-final-drawn");
        // Leaves the bracket and enters it again, to picture the drawn final after a return from
        // the menu as well.
        game.Click("Back");
        game.WaitForScene("MainMenu");
        game.EnterTournament(1);
        game.Advance(1);
        game.Shot("tournament-final-drawn-again");
    }

    [GalleryPage]
    private static void Lost(Scenario game)
    {
        // Reports a completed level eight times before the game is used. ToList is there because
        // ForEach belongs to List and not to sequences in general.
        game.BootAs(_ => Enumerable.Range(0, 8).ToList().ForEach(_ => WorldsProgress.instance.OnLevelCompleted(1)));
        game.ScrollToTournament(2);
        game.Shot("tournament-tile-locked");
        game.EnterTournament(1);
        game.Click("SignIn");
        // The empty round leaves the names without a suffix: "tournament-splash" and
        // "tournament-match".
        Play(game, win: false, "");
        game.Shot("tournament-lost");
        game.Click("MenuButton");
        game.WaitForScene("MainMenu");
        game.ScrollToTournament(1);
        game.Shot("tournament-tile-waiting");
        game.Click("Tournament1/BlockingPanel");
        game.Advance(0.5);
        game.Shot("tournament-waiting");
    }

    [GalleryPage]
    private static void SetBall(Scenario game)
    {
        game.BootAs(profile => profile.vip = true);
        game.EnterTournament(1);
        game.Click("SignIn");
        game.Click("Play");
        game.WaitForScene(LocalTournamentGameController.SceneName);
        // Wins one rally after another until the match-state message is in the scene. The 0.8
        // seconds after each rally let the game run on before the next check, and only the message
        // ends the loop.
        while (Scene.Find<UI_MatchStateMessage>() is null)
        {
            game.DecideRally(win: true);
            game.Advance(0.8);
        }

        game.Shot("tournament-set-ball");
        game.Press(Key.P);
        game.Advance(0.5);
        game.Shot("tournament-pause");
    }

    // Each round's splash names the round, so each keeps a picture of its own.
    private static void Play(Scenario game, bool win, string round)
    {
        // Needs the ladder on the screen with Play ready to click.
        game.Click("Play");
        game.Advance(2);
        game.Shot($"tournament-splash{round}");
        game.WaitForScene(LocalTournamentGameController.SceneName);
        game.Advance(3);
        game.Shot($"tournament-match{round}");
        game.DecideMatch(win);
        game.WaitForScene(SummaryScene.Name);
        // Lets the summary run for 2.2 seconds, so callers can take their picture at once.
        game.Advance(2.2);
    }
}
