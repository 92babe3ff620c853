using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Volleyball.Desktop.Audio;
using Volleyball.Desktop.Rendering;
using Volleyball.Desktop.Startup;
using Volleyball.Desktop.Windowing;
using Volleyball.Services;
using Volleyball.Services.Platform;

namespace Volleyball.Desktop;

/// <summary>Puts the game together with its window, speaker, services and server, and plays it.</summary>
public static class DesktopGame
{
    /// <summary>Starts the log line that says how long the start took.</summary>
    public const string FirstFrameNotice = "First frame after";
    public const string ReadyNotice = "Ready to play after";

    private const string Icon = "Art/Court/ball";

    /// <summary>Returns when the player quits or <paramref name="stop"/> is cancelled.</summary>
    public static void Play(Settings settings, LogFile log, CancellationToken stop)
    {
        using var server = settings.Server is null ? new EmbeddedServer(settings, log) : null;
        using var speaker = new Speaker(log);
        Artwork.LikelyView = Letterbox.Fit(settings.Window);
        var content = ResourceStore.Locate();
        content.Loaded += resource => Prepare(resource, speaker);
        using var runtime = new Runtime(new Host
        {
            Resources = content,
            Assemblies = [typeof(LanguageController).Assembly],
            Services = StandIns.Create(settings.DataDir, TimeProvider.System, () => settings.Server ?? server!.Address)
                .Add(settings.Cipher)
                .Add(settings.Links)
                .Add(settings.Ads)
                .Add<IDeviceSystem>(new DesktopSystem(settings.Formats)),
            Logger = log,
            Sound = speaker,
            DataFolder = settings.DataDir,
            Language = settings.Language,
            DebugKeys = settings.DebugKeys,
            OpenLink = new Browser(log).Open,
        });

        // The first pictures are read in the background while the window opens.
        Scene.Spawn(CurtainTemplates.Still());
        var icon = Sprite.Load(Icon);
        using var window = DesktopWindow.Open(settings.Window);
        window.Show();

        var loop = new GameLoop(window, runtime);
        loop.PauseChanged += paused => speaker.Suspended = paused;
        loop.Step();
        log.LogInformation(FirstFrameNotice + " {Seconds:0.00} s", SecondsSinceStart());

        // Rasterising the icon would hold the first frame back by a twentieth of a second.
        window.SetIcon(icon);
        LoadingCanvasController.OnLoadingAnimationEnd += LogReady;
        Scene.Load(LoadingSceneController.SceneName);
        while (!loop.IsOver && !stop.IsCancellationRequested)
            loop.Step();
        log.LogInformation("Quitting");

        void LogReady()
        {
            LoadingCanvasController.OnLoadingAnimationEnd -= LogReady;
            log.LogInformation(ReadyNotice + " {Seconds:0.00} s", SecondsSinceStart());
            WarmUp.CompileGame();
        }
    }

    private static double SecondsSinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    private static void Prepare(object resource, Speaker speaker)
    {
        if (resource is Sprite sprite)
            Artwork.Prepare(sprite);
        else if (resource is SoundClip clip)
            speaker.Prepare(clip);
    }
}
