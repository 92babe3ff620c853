/*
 * Gives the engine's tests a running engine and the tools to drive it. A test class inherits from
 * EngineTest, spawns nodes, queues input and calls Frames, since no time passes in the engine
 * otherwise. Probe is a component that such tests attach to nodes to record in which order the
 * engine calls its hooks, or to act from within one.
 */
namespace Volleyball.Engine.Tests;

/// <summary>Gives each test a fresh, strict run of the engine whose frames last one fixed step.</summary>
public abstract class EngineTest(bool strict = true) : IDisposable
{
    private static readonly ResourceStore Content = ResourceStore.Locate();

    /// <summary>
    /// Naming this assembly lets the engine find scenes declared in the tests, and the fixed seed
    /// makes random results repeat.
    /// </summary>
    protected Runtime Runtime { get; } = new(new Host
    {
        Resources = Content,
        Assemblies = [typeof(EngineTest).Assembly],
        Strict = strict,
        Seed = 1,
    });

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frames(int count = 1, double length = 0.02)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(length);
    }

    /// <summary>
    /// Press and release are queued together, and two frames then let the controls react to both.
    /// </summary>
    protected void Click(Vector2 position)
    {
        Runtime.Input.MoveMouse(position);
        Runtime.Input.PressMouse();
        Runtime.Input.ReleaseMouse();
        Frames(2);
    }
}

/// <summary>Writes down its hooks as "name.hook", and can act in one of them.</summary>
internal sealed class Probe(string name = "", List<string>? calls = null) : Component
{
    /// <summary>
    /// The hook is named as in the notes, such as "create"; left null, the probe just records.
    /// </summary>
    public (string Hook, Action<Probe> Act)? During { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // The note comes before the act, so it is kept even if the act throws. With no list the
        // text is not even built, which the allocation test relies on.
        calls?.Add($"{name}.{hook}");
        if (During?.Hook == hook)
            During.Value.Act(this);
    }
}
