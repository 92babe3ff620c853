namespace Volleyball.Game.PlayerAvatar;

/// <summary>On the ground and free to hit or to jump.</summary>
public abstract class GroundState(Player player, AvatarStateType type)
    : AvatarStateImplementation(player, type), IActionButtonState
{
    public AvatarState? OnActionButtonPressed(string buttonType) => buttonType switch
    {
        ActionButtonType.HIT_ACTION => GroundHitFactory.GetGroundHitState(Player),
        ActionButtonType.JUMP_ACTION => new JumpState(Player),
        _ => null,
    };
}

/// <summary>Stands still and gets its breath back.</summary>
public sealed class StandingState(Player player) : GroundState(player, AvatarStateType.Standing)
{
    // A fidget for a long stand. No step runs it: in a rally nobody stands still for five seconds.
    public readonly List<string> idleAnimations = ["happy", "slide", "serve_fail2"];
    public float lastAnimationTime;
    public float animationRatio = 5;

    /// <summary>Every <see cref="animationRatio"/> seconds of standing, one of the idle animations at random.</summary>
    public void PlayRandomIdleAnimation(float elapsedTime)
    {
        lastAnimationTime += elapsedTime;
        if (lastAnimationTime < animationRatio)
            return;
        lastAnimationTime = 0;
        Player.Animator.PlayStandingAnimation(idleAnimations[Rng.Range(0, idleAnimations.Count)]);
    }

    public override void OnStateEnter()
    {
        StopWalking();
        Player.Animator.PlayIdleAnimation();
    }

    protected override AvatarState? Step(float elapsedTime)
    {
        if (Movement != 0)
            return new MovingState(Player);
        Player.AddStamina(Statistics.staminaRegeneration.Value * elapsedTime);
        return null;
    }
}

/// <summary>Runs for as long as there is horizontal input.</summary>
public sealed class MovingState(Player player) : GroundState(player, AvatarStateType.Moving)
{
    protected override AvatarState? Step(float elapsedTime)
    {
        Steer(Statistics.groundVelocity, Statistics.groundDecceleration, elapsedTime);
        var speed = Player.GetVelocity().X;
        if (Statistics.groundVelocity.Value is > 0 and var fullSpeed)
            Player.ConsumeStamina(MathF.Abs(speed / fullSpeed) * StaminaValues.MovingStaminaCost * elapsedTime);
        Player.Animator.OnMove(speed, Player.CourtSide);
        return Movement == 0 ? new StandingState(Player) : null;
    }
}
