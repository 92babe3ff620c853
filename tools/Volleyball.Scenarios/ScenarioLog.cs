using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Volleyball.Scenarios;

/// <summary>The newest lines that the game has logged. A missing translation ends the scenario.</summary>
public sealed class ScenarioLog : ILogger
{
    private const int KeptLines = 2000;

    private readonly ConcurrentQueue<string> lines = new();

    public bool AllowsMissingTexts { get; set; }

    public IReadOnlyCollection<string> Lines => lines;

    public bool Contains(string text) => lines.Any(line => line.Contains(text));

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?,
        string> formatter)
    {
        var line = formatter(state, exception);
        lines.Enqueue(line);
        if (lines.Count > KeptLines)
            lines.TryDequeue(out _);
        if (!AllowsMissingTexts && line.StartsWith("MISSING LANG", StringComparison.Ordinal))
            throw new ScenarioException(line);
    }
}

/// <summary>The game did not do what the scenario expected.</summary>
public sealed class ScenarioException(string message) : Exception(message);
