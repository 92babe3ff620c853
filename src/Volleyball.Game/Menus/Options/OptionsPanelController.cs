namespace Volleyball.Game.Menus;

/// <summary>The settings pop-up: sound, music, language, the nickname, the tutorial and the outside links.</summary>
public sealed class OptionsPanelController : Component, IBackAction
{
    public const string RateButtonName = "Button_RateApp";
    public const string PrivacyMenuButtonName = "Button_YourData";
    public const string OurGamesButtonName = "Button_OurGames";

    /// <summary>Holds the fan-page button and its variant for other languages.</summary>
    public const string FanPageName = "FanPage";

    public string facebookTransformName = "Button_OurFacebook";
    public string buttonPrivacyTransform = "Button_Privacy";
    public SoundClip? ButtonPressedAudio;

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

    /// <summary>A desktop has no social app to hand the page to, so it always opens in the browser.</summary>
    public void OnOurFacebookButton() => Open(globals.fbFanpageLink);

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
        globals.tutorialFromOptionsButton = true;
        AnalyticsController.OnStartTutorial(TutorialType.TutorialFromOptions);
        LoadingCanvasController.LoadScene("TutorialBasics");
    }

    public void OnBackAction()
    {
        PlayButtonAudio();
        globals.backManager.UnregisterObject(this);
        panelAnimation.FadeOut();
    }

    protected override void OnCreate()
    {
        globals = Globals.instance;
        panelAnimation = Node.Get<CanvasPanelAnimation>();
        facebook = Node.GetNode(facebookTransformName);
        facebook.Active = GameLanguage.GetSystemLanguageForDevice() == SystemLanguage.Polish;
        Node.FindDeepChild(FanPageName)?.Active = IsSet(globals.fbFanpageLink);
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

    private void Open(string? link)
    {
        PlayButtonAudio();
        App.OpenLink(link);
    }

    private void PlayButtonAudio() => AudioController.instance.Play(ButtonPressedAudio);
}
