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
