namespace Volleyball.Game.Online;

/// <summary>Shows that a press waits for the login, which can take seconds when the server is slow.</summary>
public sealed class GooglePlaySigningInPanelController : Component
{
    /// <summary>It appears only after a moment, so that a quick login does not flash it.</summary>
    public static Node Build() => Kit.Screen("SigningIn", Layers.Popup,
        Kit.Plate(Palette.Indigo, 640, 130, 65).PoppingIn(0.3f).With(
            Kit.Icon("ball", 88).At(Anchor.Left, 70, 0).With(new Spin(-240)),
            Kit.Label(Texts.Get("SignIn_Waiting"), 46, 460).At(44, 2)),
        new GooglePlaySigningInPanelController());

    public void DestroySigningInPanel() => Node.Destroy();
}
