namespace Volleyball.Game.Core;

/// <summary>Changes scene at once, without the curtain.</summary>
public sealed class ResetScene : Component
{
    public void ReloadScene() => Scene.Load(Scene.Name);

    public void GoToMainMenu() => Scene.Load("MainMenu");
}

/// <summary>Collects garbage at a moment when a hitch cannot be seen.</summary>
public sealed class ClearMemory : Component
{
    public static void ForceMemoryClear() => GC.Collect();

    public void Clear() => ForceMemoryClear();
}

/// <summary>Calls back when its node is destroyed.</summary>
public sealed class PlayOnDestroy : Component
{
    public Action? OnDestroyEvent;

    protected override void OnDestroy() => OnDestroyEvent?.Invoke();
}
