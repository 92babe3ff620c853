/*
 * Keeps a base value and a list of factors that act on it. Each change to the list goes through
 * Recalcuate, which stores the product, so reading Value is a single multiplication.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>A factor on a statistic.</summary>
public class Modifier(float modifier)
{
    public float Modify(float value) => modifier * value;
}

/// <summary>A modifier that can be removed by its id.</summary>
public interface INamedModifier
{
    int InstanceID { get; }
}

public sealed class NamedModifier(float value, int id) : Modifier(value), INamedModifier
{
    public int InstanceID => id;
}

/// <summary>A base value times the product of its modifiers, which is rounded to two decimals.</summary>
public sealed class Statistic(float baseValue = 0)
{
    private readonly List<Modifier> _modifiers = [];
    /// <summary>
    /// Does not depend on the base value, which can therefore be set without recalculating.
    /// </summary>
    private float _modifier = 1;

    public float BaseValue { get; set; } = baseValue;

    public float Value => BaseValue * _modifier;

    public void Initialize(float baseValue)
    {
        BaseValue = baseValue;
        _modifiers.Clear();
        Recalcuate();
    }

    public void AddModifier(Modifier modifier)
    {
        _modifiers.Add(modifier);
        Recalcuate();
    }

    public void RemoveModifier(Modifier modifier)
    {
        _modifiers.Remove(modifier);
        Recalcuate();
    }

    public void RemoveNamedModifiers(int id)
    {
        // Takes out each modifier with this id, and does nothing if there is none.
        _modifiers.RemoveAll(modifier => HasId(modifier, id));
        Recalcuate();
    }

    public bool Contain(int id) => _modifiers.Exists(modifier => HasId(modifier, id));

    public bool Contain(Modifier modifier) => _modifiers.Contains(modifier);

    /// <summary>
    /// Multiplies the whole list afresh, so removing the last factor gives exactly 1 again. The
    /// factor is rounded, not the value, and a product below 0.005 becomes 0.
    /// </summary>
    public void Recalcuate() =>
        _modifier = (float)Math.Round(_modifiers.Aggregate(1f, (product, modifier) => modifier.Modify(product)), 2);

    /// <summary>
    /// Plain modifiers have no id and never match; they are removed by reference.
    /// </summary>
    private static bool HasId(Modifier modifier, int id) => modifier is INamedModifier named && named.InstanceID == id;
}
