/*
 * Holds three nested limits: current stamina, the ceiling it recovers to, and the full maximum.
 * Lowering an outer one through its setter clips those inside it, while raising one leaves them as
 * they are. Costs go through DecreaseStamina, which also lowers the ceiling on a shortfall.
 */
namespace Volleyball.Game.Rally;

/// <summary>
/// An avatar's stamina. Spending more than is left lowers, for good, the ceiling that it recovers to.
/// </summary>
public sealed class Stamina : Component
{
    private const float LowestCeiling = 0.1f, CeilingLostPerShortfall = 0.2f;

    public float MaximalStamina
    {
        get;
        set => (field, MaximalRegenerationStamina) = (value, MathF.Min(MaximalRegenerationStamina, value));
    } = 100;

    public float MaximalRegenerationStamina
    {
        get;
        set => (field, CurrentStamina) = (value, MathF.Min(CurrentStamina, value));
    } = 100;

    public float CurrentStamina { get; set; } = 100;

    /// <summary>Multiplies every cost.</summary>
    public float StmainaModifier { get; set; } = 1;

    public float StaminaPercent => CurrentStamina / MaximalStamina;

    /// <summary>
    /// Sets all three, since a higher maximum alone would not lift the other two.
    /// </summary>
    public void InitializeStamina(float maxValue) =>
        CurrentStamina = MaximalRegenerationStamina = MaximalStamina = maxValue;

    public void AddStamina(float value) =>
        CurrentStamina = MathF.Min(CurrentStamina + value, MaximalRegenerationStamina);

    public void DecreaseStamina(float value)
    {
        // With 5 left, a cost of 15 leaves -10: stamina becomes 0 and the ceiling drops by 0.2 *
        // 10 = 2, though not below a tenth of the maximum.
        var left = CurrentStamina - (StmainaModifier * value);
        CurrentStamina = MathF.Max(0, left);
        if (left < 0)
            DecreaseMaximalStamina(left);
    }

    public void DecreaseMaximalStamina(float stamina) => MaximalRegenerationStamina = MathF.Max(
        MaximalStamina * LowestCeiling, MaximalRegenerationStamina - (CeilingLostPerShortfall * MathF.Abs(stamina)));

    public void RestoreStamina() => CurrentStamina = MaximalRegenerationStamina;

    public void RecoverMaximalStamina(float amount) =>
        MaximalRegenerationStamina = MathF.Min(MaximalStamina, MaximalRegenerationStamina + MathF.Abs(amount));
}
