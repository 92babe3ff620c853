/*
 * Answers activation requests for one avatar: OnSuperPowerUsed checks player, charge and lock,
 * then ActivatePlayerSuperPower builds the power through SuperPowersFactory and adds it to the
 * list that OnFrame advances and prunes. Initialize has to run before SuperPowerLoadingController
 * is initialised, which reads Cooldown once.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Fires an avatar's superpower when it is asked for and charged, and keeps the powers in effect.</summary>
public sealed class SuperPowerController : Component
{
    private readonly List<ISuperPower> _activePowers = [];
    private Player _player = null!;

    public Locker PowersLocker { get; set; } = new();

    public SuperPower PowerType { get; set; }

    public int PowerLevel { get; set; }

    /// <summary>
    /// A missing table also gives 0, which the charge treats as full at its first step.
    /// </summary>
    public float Cooldown =>
        PowerType == SuperPower.Non ? 0 : SuperPowersFactory.GetLevelData(PowerType, PowerLevel)?.cooldownTime ?? 0;

    public void Initialize(Player player, SuperPower power, int level)
    {
        (_player, PowerType, PowerLevel) = (player, power, level);
        PlayerObservers.SuperPowerActivateRequest.Register(OnSuperPowerUsed);
    }

    public void ActivatePlayerSuperPower()
    {
        AddSuperPower(SuperPowersFactory.CreateSuperPower(PowerType, PowerLevel, _player));
        PlayerObservers.OnSuperPowerActivated.Rise(_player);
    }

    public void AddSuperPower(ISuperPower power) => _activePowers.Add(power);

    public void DisposeSuperPowers()
    {
        // Copied and cleared first, so a Dispose that adds or ends powers cannot upset the loop.
        ISuperPower[] ending = [.. _activePowers];
        _activePowers.Clear();
        foreach (var power in ending)
            power.Dispose();
    }

    protected override void OnFrame()
    {
        // Indexed with a live Count, because an Update that adds a power would break a foreach.
        for (var i = 0; i < _activePowers.Count; i++)
            (_activePowers[i] as ITimedSuperPower)?.Update(Time.Delta);
        _activePowers.RemoveAll(static power => power.Expired);
    }

    protected override void OnDestroy() => PlayerObservers.SuperPowerActivateRequest.Unregister(OnSuperPowerUsed);

    private void OnSuperPowerUsed(Player player)
    {
        if (player == _player && _player.IsSuperPowerReady && PowersLocker.IsUnlocked)
            ActivatePlayerSuperPower();
    }
}
