namespace Volleyball.Playtest.Running;

/// <summary>Plays whole careers, one for each seed, and prints a line about each.</summary>
internal static class CareerTable
{
    /// <returns>Whether each was finished without too many tries at a level.</returns>
    /// <param name="dataFolder">Where to keep the profile of a single career.</param>
    public static bool Print(int careers, int fps, int worlds, int matches, string? dataFolder)
    {
        if (dataFolder is not null && careers != 1)
            throw new StartupException("Only one career can keep its profile.");

        Console.WriteLine("seed  minutes  matches  won  tries a level, by world  most tries  tournament entries"
            + "  level  skill steps   coins");
        return Enumerable.Range(1, careers).Count(seed => PlayOne(seed, fps, worlds, matches, dataFolder)) == careers;
    }

    private static bool PlayOne(int seed, int fps, int worlds, int matches, string? dataFolder)
    {
        // A profile kept for the game runs on the real clock, which its box and tournament timers must not be years off.
        var options = new ScenarioOptions
        {
            Seed = seed,
            FramesPerSecond = fps,
            DataFolder = dataFolder,
            Start = dataFolder is null ? ScenarioClock.UsualStart : TimeProvider.System.GetUtcNow(),
        };
        using var game = new Scenario(options);
        var report = new ScriptedCareer(game).Play(worlds, matches);
        var byWorld = report.Tries.GroupBy(level => level.Key.World, level => level.Value);
        var (hardest, tries) = report.Tries.MaxBy(level => level.Value);
        var steps = Enum.GetValues<SkillTypes>().Sum(game.Profile.playerSkills.GetSkillLevel);
        Console.WriteLine(
            $"{seed,4}{report.Duration.TotalMinutes,9:0}{report.Matches,9}{100 * report.Wins / report.Matches,4}%"
            + $"{string.Join(' ', byWorld.Select(world => $"{world.Average():0.0}")),25}"
            + $"{$"{tries} at {hardest.World}-{hardest.Level}",12}{string.Join(' ', report.Entries),20}"
            + $"{game.Profile.xp.currentLevel,7}{steps,13}{game.Profile.money,8}{(report.IsSound ? "" : "  FAILED")}");
        return report.IsSound;
    }
}
