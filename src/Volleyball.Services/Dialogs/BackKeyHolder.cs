namespace Volleyball.Services.Dialogs;

/// <summary>Keeps the back key with the handler beside it, even when the game opens a panel underneath.</summary>
internal sealed class BackKeyHolder : Component
{
    protected override void OnFrameEnd()
    {
        if (Scene.FindAll<BackKeyHolder>()[^1] != this)
            return;

        var (keys, handler) = (Globals.instance.backManager, Node.Get<IBackAction>());
        keys.UnregisterObject(handler);
        keys.RegisterObject(handler);
    }
}
