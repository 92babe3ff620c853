/*
 * Films the computer opponent as it spikes and as it fakes an attack. Both pages use Film, which
 * lets a scripted expert play until the opponent enters the state given as the type argument.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>The computer opponent at play.</summary>
internal static class OpponentPages
{
    private static readonly Rect ItsHalf = new(new Vector2(-100, -330), new Vector2(900, 480));

    [GalleryPage]
    private static void ComputerSpike(Scenario game) =>
        Film<AirAttackAIState>(game, opponent: 29, spikes: 1, "opponent-spike");

    [GalleryPage]
    private static void ComputerMiss(Scenario game) =>
        Film<FakeAttackAIState>(game, opponent: 1, spikes: 0, "opponent-miss");

    private static void Film<TState>(Scenario game, int opponent, float spikes, string name) where TState : AIState
    {
        game.Become();
        game.TrainFully();
        // Set before the match begins: 1 steers the opponent to the air attack, 0 keeps it from
        // one, so that the awaited state does come up.
        AIStatisticsManager.instance.FindAIStatistics(opponent)!.Parameters.airAttackChance = spikes;
        game.Challenge(opponent);
        var computer = Scene.Get<PlayerAI>();
        new ScriptedPlayer(game, PlayingStyle.Expert).PlayUntil(() => computer.state is TState);
        game.Strip(name, frames: 8, every: 0.08, ItsHalf);
    }
}
