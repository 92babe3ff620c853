namespace Volleyball.Scenarios;

/// <summary>
/// A wall clock that moves with the scenario's frames. The embedded server reads it from its own threads.
/// </summary>
public sealed class ScenarioClock(DateTimeOffset start) : TimeProvider
{
    public static readonly DateTimeOffset UsualStart = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    private long ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
