namespace Volleyball.Engine.Hosting;

/// <summary>
/// One run of a game: all of the engine's state, and the frame. The static classes (<see cref="Time"/>,
/// <see cref="Scene"/>, <see cref="Input"/> and so on) are windows onto the current run.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly Painter painter = new();
    private bool startNoticeSent;

    public Runtime(Host host)
    {
        if (Running is not null)
            throw new InvalidOperationException("Another run has not been disposed.");
        Host = host;
        Random = new RandomState(host.Seed);
        Templates = TemplateCatalogue.Of(host.Assemblies);
        Running = this;
    }

    public static Runtime Current => Running ?? throw new InvalidOperationException("The engine is not running.");

    public Host Host { get; }

    /// <summary>Where the host puts keys, mouse and typed text.</summary>
    public InputQueue Input { get; } = new();

    public MainThread MainThread { get; } = new();

    public bool QuitRequested { get; internal set; }

    /// <summary>Frames a second that the game asks for; 0 leaves the pace to the display.</summary>
    public int TargetFrameRate { get; internal set; }

    internal static Runtime? Running { get; private set; }

    internal bool IsShuttingDown { get; private set; }

    internal FrameClock Clock { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal Hooks Hooks { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal DrawOrder DrawOrder { get; } = new();

    internal TemplateCatalogue Templates { get; }

    internal RandomState Random { get; set; }

    internal int ParticleSeed { get; set; }

    internal Camera? Camera { get; set; }

    internal Vector2 ScreenSize { get; set; } = Screen.ReferenceSize;

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Frame(double elapsed)
    {
        Clock.BeginFrame(elapsed);
        MainThread.Dispatch();
        Input.Dispatch(Pointer);

        while (Clock.BeginFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
            Physics.Step();
            Scheduler.ResumeAfterFixedStep();
        }

        Hooks.Run(Hook.Frame);
        Scheduler.Resume();
        Scheduler.AdvanceTweens();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.Follow);
        Hooks.Run(Hook.FrameEnd);

        Graph.DestroyDue();
        Graph.ChangeSceneIfDue();
        Hooks.Run(Hook.Layout);

        if (!startNoticeSent && Graph.SceneName != "")
        {
            startNoticeSent = true;
            SetPaused(false);
        }
    }

    public void Draw(IRenderer renderer) => painter.PaintAll(DrawOrder.Collect(), renderer);

    /// <summary>Tells the game that its window was minimised or brought back.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var component in Scene.FindAll<Component>())
            Log.Guard(() => component.OnAppPause(paused));
    }

    /// <summary>Quits: destroys every object, then the services.</summary>
    public void Dispose()
    {
        if (Running != this)
            return;
        try
        {
            foreach (var component in Scene.FindAll<Component>())
                Log.Guard(component, static component => component.OnAppQuit());
            IsShuttingDown = true;
            Graph.DestroyRoots(includeKept: true);
        }
        finally
        {
            Host.Services.Dispose();
            Running = null;
        }
    }
}
