namespace Volleyball.Engine.Maths;

/// <summary>The run's shared random generator. The same seed gives the same draws on every machine.</summary>
public static class Rng
{
    /// <summary>Read it before seeding and write it back after, to leave the shared sequence undisturbed.</summary>
    public static RandomState State
    {
        get => Runtime.Current.Random;
        set => Runtime.Current.Random = value;
    }

    /// <summary>0 to 1, both included.</summary>
    public static float Value => (Next() >> 8) / (float)0xFFFFFF;

    public static void Seed(int seed) => State = new RandomState(seed);

    /// <summary>Either bound may be drawn.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary><paramref name="below"/> is never drawn, unless the range is empty.</summary>
    public static int Range(int from, int below) => from + (int)(((long)below - from) * Next() / (1L << 32));

    private static uint Next()
    {
        var state = State;
        var value = state.Next();
        State = state;
        return value;
    }
}

/// <summary>A position in a sequence of random numbers (SplitMix64).</summary>
public struct RandomState(int seed)
{
    private ulong position = (ulong)seed;

    public uint Next()
    {
        var bits = position += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (uint)((bits ^ (bits >> 31)) >> 32);
    }
}
