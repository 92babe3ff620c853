/*
 * Holds the static subjects through which avatars tell the rest of the game what happens to them.
 * They are shared by all avatars, so a listener tells them apart by the Player argument, which the
 * ball velocity and serve throw subjects lack. Player raises the state, stamina and serve position
 * subjects, and PlayerAudioClips the audio one.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>What the avatars announce.</summary>
public static class PlayerObservers
{
    public static readonly Subject<Player> OnPlayerInitialized = new();

    /// <summary>The fractions before and after.</summary>
    public static readonly Subject<Player, float, float> OnStaminaChange = new();
    public static readonly Subject<Player> OnPlayerJump = new();
    public static readonly Subject<Player, float> OnPlayerMove = new();
    public static readonly Subject<Player> OnPlayerSlide = new();

    /// <summary>Every hit, the toss of a serve too. The subject of its kind follows.</summary>
    public static readonly Subject<Player, Ball> OnPlayerHitBall = new();
    public static readonly Subject<Ball> OnBallVelocityUpdated = new();
    public static readonly Subject<Player, Ball> OnPlayerGroundBallHit = new();
    public static readonly Subject<Player, Ball> OnPlayerAirAttackBallHit = new();
    public static readonly Subject<Player, Ball> OnPlayerLobbedAirAttack = new();
    public static readonly Subject<Player, float> OnPlayerSuperPowerLoading = new();
    public static readonly Subject<Player> OnPlayerSuperPowerFilled = new();
    public static readonly Subject<Player> SuperPowerActivateRequest = new();
    public static readonly Subject<Player> OnSuperPowerActivated = new();

    /// <summary>A power has taken hold, which empties the charge.</summary>
    public static readonly Subject<Player> OnSuperPowerUsed = new();
    /// <summary>
    /// Raised after the avatar has been placed and its serve state entered.
    /// </summary>
    public static readonly Subject<Player> OnPlayerPositionSetToServe = new();
    public static readonly Subject<float> OnServeBallInitialThrowVelocityCalculated = new();
    public static readonly Subject<Player> OnSuperPowerLocked = new();
    public static readonly Subject<Player> OnSuperPowerUnlocked = new();
    /// <summary>
    /// Raised at the end of SetState, once the new state is entered. The first MovingState is
    /// announced too, before the avatar joins a match.
    /// </summary>
    public static readonly Subject<Player, AvatarStateType> OnPlayerStateChanged = new();
    /// <summary>
    /// Carries the type and not the clip, which is picked afterwards, at random for bottom and top
    /// hits.
    /// </summary>
    public static readonly Subject<Player, PlayerAudioClips.PlayerAudioType> PlayerAudioPlayed = new();
}
