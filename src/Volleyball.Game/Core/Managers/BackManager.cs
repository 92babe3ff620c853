namespace Volleyball.Game.Core;

/// <summary>Something that the back key closes.</summary>
public interface IBackAction
{
    void OnBackAction();
}

/// <summary>Gives the back key to the live handler that registered last.</summary>
public sealed class BackManager : Component
{
    private readonly List<IBackAction> backObjects = [];

    public bool RegisterObject(IBackAction handler)
    {
        if (backObjects.Contains(handler))
            return false;
        backObjects.Add(handler);
        return true;
    }

    public bool UnregisterObject(IBackAction handler) => backObjects.Remove(handler);

    public void InvokeBackAction()
    {
        backObjects.RemoveAll(handler => !handler.IsAlive());
        backObjects.LastOrDefault()?.OnBackAction();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            InvokeBackAction();
    }
}
