namespace Volleyball.Game.SuperPowers;

/// <summary>A power that takes hold at once and is undone when its seconds are up, or when the point ends.</summary>
public abstract class TimedSuperPower(SuperPower powerType, float duration) : ISuperPower, ITimedSuperPower
{
    private float _time = duration;

    public bool Expired { get; private set; }

    public SuperPower PowerType => powerType;

    public void Update(float time)
    {
        _time -= time;
        if (_time < 0)
            Dispose();
    }

    public void Dispose()
    {
        if (Expired)
            return;
        Expired = true;
        Undo();
    }

    protected abstract void Undo();
}
