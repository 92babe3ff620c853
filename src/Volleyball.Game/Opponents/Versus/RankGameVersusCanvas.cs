/*
 * Shows the stakes over a looping search sound until an opponent is found or the canvas is
 * disabled. Initialize turns the right character into a silhouette, and InitializeSecondPlayer
 * reveals the opponent, stops the loop and starts the merging of the prices. While enabled, it is
 * registered for the back key, which takes the same path as the cancel button.
 */
namespace Volleyball.Game.Matches;

/// <summary>The splash of rank games: it shows the stakes while an opponent is searched for.</summary>
public sealed class RankGameVersusCanvas : WaitingVersusCanvas, IBackAction
{
    public Text leftPlayerPriceText = null!, rightPlayerPriceText = null!, winPrizeText = null!;
    public DotsAnimation dotsAnimation = null!;
    public Node defaultSuperPowerObject = null!, rightSuperpowerIcon = null!;
    public GraphicsApearAnimation apearRightPlayerAnimation = null!;
    public SoundClip MatchingFlyingAudioClip = null!, MatchingClashAudioClip = null!;
    public SoundClip MatchingFindAudioClip = null!, MatchingLoopAudioClip = null!;

    public static Action? CancelButtonPressed { get; set; }

    protected override Action? Cancel => CancelButtonPressed;

    public override void Initialize()
    {
        base.Initialize();
        InitializeBlackedRightCharacter();
    }

    public void SetPrice(int price)
    {
        leftPlayerPriceText.Value = rightPlayerPriceText.Value = $"{price}";
        // The winner takes both stakes: a price of 50 shows a prize of 100.
        winPrizeText.Value = $"{2 * price}";
    }

    public override void InitializeSecondPlayer(int skinId, string name, SuperPower superPowerType)
    {
        (defaultSuperPowerObject.Active, rightSuperpowerIcon.Active) = (false, true);
        base.InitializeSecondPlayer(skinId, name, superPowerType);
        SetOpponentName(name);
        animator.SetTrigger("MergePrices");
    }

    public void SetOpponentName(string name)
    {
        rightPlayerPriceText.Value = name;
        dotsAnimation.HideDots();
        apearRightPlayerAnimation.Animate = true;
        AudioController.instance.Play(MatchingFindAudioClip);
        PauseMatchingAudio();
    }

    /// <summary>
    /// Going through the button's handler means the back key cancels only while the button is
    /// active.
    /// </summary>
    public void OnBackAction() => OnCancelButtonPressed();

    /// <summary>
    /// Stops the loop by its clip name, so hearing it again takes a new Play call. It also runs
    /// from OnDisable, when the audio controller may already be gone, hence instanceIfAlive.
    /// </summary>
    public void PauseMatchingAudio() => AudioController.instanceIfAlive?.StopSounds(MatchingLoopAudioClip.Name);

    public void PlayMatchingFlyingAudio() => AudioController.instance.Play(MatchingFlyingAudioClip);

    public void PlayMatchingClashAudio() => AudioController.instance.Play(MatchingClashAudioClip);

    protected override void OnEnable()
    {
        Globals.instance.backManager.RegisterObject(this);
        AudioController.instance.Play(MatchingLoopAudioClip, loop: true);
    }

    protected override void OnDisable()
    {
        Globals.instanceIfAlive?.backManager.UnregisterObject(this);
        // Covers a search that ends without an opponent, where SetOpponentName never stopped the
        // loop.
        PauseMatchingAudio();
    }
}
