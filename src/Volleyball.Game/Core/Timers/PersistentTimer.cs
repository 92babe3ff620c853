/*
 * Keeps a list of countdowns on one component that outlives scene changes, and advances them by
 * each frame's game time. Callers reach it through the static instance, add a countdown, find it
 * again by name and start it themselves. A countdown reports its end through its own event and
 * stays in the list.
 */
namespace Volleyball.Game.Core;

/// <summary>Runs named countdowns in game time, across scenes.</summary>
public sealed class PersistentTimer : Component
{
    private const string Holder = "Utilities";

    private static PersistentTimer? _instance;

    private readonly List<PersistentTimerInstanceData> timerInstancesData = [];

    public static PersistentTimer instance => _instance = _instance.IfAlive()
        ?? Scene.Find<PersistentTimer>()
        ?? (Scene.FindNode(Holder) ?? Scene.Spawn(new Node(Holder))).Add(new PersistentTimer());

    public PersistentTimerInstanceData? GetTimerForTask(string taskName)
    {
        var task = timerInstancesData.Find(task => task.TimerTaskName == taskName);
        if (task is null)
            Log.Warning($"Task \"{taskName}\" for persistent timer not found");
        return task;
    }

    /// <summary>
    /// Names are not checked for duplicates: the lookup finds the first, yet both tick.
    /// </summary>
    public void AddNewTask(PersistentTimerInstanceData timerData) => timerInstancesData.Add(timerData);

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // Looping by index lets a handler add a task meanwhile, where a foreach would throw.
        for (var i = 0; i < timerInstancesData.Count; i++)
            timerInstancesData[i].Tick(Time.Delta);
    }
}

/// <summary>One countdown of the <see cref="PersistentTimer"/>. It may be started again when it finishes.</summary>
public sealed class PersistentTimerInstanceData(string taskName, float countdownTime)
{
    public event Action? OnTimerStarted;

    public event Action? OnTimerFinished;

    public string TimerTaskName => taskName;

    public float timeRemaining { get; private set; }

    public bool timerIsRunning { get; private set; }

    public void StartTimer()
    {
        (timerIsRunning, timeRemaining) = (true, countdownTime);
        OnTimerStarted?.Invoke();
    }

    public void StopTimer() => timerIsRunning = false;

    /// <summary>
    /// Refills nothing: resumed at 0, the countdown finishes on the next tick.
    /// </summary>
    public void ResumeTimer() => timerIsRunning = true;

    public void ForceTimerToZero() => timeRemaining = 0;

    internal void Tick(float delta)
    {
        if (timerIsRunning && timeRemaining > 0)
        {
            // May end below zero, as 0.01 - 0.02 does; the following tick sets 0 and finishes.
            timeRemaining -= delta;
        }
        else if (timerIsRunning)
        {
            (timerIsRunning, timeRemaining) = (false, 0);
            // Raised after the state is cleared, so that a handler's StartTimer is not
            // overwritten.
            OnTimerFinished?.Invoke();
        }
    }
}
