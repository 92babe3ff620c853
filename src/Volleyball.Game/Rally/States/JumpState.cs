/*
 * Carries a jump from take-off to landing. Entry pays the stamina and adds the upward velocity;
 * Step then checks for the landing before it applies the fall and the steering, and a press of the
 * hit button hands over to an air attack.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>In the air, with some control, until the landing or an attack.</summary>
public sealed class JumpState(Player player)
    : AvatarStateImplementation(player, AvatarStateType.Jump), IActionButtonState
{
    public override void OnStateEnter()
    {
        Player.ConsumeStamina(StaminaValues.JumpStaminaCost);
        // The statistic is added as a velocity, without conversion from a height.
        Player.AddVelocity(new Vector2(0, Statistics.jumpHeight.Value));
        Player.Animator.OnJump();
        // Without a sound source the jump is not counted for the reaction sounds either.
        if (Player.PlayerAudio.PlayPlayerAudio(PlayerAudioClips.PlayerAudioType.Jump) is not { } sound)
            return;
        if (Player.Id == IGameController.AI_PLAYER_ID)
            sound.Volume = 0.7f;
        AudioController.instance.reactionSoundsController.CountJump(Player);
    }

    public AvatarState? OnActionButtonPressed(string buttonType) =>
        buttonType == ActionButtonType.HIT_ACTION ? new AirAttackState(Player) : null;

    protected override AvatarState? Step(float elapsedTime)
    {
        if (HasLanded)
            return Land(new MovingState(Player));
        FallActively(elapsedTime);
        SteerInAir(elapsedTime);
        return null;
    }
}
