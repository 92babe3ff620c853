namespace Volleyball.Game.Services;

/// <summary>An analytics service that takes named events.</summary>
public interface IEventAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>The social network's record of what happens in the game.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);
}

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>An analytics service that follows players through the career.</summary>
public interface IProgressionAnalytics
{
    void Initialize();

    void NewProgressionEvent(ProgressionStatus status, params string[] levels);
}
