namespace Volleyball.Server.Rooms;

/// <summary>A client did something that no sound game does; it costs the client its connection.</summary>
internal sealed class RuleBrokenException(string rule) : Exception(rule)
{
    public static void Require(bool holds, string breach)
    {
        if (!holds)
            throw new RuleBrokenException(breach);
    }
}
