/*
 * Spawns a barrier high above the owner's side of the net and hands it the height and the falling
 * speed; Undo makes it crumble.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Drops a barrier on the owner's side of the net, for the same time at every level.</summary>
public sealed class InstantBlockSuperPower : TimedSuperPower
{
    public const string BarrierTemplate = "SuperPowers/InstantBlockPower";

    private const float StandTime = 4, FromNet = 0.3f, DropHeight = 5;

    private readonly InstantBlockController instantBlock;

    public InstantBlockSuperPower(Player player, float maxHeight, float showSpeed)
        : base(SuperPower.InstantBlock, StandTime)
    {
        // Where Forward is 1, the barrier starts 0.3 to the left of the net's centre and 5 above
        // it.
        var position = player.Court.NetCenter + new Vector2(-FromNet * player.CourtSide.Forward(), DropHeight);
        instantBlock = Scene.Spawn<InstantBlockController>(Templates.Build(BarrierTemplate).At(position));
        instantBlock.Initialize(player, maxHeight, showSpeed);
        PlayerObservers.OnSuperPowerUsed.Rise(player);
    }

    /// <summary>
    /// The node stays for CollapseTime after this, so the barrier outlasts the power by a second.
    /// </summary>
    protected override void Undo() => instantBlock.Destroy();
}
