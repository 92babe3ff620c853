namespace Volleyball.Game.Menus;

/// <summary>
/// A developer's page that holds an <see cref="AdManager"/>, so that the network's own banners and interstitial can be
/// tried. Players never see it: only the debug keys open it.
/// </summary>
public static class AdManagerPage
{
    public const string Name = "AdManager";

    private const float ButtonWidth = 620, ButtonHeight = 88;

    public static Node Build()
    {
        var ads = new AdManager();
        Node? page = null;
        page = Kit.Popup(Name, "Ads", 900, 760, () => page?.Destroy(),
                Kit.Column(16,
                    Button("ShowBanner", "Show banner", ads.showBanner),
                    Button("ShowInterstitial", "Show interstitial", ads.showInterstitial),
                    Button("Banner300x250", "Banner 300 x 250", ads.RequestBanner300x250),
                    Button("RequestConsent", "Consent", ads.showConsent),
                    Kit.Caption("", 36, ButtonWidth).Bind(out ads.text)).At(0, -50),
                ads)
            .Set<CanvasPanelAnimation>(fade => fade.visibleOnStart = true);
        return page;
    }

    private static Node Button(string name, string text, Action onClick) =>
        Kit.Button(name, text, Palette.Blue, onClick, ButtonWidth, ButtonHeight);
}

/// <summary>Opens the <see cref="AdManagerPage"/> on the B key, with the debug keys on.</summary>
public sealed class AdManagerKey : Component
{
    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.B) && Scene.FindNode(AdManagerPage.Name) is null)
            Scene.Spawn(AdManagerPage.Build());
    }
}
