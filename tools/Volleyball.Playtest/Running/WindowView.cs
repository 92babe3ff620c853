namespace Volleyball.Playtest.Running;

/// <summary>
/// Draws every frame of a scenario in the window, and cancels the scenario when the window is closed. From its first
/// frame, pictures are prepared as they load, as the game's own window does.
/// </summary>
internal sealed class WindowView(DesktopWindow window) : IScenarioView, IDisposable
{
    private ResourceStore? watched;

    public void OnFrame(Runtime runtime)
    {
        if (watched != runtime.Host.Resources)
        {
            Dispose();
            (watched = runtime.Host.Resources).Loaded += Prepare;
        }

        window.Present(runtime);
        window.PumpEvents(runtime.Input);
        if (window.CloseRequested)
            throw new OperationCanceledException();
    }

    public void Shoot(Runtime runtime, string name)
    {
        // Whoever watches has seen it.
    }

    public void Dispose()
    {
        if (watched is not null)
            watched.Loaded -= Prepare;
    }

    private static void Prepare(object resource)
    {
        if (resource is Sprite sprite)
            Artwork.Prepare(sprite);
    }
}
