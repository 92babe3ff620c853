/*
 * Registers with the game's observers when created and turns their events into counts, from which
 * the average length of a rally follows.
 */
namespace Volleyball.Scenarios;

/// <summary>Counts what happens in the rallies of a scenario, from its creation on.</summary>
public sealed class MatchTally
{
    /// <summary>
    /// Ground hits and spikes together: 6 of them over 2 rallies give 1 + 6 / 2 = 4 hits per rally.
    /// </summary>
    private int returns;

    public MatchTally()
    {
        GameFlowObservers.OnRoundStarted.Register(() => Rallies++);
        PlayerObservers.OnPlayerGroundBallHit.Register((_, _) => returns++);
        PlayerObservers.OnPlayerAirAttackBallHit.Register(CountSpike);
    }

    public int Rallies { get; private set; }

    public int LeftSpikes { get; private set; }

    public int RightSpikes { get; private set; }

    /// <summary>The serve included.</summary>
    public double HitsPerRally => 1 + ((double)returns / Rallies);

    private void CountSpike(Player player, Ball ball)
    {
        returns++;
        if (player.CourtSide == CourtSide.Left)
            LeftSpikes++;
        else
            RightSpikes++;
    }
}
