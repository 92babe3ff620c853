namespace Volleyball.Game.SuperPowers;

/// <summary>Fills the opponent's half with smoke. It has no kind of its own, so no player is offered it.</summary>
public sealed class SmokeBombSuperPower : ISuperPower
{
    public const string BombTemplate = "SuperPowers/SmokeBomb";

    private readonly SmokeBombController smokeBomb;

    public SmokeBombSuperPower(Player player, float time)
    {
        var hand = player.Node.FindAll<BodyPartTracker>().First(part => part.TriggerType == TriggerType.RightHand);
        smokeBomb = Scene.Spawn<SmokeBombController>(Templates.Build(BombTemplate).At(hand.Node.Position));
        smokeBomb.Initialize(player.Court, player.CourtSide.Reverse(), time, forPlayer: false);
        PlayerObservers.OnSuperPowerUsed.Rise(player);
    }

    public bool Expired => !smokeBomb.IsAlive();

    public SuperPower PowerType => SuperPower.Non;

    public void Dispose() => smokeBomb.IfAlive()?.Node.Destroy();
}
