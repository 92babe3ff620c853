namespace Volleyball.Game.Core;

/// <summary>Something that the back key closes or leaves.</summary>
public interface IBackAction
{
    void OnBackAction();
}

/// <summary>Gives the back key to the newest handler that still exists.</summary>
public sealed class BackManager : Component
{
    private readonly List<IBackAction> backObjects = [];

    public bool RegisterObject(IBackAction handler)
    {
        backObjects.RemoveAll(earlier => !earlier.IsAlive());
        if (backObjects.Contains(handler))
            return false;
        backObjects.Add(handler);
        return true;
    }

    public bool UnregisterObject(IBackAction handler) => backObjects.Remove(handler);

    public void InvokeBackAction() => backObjects.FindLast(handler => handler.IsAlive())?.OnBackAction();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && !LoadingCanvasController.IsBlockingInput)
            InvokeBackAction();
    }
}
