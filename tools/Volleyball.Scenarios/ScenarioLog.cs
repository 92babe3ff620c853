using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Volleyball.Scenarios;

/// <summary>
/// The newest lines that the game has logged. A missing translation ends the scenario at once; an error that the
/// scenario does not expect ends it at the end of the frame, or when it is disposed.
/// </summary>
public sealed class ScenarioLog : ILogger
{
    private const int KeptLines = 2000;

    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> unexpectedErrors = new();
    private readonly List<(string Text, Func<bool> Holds)> expectedErrors = [];

    public bool AllowsMissingTexts { get; set; }

    public IReadOnlyCollection<string> Lines => lines;

    public bool Contains(string text) => lines.Any(line => line.Contains(text));

    /// <summary>
    /// Lets errors that contain this text pass, while the condition holds: a broken file or an outage that the scenario
    /// causes.
    /// </summary>
    public void ExpectError(string text, Func<bool>? holds = null)
    {
        lock (expectedErrors)
            expectedErrors.Add((text, holds ?? (() => true)));
    }

    /// <summary>Logging for the scenario's own server, whose warnings and errors count as the game's.</summary>
    public ILoggerFactory ForServer() => LoggerFactory.Create(
        logging => logging.SetMinimumLevel(LogLevel.Warning).AddProvider(new Provider(this)));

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
        if (logLevel >= LogLevel.Error && !IsExpected(line))
        {
            var cause = exception is null ? "" : $" ({exception.GetType().Name}: {exception.Message})";
            unexpectedErrors.Enqueue(line + cause);
        }
    }

    /// <summary>
    /// Ends the scenario on the first unexpected error. It is not thrown where it is logged, since the game often logs
    /// from a handler that would swallow it, or from a thread of its own.
    /// </summary>
    public void ThrowOnUnexpectedError()
    {
        if (unexpectedErrors.TryDequeue(out var error))
            throw new ScenarioException($"The game logged an unexpected error: {error}");
    }

    private sealed class Provider(ScenarioLog log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
        }
    }

    private bool IsExpected(string line)
    {
        lock (expectedErrors)
            return expectedErrors.Exists(expected => line.Contains(expected.Text) && expected.Holds());
    }
}

/// <summary>The game did not do what the scenario expected.</summary>
public sealed class ScenarioException(string message) : Exception(message);
