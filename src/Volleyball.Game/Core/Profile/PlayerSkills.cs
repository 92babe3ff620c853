namespace Volleyball.Game.Career;

/// <summary>The level reached in one skill.</summary>
public sealed class Skill(SkillTypes skillType, int currentLevel)
{
    public SkillTypes skillType = skillType;
    public int currentLevel = currentLevel;

    public void SetNewLevel(int level) => currentLevel = level;
}

/// <summary>The skills of a player or a computer opponent. A skill without an entry is at level 0.</summary>
public sealed class PlayerSkills
{
    public List<Skill> playerSkills = [];

    public Skill? GetSkill(SkillTypes skillType) => playerSkills.Find(skill => skill.skillType == skillType);

    public int GetSkillLevel(SkillTypes skillType) => GetSkill(skillType)?.currentLevel ?? 0;

    public List<Skill> GetAllSkills() => playerSkills;

    public void SetSkillLevel(SkillTypes skillType, int level)
    {
        if (GetSkill(skillType) is { } skill)
            skill.SetNewLevel(level);
        else
            playerSkills.Add(new Skill(skillType, level));
    }

    public void ResetSkill(SkillTypes skillType) => playerSkills.RemoveAll(skill => skill.skillType == skillType);

    public void ResetAllSkills() => playerSkills = [];
}
