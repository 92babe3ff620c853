/*
 * Turns the opponents' ini file into AIStatistics records, one section at a time. Each section
 * supplies its number as the id, the path of a behaviour record, skill levels keyed by the names
 * in SkillTypes, and powers that share one level. Sections that fail the check in
 * ParseAIStatistics are left out, so the ids in the list can have holes and must not be taken for
 * positions.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Reads the roster: the sections "bot_1", "bot_2" and so on, up to the first gap.</summary>
public static class AIStatisticsLoader
{
    private const string Folder = "AIData/";

    public static List<AIStatistics> LoadAIStatistics() => LoadAIStatistics(IniReader.Load(Folder + "AIData"));

    public static List<AIStatistics> LoadAIStatistics(IniReader reader)
    {
        var roster = new List<AIStatistics>();
        // A rejected section does not end the loop: if bot_2 has no powers but bot_3 is complete,
        // the roster holds the ids 1 and 3.
        for (var botId = 1; reader.IsSectionExists($"bot_{botId}"); botId++)
        {
            if (ParseAIStatistics(reader, $"bot_{botId}", botId) is { } bot)
                roster.Add(bot);
        }

        return roster;
    }

    /// <summary>None for a section without a behaviour record or without powers.</summary>
    private static AIStatistics? ParseAIStatistics(IniReader reader, string section, int botId)
    {
        var record = Folder + reader.ReadValue(section, "Parameters", "");
        var powers = LoadSuperPowers(reader, section);
        return Resources.Store.FindFile(record, ".json") is null || powers.Count == 0
            ? null
            : new AIStatistics(botId, Resources.Record<AIParameters>(record, CoreRecords.Tuning), LoadAISkills(reader, section), powers);
    }

    private static PlayerSkills LoadAISkills(IniReader reader, string section)
    {
        var skills = new PlayerSkills();
        foreach (var skill in Enum.GetValues<SkillTypes>())
        {
            // A level that is missing, zero or negative is not set, so the skill keeps what a new
            // PlayerSkills gives it.
            if (reader.ReadValue(section, skill.ToString(), 0) is > 0 and var level)
                skills.SetSkillLevel(skill, level);
        }

        return skills;
    }

    private static List<PlayerSuperPower> LoadSuperPowers(IniReader reader, string section)
    {
        var level = reader.ReadValue(section, "SuperPowerLevel", 0);
        var names = reader.ReadValue(section, "SuperPower", "").Split('|', StringSplitOptions.RemoveEmptyEntries);
        // "FireBall|RockThrow" with level 2 gives two powers of level 2. The names are
        // case-sensitive, and Enum.Parse throws on an unknown one.
        return [.. names.Select(name => new PlayerSuperPower(Enum.Parse<SuperPower>(name), level))];
    }
}
