namespace Volleyball.Game.Career;

/// <summary>The level of a profile and the experience gathered inside that level.</summary>
public sealed class PlayerXp
{
    public int currentLevel = 1;
    public int xp;

    public int GetXp() => xp;

    public void SetXp(int value) => xp = value;

    public int GetCurrentLevel() => currentLevel;

    public void SetCurrentLevel(int level) => currentLevel = level;
}
