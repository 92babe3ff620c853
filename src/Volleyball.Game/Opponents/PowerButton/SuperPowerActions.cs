namespace Volleyball.Game.Opponents;

/// <summary>What superpowers announce to online play.</summary>
public static class SuperPowerActions
{
    /// <summary>The thrower, and the seed that lets the other device drop the same rock.</summary>
    public static readonly Subject<Player, int> OnRockSpawned = new();
}
