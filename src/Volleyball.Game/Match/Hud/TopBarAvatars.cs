/*
 * Listens to the player events and passes those of one court side on to the portrait on the same
 * node. Every handler goes through ViewOf, which gives null for the other side, so the call after
 * it falls away. Two of these can therefore listen to the same events, one for each corner.
 * Registration lasts from OnCreate to OnDestroy.
 */
namespace Volleyball.Game.Matches;

/// <summary>Keeps one side's portrait in step with the player on that side.</summary>
public sealed class TopBarAvatars : Component
{
    public CourtSide side = CourtSide.Left;

    private UI_TopBarAvatar topBarAvatarUI = null!;

    protected override void OnCreate()
    {
        topBarAvatarUI = Node.Get<UI_TopBarAvatar>();
        PlayerObservers.OnPlayerInitialized.Register(OnPlayerInitialized);
        PlayerObservers.OnPlayerSuperPowerFilled.Register(OnSuperPowerFilled);
        PlayerObservers.OnSuperPowerActivated.Register(OnSuperPowerActivated);
        PlayerObservers.OnSuperPowerUnlocked.Register(OnSuperPowerUnlocked);
        PlayerObservers.OnSuperPowerLocked.Register(OnSuperPowerLocked);
    }

    /// <summary>
    /// Must mirror the registrations above, or the observers would go on calling a portrait that is
    /// gone.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayerObservers.OnPlayerInitialized.Unregister(OnPlayerInitialized);
        PlayerObservers.OnPlayerSuperPowerFilled.Unregister(OnSuperPowerFilled);
        PlayerObservers.OnSuperPowerActivated.Unregister(OnSuperPowerActivated);
        PlayerObservers.OnSuperPowerUnlocked.Unregister(OnSuperPowerUnlocked);
        PlayerObservers.OnSuperPowerLocked.Unregister(OnSuperPowerLocked);
    }

    private UI_TopBarAvatar? ViewOf(Player player) => player.CourtSide == side ? topBarAvatarUI : null;

    private void OnPlayerInitialized(Player player)
    {
        // Without an icon the badge keeps the picture it has, while the avatar is set all the
        // same.
        if (PowerIcons.Of(player) is { } icon)
            ViewOf(player)?.SetPlayerSuperPower(icon);
        // When ViewOf gives null, the arguments are not evaluated either, so the other side's skin
        // is neither looked up nor loaded here.
        ViewOf(player)?.SetPlayerAvatar(
            Sprite.Load(SkinsManager.instance.GetSkin(player.Animator.CurrentSkin).shopImage));
    }

    private void OnSuperPowerFilled(Player player) => ViewOf(player)?.SetSuperPowerReady(true);

    private void OnSuperPowerActivated(Player player) => ViewOf(player)?.SetSuperPowerReady(false);

    private void OnSuperPowerUnlocked(Player player) => ViewOf(player)?.SetLockedState(false);

    private void OnSuperPowerLocked(Player player) => ViewOf(player)?.SetLockedState(true);
}
