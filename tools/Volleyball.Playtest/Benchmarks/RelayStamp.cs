using System.Diagnostics;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>States of the size of an avatar's that carry their send time, and the relay times read from them.</summary>
internal static class RelayStamp
{
    private static double Now => Stopwatch.GetElapsedTime(0).TotalSeconds;

    /// <param name="measured">Whether the receiver is to count it; states of a warm-up are not.</param>
    public static ObjectState State(ViewId avatar, bool measured) =>
        new(avatar, Now, [measured, 3, 123456789, (short)100, 80f, 100f, Vector2.One, 0.01f]);

    /// <summary>How long a measured state took from its sender in this process, or null for any other message.</summary>
    public static double? RelayMs(RoomMessage message) =>
        message is ObjectState { Values: [true, ..] } state ? (Now - state.SentAt) * 1000 : null;
}
