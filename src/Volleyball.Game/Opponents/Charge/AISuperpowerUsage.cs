/*
 * Plans when the computer fires its superpower and raises the request that SuperPowerController
 * answers. A full charge draws a delay, OnFrame counts it down during rallies, and the request
 * goes out when it has run. If the power was locked at that moment, the unlock event plans it
 * again. LinkPlayer must be called before the first charge event, as the handlers compare against
 * the linked player.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Asks for the computer's superpower some rally time after it is charged.</summary>
public sealed class AISuperpowerUsage : Component
{
    private Player player = null!;
    private PlayerAI playerAI = null!;
    private float? superpowerUseDelay;
    private float timer;
    private bool roundActive;
    private bool requestDropped;

    public void LinkPlayer(Player player) => (this.player, playerAI) = (player, player.Node.Get<PlayerAI>());

    protected override void OnEnable()
    {
        PlayerObservers.OnPlayerSuperPowerFilled.Register(OnSuperPowerFilled);
        PlayerObservers.OnSuperPowerUnlocked.Register(OnSuperPowerUnlocked);
        GameFlowObservers.OnRoundStarted.Register(OnRoundStarted);
        GameFlowObservers.OnRoundStopped.Register(OnRoundStopped);
    }

    protected override void OnFrame()
    {
        if (!roundActive || superpowerUseDelay is null)
            return;
        // The timer keeps its value between rallies: with a delay of 3 seconds and 2 spent when
        // the rally stops, 1 second is left for the next.
        if (timer < superpowerUseDelay)
        {
            timer += Time.Delta;
            return;
        }

        (superpowerUseDelay, timer) = (null, 0);
        // Noted before the raise, because the controller ignores a request while locked and
        // reports nothing back.
        requestDropped = !player.SuperPowerController.PowersLocker.IsUnlocked;
        PlayerObservers.SuperPowerActivateRequest.Rise(player);
    }

    protected override void OnDisable()
    {
        PlayerObservers.OnPlayerSuperPowerFilled.Unregister(OnSuperPowerFilled);
        PlayerObservers.OnSuperPowerUnlocked.Unregister(OnSuperPowerUnlocked);
        GameFlowObservers.OnRoundStarted.Unregister(OnRoundStarted);
        GameFlowObservers.OnRoundStopped.Unregister(OnRoundStopped);
    }

    private void OnSuperPowerFilled(Player filled)
    {
        if (filled == player && playerAI.AIParameters is { useSuperpower: true } habits)
            superpowerUseDelay = Rng.Range(habits.superpowerUseMinDelay, habits.superpowerUseMaxDelay);
    }

    // A full charge is announced only once, so a request lost to the lock has to be planned again.
    private void OnSuperPowerUnlocked(Player unlocked)
    {
        if (unlocked != player || !requestDropped)
            return;
        requestDropped = false;
        OnSuperPowerFilled(player);
    }

    private void OnRoundStarted() => roundActive = true;

    private void OnRoundStopped() => roundActive = false;
}
