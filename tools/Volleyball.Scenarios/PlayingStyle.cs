namespace Volleyball.Scenarios;

/// <summary>How well a <see cref="ScriptedPlayer"/> plays. Times are seconds, errors standard deviations.</summary>
public sealed record PlayingStyle(string Name)
{
    /// <summary>Someone in their first matches: slow to react, unsure of the ball, no plan and no spikes.</summary>
    public static readonly PlayingStyle Novice = new("novice")
    {
        ReactionTime = 0.4f,
        PlacingError = 0.3f,
        TimingError = 0.09f,
        RecoveryChance = 0.5f,
    };

    /// <summary>Someone who has played the whole career.</summary>
    public static readonly PlayingStyle Expert = new("expert")
    {
        ReactionTime = 0.22f,
        PlacingError = 0.14f,
        TimingError = 0.04f,
        RecoveryChance = 1,
        PlacementChance = 0.8f,
        SpikeChance = 0.6f,
    };

    /// <summary>Someone who never moves and only taps hit, over and over: no opponent may lose to that.</summary>
    public static readonly PlayingStyle Standing = new("standing") { TapsEvery = 0.3f };

    /// <summary>From a change in the ball's flight to the first step towards it.</summary>
    public float ReactionTime { get; init; }

    /// <summary>In judging where the ball comes down, in world units.</summary>
    public float PlacingError { get; init; }

    /// <summary>In pressing a key.</summary>
    public float TimingError { get; init; }

    /// <summary>Of going back to the middle of the half after a hit.</summary>
    public float RecoveryChance { get; init; }

    /// <summary>Of aiming away from the opponent instead of anywhere.</summary>
    public float PlacementChance { get; init; }

    /// <summary>Of jumping at a ball that could be spiked.</summary>
    public float SpikeChance { get; init; }

    /// <summary>When above 0, the player only taps hit this often, in seconds, and never walks nor jumps.</summary>
    public float TapsEvery { get; init; }

    /// <summary>Someone on the way from the novice, at 0, to the expert, at 1.</summary>
    public static PlayingStyle Learner(float progress)
    {
        return new PlayingStyle("learner")
        {
            ReactionTime = Between(style => style.ReactionTime),
            PlacingError = Between(style => style.PlacingError),
            TimingError = Between(style => style.TimingError),
            RecoveryChance = Between(style => style.RecoveryChance),
            PlacementChance = Between(style => style.PlacementChance),
            SpikeChance = Between(style => style.SpikeChance),
        };

        float Between(Func<PlayingStyle, float> trait) => float.Lerp(trait(Novice), trait(Expert), progress);
    }
}
