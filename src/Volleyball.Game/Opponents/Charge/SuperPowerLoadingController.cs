/*
 * Turns rally time into a charge from 0 to 1 and announces its growth and completion.
 * UpdatePowerProgress must be called with the elapsed time, since the component has no frame step
 * of its own; it adds to _recoveryTime, and SetProgress publishes the share of the cooldown
 * reached. Round and lock events gate this, and a used power empties it.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>The charge of an avatar's superpower, which grows only during rallies and while it is not locked.</summary>
public sealed class SuperPowerLoadingController : Component, ISuperPowerCharge
{
    private const float RestAfterUse = 1;

    private Player _target = null!;
    private float _fillProgress, _recoveryTime, _cooldown, _recoveryDelay;
    private bool _roundActive, _powerLoadingPaused;

    public float Progress => _fillProgress;

    /// <summary>
    /// Exact comparison works because Clamp01 turns whatever reaches or passes the full cooldown
    /// into exactly 1.
    /// </summary>
    public bool IsReady => _fillProgress == 1;

    /// <summary>
    /// Needs the player's SuperPowerController initialised already: the cooldown is read here once.
    /// </summary>
    public void InitializeSuperPowerLoadingController(Player player)
    {
        (_target, _cooldown) = (player, player.SuperPowerController.Cooldown);
        PlayerObservers.OnSuperPowerUsed.Register(OnSuperPowerUsed);
        PlayerObservers.OnSuperPowerLocked.Register(OnSuperPowerLocked);
        PlayerObservers.OnSuperPowerUnlocked.Register(OnSuperPowerUnlocked);
        GameFlowObservers.OnRoundStarted.Register(OnRoundStarted);
        GameFlowObservers.OnRoundStopped.Register(OnRoundStopped);
        SetProgress(0);
    }

    public void UpdatePowerProgress(float time)
    {
        if (!_roundActive || _powerLoadingPaused || IsReady)
            return;
        // The rest after use also runs in rally time, and the step that ends it adds no charge.
        if (_recoveryDelay > 0)
        {
            _recoveryDelay -= time;
            return;
        }

        // With a restore speed of 2 and a cooldown of 20, 5 seconds give 10 / 20 = 0.5; a cooldown
        // of 0 fills at once.
        _recoveryTime += _target.PlayerStatistics.superPowerRestoreSpeed.Value * time;
        SetProgress(_cooldown > 0 ? _recoveryTime / _cooldown : 1);
    }

    public void SetProgress(float progress)
    {
        _fillProgress = Num.Clamp01(progress);
        PlayerObservers.OnPlayerSuperPowerLoading.Rise(_target, _fillProgress);
        if (IsReady)
            PlayerObservers.OnPlayerSuperPowerFilled.Rise(_target);
    }

    protected override void OnDestroy()
    {
        PlayerObservers.OnSuperPowerUsed.Unregister(OnSuperPowerUsed);
        PlayerObservers.OnSuperPowerLocked.Unregister(OnSuperPowerLocked);
        PlayerObservers.OnSuperPowerUnlocked.Unregister(OnSuperPowerUnlocked);
        GameFlowObservers.OnRoundStarted.Unregister(OnRoundStarted);
        GameFlowObservers.OnRoundStopped.Unregister(OnRoundStopped);
    }

    private void OnSuperPowerUsed(Player player)
    {
        if (player == _target)
            (_fillProgress, _recoveryTime, _recoveryDelay) = (0, 0, RestAfterUse);
    }

    private void OnSuperPowerLocked(Player player) => _powerLoadingPaused |= player == _target;

    private void OnSuperPowerUnlocked(Player player) => _powerLoadingPaused &= player != _target;

    private void OnRoundStarted() => _roundActive = true;

    private void OnRoundStopped() => _roundActive = false;
}
