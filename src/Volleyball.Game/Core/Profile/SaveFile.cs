using System.Text.Json;

namespace Volleyball.Game.Core;

/// <summary>An encrypted file of the data folder. No fault of the disk or of the file reaches the caller.</summary>
public static class SaveFile
{
    /// <summary>The record in the file, or null when the file is missing or damaged.</summary>
    public static T? Read<T>(string path, string key) where T : class => Read(path, key, JsonFormat.FromJson<T>);

    /// <summary>A damaged file is kept beside its place with ".bad" added, and counts as missing.</summary>
    public static T? Read<T>(string path, string key, Func<string, T> parse) where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            if (DES.TryDecryptFromBase64(File.ReadAllText(path), key, out var text))
                return parse(text);
            Log.Error($"{Path.GetFileName(path)} cannot be decrypted.");
        }
        catch (Exception cause) when (cause is JsonException or ArgumentException || IsDiskFault(cause))
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read.", cause);
        }

        Attempt(path, () => File.Move(path, path + ".bad", overwrite: true));
        return null;
    }

    /// <summary>Writes beside the file and then renames, so that an interrupted save leaves the old content.</summary>
    public static void Write(string path, string key, string content) => Attempt(path, () =>
    {
        var draft = path + ".tmp";
        File.WriteAllText(draft, DES.EncryptToBase64(content, key));
        File.Move(draft, path, overwrite: true);
    });

    private static void Attempt(string path, Action change)
    {
        try
        {
            change();
        }
        catch (Exception cause) when (IsDiskFault(cause))
        {
            Log.Error($"{Path.GetFileName(path)} cannot be written.", cause);
        }
    }

    private static bool IsDiskFault(Exception cause) => cause is IOException or UnauthorizedAccessException;
}
