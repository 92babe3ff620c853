/*
 * Writes the game's log lines and the embedded server's warnings to one file. The writer is
 * touched only inside Attempt, which holds the lock and swallows file errors. After such an error
 * the writer is null, and later lines are dropped without a word.
 */
using Microsoft.Extensions.Logging;

namespace Volleyball.Desktop.Startup;

/// <summary>The log in the data folder. At each start, and when it grows large, it becomes the previous log.</summary>
public sealed class LogFile : ILogger, IDisposable
{
    public const string FileName = "game.log";

    /// <summary>
    /// 4 MiB. Log checks it after writing, so a file can pass it by one entry.
    /// </summary>
    private const long LargestSize = 4 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, FileName);
        // A folder that is missing or cannot be written leaves a log that drops its lines, not an
        // exception.
        Attempt(StartAfresh);
    }

    /// <summary>For the embedded server, of which only trouble is worth keeping.</summary>
    public ILoggerFactory ForWarnings() =>
        new LoggerFactory([new Provider(this)], new LoggerFilterOptions { MinLevel = LogLevel.Warning });

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        // Formatted before the lock is taken, so a slow formatter holds up no other thread.
        var line = $"{DateTime.Now:HH:mm:ss.fff} {logLevel,-11} {formatter(state, exception)}";
        Attempt(() =>
        {
            writer?.WriteLine(exception is null ? line : line + Environment.NewLine + exception);
            if (writer?.BaseStream.Position > LargestSize)
                StartAfresh();
        });
    }

    public void Dispose() => Attempt(Close);

    private void Close()
    {
        writer?.Dispose();
        writer = null;
    }

    private void StartAfresh()
    {
        // Closed first, as an open file may refuse to be moved. The move turns game.log into
        // game.previous.log and replaces the one before, so two files at most remain.
        Close();
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        // AutoFlush hands each line to the system at once, so a crash of the game does not lose
        // the last ones.
        writer = new StreamWriter(path) { AutoFlush = true };
    }

    private void Attempt(Action write)
    {
        lock (gate)
        {
            try
            {
                write();
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
            {
                // A full disk ends the log, not the game.
                writer = null;
            }
        }
    }

    private sealed class Provider(ILogger log) : ILoggerProvider
    {
        /// <summary>
        /// All categories share the one log, and their names are not written.
        /// </summary>
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
            // The file outlives the server.
        }
    }
}
