namespace Volleyball.Game.Opponents;

/// <summary>
/// One computer opponent. The roster's records are shared, so a match finds the power that its splash showed.
/// </summary>
public sealed class AIStatistics(
    int id, AIParameters parameters, PlayerSkills skills, List<PlayerSuperPower> superPowers)
{
    private PlayerSuperPower? activePower;

    public int Id { get; set; } = id;

    public AIParameters Parameters { get; set; } = parameters;

    public PlayerSkills Skills { get; set; } = skills;

    public IReadOnlyList<PlayerSuperPower> SuperPowers => superPowers;

    /// <summary>The power for the next match, drawn when it is first asked for.</summary>
    public PlayerSuperPower SuperPower => activePower ??= GetRandomPower();

    public void InitializeSuperPower() => activePower = GetRandomPower();

    public PlayerSuperPower GetRandomPower() => superPowers.GetRandom()!;
}
