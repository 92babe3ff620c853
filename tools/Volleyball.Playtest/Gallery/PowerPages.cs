/*
 * Puts superpowers to work on a court, lets the game run to a telling moment and takes pictures
 * there. Most pages begin with Fire, which builds a PowerStage, waits, fires the power for the
 * player and hands the stage back for further hits, firings or moves. Shoot then advances the game
 * before each picture, so a delay counts from the previous step and not from the firing. The last
 * two pages never fire the stage's own power: they create a bomb and a throw themselves. Pages
 * share helpers but keep no state between them.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>Each superpower in action.</summary>
internal static class PowerPages
{
    [GalleryPage]
    private static void PowerFireBall(Scenario game)
    {
        // The first picture comes 0.6 seconds after Fire returns, and each later one 0.6 seconds
        // after the hit before it.
        var stage = Fire(game, SuperPower.FireBall);
        Shoot(game, "fire-armed", after: 0.6);
        stage.Hit(stage.Player);
        Shoot(game, "fire-shot", after: 0.6);
        stage.Hit(stage.Computer);
        Shoot(game, "fire-burning", after: 0.6);
    }

    [GalleryPage]
    private static void PowerFakeBalls(Scenario game)
    {
        var stage = Fire(game, SuperPower.FakeBalls);
        Shoot(game, "decoys-armed", after: 0.7);
        stage.Hit(stage.Player);
        Shoot(game, "decoys-shot", after: 0.4);
    }

    [GalleryPage]
    private static void PowerVanishingBall(Scenario game)
    {
        var stage = Fire(game, SuperPower.VanishingBall);
        Shoot(game, "vanishing-armed", after: 0.6);
        stage.Hit(stage.Player);
        Shoot(game, "vanishing-shot", after: 0.4);
    }

    [GalleryPage]
    private static void PowerAdditionalBall(Scenario game)
    {
        var stage = Fire(game, SuperPower.AdditionalBall);
        game.Advance(0.8);
        // The ball is put at x -2.8, in the left half, as the net stands at x 0. With the 0.8
        // seconds above, the picture falls 1.35 seconds after Fire returns.
        stage.Room.BallsManager.InstantiateBall().Position = new Vector2(-2.8f, 2.5f);
        Shoot(game, "second-ball", after: 0.55);
    }

    [GalleryPage]
    private static void PowerFasterMovement(Scenario game)
    {
        Fire(game, SuperPower.FasterMovement);
        game.Press(Key.A, 0.4);
        // Nothing here releases D, so it is still held through the 0.45 seconds that Shoot
        // advances, and the picture catches the player on the move.
        game.Hold(Key.D);
        Shoot(game, "faster", after: 0.45);
    }

    [GalleryPage]
    private static void PowerSlowerOpponent(Scenario game)
    {
        var stage = Fire(game, SuperPower.SlowerOpponentMovement);
        Shoot(game, "slower-wind", after: 0.6);
        // Together with the 0.6 seconds of the first picture, this puts 5.1 seconds between the
        // player's firing and the computer's.
        game.Advance(4.5);
        stage.Fire(stage.Computer);
        Shoot(game, "slower-by-computer", after: 1.4);
    }

    [GalleryPage]
    private static void PowerRestoreStamina(Scenario game)
    {
        Fire(game, SuperPower.RestoreStamina);
        Shoot(game, "stamina-gather", after: 0.15);
        // Delays add up: this picture comes 0.15 + 0.65 = 0.8 seconds after Fire returns.
        Shoot(game, "stamina-drain", after: 0.65);
    }

    [GalleryPage]
    private static void PowerDisableOpponent(Scenario game)
    {
        var stage = Fire(game, SuperPower.DisableOpponentPower);
        Shoot(game, "disable", after: 0.2);
        // The player's power is disposed of before the computer fires, so that the second picture
        // shows the computer's alone.
        stage.Player.SuperPowerController.DisposeSuperPowers();
        stage.Fire(stage.Computer);
        Shoot(game, "disable-by-computer", after: 1);
    }

    [GalleryPage]
    private static void PowerRockThrow(Scenario game)
    {
        var stage = Fire(game, SuperPower.RockThrow);
        Shoot(game, "rock-flight", after: 0.7);
        var rock = Scene.Get<RockController>().Node;
        // Waits until the rock has crossed the net and come down below 0.9, then puts the computer
        // 0.6 to the right of it: a rock at x 1.2 puts the computer at 1.8.
        game.WaitUntil(() => rock.Position is { X: > 0, Y: < 0.9f });
        stage.Computer.SetOnPosition(stage.Computer.Position.WithX(rock.Position.X + 0.6f));
        Shoot(game, "rock-stun", after: 0.4);

        stage.Room.BallsManager.ClearBalls();
        game.Advance(3);
        stage.Computer.SetOnPosition(stage.Computer.Position.WithX(0.8f));
        stage.Fire(stage.Player);
        // Looked up again after the second firing, because the earlier variable holds the first
        // rock's node.
        var second = Scene.Get<RockController>().Node;
        // The lower limit, -0.5 instead of 0.9, starts the strip closer to the ground. Eight
        // frames have seven gaps, so it covers 0.35 seconds.
        game.WaitUntil(() => second.Position is { X: > 0, Y: < -0.5f });
        game.Strip("power-rock-break", frames: 8, every: 0.05, area: new Rect(new(100, -450), new(900, 50)));
    }

    [GalleryPage]
    private static void PowerInstantBlock(Scenario game)
    {
        var stage = Fire(game, SuperPower.InstantBlock);
        game.Advance(2.9);
        // The ball starts in the right half and flies left. At speed 7 it would go about 3.8 in
        // the 0.54 seconds before the picture, from x 3 to about -0.8, just beyond the net, if
        // nothing slowed it.
        var ball = stage.Room.BallsManager.InstantiateBall();
        (ball.Position, ball.Velocity) = (new Vector2(3, 1), new Vector2(-7, 2.5f));
        Shoot(game, "barrier", after: 0.54);
        Shoot(game, "barrier-collapse", after: 0.7);
        game.Strip("power-barrier-crumbling", frames: 12, every: 0.1, area: new Rect(new(-400, -450), new(400, 250)));
    }

    /// <summary>No player is offered the bomb, so only here is it seen: its two legs, the blast and the smoke.</summary>
    [GalleryPage]
    private static void PowerSmokeBomb(Scenario game)
    {
        // The stage has to be given a power, but this one is never fired; the bomb is created
        // directly below.
        var stage = new PowerStage(game, SuperPower.FireBall);
        game.Advance(2.5);
        _ = new SmokeBombSuperPower(stage.Player, time: 1.5f);
        game.Strip("power-smoke-bomb", frames: 12, every: 0.4);
    }

    /// <summary>The tuning aid's throw of a ball from the left half over a point above the net.</summary>
    [GalleryPage]
    private static void ThrownBall(Scenario game)
    {
        var stage = new PowerStage(game, SuperPower.FireBall);
        game.Advance(2.5);
        var ball = stage.Room.BallsManager.InstantiateBall();
        ball.Position = new Vector2(-4, -0.5f);
        // The distance and the net point are set by the initialiser, so the controller has both
        // before Recalculate runs.
        ball.Node.Add(new ThrowController { distance = 7, netPosition = new Vector2(0, 1.6f) }).Recalculate();
        game.Strip("power-thrown-ball", frames: 12, every: 0.1);
    }

    private static PowerStage Fire(Scenario game, SuperPower power)
    {
        // No time passes between firing and returning, so callers can time their first picture
        // from the firing. The 2.5 seconds come before it; pages that build their own stage wait
        // as long themselves.
        var stage = new PowerStage(game, power, level: 2);
        game.Advance(2.5);
        stage.Fire(stage.Player);
        return stage;
    }

    /// <summary>
    /// Adds "power-" to the name, so "disable" is saved as "power-disable". Strips do not pass
    /// through here and must give their full name.
    /// </summary>
    private static void Shoot(Scenario game, string name, double after)
    {
        game.Advance(after);
        game.Shot($"power-{name}");
    }
}
