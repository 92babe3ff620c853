namespace Volleyball.Game.Lockers;

/// <summary>A counting lock, for something that several parties may each block.</summary>
public sealed class Locker
{
    private int _locksCount;

    public bool IsUnlocked => _locksCount == 0;

    public void Lock() => _locksCount++;

    public void Unlock() => _locksCount = Math.Max(0, _locksCount - 1);

    public void BreakLock() => _locksCount = 0;
}
