/*
 * Keeps the skill designs in a list, where GetSkill returns the first of a type, or null for none.
 */
namespace Volleyball.Game.Career;

/// <summary>The designs of all skills.</summary>
public sealed class SkillsInfo
{
    private readonly List<SkillInfo> skills = [];

    public void AddSkill(SkillInfo skill) => skills.Add(skill);

    public List<SkillInfo> GetAllSkills() => skills;

    public SkillInfo? GetSkill(SkillTypes skillType) => skills.Find(skill => skill.skillType == skillType);
}
