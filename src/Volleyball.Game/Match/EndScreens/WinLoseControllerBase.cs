/*
 * Plays the closing sequence of a match: camera zoom, result panel, ribbon, the player's animation
 * and then the buttons. ShowPanel is the way in; it stores the player and prize, builds and wires
 * the canvas, and starts a timed routine for the win or the loss. Subclasses say which buttons
 * lead on and what a restart does. Button presses come back to the public handlers, which change
 * scene or show a rewarded advertisement. When one has been watched, OnAdReward pays out and
 * redraws the same prize object that ShowPanel was given.
 */
namespace Volleyball.Game.Matches;

/// <summary>
/// Stages the end of a match around the local avatar. The prize that it shows has been granted already.
/// </summary>
public abstract class WinLoseControllerBase : Component
{
    private const float ButtonInterval = 0.2f;
    private static readonly Vector2 loseShadowOffset = new(-0.09f, 1.21f);

    public float ribbonVerticalOffset = 2.3f;
    public Func<Node> winRibbonTemplate = null!, loseRibbonTemplate = null!;
    public Func<Node> winLoseCanvasTemplate = null!, loseShadowTemplate = null!;
    public SoundClip? ButtonPressedAudio, MatchWinAudio, MatchLoseAudio;

    private WinLoseCanvas winLoseCanvas = null!;
    private PrizeDataDTO prizeDataDTO = null!;
    private Vector2 initialPlayerPosition;
    /// <summary>
    /// Name of the animation being waited for; the end handlers ignore any other.
    /// </summary>
    private string playerAnimationName = "";
    private string continueSceneName = "MainMenu";
    private bool disableShowAdButton;

    public Player Player { get; private set; } = null!;

    /// <summary>An online avatar goes with its connection; the scene is then set where it last stood.</summary>
    public Vector2 PlayerPosition => Player.IfAlive()?.Node.Position ?? initialPlayerPosition;

    /// <summary>
    /// The player must still be alive here, as the position is read at once to be the fallback for
    /// PlayerPosition. The canvas comes before the routines, which use it.
    /// </summary>
    public void ShowPanel(bool localWin, Player player, PrizeDataDTO prize)
    {
        (Player, prizeDataDTO, initialPlayerPosition) = (player, prize, player.Node.Position);
        CreateWinLoseCanvas();
        ZoomInCamera();
        StartRoutine(localWin ? PlayerWonEventsController() : PlayerLostEventsController());
        AudioController.instance.Play(localWin ? MatchWinAudio : MatchLoseAudio);
        AudioController.instance.SetBackgroundVolume(0, 0.3f);
    }

    public void PlayerWon(Player player, PrizeDataDTO prizeDataDTO) => ShowPanel(true, player, prizeDataDTO);

    public void PlayerLost(Player player, PrizeDataDTO prizeDataDTO) => ShowPanel(false, player, prizeDataDTO);

    public void SetScore(int leftScore, int rightScore)
    {
        if (winLoseCanvas.IsAlive())
            winLoseCanvas.SetScore(leftScore, rightScore);
        else
            Log.Error("There's no canvas created. Call this method after calling PlayerLost or PlayerWon");
    }

    /// <summary>
    /// Read when the button is pressed, so it can still be set while the panel is showing.
    /// </summary>
    public void SetContinueSceneName(string sceneName) => continueSceneName = sceneName;

    /// <summary>
    /// Has to be called before ShowPanel to take effect: the win routine asks CanShowAd once and
    /// then keeps its list of buttons.
    /// </summary>
    public void ForceDisableShowAdButton() => disableShowAdButton = true;

    public bool CanShowAd() => !disableShowAdButton && AdsController.instance.RewarededAdLoaded;

    public void OnContinueButtonPressed() => Leave(continueSceneName);

    public void OnMenuButtonPressed() => Leave("MainMenu");

    public abstract void OnRestartButtonPressed();

    public void OnWatchAdButtonPressed()
    {
        AudioController.instance.Play(ButtonPressedAudio);
        // Hidden first, so that it can't be pressed again, which would register OnAdReward a
        // second time.
        winLoseCanvas.watchAdButton.DisableButton();
        AdsController.OnRewardedAdWatched.Register(OnAdReward);
        AdsController.instance.ShowRewardedAd();
    }

    /// <summary>The way on after a win.</summary>
    protected abstract WinLoseCanvasButton WinButton(WinLoseCanvas canvas);

    /// <summary>The ways on after a loss, in the order in which they pop in.</summary>
    protected abstract WinLoseCanvasButton[] LoseButtons(WinLoseCanvas canvas);

    protected void GoToScene(string sceneName)
    {
        AudioController.instance.Play(ButtonPressedAudio);
        LoadingCanvasController.LoadScene(sceneName);
    }

    /// <summary>
    /// The event is static and outlives this component, so a handler still waiting for an
    /// advertisement to be watched must go here.
    /// </summary>
    protected override void OnDestroy() => AdsController.OnRewardedAdWatched.Unregister(OnAdReward);

    private static IEnumerator<Wait> PopIn(WinLoseCanvasButton[] buttons)
    {
        foreach (var button in buttons)
        {
            // Waits before each button, so the first comes 0.2 seconds after the ribbon and the
            // second after 0.4.
            yield return Wait.Seconds(ButtonInterval);
            button.AppearButton();
        }
    }

    private void Leave(string sceneName)
    {
        AudioController.instance.ResetBackgroundLowPassFilter();
        GoToScene(sceneName);
    }

    private void CreateWinLoseCanvas()
    {
        winLoseCanvas = Scene.Spawn<WinLoseCanvas>(winLoseCanvasTemplate());
        winLoseCanvas.DefineConnections();
        winLoseCanvas.continueButton.SetOnButtonPressedAction(OnContinueButtonPressed);
        winLoseCanvas.menuButton.SetOnButtonPressedAction(OnMenuButtonPressed);
        winLoseCanvas.restartButton.SetOnButtonPressedAction(OnRestartButtonPressed);
        winLoseCanvas.watchAdButton.SetOnButtonPressedAction(OnWatchAdButtonPressed);
        winLoseCanvas.UpdateRewards(prizeDataDTO);
    }

    /// <summary>
    /// The height comes from the court's serve position, not from the player, so an avatar caught
    /// in mid-jump doesn't lift the view.
    /// </summary>
    private void ZoomInCamera() => Node.Add(new ZoomCameraToPlayer())
        .ZoomToPlayer(Camera.Main!, Player.Node, Player.Court.ServePosition(CourtSide.Left).Y);

    private IEnumerator<Wait> PlayerWonEventsController()
    {
        WinLoseCanvasButton[] buttons = CanShowAd()
            ? [WinButton(winLoseCanvas), winLoseCanvas.watchAdButton]
            : [WinButton(winLoseCanvas)];
        // DefineConnections hid the buttons; the chosen ones take their room in the row now, so it
        // doesn't shift as they pop in.
        Array.ForEach(buttons, button => button.PrepareButton());
        yield return Wait.Seconds(1);
        winLoseCanvas.AppearWinPanel();
        yield return Wait.Seconds(0.2f);
        CreateRibbon(winRibbonTemplate);
        AnimateWinPlayer();
        StartRoutine(PopIn(buttons));
    }

    private IEnumerator<Wait> PlayerLostEventsController()
    {
        // Counted from the start, the panel comes at 1 second, the shadow at 1.2, the ribbon and
        // animation at 1.3 and the first button at 1.5.
        var buttons = LoseButtons(winLoseCanvas);
        Array.ForEach(buttons, button => button.PrepareButton());
        yield return Wait.Seconds(1);
        winLoseCanvas.AppearLosePanel();
        yield return Wait.Seconds(0.2f);
        CreateLoseShadow();
        yield return Wait.Seconds(0.1f);
        CreateRibbon(loseRibbonTemplate);
        AnimateLosePlayer();
        StartRoutine(PopIn(buttons));
    }

    private void CreateLoseShadow() =>
        Scene.Spawn(loseShadowTemplate().Scaled(0.33f).At(PlayerPosition + loseShadowOffset));

    private void CreateRibbon(Func<Node> template) =>
        Scene.Spawn(template().At(PlayerPosition + new Vector2(0, ribbonVerticalOffset)));

    private void AnimateWinPlayer()
    {
        if (!Player.IsAlive())
            return;
        playerAnimationName = Player.Animator.PlayVictoryAnimation();
        Player.Animator.RegisterOnAnimationCompleted(OnVictoryAnimationEnd);
    }

    private void AnimateLosePlayer()
    {
        if (!Player.IsAlive())
            return;
        playerAnimationName = Player.Animator.PlayRandomAngryFailAnimation();
        Player.Animator.RegisterOnAnimationCompleted(OnLoseAnimationEnd);
    }

    private void OnVictoryAnimationEnd(string animation)
    {
        if (animation == playerAnimationName)
            Player.Animator.PlayRandomHappyDanceAnimation();
    }

    private void OnLoseAnimationEnd(string animation)
    {
        if (animation == playerAnimationName)
            Player.Animator.PlayLoseAnimation();
    }

    private void OnAdReward()
    {
        // ApplyReward adds the money once more and doubles the row in this very object: a prize of
        // 500 pays another 500, and the redrawn tile reads 1000.
        AdReward.ApplyReward(prizeDataDTO);
        winLoseCanvas.UpdateRewards(prizeDataDTO);
        // One press pays once; without this, a later advertisement would pay again.
        AdsController.OnRewardedAdWatched.Unregister(OnAdReward);
    }
}
