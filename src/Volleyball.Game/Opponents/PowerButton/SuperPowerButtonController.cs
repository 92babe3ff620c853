/*
 * Links one player's superpower to the button through shared observers. Initialize stores the
 * player and registers the handlers, and OnDestroy takes them off the observers. Loading, filling,
 * locking and activation arrive for whichever player they concern, so those handlers first compare
 * with _target. Round start and stop apply to the whole control and work on the canvas group,
 * apart from the button's own enabled state.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Shows one player's superpower charge on the button, and asks for the power when that is pressed.</summary>
public sealed class SuperPowerButtonController : Component
{
    public FillBar superPowerFillBar = null!;
    public SuperPowerGlow superPowerGlow = null!;
    public SuperPowerButton superPowerButton = null!;
    public SuperPowerIcon superPowerIcon = null!;
    public SuperPowerButtonLocker superPowerButtonLocker = null!;

    private Player _target = null!;
    private CanvasGroup canvasGroup = null!;

    public void Initialize(Player target)
    {
        // Set before the handlers are registered and the button is reset, since both rely on it.
        _target = target;
        canvasGroup = Node.Get<CanvasGroup>();
        superPowerIcon.InitializeSuperPowerIcon(PowerIcons.Of(target));
        superPowerButton.OnSuperPowerButtonPressed.Register(OnSuperPowerButtonPressed);
        PlayerObservers.OnPlayerSuperPowerLoading.Register(OnPlayerSuperPowerLoading);
        PlayerObservers.OnPlayerSuperPowerFilled.Register(OnSuperPowerFilled);
        PlayerObservers.OnSuperPowerLocked.Register(OnSuperPowerLocked);
        PlayerObservers.OnSuperPowerUnlocked.Register(OnSuperPowerUnlocked);
        PlayerObservers.OnSuperPowerActivated.Register(OnSuperPowerActivated);
        GameFlowObservers.OnRoundStarted.Register(OnSuperPowerActive);
        GameFlowObservers.OnRoundStopped.Register(OnSuperPowerInactive);

        // The reset comes before OnSuperPowerInactive, which picks its opacity from the button's
        // enabled state; a new button therefore starts at 0.7.
        ResetSuperPowerButton();
        superPowerButtonLocker.SetEnable(false);
        OnSuperPowerInactive();
    }

    /// <summary>
    /// The observers are static and outlive this component, so a handler left registered would
    /// still be called after the node is gone. Keep this list in step with Initialize.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayerObservers.OnPlayerSuperPowerLoading.Unregister(OnPlayerSuperPowerLoading);
        PlayerObservers.OnPlayerSuperPowerFilled.Unregister(OnSuperPowerFilled);
        PlayerObservers.OnSuperPowerLocked.Unregister(OnSuperPowerLocked);
        PlayerObservers.OnSuperPowerUnlocked.Unregister(OnSuperPowerUnlocked);
        PlayerObservers.OnSuperPowerActivated.Unregister(OnSuperPowerActivated);
        GameFlowObservers.OnRoundStarted.Unregister(OnSuperPowerActive);
        GameFlowObservers.OnRoundStopped.Unregister(OnSuperPowerInactive);
    }

    /// <summary>
    /// Only asks for the power; the button keeps its charged look until OnSuperPowerActivated
    /// arrives for this player.
    /// </summary>
    private void OnSuperPowerButtonPressed() => PlayerObservers.SuperPowerActivateRequest.Rise(_target);

    /// <summary>
    /// Leaves the button disabled whatever the progress, even at 1; enabling it is left to
    /// OnSuperPowerFilled.
    /// </summary>
    private void OnPlayerSuperPowerLoading(Player player, float progress)
    {
        if (player != _target)
            return;
        superPowerFillBar.Fill = progress;
        superPowerGlow.Stop();
        superPowerButton.IsEnabled = superPowerIcon.IsEnabled = false;
    }

    private void OnSuperPowerFilled(Player player)
    {
        if (player != _target)
            return;
        superPowerGlow.Play();
        AudioController.instance.Play("Sounds/power_charged");
        superPowerButton.IsEnabled = superPowerIcon.IsEnabled = true;
    }

    private void OnSuperPowerLocked(Player player)
    {
        if (player == _target)
            superPowerButtonLocker.SetEnable(true);
    }

    private void OnSuperPowerUnlocked(Player player)
    {
        if (player == _target)
            superPowerButtonLocker.SetEnable(false);
    }

    private void OnSuperPowerActivated(Player player)
    {
        if (player == _target)
            ResetSuperPowerButton();
    }

    /// <summary>
    /// Goes through the loading handler with no progress, so an empty button and a charging one get
    /// the same look.
    /// </summary>
    private void ResetSuperPowerButton() => OnPlayerSuperPowerLoading(_target, 0);

    private void OnSuperPowerActive() => (canvasGroup.Alpha, canvasGroup.Interactable) = (1, true);

    /// <summary>
    /// Out of play the control takes no input. A charged button fades to 0.3 and an uncharged one
    /// to 0.7; OnSuperPowerActive brings either back to 1.
    /// </summary>
    private void OnSuperPowerInactive() =>
        (canvasGroup.Alpha, canvasGroup.Interactable) = (superPowerButton.IsEnabled ? 0.3f : 0.7f, false);
}
