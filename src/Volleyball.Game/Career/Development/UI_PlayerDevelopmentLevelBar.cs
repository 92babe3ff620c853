/*
 * Fades with the hub by registering its own panel's fades on the observers that the hub raises.
 */
namespace Volleyball.Game.Career;

/// <summary>Shows the level bar exactly while the development hub is shown.</summary>
public sealed class UI_PlayerDevelopmentLevelBar : Component
{
    private CanvasPanelAnimation _panelAnimation = null!;

    protected override void OnCreate()
    {
        // Has to precede the registrations, since the method groups below bind to the instance
        // that the field holds at that moment.
        _panelAnimation = Node.Get<CanvasPanelAnimation>();
        PlayerDataObservers.OnPlayerDataPanelHide.Register(_panelAnimation.FadeOut);
        PlayerDataObservers.OnPlayerDataPanelShow.Register(_panelAnimation.FadeIn);
    }

    protected override void OnDestroy()
    {
        PlayerDataObservers.OnPlayerDataPanelHide.Unregister(_panelAnimation.FadeOut);
        PlayerDataObservers.OnPlayerDataPanelShow.Unregister(_panelAnimation.FadeIn);
    }
}
