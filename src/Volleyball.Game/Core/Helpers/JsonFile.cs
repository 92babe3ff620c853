namespace Volleyball.Game.Core;

/// <summary>A record in a plain JSON file. No fault of the disk or of the file reaches the caller.</summary>
public static class JsonFile
{
    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? JsonFormat.TryFromJson<T>(File.ReadAllText(path)) : null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes beside the file and then renames, so that an interrupted save leaves the old content.</summary>
    public static bool TryWrite(string path, object record)
    {
        try
        {
            File.WriteAllText(path + ".tmp", JsonFormat.ToJson(record));
            File.Move(path + ".tmp", path, overwrite: true);
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be written.", cause);
            return false;
        }
    }
}
