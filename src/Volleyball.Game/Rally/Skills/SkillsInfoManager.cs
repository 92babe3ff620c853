/*
 * Builds one SkillInfo for each SkillTypes value when the singleton is created. The enum value
 * gives the path, and LoadSkill fills in prices and targets from the file there. Which sections
 * are read depends on the marks on the fields of PlayerStatistics, so a newly marked public field
 * is picked up without a change here.
 */
using System.Reflection;

namespace Volleyball.Game.Career;

/// <summary>Loads the design of every skill.</summary>
public sealed class SkillsInfoManager : Singleton<SkillsInfoManager>
{
    private static readonly string[] StatisticSections =
    [
        .. typeof(PlayerStatistics).GetFields()
            .SelectMany(field => field.GetCustomAttributes<MapAtributeToVariable>())
            .Select(mark => mark.GetAtributeName()),
    ];

    private readonly SkillsInfo skillsInfo = new();

    public static string GetPathToFile(SkillTypes skillType)
    {
        // Integer division takes the hundreds: 203 gives 2, hence "Attack". Renumbering a skill
        // can therefore move its path.
        var group = ((int)skillType / 100) switch
        {
            1 => "Serve",
            2 => "Attack",
            3 => "Motorics",
            _ => "Miscellaneous",
        };
        return $"skills/{group}/{skillType}";
    }

    public static void LoadSkill(SkillInfo skill, IniReader reader)
    {
        // Each price adds a level, in the order of the keys. The int.MaxValue fallback keeps an
        // unreadable price from passing as free.
        foreach (var key in reader.NumberedKeys("info", "price_"))
            skill.AddPrice(reader.ReadValue("info", key, int.MaxValue));

        foreach (var section in StatisticSections.Where(section => reader.HasKeys(section, "start_value", "end_value")))
        {
            skill.AddTarget(new AttributeTarget(
                section,
                (float)reader.ReadValue(section, "start_value", 0.0),
                (float)reader.ReadValue(section, "end_value", 0.0)));
        }
    }

    public SkillsInfo GetSkillsInfo() => skillsInfo;

    protected override void OnCreate() => LoadSkills();

    private void LoadSkills()
    {
        foreach (var skillType in Enum.GetValues<SkillTypes>())
        {
            var skill = new SkillInfo(GetPathToFile(skillType), skillType);
            LoadSkill(skill, IniReader.Load(skill.pathToFile));
            skillsInfo.AddSkill(skill);
        }
    }
}
