namespace Volleyball.Desktop.Startup;

/// <summary>
/// Keeps two games from overwriting each other's saves. The system lets go of it when a game crashes.
/// </summary>
public static class DataFolderLock
{
    /// <summary>Creates the folder if need be and holds it until the answer is disposed.</summary>
    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException cause) when (File.Exists(path))
        {
            throw new StartupException(
                $"Another game is using {folder}. Close it, or choose another --data-dir.", cause);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot use the data folder {folder}: {cause.Message}", cause);
        }
    }
}
