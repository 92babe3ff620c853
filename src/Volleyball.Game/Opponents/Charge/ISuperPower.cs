namespace Volleyball.Game.SuperPowers;

/// <summary>A superpower in effect. It raises <c>OnSuperPowerUsed</c> when it takes hold.</summary>
public interface ISuperPower
{
    /// <summary>An expired power has already undone its effect.</summary>
    bool Expired { get; }

    SuperPower PowerType { get; }

    /// <summary>Ends the effect at once and removes what it created.</summary>
    void Dispose();
}

/// <summary>A superpower that is advanced every frame.</summary>
public interface ITimedSuperPower
{
    void Update(float time);
}

/// <summary>The power of a player who has none.</summary>
public sealed class EmptyPower : ISuperPower
{
    public bool Expired => true;

    public SuperPower PowerType => SuperPower.Non;

    public void Dispose() { }
}
