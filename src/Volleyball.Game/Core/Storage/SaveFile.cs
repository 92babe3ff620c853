using System.Text;

namespace Volleyball.Game.Core;

/// <summary>
/// Reads and writes the files of the data folder without ever failing the game. A write replaces the old file only once
/// it is whole; a damaged file is kept with ".bad" added and counts as missing.
/// </summary>
public static class SaveFile
{
    /// <summary>A name that is already an absolute path is used as it is.</summary>
    public static string PathOf(string name) => Path.Combine(App.DataFolder, name);

    /// <summary>The record in a JSON file, encrypted unless the key is null.</summary>
    public static T? ReadRecord<T>(string name, string? key, Func<T, bool>? isSound = null) where T : class =>
        Read(name, text =>
        (key is null ? JsonFormat.TryFromJson<T>(text) : EncryptedJson.TryRead<T>(text, key)) is { } record
        && isSound?.Invoke(record) != false
            ? record
            : null);

    public static bool WriteRecord(string name, object record, string? key) =>
        Write(name, key is null ? JsonFormat.ToJson(record) : DES.EncryptToBase64(JsonFormat.ToJson(record), key));

    /// <param name="parse">Answers null for a damaged text.</param>
    public static T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        var path = PathOf(name);
        try
        {
            if (!File.Exists(path))
                return null;
            if (parse(File.ReadAllText(path)) is { } content)
                return content;
            Log.Error($"{Path.GetFileName(path)} is damaged. It is kept with \".bad\" added.");
            File.Move(path, path + ".bad", overwrite: true);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be read.", cause);
        }

        return null;
    }

    /// <summary>Answers whether the text reached the disk.</summary>
    public static bool Write(string name, string text)
    {
        var path = PathOf(name);
        try
        {
            using (var file = CreateForUserOnly(path + ".tmp"))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            File.Move(path + ".tmp", path, overwrite: true);
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be saved.", cause);
            return false;
        }
    }

    private static FileStream CreateForUserOnly(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
