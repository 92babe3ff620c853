namespace Volleyball.Game.Core;

/// <summary>A pop-up that fades in by itself and is answered with OK.</summary>
public class CenterPanelManager : Component, IBackAction
{
    public Button acceptButton = null!;

    private CanvasPanelAnimation panelAnimation = null!;
    private Action? onOk;
    private bool answered;

    /// <summary>False while it fades.</summary>
    public bool ControllEnabled => panelAnimation.Interactable && !answered;

    public void SetOnOkButtonAction(Action action) => onOk += action;

    public virtual void OnAcceptButtonPressed()
    {
        if (!ControllEnabled)
            return;
        OnCloseButtonPressed();
        onOk?.Invoke();
    }

    public void OnCloseButtonPressed()
    {
        if (!ControllEnabled)
            return;
        answered = true;
        panelAnimation.FadeOut();
    }

    // OK is the only way on, so the back key must not get past it.
    void IBackAction.OnBackAction() => OnAcceptButtonPressed();

    protected override void OnCreate() => panelAnimation = Node.Get<CanvasPanelAnimation>();

    protected override void OnStart()
    {
        Globals.instance.backManager.RegisterObject(this);
        panelAnimation.FadeIn();
    }
}

/// <summary>A pop-up that gives way to one of its own kind that is already showing.</summary>
public abstract class SingleCenterPanelManager<T> : CenterPanelManager where T : class
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Scene.FindAll<T>().Count > 1)
            Node.Destroy();
    }
}

public sealed class NoInternetPanelManager : SingleCenterPanelManager<NoInternetPanelManager>;

public sealed class ServerProblemPanelManager : SingleCenterPanelManager<ServerProblemPanelManager>;
