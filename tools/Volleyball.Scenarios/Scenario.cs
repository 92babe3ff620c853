using System.Diagnostics;
using System.Runtime.CompilerServices;
using Volleyball.Services;

namespace Volleyball.Scenarios;

/// <summary>
/// Drives a fresh run of the real game, frame by frame on a fast clock, as a player would. Any fault in the game ends
/// it. The game keeps static state, so a process runs one scenario at a time.
/// </summary>
public sealed partial class Scenario : IDisposable
{
    private static readonly Lazy<ResourceStore> GameContent = new(ResourceStore.Locate);
    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(20);

    // A test whose constructor throws is never disposed, and its run would fail every scenario after it.
    private static Scenario? undisposed;

    private readonly Stopwatch pace = Stopwatch.StartNew();

    /// <summary>Starts the engine with an empty scene.</summary>
    public Scenario(ScenarioOptions? options = null)
    {
        undisposed?.End();
        Options = options ?? new ScenarioOptions();
        Clock = new ScenarioClock(Options.Start);
        DataFolder = Options.DataFolder is { } kept
            ? Directory.CreateDirectory(kept).FullName
            : Directory.CreateTempSubdirectory("volleyball-").FullName;
        KeepsPace = Options.RealTime;
        Runtime = StartRuntime();
        undisposed = this;
    }

    /// <summary>Raised after every frame, for watchers that must not miss one.</summary>
    public event Action? FrameEnded;

    /// <summary>
    /// Whether frames keep pace with the wall clock, which a room shared with another player needs, since the room's
    /// clock is the wall clock. It starts as <see cref="ScenarioOptions.RealTime"/> and may be switched at any frame.
    /// </summary>
    public bool KeepsPace { get; set; }

    public ScenarioOptions Options { get; }

    public string DataFolder { get; }

    public Runtime Runtime { get; private set; }

    public ScenarioClock Clock { get; }

    public ScenarioLog Log { get; } = new();

    /// <summary>The links that the game has opened.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Quits and starts the engine again on the same data folder, with an empty scene.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Dispose();
        SaveFile.Flush();
        Clock.Advance(away);
        Runtime = StartRuntime();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var realTime = KeepsPace;
            var elapsed = realTime ? WaitForNextFrame() : 1 / Options.FramesPerSecond;
            if (!realTime)
            {
                Runtime.MainThread.WaitForWork(LongestBackgroundWork);

                // So that the first frame after a switch to keeping pace is one frame long.
                pace.Restart();
            }

            Clock.Advance(TimeSpan.FromSeconds(elapsed));
            Runtime.Frame(elapsed);
            Options.View?.OnFrame(Runtime);
            FrameEnded?.Invoke();
            Log.ThrowOnUnexpectedError();
        }
    }

    /// <summary>Lets real seconds pass, whatever the time scale.</summary>
    public void Advance(double seconds)
    {
        for (var end = Time.Real + seconds - 1e-6; Time.Real < end;)
            Frames();
    }

    public void WaitUntil(
        Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.Real + within; !condition(); Frames())
        {
            if (Time.Real > end)
                throw new ScenarioException(
                    $"Waited {within} s in \"{Scene.Name}\" for {what}. On screen: {string.Join(" | ", ShownTexts())}");
        }
    }

    /// <summary>Waits until the scene is loaded and the curtain is open.</summary>
    public void WaitForScene(string name, double within = 30) =>
        WaitUntil(() => Scene.Name == name && !LoadingCanvasController.IsBlockingInput, within, $"the scene {name}");

    /// <summary>Goes straight to a scene, without the curtain.</summary>
    public void Load(string scene)
    {
        Scene.Load(scene);
        Frames();
    }

    /// <summary>Takes a picture, when the scenario has a view.</summary>
    public void Shot(string name) => Options.View?.Shoot(Runtime, name);

    public void Dispose()
    {
        End();
        Log.ThrowOnUnexpectedError();
    }

    private void End()
    {
        if (undisposed == this)
            undisposed = null;
        try
        {
            Runtime.Dispose();
        }
        finally
        {
            SaveFile.Flush();
            server?.Dispose();
            server = null;
            serverLog?.Dispose();
            if (Options.DataFolder is null && Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    private Runtime StartRuntime()
    {
        StaticState.Reset();
        var services = StandIns.Create(DataFolder, Clock, () => ServerAddress);
        if (!Options.Ads)
            KeepAdsOutOfTheWay(services);
        Options.Services?.Invoke(services);
        return new Runtime(new Host
        {
            Resources = Options.Resources ?? GameContent.Value,
            Assemblies = [typeof(LanguageController).Assembly],
            Services = services,
            Clock = Clock,
            Logger = Log,
            Sound = Options.Sound,
            DataFolder = DataFolder,
            Language = Options.Language,
            DebugKeys = Options.DebugKeys,
            Strict = true,
            Seed = Options.Seed,
            OpenLink = OpenedLinks.Add,
        });
    }

    private double WaitForNextFrame()
    {
        var early = TimeSpan.FromSeconds(1 / Options.FramesPerSecond) - pace.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        var elapsed = pace.Elapsed.TotalSeconds;
        pace.Restart();
        return elapsed;
    }
}
