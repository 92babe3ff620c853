/*
 * Presses keys at random through both tutorials and then expects the lessons to be passable still.
 * Mash leaves the game in some arbitrary state, and Pupil then tries to play the next ball
 * properly, in turns, until the congratulation shows. A fixed seed drives the choice of keys, so a
 * failing run can be repeated.
 */
namespace Volleyball.Game.Tests.Opponents;

public sealed class TutorialMashingTests
{
    /// <summary>
    /// D and J are listed twice, so each comes up in two of seven draws.
    /// </summary>
    private static readonly Key[] Keys = [Key.A, Key.D, Key.D, Key.J, Key.J, Key.K, Key.L];

    private static readonly string[] Tutorials =
        [BasicTutorialGameController.SceneName, SuperpowerUsageTutorialGameController.SceneName];

    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(2, 60, false)]
    [InlineData(3, 60, true)]
    [InlineData(4, 144, true)]
    public void No_order_of_presses_leaves_a_lesson_stuck(int seed, int rate, bool veteran)
    {
        using var game = new Scenario(new() { Seed = seed, FramesPerSecond = rate });
        var (random, pupil) = (new Random(seed), new Pupil(game));
        game.BootAs();

        // A veteran who replays the lessons runs faster, jumps higher and serves differently.
        if (veteran)
            game.TrainFully();

        foreach (var scene in Tutorials)
        {
            game.GoTo(scene);
            for (var turn = 0; !Pupil.IsCongratulated; turn++)
            {
                // The first 40 turns include mashing and the next 40 only proper tries, so a
                // lesson that recovers has ample chance to end.
                Assert.True(turn < 80, $"Stuck in {scene}, showing: {string.Join(" | ", game.ShownTexts())}");
                if (turn < 40)
                    Mash(game, random);
                pupil.TryNextBall();
            }
        }
    }

    private static void Mash(Scenario game, Random random)
    {
        for (var presses = random.Next(150); presses > 0 && !Pupil.IsCongratulated; presses--)
        {
            var key = Keys[random.Next(Keys.Length)];
            // Releasing first makes a held key a new press. In about half the draws it stays up,
            // so several keys can be down at once.
            game.Release(key);
            if (random.Next(2) == 0)
                game.Hold(key);
            game.Advance(random.NextDouble() * 0.2);
        }

        Array.ForEach(Keys, game.Release);
    }
}
