namespace Volleyball.Game.PlayerAvatar;

/// <summary>Out of action for a while, under an effect whose template may be missing.</summary>
public abstract class HelplessState(Player player, AvatarStateType type, float time)
    : AvatarStateImplementation(player, type)
{
    public override void OnStateEnter() => Player.SetVelocity(Vector2.Zero);

    /// <summary>The effect's bone followers find the avatar's skeleton by themselves.</summary>
    protected Node? CreateEffect(string template) =>
        Templates.Exists(template) ? Templates.Spawn(template, Player.Node) : null;

    protected override AvatarState? Step(float elapsedTime) => StateTime > time ? new StandingState(Player) : null;
}

/// <summary>Burns after touching a fire ball.</summary>
public sealed class OnFireState(Player player, float time) : HelplessState(player, AvatarStateType.OnFire, time)
{
    public const string ON_FIRE_EFFECT_TEMPLATE = "SuperPowers/FireBallHitSuperPowerEffect";

    private Node? fireEffects;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        Player.Animator.PlayOnFireAnimation();
        fireEffects = CreateEffect(ON_FIRE_EFFECT_TEMPLATE);
    }

    public override void OnStateExit() => fireEffects.IfAlive()?.Destroy();
}

/// <summary>Sees stars after being hit by a rock.</summary>
public sealed class StunState(Player player, float time) : HelplessState(player, AvatarStateType.OnStun, time)
{
    public const string STUN_EFFECT_TEMPLATE = "SuperPowers/PlayStunedEffect";

    private readonly float _time = time;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        Player.Animator.PlayStunAnimation();
        CreateEffect(STUN_EFFECT_TEMPLATE)?.Destroy(_time);
    }
}
