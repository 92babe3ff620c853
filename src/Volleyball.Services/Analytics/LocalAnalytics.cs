/*
 * Appends a line for each analytics event to a log file: the UTC time, a word for the service that
 * it came through, and the event's text. The event methods only format their arguments; Write does
 * the file work for them all. It moves a full file aside first, and turns a disk failure into a
 * warning, so that the game's calls carry on.
 */
using System.Globalization;
using Volleyball.Engine.Hosting;
using Volleyball.Game.Services;
using Volleyball.Protocol;

namespace Volleyball.Services;

/// <summary>
/// Stands in for the three analytics services: each event becomes a line of a file in the data folder.
/// </summary>
public sealed class LocalAnalytics(string dataFolder, TimeProvider clock, long largestFile = 256 * 1024)
    : IEventAnalytics, IAppEvents, IProgressionAnalytics
{
    public const string FileName = "analytics.log";

    public bool IsInitialized { get; private set; }

    /// <summary>Registers one stand-in as all three services.</summary>
    public static ServiceRegistry Register(ServiceRegistry services, string dataFolder, TimeProvider clock)
    {
        var analytics = new LocalAnalytics(dataFolder, clock);
        return services.Add<IEventAnalytics>(analytics).Add<IAppEvents>(analytics)
            .Add<IProgressionAnalytics>(analytics);
    }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Write("events", $"{name} {JsonFormat.ToJson(parameters)}");

    /// <summary>
    /// The callback is posted, so it runs from the main thread's queue and not inside this call.
    /// Nothing is logged here, unlike in the overload without a callback.
    /// </summary>
    public void Initialize(Action completed) => MainThread.Current.Post(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => Write("social", "Activate");

    /// <summary>
    /// The invariant culture keeps the decimal point: 1.5 is written as +1.5 even where the system
    /// uses a comma.
    /// </summary>
    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        Write("social",
            string.Create(CultureInfo.InvariantCulture, $"{name} {JsonFormat.ToJson(parameters)} +{valueToSum}"));

    public void Initialize() => Write("progression", "Session");

    public void NewProgressionEvent(ProgressionStatus status, params string[] levels) =>
        Write("progression", $"{status} {string.Join(':', levels)}");

    private void Write(string sink, string text)
    {
        var file = new FileInfo(Path.Combine(dataFolder, FileName));
        try
        {
            // One older file is kept, which bounds the two together.
            var path = file.FullName;
            // The size is checked before the line is added, so a file can pass the limit by one
            // line. By default, one of 262,143 bytes still takes a line, and the next event moves
            // it.
            if (file.Exists && file.Length >= largestFile)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{clock.GetUtcNow():u} {sink} {text}\n");
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was dropped: {cause.Message}");
        }
    }
}
