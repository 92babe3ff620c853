/*
 * Slows the opponent through the base class, which receives the opponent and not the owner as its
 * Target, and dresses this up with a tint, a chill effect, a wind and ice on the floor. The wind
 * removes itself after two seconds, while the rest lasts until Undo.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Blows a cold wind over the net, which ices the opponent's half and slows the opponent down.</summary>
public sealed class SlowerOpponentMovementSuperPower : MovementSuperPower
{
    public const string ChillTemplate = "SuperPowers/SlowerMovementSuperPowerEffect";
    public const string WindTemplate = "SuperPowers/FreezeingWind", MirroredWindTemplate = WindTemplate + "Mirror";
    public const string IceTemplate = "SuperPowers/SlowdownEffect", ThawTrigger = "Unfreez";

    private const float WindHeight = 1.5f, WindTime = 2, ThawTime = 2;
    private static readonly Color Cold = new(0.6f, 0.6f, 1);

    private readonly Node _slowerMovementEffect, _groundEffect;

    public SlowerOpponentMovementSuperPower(Player player, Player opponent, float time, float amount)
        : base(SuperPower.SlowerOpponentMovement, opponent, time, amount, musicSpeed: 0.7f)
    {
        opponent.Animator.Skeleton.Color = Cold;
        PlayerObservers.OnSuperPowerUsed.Rise(player);
        _slowerMovementEffect = Templates.Spawn(ChillTemplate, opponent.Node);

        var (court, side) = (player.Court, player.CourtSide);
        var wind = Templates.Build(side == CourtSide.Left ? WindTemplate : MirroredWindTemplate);
        Scene.Spawn(wind.At(court.CourtSideCenter(side) + new Vector2(0, WindHeight)).Scaled(side.Forward(), 1))
            .Destroy(WindTime);
        // Anchored at the net on floor level, with the X scale taken from the owner's side so that
        // the art is turned to suit it.
        _groundEffect = Scene.Spawn(
            Templates.Build(IceTemplate).At(court.NetCenter.X, court.FloorHeight).Scaled(side.Forward(), 1));
        AudioController.instance.Play(player.PlayerAudio.SlowingUpActivation);
    }

    protected override void Undo()
    {
        base.Undo();
        Target.Animator.Skeleton.Color = Color.White;
        _slowerMovementEffect.Destroy();
        // The ice outlives the power by ThawTime, two seconds, so that the animation started by
        // this trigger can be seen before the node goes.
        _groundEffect.GetInChildren<Animator>().SetTrigger(ThawTrigger);
        _groundEffect.Destroy(ThawTime);
    }
}
