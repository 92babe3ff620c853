using System.Diagnostics;
using System.Text.Json;

namespace Volleyball.Playtest.Running;

/// <summary>
/// Kills the game outright while the saves of a match's end are on their way to the disk, then starts it again on
/// the same data folder: each save file must hold either what it held before the match or what the match's end
/// wrote, never a mix or nothing, and the profile must read whole.
/// </summary>
internal sealed class CrashSavesCommand : ICommand
{
    private const string Before = "BEFORE ", Ended = "ENDED ";

    // The kill lands at once or a little later, so that it meets the writes at different steps.
    private static readonly int[] DelaysMs = [0, 0, 1, 2, 3, 5, 8, 13];

    // The folder and seed are for the process that is killed.
    public string Usage => "crash-saves [--rounds COUNT] [--in FOLDER --seed N]";

    public bool Run(Arguments arguments)
    {
        if (arguments["in"] is { } folder)
        {
            PlayUntilKilled(folder, arguments.Number("seed", 1));
            return false;
        }

        var rounds = arguments.Number("rounds", 2 * DelaysMs.Length);
        var (failures, caughtWriting) = (0, 0);
        for (var round = 0; round < rounds; round++)
        {
            var data = Directory.CreateTempSubdirectory("volleyball-crash-");
            try
            {
                var (before, ended) = KillAtMatchEnd(data.FullName, round, DelaysMs[round % DelaysMs.Length]);
                var problems = Check(data.FullName, before, ended, out var written);
                caughtWriting += written < ended.Count ? 1 : 0;
                Console.WriteLine(
                    $"round {round}: {written} of {ended.Count} files written when killed"
                    + (problems.Count == 0 ? "" : $"; FAILED: {string.Join("; ", problems)}"));
                failures += problems.Count == 0 ? 0 : 1;
            }
            finally
            {
                data.Delete(recursive: true);
            }
        }

        Console.WriteLine($"{rounds} rounds, {caughtWriting} killed while saving, {failures} failed.");
        return failures == 0;
    }

    private static (Dictionary<string, string> Before, Dictionary<string, string> Ended) KillAtMatchEnd(
        string folder, int seed, int delayMs)
    {
        using var game = Process.Start(new ProcessStartInfo(
            "dotnet",
            [typeof(CrashSavesCommand).Assembly.Location, "crash-saves", "--in", folder, "--seed", $"{seed + 1}"])
        {
            RedirectStandardOutput = true,
        })!;
        try
        {
            Dictionary<string, string>? before = null;
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(Before, StringComparison.Ordinal))
                    before = JsonSerializer.Deserialize<Dictionary<string, string>>(line[Before.Length..]);
                if (!line.StartsWith(Ended, StringComparison.Ordinal))
                    continue;
                if (delayMs > 0)
                    Thread.Sleep(delayMs);
                game.Kill();
                return (before ?? throw new StartupException("The game did not report its saves."),
                    JsonSerializer.Deserialize<Dictionary<string, string>>(line[Ended.Length..])!);
            }

            throw new StartupException("The game ended before its match did.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    // In the killed process: a match played and saved, then a second one to its last point.
    private static void PlayUntilKilled(string folder, int seed)
    {
        var game = new Scenario(new ScenarioOptions { DataFolder = folder, Seed = seed });
        game.BootAs();
        game.TrainFully();
        var player = new ScriptedPlayer(game, PlayingStyle.Expert, seed);
        game.Challenge(20);
        player.PlayMatch();
        SaveFile.Flush();
        Console.WriteLine(Before + JsonSerializer.Serialize(Stored(folder)));

        game.Challenge(20);
        var match = Scene.Get<OfflineGameController>().Match;
        while (!match.IsMatchFinished)
        {
            player.Act();
            game.Frames();
        }

        // What each file reads as now, its pending save included.
        Console.WriteLine(Ended + JsonSerializer.Serialize(Stored(folder)));
        Thread.Sleep(Timeout.Infinite);
    }

    private static Dictionary<string, string> Stored(string folder) =>
        Directory.GetFiles(folder, "*.dat").Select(Path.GetFileName).OfType<string>()
            .ToDictionary(name => name, name => SaveFile.Read(name, text => text) ?? "");

    private static List<string> Check(
        string folder, Dictionary<string, string> before, Dictionary<string, string> ended, out int written)
    {
        var problems = new List<string>();
        written = 0;
        foreach (var (name, text) in ended)
        {
            var path = Path.Combine(folder, name);
            var onDisk = File.Exists(path) ? File.ReadAllText(path) : null;
            if (onDisk == text)
                written++;
            else if (onDisk is null || onDisk != before.GetValueOrDefault(name))
                problems.Add($"{name} holds neither its last save nor the one before");
        }

        // The next start reads the profile as the game does; a damaged file would be logged as an error.
        using var again = new Scenario(new ScenarioOptions { DataFolder = folder });
        if (SaveFile.ReadRecord<PlayerData>("userPreferences.dat", UserPreferences.DESKey) is not { } profile)
            problems.Add("the profile does not read");
        else if (profile.playerName != "MARLO")
            problems.Add("the profile lost its player");
        if (EncryptedFile.ReadRecord<WorldsProgressSave>("prg.dat") is null)
            problems.Add("the progress does not read");
        if (Directory.GetFiles(folder, "*.bad").Length > 0)
            problems.Add("a file was found damaged");
        return problems;
    }
}
