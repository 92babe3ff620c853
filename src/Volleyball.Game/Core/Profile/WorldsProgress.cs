/*
 * Counts wins and passed levels per world in one in-memory list, loaded from the encrypted file
 * when the singleton is created. A won match goes through OnLevelCompleted, which updates the
 * world's record and saves. SaveProgress writes the whole list to the file and sends it to the
 * server, while CheckRemoteSave weighs a server copy against it. Saves of version 1 or lower are
 * converted before use.
 */
namespace Volleyball.Game.Progress;

/// <summary>How far the player has come in every world. It has a file and a server copy of its own.</summary>
public sealed class WorldsProgress : Singleton<WorldsProgress>
{
    private const string PROGRESS_FILE = "prg.dat";

    private List<WorldProgress> progress = [];

    public static int CalculateOverallProgress(List<WorldProgress> list) => list.Sum(world => world.progress);

    /// <summary>Older builds counted only wins. A world that no longer exists keeps what it has.</summary>
    public static WorldsProgressSave ConvertToVersion2Progress(WorldsProgressSave oldSave)
    {
        // The records are changed in place, and the result shares their list. In a world of 10
        // levels, 14 wins become progress 11 and 4 wins become 4.
        foreach (var record in oldSave.progress)
        {
            if (WorldsManager.instance.GetWorld(record.worldId) is { } world)
                record.progress = Math.Min(world.levels + 1, record.levelsCompleted);
        }

        return new WorldsProgressSave { progress = oldSave.progress };
    }

    public WorldProgress GetWorldProgress(int worldId)
    {
        var record = progress.Find(world => world.worldId == worldId);
        // Even a plain lookup adds the missing record, so callers never get null. It starts at
        // progress 0 and leaves the overall sum as it was.
        if (record is null)
            progress.Add(record = new WorldProgress { worldId = worldId });
        return record;
    }

    public int GetOverallProgress() => CalculateOverallProgress(progress);

    public void OnLevelCompleted(int worldId)
    {
        // An unknown world gives a cap of 0: the win is counted, but progress stays.
        GetWorldProgress(worldId).LevelCompleted(WorldsManager.instance.GetWorld(worldId)?.levels ?? 0);
        SaveProgress();
    }

    public bool IsWorldUnlockedAnalyticsSended(int worldId) => GetWorldProgress(worldId).isWorldUnlockedAnalyticsSended;

    public void SetIsWorldUnlockedAnalyticsSended(int worldId) =>
        GetWorldProgress(worldId).isWorldUnlockedAnalyticsSended = true;

    /// <summary>Keeps whichever copy has come further, and stores it in both places.</summary>
    public void CheckRemoteSave(WorldsProgressSave remoteSave)
    {
        var remote = UpToDate(remoteSave).progress;
        // The sums decide, and the winning list is taken whole, with no merge by world. Equal sums
        // keep the local list.
        if (GetOverallProgress() < CalculateOverallProgress(remote))
            progress = remote;
        SaveProgress();
    }

    public void SaveProgress()
    {
        var text = JsonFormat.ToJson(new WorldsProgressSave { progress = progress }, CoreRecords.Saves);
        // WriteFile encrypts the text itself, so the server's copy is encrypted separately below,
        // under the same key.
        EncryptedFile.WriteFile(PROGRESS_FILE, text);
        HttpNetworkManager.instance.Send(
            HttpRequestType.SaveProgress, new NetworkSaveProgress(DES.EncryptToBase64(text, EncryptedFile.KEY)));
    }

    public void LoadProgress()
    {
        if (EncryptedFile.ReadRecord<WorldsProgressSave>(PROGRESS_FILE) is { } saved)
            progress = UpToDate(saved).progress;
    }

    protected override void OnCreate() => LoadProgress();

    private static WorldsProgressSave UpToDate(WorldsProgressSave save) =>
        save.version <= 1 ? ConvertToVersion2Progress(save) : save;
}

/// <summary>The stored form of the progress.</summary>
public sealed class WorldsProgressSave
{
    public int version = 2;
    public List<WorldProgress> progress = [];
}

/// <summary>The progress in one world.</summary>
public sealed class WorldProgress
{
    public int worldId = -1;

    /// <summary>Matches won here, replays included.</summary>
    public int levelsCompleted;

    /// <summary>Levels passed.</summary>
    public int progress;
    public bool isWorldUnlockedAnalyticsSended;

    public int WorldId => worldId;

    public int LevelsCompleted => levelsCompleted;

    public int Progress => progress;

    public void LevelCompleted(int maxWorldProgress)
    {
        levelsCompleted++;
        // With a cap of 10, a win at 9 gives 10, and later wins raise only levelsCompleted.
        if (progress < maxWorldProgress)
            progress++;
    }
}
