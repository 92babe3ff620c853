namespace Volleyball.Game.Opponents;

/// <summary>Chooses by one draw among chances that need not add up to 1.</summary>
internal static class Odds
{
    /// <summary>The index of the chance that the draw fell into, or their number when it fell into none.</summary>
    public static int Draw(params ReadOnlySpan<float> chances)
    {
        var (draw, sum, index) = (Rng.Value, 0f, 0);
        while (index < chances.Length && draw > (sum += chances[index]))
            index++;
        return index;
    }
}
