namespace Volleyball.Scenarios;

/// <summary>The circumstances of a scenario.</summary>
public sealed record ScenarioOptions
{
    public string Language { get; init; } = "English";

    public int Seed { get; init; } = 1;

    public double FramesPerSecond { get; init; } = 50;

    /// <summary>Keeps pace with the wall clock, as playing against another process needs.</summary>
    public bool RealTime { get; init; }

    public bool DebugKeys { get; init; }

    /// <summary>Null gives a fresh temporary folder, which goes with the scenario.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the scenario's clock starts: a fixed time, unless a profile is kept for the real clock.</summary>
    public DateTimeOffset Start { get; init; } = ScenarioClock.UsualStart;

    /// <summary>Null gives the scenario a server of its own.</summary>
    public Uri? Server { get; init; }

    /// <summary>Whether the scenario's own server offers its house ad.</summary>
    public bool HouseAds { get; init; }

    /// <summary>Whether the game asks for consent and shows interstitials, as it does for a real player.</summary>
    public bool Ads { get; init; }

    /// <summary>Null gives the game's own content.</summary>
    public ResourceStore? Resources { get; init; }

    /// <summary>Replaces services, at the start and after each restart.</summary>
    public Action<ServiceRegistry>? Services { get; init; }

    /// <summary>Where the scenario is heard, if anywhere.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Where the scenario is shown, if anywhere.</summary>
    public IScenarioView? View { get; init; }
}

/// <summary>A window onto a scenario.</summary>
public interface IScenarioView
{
    void OnFrame(Runtime runtime);

    void Shoot(Runtime runtime, string name);
}
