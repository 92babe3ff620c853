/*
 * Runs the settings pop-up. OnCreate finds the optional buttons by node name and shows or hides
 * them by language and by whether their link is set; this has to be settled before the panel is
 * fitted to its rows. OnStart then registers the panel for the back action and fades it in, and
 * OnBackAction undoes both. Each button handler plays the click itself and passes the work on to
 * an audio controller, the consent calls, a scene load or a link.
 */
namespace Volleyball.Game.Menus;

/// <summary>The settings pop-up: sound, music, language, the nickname, the tutorial and the outside links.</summary>
public sealed class OptionsPanelController : Component, IBackAction
{
    public const string RateButtonName = "Button_RateApp";
    public const string PrivacyMenuButtonName = "Button_YourData";
    public const string OurGamesButtonName = "Button_OurGames";

    /// <summary>
    /// OptionsTemplate names the button with this value and OnCreate looks it up by the same value,
    /// so it must not change between the two.
    /// </summary>
    public string facebookTransformName = "Button_OurFacebook";
    public string buttonPrivacyTransform = "Button_Privacy";
    public SoundClip? ButtonPressedAudio;

    private const string FacebookPackage = "com.facebook.katana", FacebookScheme = "fb";

    // Older versions of the app can't open a web page inside themselves.
    private const int LastFacebookWithoutWebPages = 3002849;

    private Globals globals = null!;
    private CanvasPanelAnimation panelAnimation = null!;
    private Node facebook = null!;

    public void SoundOnOff()
    {
        PlayButtonAudio();
        AudioController.instance.EnableDisableAllSounds();
    }

    public void MusicOnOff()
    {
        PlayButtonAudio();
        AudioController.instance.EnableDisableMusic();
    }

    public void OnPrivatePolicyButton()
    {
        PlayButtonAudio();
        // The consent service's own form comes first; the plain policy link is opened only when no
        // request is available.
        if (EU_consent.CheckIfConsentAvailable())
            EU_consent.requestConsent();
        else
            App.OpenLink(globals.privacyPolicyLink);
    }

    public void OnPrivacyMenuButton()
    {
        PlayButtonAudio();
        RODOPrivacyMenu.Open();
    }

    public void OnOurFacebookButton()
    {
        PlayButtonAudio();
        App.OpenLink(FanPageLink(), FacebookScheme);
    }

    public void OnRateAppButton() => Open(RateAppPanelController.StoreLink);

    public void OurGamesButton() => Open(globals.ourGamesLink);

    public void OnChangeNickButton()
    {
        PlayButtonAudio();
        LoadingCanvasController.LoadScene("SelectAvatarAndNicknameScene");
    }

    public void OnTutorialButton()
    {
        PlayButtonAudio();
        // Set before the load, so the flag is already in place when the tutorial scene starts.
        globals.tutorialFromOptionsButton = true;
        AnalyticsController.OnStartTutorial(TutorialType.TutorialFromOptions);
        LoadingCanvasController.LoadScene("TutorialBasics");
    }

    public void OnBackAction()
    {
        PlayButtonAudio();
        // Unregistered before the fade rather than after it, so a further back press is not sent
        // to a panel that is already closing.
        globals.backManager.UnregisterObject(this);
        panelAnimation.FadeOut();
    }

    protected override void OnCreate()
    {
        globals = Globals.instance;
        panelAnimation = Node.Get<CanvasPanelAnimation>();
        // This button must exist in the tree, since its node is used without a null check; the
        // four looked up below may be absent.
        facebook = Node.GetNode(facebookTransformName);
        // The language chosen in the options counts, as the device's does at a start.
        facebook.Active = LanguageController.instance.GetSystemLanguage == SystemLanguage.Polish
            && IsSet(globals.fbFanpageLink);
        Node.FindDeepChild(buttonPrivacyTransform)?.Active = RODO.IsRODOLanguage();
        Node.FindDeepChild(PrivacyMenuButtonName)?.Active = RODO.IsRODOLanguage();
        Node.FindDeepChild(RateButtonName)?.Active = IsSet(RateAppPanelController.StoreLink);
        Node.FindDeepChild(OurGamesButtonName)?.Active = IsSet(globals.ourGamesLink);
    }

    protected override void OnStart()
    {
        globals.backManager.RegisterObject(this);
        panelAnimation.FadeIn();
    }

    private static bool IsSet(string? link) => !string.IsNullOrWhiteSpace(link);

    /// <summary>The page in the browser, or in the Facebook app when it is installed.</summary>
    private string FanPageLink()
    {
        int version;
        try
        {
            // No version means the app is not installed, and the ordinary web address is returned.
            if (App.Service<IDeviceSystem>().PackageVersion(FacebookPackage) is not { } installed)
                return globals.fbFanpageLink;
            version = installed;
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            Log.Info("InvalidFBVersionCode");
            // A failed lookup counts as an old app: -1 is below the limit, so the application link
            // is chosen.
            version = -1;
        }

        // The limit itself is still too old: 3002849 gives the application link, 3002850 gives the
        // web page wrapped in the app's own scheme.
        return version > LastFacebookWithoutWebPages
            ? $"{FacebookScheme}://facewebmodal/f?href={globals.fbFanpageLink}"
            : globals.fbFanpageApplication;
    }

    private void Open(string? link)
    {
        PlayButtonAudio();
        App.OpenLink(link);
    }

    private void PlayButtonAudio() => AudioController.instance.Play(ButtonPressedAudio);
}
