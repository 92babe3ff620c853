namespace Volleyball.Game.Online;

/// <summary>A panel of the online match for the debug keys, which its button hides and shows.</summary>
public sealed class NetworkDebugPanel : Component
{
    private CanvasPanelAnimation panelAnimation = null!;

    /// <summary>The panel, its button and the marker.</summary>
    public static Node[] Build()
    {
        var panel = new NetworkDebugPanel();
        return
        [
            Kit.FadingScreen("NetworkDebugPanel", Layers.Overlay, null,
                    Kit.Plate(Palette.Indigo, 300, 80).At(Anchor.Left, 190, 140).With(Kit.Label("Network", 36, 260)))
                .Set<CanvasPanelAnimation>(fade => fade.visibleOnStart = true)
                .With(panel),
            Kit.Screen("NetworkDebugButton", Layers.Overlay + 1,
                Kit.Button("NetworkDebug", "NET", Palette.Indigo, panel.SwitchVisibility, 140, 70)
                    .At(Anchor.Left, 110, 40)),
            new Node("NetworkDebuging", new NetworkDebuging()),
        ];
    }

    public void SwitchVisibility()
    {
        if (panelAnimation.Visible)
            panelAnimation.FadeOut();
        else
            panelAnimation.FadeIn();
    }

    protected override void OnCreate() => panelAnimation = Node.Get<CanvasPanelAnimation>();
}

/// <summary>Marks an online scene built for the debug keys; it does nothing itself.</summary>
public sealed class NetworkDebuging : Component
{
}
