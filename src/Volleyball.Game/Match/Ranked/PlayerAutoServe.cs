/*
 * Starts a wait when its player enters a serve state and presses the hit button when the time is
 * up. Any further state change of that player ends the wait first.
 */
namespace Volleyball.Game.Rally;

/// <summary>Presses the hit button for a server who keeps the opponent waiting.</summary>
public sealed class PlayerAutoServe : Component
{
    private const float Patience = MultiplayerGameData.ON_SERVE_TIME;

    private Player player = null!;

    /// <summary>
    /// Null whenever no wait is running.
    /// </summary>
    public Routine? OnPlayerServeEnumerator { get; private set; }

    protected override void OnCreate() => player = Node.Get<Player>();

    protected override void OnEnable() => PlayerObservers.OnPlayerStateChanged.Register(OnPlayerStateChanged);

    protected override void OnDisable() => PlayerObservers.OnPlayerStateChanged.Unregister(OnPlayerStateChanged);

    private void OnPlayerStateChanged(Player changed, AvatarStateType state)
    {
        if (changed != player)
            return;
        // The old wait is dropped even if the new state is a serve state too, which then gets the
        // full time again.
        OnPlayerServeEnumerator?.Stop();
        OnPlayerServeEnumerator = AvatarStateHelper.IsServeState(state) ? After(Patience, OnPlayerServe) : null;
    }

    private void OnPlayerServe()
    {
        OnPlayerServeEnumerator = null;
        player.SetButtonPressInput(ActionButtonType.HIT_ACTION);
    }
}
