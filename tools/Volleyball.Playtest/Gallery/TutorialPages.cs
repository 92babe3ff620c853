/*
 * Goes through the basic and the superpower tutorial, photographing each prompt. ShootPrompt waits
 * until a prompt's panel is interactable, and the pupil or a key press then does what moves the
 * lesson on. The steps form a chain: without one of them, the wait for the next prompt would have
 * nothing to bring it about.
 */
namespace Volleyball.Playtest.Gallery;

internal static class TutorialPages
{
    [GalleryPage]
    private static void Basics(Scenario game)
    {
        var pupil = new Pupil(game);
        game.BootAs(profile => profile.showBasicTutorial = true);
        ShootPrompt(game, "tutorial-move", Pupil.Room.references.hitStaticBallPanel);
        pupil.PlayGroundHits();
        ShootPrompt(game, "tutorial-jump", Pupil.Room.references.hitAttackingBallPanel);
        pupil.JumpAtWaitingBall();
        ShootPrompt(game, "tutorial-spike", Pupil.Room.references.hitBallInAirPanel);
        game.Press(Key.J);
        ShootPrompt(game, "tutorial-spike-serve", Pupil.Room.references.gainScoresAttackingPanel);
        // The pattern fits only a list of exactly one ball that moves left; no ball, two balls or
        // one flying right keep the game waiting.
        game.WaitUntil(() => Pupil.Room.BallsManager.GetAllBallsInScene() is [{ Velocity.X: < 0 }]);
        game.Strip("tutorial-coachs-serve", frames: 12, every: 0.16);
        pupil.SpikeServe();
        ShootPrompt(game, "tutorial-serve", Pupil.Room.references.serveTutorialPanel);
        pupil.Serve();
        game.Advance(2.5);
        game.Shot("tutorial-won");
    }

    [GalleryPage]
    private static void Power(Scenario game)
    {
        game.BootAs();
        game.GoTo(SuperpowerUsageTutorialGameController.SceneName);
        ShootPrompt(game, "tutorial-power", Pupil.Room.references.activateSuperpowerPanel);
        game.Press(Key.L);
        ShootPrompt(game, "tutorial-fire-ball", Pupil.Room.references.useSuperpowerPanel);
        new Pupil(game).HitWaitingBall();
        ShootPrompt(game, "tutorial-burning", Pupil.Room.references.returnBallPanel);
    }

    private static void ShootPrompt(Scenario game, string name, TutorialMessagePanel prompt)
    {
        // Interactable is read again at each check, so the picture is taken once the panel accepts
        // input, however long that takes.
        game.WaitUntil(() => prompt.Node.Get<CanvasPanelAnimation>().Interactable);
        game.Shot(name);
    }
}
