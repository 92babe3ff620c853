/*
 * Runs the splash from Initialize to its own destruction. Initialize must come before the
 * character setters and animations, since it finds the parts they use. GoToSceneInTime loads the
 * match, and the scene change then calls DisapearPanel if DisapearOnSceneChange is set. That fades
 * the music, waits briefly and triggers the animator's exit, whose last event calls
 * OnCanvasDisappear to destroy the node.
 */
namespace Volleyball.Game.Matches;

/// <summary>The splash that introduces both players. It loads the match scene itself and outlives the change.</summary>
public sealed class VersusCanvasController : Component
{
    private static readonly string[] idleAnimations = ["vs_idle_a", "vs_idle_b"];
    private static readonly string[] emoteAnimations = ["vs_emote_c", "vs_emote_d"];

    /// <summary>
    /// Rises when the exit animation starts, not when the splash is gone, so listeners can animate
    /// their own parts alongside it.
    /// </summary>
    public readonly Subject OnPanelDisapear = new();

    /// <summary>
    /// When false, the splash stays up over the new scene until DisapearPanel is called.
    /// </summary>
    public bool DisapearOnSceneChange = true;

    /// <summary>In tiles a second.</summary>
    public float orangeStripesSpeed = 3.5f, blueStripesSpeed = 3.5f;
    public SoundClip? VersusMusic, VersusOutAudio;

    private Image orangeStripes = null!, blueStripes = null!;
    private Text leftNicknameText = null!, rightNicknameText = null!;
    private Image leftSuperpowerIcon = null!, rightSuperpowerIcon = null!;

    public VersusCharacterController LeftCharacter { get; private set; } = null!;

    public VersusCharacterController RightCharacter { get; private set; } = null!;

    /// <summary>Call it once, right after the splash is created.</summary>
    public void Initialize()
    {
        // Without this the node would go with the old scene, before the exit could play over the
        // new one.
        Node.KeepAcrossScenes();
        Scene.Changed += OnSceneChanged;
        // The steps below use the images and characters found here.
        DefineConnections();
        StartMovingStripes();
        ZoomOutStripes();
        // The order matters: this picks the animation names, the next two calls find the
        // skeletons, and PlayIdleAnimations needs both.
        SetCharacterAnimations();
        LeftCharacter.DefineConnections();
        RightCharacter.DefineConnections();
        PlayIdleAnimations();
        AudioController.instance.Play(VersusMusic);
        // DisapearPanel fades this clip to 0 by name, so the volume is put back to 1 for a splash
        // shown later.
        SetMusicVolume(1, 0);
        AudioController.instance.SetBackgroundVolume(0.1f, 0.1f);
    }

    public void SetLeftCharacterData(int skinId, string name, SuperPower superPowerType)
    {
        LeftCharacter.SetSkin(skinId);
        leftNicknameText.Value = name;
        // A power without an icon leaves the present sprite in place.
        leftSuperpowerIcon.Sprite = PowerIcons.Of(superPowerType) ?? leftSuperpowerIcon.Sprite;
    }

    public void SetRightCharacterData(int skinId, string name, SuperPower superPowerType)
    {
        RightCharacter.SetSkin(skinId);
        SetRightCharacterName(name);
        rightSuperpowerIcon.Sprite = PowerIcons.Of(superPowerType) ?? rightSuperpowerIcon.Sprite;
    }

    public void SetRightCharacterName(string name) => rightNicknameText.Value = name;

    public void GoToSceneInTime(string sceneName, float delayTime)
    {
        // An invitation would open unseen behind the splash and be lost with the scene.
        NotificationsManager.LockNotifications?.Invoke();
        After(delayTime, () => Scene.LoadInBackground(sceneName));
    }

    public void DisapearPanel()
    {
        AudioController.instance.Play(VersusOutAudio);
        SetMusicVolume(0, 0.5f);
        // Real seconds keep a slowed or stopped game clock from holding the splash up. The exit
        // starts at 0.25 seconds, halfway through the music's fade of 0.5.
        After(Wait.RealSeconds(0.25f), StartLeaving);
    }

    public void PlayIdleAnimations()
    {
        LeftCharacter.PlayIdleAnimation();
        RightCharacter.PlayIdleAnimation();
    }

    public void PlayEmoteAnimations()
    {
        LeftCharacter.PlayEmoteAnimation();
        RightCharacter.PlayEmoteAnimation();
    }

    public void FlashBackgrounds()
    {
        // Jumps to the peak at once; the tween then lets it die away over a second.
        FlashBackgroundsTween(0.7f);
        Node.Tween(0.7f, 0, FlashBackgroundsTween).Over(1, Ease.OutQuad);
    }

    public void StartMovingStripes() => StartRoutine(MoveStripes());

    public void OnCanvasDisappear() => Node.Destroy();

    protected override void OnDisable()
    {
        // Also stops the music when the splash is removed without DisapearPanel having faded it.
        // The controller may be gone by then.
        if (VersusMusic is not null)
            AudioController.instanceIfAlive?.StopSounds(VersusMusic.Name);
    }

    // Here and not only at the end of the exit, because a cancelled search destroys the splash outright.
    protected override void OnDestroy() => Scene.Changed -= OnSceneChanged;

    /// <summary>
    /// The offset wraps within one tile: 0.95 at speed 3.5 over 0.02 seconds gives 1.02, stored as
    /// 0.02. A negative speed wraps the other way. TileOffset must not be null here, or reading its
    /// value throws.
    /// </summary>
    private static void Scroll(Image stripes, float speed) =>
        stripes.TileOffset = new Vector2(Num.Repeat(stripes.TileOffset!.Value.X + (speed * Time.Delta), 1), 0);

    /// <summary>
    /// Gives the two names out in random order, so the two characters get different animations.
    /// </summary>
    private static (string Left, string Right) ShareOut(string[] pair) =>
        Rng.Range(0, 2) == 0 ? (pair[0], pair[1]) : (pair[1], pair[0]);

    /// <summary>
    /// Finds the parts by name, so these strings must match the node names used in VersusLayout.
    /// </summary>
    private void DefineConnections()
    {
        (orangeStripes, blueStripes) = (Node.Get<Image>("OrangeStripes"), Node.Get<Image>("BlueStripes"));
        LeftCharacter = Node.Get<VersusCharacterController>("LeftCharacter");
        RightCharacter = Node.Get<VersusCharacterController>("RightCharacter");
        (leftNicknameText, rightNicknameText) = (Node.Get<Text>("LeftNickname"), Node.Get<Text>("RightNickname"));
        leftSuperpowerIcon = Node.Get<Image>("LeftSuperpowerIcon");
        rightSuperpowerIcon = Node.Get<Image>("RightSuperpowerIcon");
    }

    private void SetCharacterAnimations()
    {
        (LeftCharacter.IdleAnimationName, RightCharacter.IdleAnimationName) = ShareOut(idleAnimations);
        (LeftCharacter.EmoteAnimationName, RightCharacter.EmoteAnimationName) = ShareOut(emoteAnimations);
    }

    private IEnumerator<Wait> MoveStripes()
    {
        while (true)
        {
            // The orange speed is negated, so at positive speeds the two halves scroll in opposite
            // directions.
            Scroll(orangeStripes, -orangeStripesSpeed);
            Scroll(blueStripes, blueStripesSpeed);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The scene's name is not looked at, so any change of scene starts the exit.
    /// </summary>
    private void OnSceneChanged(string scene)
    {
        if (DisapearOnSceneChange)
            DisapearPanel();
    }

    private void StartLeaving()
    {
        AudioController.instance.SetBackgroundVolume(0.5f, 0.2f);
        // VersusLayout's animator answers this trigger with the Disappear state, which ends by
        // destroying the splash.
        Node.Get<Animator>().SetTrigger("Disappear");
        OnPanelDisapear.Rise();
    }

    private void SetMusicVolume(float volume, float time)
    {
        if (VersusMusic is not null)
            AudioController.instance.SetClipVolume(volume, time, VersusMusic.Name);
    }

    private void ZoomOutStripes() => Node.Tween(1.75f, 1, ZoomingOutStripesTween).Over(3, Ease.OutQuint);

    private void ZoomingOutStripesTween(float scale) =>
        orangeStripes.Node.LocalScale = blueStripes.Node.LocalScale = new Vector2(scale);

    private void FlashBackgroundsTween(float flash) => orangeStripes.Flash = flash;
}
