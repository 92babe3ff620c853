/*
 * Gives avatar states their clock, their latest input and shared movement. OnStateUpdate advances
 * StateTime and then calls Step, which subclasses override to move the player and to answer the
 * next state, or null to stay. Step therefore already sees the current step's time included.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>The base of all avatar states, with the ways of moving that several of them share.</summary>
public abstract class AvatarStateImplementation(Player player, AvatarStateType type) : AvatarState
{
    public Player Player => player;

    /// <summary>
    /// Nothing resets this, so a state object that is entered again goes on counting.
    /// </summary>
    public float StateTime { get; private set; }

    public float Movement { get; private set; }

    protected PlayerStatistics Statistics => player.PlayerStatistics;

    /// <summary>On the ground and not about to leave it.</summary>
    protected bool HasLanded => player.GetVelocity().Y <= 0 && player.IsGrounded;

    public virtual void OnStateEnter() { }

    public virtual void OnStateExit() { }

    public void UpdateMovement(float movement) => Movement = movement;

    public AvatarState? OnStateUpdate(float elapsedTime)
    {
        StateTime += elapsedTime;
        return Step(elapsedTime);
    }

    public AvatarStateType StateType() => type;

    protected virtual AvatarState? Step(float elapsedTime) => null;

    protected void StopWalking() => player.SetVelocity(player.GetVelocity().WithX(0));

    /// <summary>
    /// Input sets the pace through the speed statistic, without regard to elapsedTime; only
    /// braking, at exactly zero input, depends on it.
    /// </summary>
    protected void Steer(Statistic speed, Statistic braking, float elapsedTime) => player.SetVelocity(Movement != 0
        ? VelocityCalculator.Accelerate(player.GetVelocity(), speed.Value, Movement)
        : VelocityCalculator.Deccelerate(player.GetVelocity(), braking.Value, elapsedTime));

    protected void SteerInAir(float elapsedTime) =>
        Steer(Statistics.jumpVelocity, Statistics.jumpDecceleration, elapsedTime);

    /// <summary>Pulls harder than gravity, which makes a jump snappy.</summary>
    protected void FallActively(float elapsedTime)
    {
        // Starts once vertical velocity is under the threshold. A pull of 10 over 0.02 seconds
        // takes 0.2 off it.
        if (player.GetVelocity().Y < Statistics.activeFallingVelocity.Value)
            player.AddVelocity(new Vector2(0, -Statistics.fallingVelocity.Value * elapsedTime));
    }

    /// <summary>
    /// Only plays the sound and hands the state back; the caller must return it for the change to
    /// happen.
    /// </summary>
    protected AvatarState Land(AvatarState next)
    {
        AudioController.instance.Play(player.PlayerAudio.LandAudio);
        return next;
    }
}
