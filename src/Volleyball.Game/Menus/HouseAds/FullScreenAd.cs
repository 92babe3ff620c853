/*
 * Downloads a house ad's three images and shows the ad in the main menu once no level-up rewards
 * are due. SetAdJson starts the downloads; each response and each scene change then leads to
 * TryToShow, which shows the ad, does nothing or starts a wait. The player can close or follow the
 * ad after its appearing animation has ended. The node outlives scene changes and destroys itself
 * after closing, or when images are still missing a minute after the menu was entered.
 */
namespace Volleyball.Game.Menus;

/// <summary>A house ad. It waits, hidden, for its three images and for the main menu.</summary>
public sealed class FullScreenAd : Component, ILittleReceiver, IBackAction
{
    public const string closeButtonName = "FullScreenAdCloseButton";
    public const string centerImageName = "FullScreenAdImage";
    public const string backgroundName = "Background";

    private const int canvasOrder = 2000;
    private const string sceneNameToApear = "MainMenu";
    private const float endScaleModifier = 0.9f;
    private const float maxTimeToDestroyAd = 60;

    private AdJson jsonForAd = new();
    private Sprite? CenterImageSprite;
    private Sprite? PressedButtonSprite;
    private Sprite? ReleasedButtonSprite;
    private Node picture = null!;
    private Node closeButton = null!;
    private AdsAnimationsController animationsController = null!;
    /// <summary>
    /// Not null while a wait is running, which keeps TryToShow from starting a second one.
    /// </summary>
    private Routine? waitingForLevelUp;
    private bool isActive;

    private bool HasImages =>
        CenterImageSprite is not null && PressedButtonSprite is not null && ReleasedButtonSprite is not null;

    public void SetAdJson(AdJson adJson)
    {
        jsonForAd = adJson;
        // Equal addresses are fetched once: if both button pictures share one, two requests go out
        // instead of three.
        foreach (var address in new[] { adJson.AdImagePath, adJson.ButtonPressed, adJson.ButtonReleased }.Distinct())
            LittleHttpNetworkRequester.instance.DownloadSprite(new LittleRequest(address, null, this));
    }

    public void OnMessageReceived(LittleResponse response)
    {
        // One address may serve for several of the images.
        if (response.address == jsonForAd.AdImagePath)
            CenterImageSprite = response.sprite;
        if (response.address == jsonForAd.ButtonReleased)
            ReleasedButtonSprite = response.sprite;
        if (response.address == jsonForAd.ButtonPressed)
            PressedButtonSprite = response.sprite;

        // A failed download brings a null sprite, so HasImages stays false and nothing is shown.
        TryToShow();
    }

    public void OnBackAction()
    {
        if (!isActive)
            return;

        // Cleared before the animation starts, so a second press cannot start it again.
        isActive = false;
        animationsController.PlayDisapearAnimation(() => Node.Destroy());
    }

    protected override void OnCreate()
    {
        // The named children and the animations controller are looked up here, so the template
        // must be built before this component is added.
        Node.KeepAcrossScenes().Ordered(canvasOrder).Get<Canvas>().Enabled = false;
        picture = Node.GetNode(centerImageName);
        closeButton = Node.GetNode(closeButtonName);
        animationsController = Node.Get<AdsAnimationsController>();
        picture.Get<Button>().Clicked += Follow;
        closeButton.Get<Button>().Clicked += OnBackAction;
        Node.Get<Button>(backgroundName).Clicked += OnBackAction;
        Scene.Changed += OnSceneLoaded;
    }

    /// <summary>
    /// Scene.Changed is static and would otherwise go on calling a destroyed ad.
    /// </summary>
    protected override void OnDestroy() => Scene.Changed -= OnSceneLoaded;

    // Between the two tutorials the menu is part of the lesson.
    private bool CanAdBeShow() => Scene.Name == sceneNameToApear && HasImages
        && !UserPreferences.instance.playerData.showSuperPowerTutorial;

    // A new level's rewards come first, however late the images are.
    private static bool IsLevelUpDue() => Globals.instance.rewardsLevelUp is not null
        || Scene.Find<IHoldsHouseAdsBack>() is not null;

    private void TryToShow()
    {
        if (!CanAdBeShow() || waitingForLevelUp is not null)
            return;
        if (!IsLevelUpDue())
        {
            ShowCurrentAd();
            return;
        }

        waitingForLevelUp = After(Wait.Until(() => !IsLevelUpDue()), () =>
        {
            // Cleared first, or TryToShow would return at its own guard. It checks everything
            // again, since the scene may have changed during the wait.
            waitingForLevelUp = null;
            TryToShow();
        });
    }

    private void OnSceneLoaded(string scene)
    {
        TryToShow();
        if (scene == sceneNameToApear && !HasImages)
            After(maxTimeToDestroyAd, GiveUpWithoutImages);
    }

    private void GiveUpWithoutImages()
    {
        // The images may have arrived during the 60 seconds.
        if (!HasImages)
            Node.Destroy();
    }

    private void ShowCurrentAd()
    {
        var room = Screen.Size / CenterImageSprite!.Size;
        // The tighter direction decides. A 1000 x 1200 image on a 1920 x 1080 screen has room for
        // 1.92 and 0.9, so the scale is 0.9 * 0.9 = 0.81.
        var scale = MathF.Min(room.X, room.Y) * endScaleModifier;
        picture.Get<Image>().Sprite = CenterImageSprite;
        picture.Scaled(scale).Size = CenterImageSprite.Size;
        closeButton.Get<SpriteSwapLook>().Sprites = (ReleasedButtonSprite, PressedButtonSprite);
        // The button is a child of the picture, so the inverse scale cancels the picture's and
        // leaves the button at its sprite's own size.
        closeButton.Scaled(1 / scale).Size = ReleasedButtonSprite!.Size;
        animationsController.PlayApearAnimation(() =>
        {
            isActive = true;
            Globals.instance.backManager.RegisterObject(this);
        });
    }

    private void Follow()
    {
        if (!isActive)
            return;

        // Only a followed ad is recorded; one that is merely closed can be offered again.
        Scene.Find<WatchedAdsSerializer>()?.AddSeenAd(jsonForAd.AdName);
        App.OpenLink(jsonForAd.AdUrl);
        OnBackAction();
    }
}
