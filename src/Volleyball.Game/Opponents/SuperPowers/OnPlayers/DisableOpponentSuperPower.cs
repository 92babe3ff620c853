namespace Volleyball.Game.SuperPowers;

/// <summary>Locks the opponent's superpower, which neither charges nor fires meanwhile.</summary>
public sealed class DisableOpponentSuperPower : TimedSuperPower
{
    public const string SealTemplate = "SuperPowers/DisabledPowerEffect";

    private readonly Player _opponent;
    private readonly Node seal;

    public DisableOpponentSuperPower(Player player, Player opponent, float time)
        : base(SuperPower.DisableOpponentPower, time)
    {
        _opponent = opponent;
        PlayerObservers.OnSuperPowerUsed.Rise(player);
        PlayerObservers.OnSuperPowerLocked.Rise(opponent);
        Locker.Lock();
        seal = Templates.Spawn(SealTemplate, opponent.Node);
        AudioController.instance.Play(player.PlayerAudio.DisableOpponentSuperPower);
    }

    private Locker Locker => _opponent.SuperPowerController.PowersLocker;

    protected override void Undo()
    {
        seal.Destroy();
        Locker.Unlock();

        // At the higher levels this power recharges before it ends, so a second one may still hold the lock.
        if (Locker.IsUnlocked)
            PlayerObservers.OnSuperPowerUnlocked.Rise(_opponent);
    }
}
