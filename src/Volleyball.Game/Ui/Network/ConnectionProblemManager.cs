/*
 * Shows one of two pop-ups by spawning its template by name and attaching the caller's OK action,
 * if there is one. The template methods at the end carry the same name constants and share one
 * builder, so the pop-ups differ only in manager type, texts and icon.
 */
namespace Volleyball.Game.Core;

/// <summary>Tells the player that the device is offline or that the server failed.</summary>
public static class ConnectionProblemManager
{
    private const string NoInternetPanel = "UI/UI_NoInternetPanel";
    private const string ServerProblemPanel = "UI/UI_ServerProblemPanel";

    /// <summary>
    /// Any result other than NetworkError selects the server panel, so call this only once a
    /// request is known to have failed.
    /// </summary>
    public static void CreateConnectionProblemPopUp(
        HttpResponseResult responseResult, Action? onOkButtonClickAction = null) =>
        Show(responseResult == HttpResponseResult.NetworkError ? NoInternetPanel : ServerProblemPanel,
            onOkButtonClickAction);

    public static void CreateNoInternetPanel(Action? action = null) => Show(NoInternetPanel, action);

    public static void CreateServerProblemPanel(Action? action = null) => Show(ServerProblemPanel, action);

    private static void Show(string template, Action? action)
    {
        var panel = Templates.Spawn<CenterPanelManager>(template);
        if (action is not null)
            panel.SetOnOkButtonAction(action);
    }

    [Template(NoInternetPanel)]
    private static Node NoInternet() => Build(new NoInternetPanelManager(), "NoInternet", "wifi_off");

    [Template(ServerProblemPanel)]
    private static Node ServerProblem() => Build(new ServerProblemPanelManager(), "ServerProblem", "warning");

    /// <summary>
    /// The name also forms the text keys: "NoInternet" gives NoInternet_Title and NoInternet_Text,
    /// so renaming it breaks both lookups. The order works out at 750, above the splash at 700 but
    /// under the curtain at 800.
    /// </summary>
    private static Node Build(CenterPanelManager panel, string name, string icon) =>
        Kit.Popup($"{name}Panel", Texts.Get($"{name}_Title"), 920, 620, null,
                Kit.Icon(icon, 170).At(0, 140),
                Kit.Paragraph(Texts.Get($"{name}_Text"), 780, 150, 42).At(0, -40),
                Kit.Button("Ok", Texts.Get("Common_Ok"), Palette.Green, panel.OnAcceptButtonPressed)
                    .At(Anchor.Bottom, 0, 104).OnKeys(Key.Enter).Bind(out panel.acceptButton))
            .Ordered(Layers.Splash + 50)
            .Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = fade.ignoreTimeScale = true)
            .With(panel);
}
