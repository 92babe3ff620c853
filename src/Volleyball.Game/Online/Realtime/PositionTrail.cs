namespace Volleyball.Game.Online;

/// <summary>
/// Replays received positions a little late, just enough to have a sample on both sides of the moment shown. The delay
/// follows the link, and changes slowly enough not to be seen as a change of speed.
/// </summary>
public sealed class PositionTrail
{
    private const int KeptSamples = 32;
    private const double Margin = 2 * NetworkObjects.SendInterval;
    private const double LongestDelay = 0.5;
    private const double DelayChangePerSecond = 0.1;
    private const double RecoveryPerSample = 0.01;

    private readonly List<(double Time, Vector2 Position)> samples = new(KeptSamples);
    private double slowestTransit;
    private double delay;
    private double shownAt;

    private double WantedDelay => Math.Min(slowestTransit + Margin, LongestDelay);

    /// <summary>Takes the position that the owner had at <paramref name="time"/>.</summary>
    public void Add(double time, Vector2 position, double now)
    {
        if (!double.IsFinite(time + position.X + position.Y) || (samples.Count > 0 && time <= samples[^1].Time))
            return;

        var transit = Math.Clamp(now - time, 0, LongestDelay);
        slowestTransit = Math.Max(transit, double.Lerp(slowestTransit, transit, RecoveryPerSample));
        if (samples.Count == 0)
            (delay, shownAt) = (WantedDelay, now);
        else if (samples.Count == KeptSamples)
            samples.RemoveAt(0);
        samples.Add((time, position));
    }

    /// <summary>Where to show the object now; null before the first sample. It never guesses beyond the last.</summary>
    public Vector2? Advance(double now)
    {
        if (samples.Count == 0)
            return null;

        var step = Math.Max(0, now - shownAt) * DelayChangePerSecond;
        delay += Math.Clamp(WantedDelay - delay, -step, step);
        shownAt = now;

        var time = now - delay;
        for (var i = samples.Count - 1; i > 0; i--)
        {
            var (older, newer) = (samples[i - 1], samples[i]);
            if (time >= older.Time)
            {
                var fraction = Math.Min(1, (time - older.Time) / (newer.Time - older.Time));
                return Vector2.Lerp(older.Position, newer.Position, (float)fraction);
            }
        }

        return samples[0].Position;
    }
}
