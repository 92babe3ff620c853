namespace Volleyball.Playtest.Running;

/// <summary>
/// Draws every frame of a scenario in the window, and cancels the scenario when the window is closed.
/// </summary>
internal sealed class WindowView(DesktopWindow window) : IScenarioView
{
    public void OnFrame(Runtime runtime)
    {
        window.Present(runtime);
        window.PumpEvents(runtime.Input);
        if (window.CloseRequested)
            throw new OperationCanceledException();
    }

    public void Shoot(Runtime runtime, string name)
    {
        // Whoever watches has seen it.
    }
}
